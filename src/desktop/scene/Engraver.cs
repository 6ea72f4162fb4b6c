using SkiaSharp;
using Zorvik.Engine;

namespace Zorvik.Desktop;

/// <summary>Draws a <see cref="TextSkin"/>: grooves filled with white paint, in shade along their upper walls.</summary>
internal sealed class Engraver : IDisposable
{
    private const float EmPerCapital = 1 / 0.72f, Tracking = -0.035f, Depth = 0.022f, RimWidth = 0.022f;

    // Tinted, the rim becomes a darker line of the paint's own hue, which keeps yellow readable on ivory.
    private static readonly SKColor Rim = new(168, 152, 150), Wall = new(170, 160, 150);

    private readonly Lazy<SKTypeface> typeface =
        new(() => SKTypeface.FromFile(Path.Combine(Assets.Folder, "fonts", "Manrope-ExtraBold.ttf")) ?? SKTypeface.Default);

    /// <summary>The premultiplied RGBA bytes of a square picture.</summary>
    public byte[] Engrave(string text, int size) => Pixels.Draw(size, size, canvas =>
    {
        using SKPath letters = Lay(text, size);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = RimWidth * size, StrokeJoin = SKStrokeJoin.Round };

        (paint.Color, paint.Style) = (Rim, SKPaintStyle.Stroke);
        canvas.DrawPath(letters, paint);
        (paint.Color, paint.Style) = (Wall, SKPaintStyle.Fill);
        canvas.DrawPath(letters, paint);

        canvas.ClipPath(letters, antialias: true);
        canvas.Translate(Depth * size * 0.4f, Depth * size);
        paint.Color = SKColors.White;
        canvas.DrawPath(letters, paint);
    });

    public void Dispose()
    {
        if (typeface.IsValueCreated)
            typeface.Value.Dispose();
    }

    /// <summary>The outlines, set tight, centred by their ink and narrowed where they would not fit.</summary>
    private SKPath Lay(string text, int size)
    {
        float capital = TextSkin.CapHeight * size;
        using var font = new SKFont(typeface.Value, capital * EmPerCapital);
        SKPoint[] places = font.GetGlyphPositions(text);
        for (int i = 0; i < places.Length; i++)
            places[i].X += i * Tracking * font.Size;

        SKPath letters = font.GetTextPath(text, places);
        SKRect ink = letters.TightBounds;
        float narrowing = Math.Min(1, TextSkin.MaxWidth * size / ink.Width);
        letters.Transform(SKMatrix.CreateScaleTranslation(narrowing, 1, size / 2f - ink.MidX * narrowing, (size + capital) / 2));
        return letters;
    }
}
