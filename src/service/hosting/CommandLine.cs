/*
 * Turns the arguments into a ServiceOptions and hands it to the serve delegate given to Run, whose
 * result becomes the exit code. Each option carries its own default, and the address and the
 * numbers also a parser that reports what is out of range. A reported error keeps
 * System.CommandLine from running the action, so serve never sees a value that a parser refused.
 * Rules that span two options are left to serve.
 */
using System.CommandLine;
using System.Net;

namespace QuilloService;

/// <summary>The service's options, their defaults and their checks.</summary>
internal static class CommandLine
{
    private const int MaxTimeoutSeconds = 3600;

    public static Task<int> Run(string[] args, Func<ServiceOptions, CancellationToken, Task<int>> serve)
    {
        var listen = new Option<IPAddress?>("--listen")
        {
            Description = "The IP address to listen on. Any but a loopback address needs a certificate.",
            DefaultValueFactory = _ => IPAddress.Loopback,
            CustomParser = result =>
            {
                if (!IPAddress.TryParse(result.Tokens[0].Value, out var address))
                    result.AddError("--listen takes an IP address, such as 127.0.0.1 or 0.0.0.0.");
                // Null after a failed parse, but the error added above stops the action, so the
                // null-forgiving read of this option below holds.
                return address;
            },
        };
        var port = Number("--port", "The port to listen on; 0 takes a free one.", Wire.DefaultPort, 0, IPEndPoint.MaxPort);
        var data = new Option<string>("--data")
        {
            Description = "The folder that holds accounts and scores.",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var certificate = new Option<string>("--certificate") { Description = "A PEM certificate chain; turns TLS on." };
        var key = new Option<string>("--key") { Description = "The certificate's PEM private key, if it is a separate file." };
        var load = Number("--load-timeout", "Seconds a player may take to load a game.", 45, 1, MaxTimeoutSeconds);
        var invitation = Number("--invitation-timeout", "Seconds a seat is kept for an invited player.", 90, 1, MaxTimeoutSeconds);

        var command = new RootCommand("The Quillo service: accounts, match-making, rooms and scores.")
        {
            listen, port, data, certificate, key, load, invitation,
        };
        command.SetAction((result, stop) => serve(
            new ServiceOptions(
                result.GetValue(listen)!,
                result.GetValue(port),
                result.GetRequiredValue(data),
                result.GetValue(certificate),
                result.GetValue(key),
                TimeSpan.FromSeconds(result.GetValue(load)),
                TimeSpan.FromSeconds(result.GetValue(invitation))),
            stop));
        return command.Parse(args).InvokeAsync();
    }

    /// <summary>
    /// Text that is no integer, or too large for one, fails like a value outside min and max, both
    /// of which are allowed. "--load-timeout 0" parses, but 0 &lt; 1, so it is refused with "from 1
    /// to 3600".
    /// </summary>
    private static Option<int> Number(string name, string description, int standard, int min, int max) => new(name)
    {
        Description = description,
        DefaultValueFactory = _ => standard,
        CustomParser = result =>
        {
            if (!int.TryParse(result.Tokens[0].Value, out var value) || value < min || value > max)
                result.AddError($"{name} takes a number from {min} to {max}.");
            return value;
        },
    };

    /// <summary>
    /// DoNotVerify returns the folder's path even before the folder exists; without it the default
    /// could shrink to a path relative to the working directory.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "QuilloService");
}
