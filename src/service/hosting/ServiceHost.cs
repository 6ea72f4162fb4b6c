/*
 * Runs the service as a Kestrel web host with a single SignalR hub. Run refuses a setup without
 * TLS beyond loopback, opens the database, has Build wire everything together, then starts the
 * host and waits for the stop token. It returns 0 after a stop and 1 for the failures it expects,
 * with the reason on standard error. Build takes its database and clock from the caller and starts
 * nothing, so the caller must start the app and dispose both it and the database.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Https;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace QuilloService;

/// <summary>Puts the service together and runs it until it is told to stop.</summary>
internal static class ServiceHost
{
    public static async Task<int> Run(ServiceOptions options, CancellationToken stop)
    {
        if (options.Certificate is null && !IPAddress.IsLoopback(options.Address))
            return Fail("serving other machines needs --certificate, since games send no password to them without TLS.");

        try
        {
            // Names are judged by ICU's data, so the service cannot take a name without it.
            var icu = Icu.Shared;
            // Declared before the app so that it is disposed after it: requests may use the
            // database until the host is down.
            using var database = new Database(options.DataFolder);
            await using var app = Build(options, database, TimeProvider.System);
            await app.StartAsync(stop);
            // Read only after the start, since with port 0 the real port is not known before.
            // Single holds because Build listens on one endpoint.
            Console.WriteLine($"Listening on {app.Urls.Single()}");
            Console.WriteLine($"Accounts and scores are kept in {Path.GetFullPath(options.DataFolder)}. Ctrl+C stops the service.");
            Console.WriteLine($"Names are judged by Unicode {icu.UnicodeVersion} from ICU {icu.Version}.");
            if (database.Relikened > 0)
                Console.WriteLine($"What {database.Relikened} accounts' names look like was worked out again, by {Likeness.Version}.");
            await app.WaitForShutdownAsync(stop);
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SocketException or SqliteException
                                      or CryptographicException or ArgumentException or DllNotFoundException)
        {
            // Covers what a wrong option or a busy port brings about, where the message is enough;
            // an exception of another type leaves Run.
            return Fail(e.Message);
        }
    }

    private static int Fail(string reason)
    {
        Console.Error.WriteLine($"The service cannot start: {reason}");
        return 1;
    }

    /// <summary>The service, ready to start; the clock times its pauses, so that they can be tried without waiting.</summary>
    public static WebApplication Build(ServiceOptions options, Database database, TimeProvider clock)
    {
        // The empty builder reads no settings from files or the environment, so nothing can switch on the
        // framework's debug log, which would quote requests.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // The longest matching prefix wins, so the hosting category is silent even for errors. A
        // failed start is still reported, by Run.
        builder.Logging
            .AddSimpleConsole(console => (console.SingleLine, console.TimestampFormat) = (true, "HH:mm:ss "))
            .AddFilter("Microsoft", LogLevel.Warning)
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);

        // Loaded here and not in the callback below, so an unreadable certificate already fails in
        // Build. Null leaves the endpoint on plain HTTP.
        var tls = options.Certificate is null ? null : LoadCertificate(options.Certificate, options.CertificateKey);
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(options.Address, options.Port, endpoint =>
        {
            if (tls is not null)
                endpoint.UseHttps(tls);
        }));

        // SignalR makes a new hub for each call, so what must outlast a call, such as the open
        // lobbies, lives in these singletons. The container does not dispose instances that are
        // handed to it, such as the database.
        builder.Services
            .AddSingleton(options)
            .AddSingleton(database)
            .AddSingleton(clock)
            .AddSingleton<Gate>()
            .AddSingleton<AccountStore>()
            .AddSingleton<TokenStore>()
            .AddSingleton<BuddyStore>()
            .AddSingleton<ScoreStore>()
            .AddSingleton<Credentials>()
            .AddSingleton<Roster>()
            .AddSingleton<BuddyLists>()
            .AddSingleton<Lobbies>()
            .AddSingleton<Accounts>()
            .AddSingleton<Scores>()
            .AddSingleton<Dispatcher>()
            .AddRouting()
            .AddSignalR(hub =>
            {
                hub.KeepAliveInterval = Wire.KeepAlive;
                // A client not heard from for this long is disconnected, so clients must ping more
                // often than this.
                hub.ClientTimeoutInterval = Wire.Silence;
                hub.MaximumReceiveMessageSize = Limits.MaxRequestBytes;
            })
            .AddJsonProtocol(json => Wire.Configure(json.PayloadSerializerOptions));

        var app = builder.Build();
        app.MapHub<ServiceHub>(Wire.Path, connection => connection.Transports = HttpTransportType.WebSockets);
        return app;
    }

    /// <summary>
    /// The file's first certificate is the one served, so it must be the one that the key belongs
    /// to. With no key file, the key is looked for in the certificate file itself.
    /// </summary>
    private static HttpsConnectionAdapterOptions LoadCertificate(string certificateFile, string? keyFile)
    {
        var chain = new X509Certificate2Collection();
        // Takes in every certificate of the file, so that intermediates can be sent along to
        // clients.
        chain.ImportFromPemFile(certificateFile);

        // Windows cannot serve with a key that came straight from PEM; a round trip through PKCS #12 works everywhere.
        using var pem = X509Certificate2.CreateFromPemFile(certificateFile, keyFile);
        var certificate = X509CertificateLoader.LoadPkcs12(pem.Export(X509ContentType.Pkcs12), password: null);
        return new HttpsConnectionAdapterOptions { ServerCertificate = certificate, ServerCertificateChain = chain };
    }
}
