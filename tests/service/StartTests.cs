/*
 * Starts the service through RunningService and judges it by what it prints or answers. Bad
 * options must make the start itself throw, with the explanation in the exception's message. The
 * ICU test compares the service's printed version with the library mapped into the test process,
 * so it needs Linux's /proc. The TLS test serves a throwaway certificate to two clients, one that
 * accepts it and one that does not.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.RegularExpressions;

namespace QuilloService.Tests;

public sealed class StartTests
{
    [Theory]
    [InlineData("needs --certificate", "--listen", "0.0.0.0")]
    [InlineData("takes an IP address", "--listen", "everywhere")]
    [InlineData("takes a number from 1", "--load-timeout", "0")]
    [InlineData("cannot start", "--certificate", "missing.pem")]
    public void A_wrong_option_is_explained(string explanation, params string[] options)
    {
        string output = Assert.Throws<InvalidOperationException>(() => RunningService.With(options)).Message;

        Assert.Contains(explanation, output);
        Assert.DoesNotContain("Unhandled", output);
    }

    [Fact]
    public void It_judges_names_by_the_ICU_that_the_runtime_loads_and_names_it()
    {
        // What the runtime loaded into this process, which reads the environment as the service's runtime does.
        string loaded = File.ReadLines("/proc/self/maps").Select(line => Regex.Match(line, @"libicuuc\.so\.([\d.]+)$"))
            .First(found => found.Success).Groups[1].Value;
        // Only the part before the first dot, so a loaded "74.2" gives "74".
        string major = loaded.Split('.')[0];

        // The runtime reads the first name only, and goes on to the newest ICU when the version that it names is missing.
        Dictionary<string, string>[] environments =
        [
            new() { ["CLR_ICU_VERSION_OVERRIDE"] = "1" },
            new() { ["DOTNET_ICU_VERSION_OVERRIDE"] = major },
            new() { ["DOTNET_ICU_VERSION_OVERRIDE"] = "1" },
            new() { ["DOTNET_ICU_VERSION_OVERRIDE"] = "1", ["DOTNET_SYSTEM_GLOBALIZATION_INVARIANT"] = "1" },
        ];
        // Each environment must lead to the same loaded version, even the one that asks for
        // invariant globalization.
        foreach (var environment in environments)
        {
            using var service = RunningService.Within(environment);
            service.AwaitOutput(@"Names are judged by Unicode [\d.]+ from ICU [\d.]+\.");
            // With "74.2" loaded, both "74.2." and "74.2.0." pass; the closing dot keeps "74.21."
            // from matching.
            Assert.Matches($@"from ICU {Regex.Escape(loaded)}(\.0)?\.", service.Output);
        }
    }

    [Fact]
    public async Task With_a_certificate_it_speaks_TLS_and_a_client_rejects_one_it_does_not_trust()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var certificate = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        using var service = WithCertificate(certificate, key);
        var root = new Uri($"https://{RunningService.Address}:{service.Port}");

        // A self-signed certificate fails the default validation, so this client accepts it by
        // thumbprint, and no other.
        using var trusting = new HttpClient(new HttpClientHandler
        {
            UseProxy = false,
            ServerCertificateCustomValidationCallback = (_, shown, _, _) => shown!.Thumbprint == certificate.Thumbprint,
        });
        // Even a 404 proves the point: the handshake succeeded and HTTP was answered over it.
        Assert.Equal(HttpStatusCode.NotFound, (await trusting.GetAsync(root)).StatusCode);

        using var wary = new ServiceConnection(new Uri(root, Wire.Path), new Hello("zone", 1));
        // False means that the notices ended with none to read, so the connection closed without
        // delivering anything.
        Assert.False(await wary.Notices.WaitToReadAsync());
        Assert.Contains("certificate", wary.EndReason);
    }

    /// <summary>The service with this certificate, read from a file that goes once the service has started or failed to.</summary>
    private static RunningService WithCertificate(X509Certificate2 certificate, ECDsa key)
    {
        string pem = Path.GetTempFileName();
        try
        {
            // The certificate's PEM holds no private key, so the key is written after it in the
            // same file.
            File.WriteAllLines(pem, [certificate.ExportCertificatePem(), key.ExportPkcs8PrivateKeyPem()]);
            return RunningService.With("--certificate", pem);
        }
        finally
        {
            File.Delete(pem);
        }
    }
}
