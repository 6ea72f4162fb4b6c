namespace Zorvik.Engine.UI;

public enum FontWeight
{
    Medium,
    Bold,
    ExtraBold,
}

/// <summary>The interface's typeface at one size, given as the height of its em in design units.</summary>
public readonly record struct Font(float Size, FontWeight Weight)
{
    private const float LineSpacing = 1.36f;
    private const float CapitalHeight = 0.72f;

    /// <summary>A host with real fonts replaces the estimate before it builds any widget.</summary>
    public static IFontMetrics Metrics { get; set; } = new EstimatedFontMetrics();

    public float LineHeight => Size * LineSpacing;

    /// <summary>The baseline that centres capitals and digits on <paramref name="middle"/>.</summary>
    public float BaselineAround(float middle) => middle + Size * CapitalHeight / 2;

    public float WidthOf(ReadOnlySpan<char> text) => Metrics.Width(text, Weight) * Size;

    /// <summary>How far from the line's left a caret before the character at <paramref name="index"/> stands.</summary>
    public float CaretOffsetOf(ReadOnlySpan<char> text, int index) => Metrics.CaretOffset(text, index, Weight) * Size;

    public bool RunsRightToLeft(ReadOnlySpan<char> text) => Metrics.RunsRightToLeft(text, Weight);
}
