using System.Diagnostics.CodeAnalysis;

namespace Zorvik.Engine;

/// <summary>An HTTP GET that a routine can yield. It always ends, and never throws: look at <see cref="Error"/>.</summary>
public sealed class WebRequest : Wait
{
    public const int SizeLimit = 8 << 20;

    private static readonly Lazy<HttpClient> client = new(() =>
        new HttpClient { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = SizeLimit });

    private readonly Task download;

    private WebRequest(string address, TimeSpan timeLimit) => download = Task.Run(() => Download(address, timeLimit));

    /// <summary>The limit for requests that name none.</summary>
    public static TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(15);

    public override bool IsDone => download.IsCompleted;

    /// <summary>Why there is no body; null after a success.</summary>
    public string? Error { get; private set; }

    /// <summary>The HTTP status, or 0 when no answer came.</summary>
    public int ResponseCode { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Assets.DecodeText(Bytes);

    public static WebRequest Get(string address, TimeSpan? timeLimit = null) => new(address, timeLimit ?? TimeLimit);

    /// <summary>Accepts absolute http and https addresses only.</summary>
    public static bool IsWebAddress(string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";

    private async Task Download(string address, TimeSpan timeLimit)
    {
        if (!IsWebAddress(address, out Uri? uri))
        {
            Error = $"\"{address}\" is not an http or https address.";
            return;
        }

        using var deadline = new CancellationTokenSource(timeLimit);
        try
        {
            using HttpResponseMessage response = await client.Value.GetAsync(uri, deadline.Token);
            ResponseCode = (int)response.StatusCode;
            Bytes = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(deadline.Token);
        }
        catch (Exception e)
        {
            Error = deadline.IsCancellationRequested ? $"No answer within {timeLimit.TotalSeconds:0.#} s." : e.Message;
        }
    }
}
