using System.Net;

namespace QuilloNative;

/// <summary>Where the service is, and which game this client plays there.</summary>
/// <param name="Address">A host name or IP address, or a URL that names the port as well; empty for this machine.</param>
/// <param name="Port">0 for the service's usual port.</param>
public sealed record ClientSettings(string? Address, int Port, string? Zone, int GameProtocolVersion)
{
    /// <summary>Where a sign-in is remembered between runs. Without a folder it lasts as long as the client.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Times the retries. It is real time even when frames are stepped, since the service is real.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>
    /// The service's URL, or null when the address cannot be used. Only a loopback address is spoken to without TLS,
    /// and nothing can override that: passwords and tokens travel on this connection.
    /// </summary>
    public Uri? Endpoint
    {
        get
        {
            string host = string.IsNullOrWhiteSpace(Address) ? IPAddress.Loopback.ToString() : Address.Trim();
            if (Uri.TryCreate(host, UriKind.Absolute, out var url) && url.Scheme is "http" or "https")
                return IsSafe(url) ? new UriBuilder(url.Scheme, url.Host, url.Port, Wire.Path).Uri : null;
            if (Uri.CheckHostName(host) == UriHostNameType.Unknown || Port is < 0 or > IPEndPoint.MaxPort)
                return null;

            var secure = new UriBuilder(Uri.UriSchemeHttps, host, Port == 0 ? Wire.DefaultPort : Port, Wire.Path);
            return secure.Uri.IsLoopback ? new UriBuilder(Uri.UriSchemeHttp, host, secure.Port, Wire.Path).Uri : secure.Uri;
        }
    }

    public Hello Hello => new(Zone ?? "", GameProtocolVersion);

    /// <summary>Whether secrets may be sent there.</summary>
    public static bool IsSafe(Uri url) => url.Scheme == Uri.UriSchemeHttps || (url.Scheme == Uri.UriSchemeHttp && url.IsLoopback);
}
