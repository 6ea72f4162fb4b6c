namespace Zorvik.Engine.UI;

/// <summary>Measures text for layout.</summary>
public interface IFontMetrics
{
    /// <summary>The width of one line, in ems.</summary>
    float Width(ReadOnlySpan<char> text, FontWeight weight);

    /// <summary>Where a caret before the character at <paramref name="index"/> stands, in ems from the line's left.</summary>
    float CaretOffset(ReadOnlySpan<char> text, int index, FontWeight weight) => Width(text[..index], weight);

    /// <summary>Whether the line reads from right to left as a whole, as a name in Arabic or Hebrew does.</summary>
    bool RunsRightToLeft(ReadOnlySpan<char> text, FontWeight weight) => false;

    /// <summary>Goes up whenever a font comes in for letters that were measured as boxes, which are measured again then.</summary>
    int Generation => 0;
}

/// <summary>Gives every character an average width, which is enough for a host that draws nothing.</summary>
internal sealed class EstimatedFontMetrics : IFontMetrics
{
    private const float AverageWidth = 0.53f;

    public float Width(ReadOnlySpan<char> text, FontWeight weight) => text.Length * AverageWidth;
}
