/*
 * Paints a tile in two dimensions from the same marks that the table's tiles use, scaled to the
 * widget's bounds. Setting Face lays the marks out once, and Paint then draws shadow, body and
 * marks, each over the one before.
 */
using System.Numerics;
using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

/// <summary>A flat picture of a tile, for screens.</summary>
public sealed class TilePicture : Widget
{
    /// <summary>The share of the body's picture that its lower side takes up, below the face.</summary>
    private const float SideShare = 0.04f;

    private const float EmPerCapital = 1 / 0.72f;

    private static readonly float Aspect = TableGeometry.TileSize.X / TableGeometry.TileSize.Z;
    private static readonly Vector2[] RimOffsets = [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];

    /// <summary>
    /// Empty matches the initial Blank face, which has no marks: a property initializer fills the
    /// backing field without running the setter.
    /// </summary>
    private TileMark[] marks = [];

    public TileFace Face
    {
        get;
        set => (field, marks) = (value, [.. value.Marks()]);
    } = TileFace.Blank;

    public static TilePicture Create(TileFace face, float height = 70) =>
        Ui.Make("Tile", new TilePicture { Face = face, Width = height * Aspect, Height = height });

    public static TilePicture Create(out TilePicture picture, float height = 70) => picture = Create(TileFace.Blank, height);

    protected override void Paint(IPainter painter)
    {
        // The largest tile that fits: bounds of 100 by 70 give 50 by 70, and 40 by 70 give 40 by
        // 56.
        float width = Math.Min(Bounds.Width, Bounds.Height * Aspect);
        var tile = Rect.Around(Bounds.Center, new Vector2(width, width / Aspect));
        painter.Shadow(tile.Moved(0, width * 0.05f), width * 0.13f, width * 0.08f, Color.Black.WithAlpha(0.4f));
        painter.Art(tile, "art/tile.svg", 0, Color.White);
        foreach (TileMark mark in marks)
        {
            // The face's centre lies above the picture's by half the side. At a height of 70 that
            // is 1.4, so a mark 0.41 down lands 20.5 - 1.4 = 19.1 below the centre.
            float down = mark.Down * width - tile.Height * SideShare / 2;
            var area = Rect.Around(tile.Center, new Vector2(mark.Size * width)).Moved(0, down);
            if (mark.Skin is ArtSkin art)
                painter.Art(area, art.Asset, 0, mark.Tint);
            else if (mark.Skin is TextSkin text)
                PaintText(painter, area, text.Text, mark.Tint);
        }
    }

    private static void PaintText(IPainter painter, Rect area, string text, Color color)
    {
        var font = new Font(area.Height * TextSkin.CapHeight * EmPerCapital, FontWeight.ExtraBold);
        // Only shrinks: text twice as wide as its area gets half the size. The origin is measured
        // afterwards, with the final font.
        font = font with { Size = font.Size * Math.Min(1, area.Width / font.WidthOf(text)) };
        var origin = new Vector2(area.Center.X - font.WidthOf(text) / 2, font.BaselineAround(area.Center.Y));

        // A darker rim keeps yellow readable on ivory.
        foreach (Vector2 offset in RimOffsets)
            painter.Text(text, origin + offset * area.Width * 0.008f, font, Color.Lerp(color, Color.Black, 0.36f));
        // Comes last, to cover the rim's four shifted copies except at their edges.
        painter.Text(text, origin, font, color);
    }
}
