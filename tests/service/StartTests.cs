using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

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
    public void Without_ICU_it_says_why_it_cannot_judge_names_and_does_not_start()
    {
        // The runtime without ICU of its own, and a version of ICU that no system has.
        Dictionary<string, string> noIcu = new() { ["DOTNET_SYSTEM_GLOBALIZATION_INVARIANT"] = "1", ["CLR_ICU_VERSION_OVERRIDE"] = "1" };

        string output = Assert.Throws<InvalidOperationException>(() => RunningService.Within(noIcu)).Message;

        Assert.Contains("The service cannot start: no ICU library was found", output);
        Assert.DoesNotContain("Unhandled", output);
    }

    [Fact]
    public async Task With_a_certificate_it_speaks_TLS_and_a_client_rejects_one_it_does_not_trust()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var certificate = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        string pem = Path.GetTempFileName();
        File.WriteAllLines(pem, [certificate.ExportCertificatePem(), key.ExportPkcs8PrivateKeyPem()]);
        using var service = RunningService.With("--certificate", pem);
        File.Delete(pem);
        var root = new Uri($"https://{RunningService.Address}:{service.Port}");

        using var trusting = new HttpClient(new HttpClientHandler
        {
            UseProxy = false,
            ServerCertificateCustomValidationCallback = (_, shown, _, _) => shown!.Thumbprint == certificate.Thumbprint,
        });
        Assert.Equal(HttpStatusCode.NotFound, (await trusting.GetAsync(root)).StatusCode);

        using var wary = new ServiceConnection(new Uri(root, Wire.Path), new Hello("zone", 1));
        Assert.False(await wary.Notices.WaitToReadAsync());
        Assert.Contains("certificate", wary.EndReason);
    }
}
