using System.Text.Json;

namespace QuilloService.Protocol;

/// <summary>
/// How the two ends talk. A client opens one stream of <see cref="Notice"/>s and sends numbered <see cref="Request"/>s.
/// Replies travel in that same stream, so everything a client hears has one order.
/// </summary>
public static class Wire
{
    public const int DefaultPort = 7450;
    public const string Path = "/quillo";

    /// <summary>The hub method that takes a <see cref="Hello"/> and returns the stream of notices.</summary>
    public const string Open = nameof(Open);

    /// <summary>The hub method that takes a <see cref="Numbered"/> request.</summary>
    public const string Ask = nameof(Ask);

    /// <summary>The number of a request that is answered only if it is refused.</summary>
    public const int Unnumbered = 0;

    public static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(3);

    /// <summary>How long the other end may be silent before the connection counts as lost.</summary>
    public static readonly TimeSpan Silence = TimeSpan.FromSeconds(20);

    /// <summary>Makes a missing or null member a decoding error, so that handlers can trust the records' types.</summary>
    public static void Configure(JsonSerializerOptions json)
    {
        json.RespectNullableAnnotations = true;
        json.RespectRequiredConstructorParameters = true;
    }
}

/// <summary>The game that a client runs. Only players of the same game meet.</summary>
public sealed record Hello(string Zone, int GameProtocolVersion);

/// <summary>A request and the number that its <see cref="Reply"/> will carry.</summary>
public sealed record Numbered(int Number, Request Request);
