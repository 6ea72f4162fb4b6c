namespace QuilloAlpha.TicTacToe;

/// <summary>The sample's logger. Each class keeps one with itself as the context.</summary>
public sealed class Logger(object? context) : QuilloSdk.Logger(Tag, context)
{
    public const string Tag = "QuilloAlphaEngine";
}
