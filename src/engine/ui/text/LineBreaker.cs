using System.Globalization;

namespace Zorvik.Engine.UI;

/// <summary>A line of a text: which characters it holds, and how wide they are.</summary>
internal readonly record struct Line(int Start, int Length, float Width);

/// <summary>Splits text into lines that fit a width.</summary>
internal static class LineBreaker
{
    /// <summary>Rounding must not push text out of the very width that was measured for it.</summary>
    public const float Tolerance = 0.05f;

    /// <summary>Breaks at line feeds, then after spaces and hyphens, and inside a word only when it is wider than a line.</summary>
    public static void Break(string text, Font font, float width, List<Line> lines)
    {
        lines.Clear();
        foreach (var range in text.AsSpan().Split('\n'))
        {
            var start = range.Start.Value;
            var rest = text.AsSpan(range).TrimEnd('\r');
            do
            {
                var taken = FirstLineLength(rest, font, width);
                var line = rest[..taken].TrimEnd(' ');
                lines.Add(new Line(start, line.Length, font.WidthOf(line)));

                var next = rest[taken..].TrimStart(' ');
                start += rest.Length - next.Length;
                rest = next;
            }
            while (!rest.IsEmpty);
        }
    }

    /// <summary>The length of the longest start of the text that fits, never splitting a letter.</summary>
    public static int Fitting(ReadOnlySpan<char> text, Font font, float width)
    {
        var length = 0;
        while (length < text.Length)
        {
            var longer = length + StringInfo.GetNextTextElementLength(text[length..]);
            if (font.WidthOf(text[..longer]) > width + Tolerance)
                break;
            length = longer;
        }

        return length;
    }

    private static int FirstLineLength(ReadOnlySpan<char> text, Font font, float width)
    {
        if (float.IsInfinity(width))
            return text.Length;

        var fitting = Fitting(text, font, width);
        if (fitting == text.Length || (fitting > 0 && text[fitting] == ' '))
            return fitting;

        var lastBreak = text[..fitting].LastIndexOfAny(' ', '-');
        return lastBreak > 0 ? lastBreak + 1 : Math.Max(fitting, StringInfo.GetNextTextElementLength(text));
    }
}
