namespace QuilloGame;

/// <summary>The logger of the framework's classes, each of which keeps one with itself as the context.</summary>
public sealed class Logger(object? context) : QuilloSdk.Logger(Tag, context)
{
    public const string Tag = "QuilloGameEngine";
}
