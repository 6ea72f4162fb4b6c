/*
 * Turns text, pictures and art given in widget units into textured triangles in Output. Place and
 * Clip store the transform, scale, opacity and clip that later calls read, so they have to come
 * before any painting. Text takes its glyphs from Typefaces and stamps them as rectangles out of
 * the GlyphAtlas. Picture and Art share Show, which snaps the area to pixels, asks the
 * PictureCache for a texture of that size and passes a rounded shape to Solid.
 */
using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Zorvik.Engine;
using Zorvik.Engine.UI;
using Texture = Zorvik.Engine.Texture;

namespace Zorvik.Desktop;

/// <summary>Turns what widgets paint into triangles.</summary>
internal sealed partial class Painter(GlyphAtlas atlas, PictureCache pictures) : IPainter
{
    private readonly Typefaces typefaces = Typefaces.Install();
    private readonly List<Glyph> line = [];
    private Matrix3x2 toPixels;
    private float pixelsPerUnit;
    private float opacity;
    private Rect clip;

    public TriangleList Output { get; set; } = new();

    /// <summary>Neither turned nor stretched, so edges and baselines can be put on whole pixels.</summary>
    private bool IsOnGrid =>
        Math.Abs(toPixels.M11 - pixelsPerUnit) + Math.Abs(toPixels.M22 - pixelsPerUnit) + Math.Abs(toPixels.M12) < 1e-4f;

    public void Place(Matrix3x2 toPixels, float pixelsPerUnit, float opacity) =>
        (this.toPixels, this.pixelsPerUnit, this.opacity) = (toPixels, pixelsPerUnit, opacity);

    public void Clip(Rect pixels) => clip = pixels;

    public void Picture(Rect area, Texture texture, float radius, Color tint) => Show(texture, area, radius, tint);

    public void Art(Rect area, string asset, float radius, Color tint) => Show(asset, area, radius, tint);

    public void Text(ReadOnlySpan<char> text, Vector2 origin, Font font, Color color)
    {
        // Glyphs are set in real pixels, from a pen that starts on a whole one.
        var fromPen = Matrix3x2.CreateScale(1 / pixelsPerUnit) * Matrix3x2.CreateTranslation(origin) * toPixels;
        // On the grid, the matrix takes the whole pixels and the pen keeps the fraction for Stamp
        // to choose a phase by: a start at 10.3 gives a translation of 10 and a pen of 0.3.
        // Otherwise the matrix carries the whole offset.
        var pen = 0f;
        if (IsOnGrid)
        {
            pen = fromPen.M31 - MathF.Floor(fromPen.M31);
            fromPen = Matrix3x2.CreateTranslation(MathF.Floor(fromPen.M31), MathF.Round(fromPen.M32));
        }

        Output.Use(atlas.Texture, clip, IsOnGrid);
        var pixelsPerEm = font.Size * pixelsPerUnit;
        if (!typefaces.Plain(text, font.Weight, line))
        {
            // Shaped positions are in ems from the start of the text, so the pen stays put; Y
            // points up there and down here, hence the minus.
            foreach (var glyph in typefaces.Shaped(text, font.Weight).Glyphs)
                Stamp(glyph.Face, glyph.Index, pixelsPerEm, pen + glyph.X * pixelsPerEm, -glyph.Y * pixelsPerEm, fromPen, color);
            return;
        }

        var previous = default(Glyph);
        foreach (var glyph in line)
        {
            pen += glyph.KerningAfter(previous) * pixelsPerEm;
            Stamp(glyph.Face, glyph.Index, pixelsPerEm, pen, 0, fromPen, color);
            (pen, previous) = (pen + glyph.Advance * pixelsPerEm, glyph);
        }
    }

    /// <param name="rise">How far the glyph is set below the baseline, in pixels, as a mark stacked by the shaper is.</param>
    private void Stamp(Typeface face, int index, float pixelsPerEm, float pen, float rise, Matrix3x2 fromPen, Color color)
    {
        // Rounding before the split lets a late fraction carry into the next pixel. With 4 phases,
        // a pen at 10.3 gives pixel 10, phase 1, and 10.9 gives pixel 11, phase 0.
        var (pixel, phase) = Math.DivRem((int)MathF.Round(pen * GlyphAtlas.Phases), GlyphAtlas.Phases);
        if (atlas.Get(face, index, pixelsPerEm, phase) is { Pixels.IsEmpty: false } placed)
            Output.AddRectangle(placed.Pixels.Moved(pixel, MathF.Round(rise)), fromPen, placed.Source, color, opacity);
    }

    private void Show(object source, Rect area, float radius, Color tint)
    {
        area = Snapped(area);
        // Nothing is asked of the cache for an area without size.
        if (area.IsEmpty)
            return;

        var texture = pictures.Get(
            source, (int)MathF.Round(area.Width * pixelsPerUnit), (int)MathF.Round(area.Height * pixelsPerUnit));
        Solid(new RoundedShape(area, radius, tint, tint, texture, new Rect(0, 0, 1, 1)));
    }

    /// <summary>The size is rounded by itself, so that it does not flicker while the area moves.</summary>
    private Rect Snapped(Rect area)
    {
        if (!IsOnGrid)
            return area;
        // Rounds in pixels, then undoes the transform, which on the grid is just a scale and a
        // shift. At 1.5 pixels per unit with no shift, x = 3.1 becomes 4.65, then 5, then 3.33.
        var corner = (Vector2.Round(Vector2.Transform(area.Position, toPixels)) - toPixels.Translation) / pixelsPerUnit;
        // A thin area keeps at least one pixel, while an empty one stays empty for Show to drop.
        var size = area.IsEmpty ? Vector2.Zero : Vector2.Max(Vector2.One, Vector2.Round(area.Size * pixelsPerUnit)) / pixelsPerUnit;
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    private readonly record struct RoundedShape(Rect Area, float Radius, Color Top, Color Bottom, Texture2D Texture, Rect Source);
}
