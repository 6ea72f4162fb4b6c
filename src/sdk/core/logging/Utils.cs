namespace QuilloSdk;

/// <summary>The home of the SDK's tagged logger.</summary>
public static class Utils
{
    /// <summary>The logger of the SDK's own classes, each of which keeps one with itself as the context.</summary>
    public sealed class Logger(object? context) : QuilloSdk.Logger(Tag, context)
    {
        public const string Tag = "QuilloSDKEngine";
    }
}
