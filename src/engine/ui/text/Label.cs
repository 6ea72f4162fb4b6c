using System.Numerics;

namespace Zorvik.Engine.UI;

/// <summary>Text that wraps if it may, shrinks if it still does not fit, and ends in an ellipsis as a last resort.</summary>
public sealed class Label : Widget
{
    private const string Ellipsis = "…";
    private const float SmallestScale = 0.65f;
    private const float ShrinkStep = 0.95f;

    private readonly List<Line> lines = [];
    private readonly List<Line> measuredLines = [];
    private (string? Text, Font Font, Vector2 Size) natural;
    private (string? Text, Font Font, float Width, int Lines) wrapped;
    private (string? Text, Font Font, Vector2 Room, bool Wraps) fitted;
    private Font shownFont;
    private bool truncated;
    private int measuredWith;

    public string Text { get; set => field = value ?? ""; } = "";

    public Font Font { get; set; } = Theme.BodyFont;

    public float FontSize
    {
        get => Font.Size;
        set => Font = Font with { Size = value };
    }

    public FontWeight Weight
    {
        get => Font.Weight;
        set => Font = Font with { Weight = value };
    }

    public Color Color { get; set; } = Theme.Text;

    public Alignment TextAlign { get; set; }

    public bool Wraps { get; set; }

    /// <summary>The width that the text takes with no wrapping and no shrinking.</summary>
    public float PreferredWidth => NaturalSize().X;

    /// <summary>Where its words are drawn: all of its room when it wraps, else one line placed as it is aligned.</summary>
    public Rect TextBounds
    {
        get
        {
            var area = ContentArea;
            if (Wraps)
                return area;
            var width = Math.Min(PreferredWidth, area.Width);
            return area with { X = area.X + TextAlign.Lead(area.Width - width), Width = width };
        }
    }

    /// <summary>Some of the text is cut off, even at the smallest size.</summary>
    public bool IsTruncated
    {
        get
        {
            Fit();
            return truncated;
        }
    }

    /// <summary>The text is drawn smaller than its font so as to fit its room.</summary>
    public bool IsShrunk
    {
        get
        {
            Fit();
            return shownFont.Size < Font.Size;
        }
    }

    protected override Vector2 MeasureContent(float widthLimit)
    {
        MeasureAgainWithNewFonts();
        var size = NaturalSize();
        if (size.X <= widthLimit + LineBreaker.Tolerance || !Wraps)
            return size with { X = Math.Min(size.X, widthLimit) };

        if ((wrapped.Text, wrapped.Font, wrapped.Width) != (Text, Font, widthLimit))
        {
            LineBreaker.Break(Text, Font, widthLimit, measuredLines);
            wrapped = (Text, Font, widthLimit, measuredLines.Count);
        }

        return new Vector2(widthLimit, wrapped.Lines * Font.LineHeight);
    }

    protected override void Paint(IPainter painter)
    {
        base.Paint(painter);
        Fit();

        var area = ContentArea;
        var middle = area.Center.Y - (lines.Count - 1) * shownFont.LineHeight / 2;
        for (var i = 0; i < lines.Count; i++, middle += shownFont.LineHeight)
        {
            var line = lines[i];
            var cut = line.Width > area.Width + LineBreaker.Tolerance || (truncated && Wraps && i == lines.Count - 1);
            var text = Text.AsSpan(line.Start, line.Length);
            var ellipsisWidth = cut ? shownFont.WidthOf(Ellipsis) : 0;
            if (cut)
                text = text[..LineBreaker.Fitting(text, shownFont, area.Width - ellipsisWidth)];

            var width = cut ? shownFont.WidthOf(text) : line.Width;
            var origin = new Vector2(area.X + TextAlign.Lead(area.Width - width - ellipsisWidth), shownFont.BaselineAround(middle));
            // A line that reads from right to left ends on its left, so that is where the ellipsis goes.
            var ellipsisFirst = cut && shownFont.RunsRightToLeft(Text.AsSpan(line.Start, line.Length));
            painter.Text(text, ellipsisFirst ? origin + new Vector2(ellipsisWidth, 0) : origin, shownFont, Color);
            if (cut)
                painter.Text(Ellipsis, ellipsisFirst ? origin : origin + new Vector2(width, 0), shownFont, Color);
        }
    }

    // A letter that was a box until its font came in has another width now.
    private void MeasureAgainWithNewFonts()
    {
        if (measuredWith == Font.Metrics.Generation)
            return;
        (natural, wrapped, fitted, measuredWith) = (default, default, default, Font.Metrics.Generation);
    }

    private Vector2 NaturalSize()
    {
        MeasureAgainWithNewFonts();
        if ((natural.Text, natural.Font) != (Text, Font))
        {
            LineBreaker.Break(Text, Font, float.PositiveInfinity, measuredLines);
            natural = (Text, Font, new Vector2(Widest(measuredLines), measuredLines.Count * Font.LineHeight));
        }

        return natural.Size;
    }

    private void Fit()
    {
        MeasureAgainWithNewFonts();
        var room = ContentArea.Size;
        if (fitted == (Text, Font, room, Wraps))
            return;
        fitted = (Text, Font, room, Wraps);

        for (shownFont = Font; ; shownFont = shownFont with { Size = shownFont.Size * ShrinkStep })
        {
            LineBreaker.Break(Text, shownFont, Wraps ? room.X : float.PositiveInfinity, lines);
            var linesThatFit = Math.Max(1, (int)((room.Y + LineBreaker.Tolerance) / shownFont.LineHeight));
            truncated = lines.Count > linesThatFit || Widest(lines) > room.X + LineBreaker.Tolerance;
            if (!truncated || shownFont.Size * ShrinkStep < Font.Size * SmallestScale)
            {
                if (lines.Count > linesThatFit)
                    lines.RemoveRange(linesThatFit, lines.Count - linesThatFit);
                return;
            }
        }
    }

    private static float Widest(List<Line> lines)
    {
        var widest = 0f;
        foreach (var line in lines)
            widest = Math.Max(widest, line.Width);
        return widest;
    }
}
