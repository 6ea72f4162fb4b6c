namespace Zorvik.Engine.UI;

/// <summary>While it is in use, sets every text right to left, as an Arabic name is, 0.6 em a letter.</summary>
internal sealed class RightToLeftMetrics : IFontMetrics, IDisposable
{
    private readonly IFontMetrics before = Font.Metrics;

    public RightToLeftMetrics() => Font.Metrics = this;

    public float Width(ReadOnlySpan<char> text, FontWeight weight) => text.Length * 0.6f;

    public float CaretOffset(ReadOnlySpan<char> text, int index, FontWeight weight) => (text.Length - index) * 0.6f;

    public bool RunsRightToLeft(ReadOnlySpan<char> text, FontWeight weight) => true;

    public void Dispose() => Font.Metrics = before;
}
