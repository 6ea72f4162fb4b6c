using System.Numerics;

namespace Zorvik.Engine.UI;

/// <summary>What a host draws widgets with. All lengths are design units, and all edges come out smooth.</summary>
public interface IPainter
{
    /// <summary>
    /// Sets up what follows. Text and art are rasterised for <paramref name="pixelsPerUnit"/>, whatever the matrix does to
    /// them.
    /// </summary>
    void Place(Matrix3x2 toPixels, float pixelsPerUnit, float opacity);

    /// <summary>Keeps what follows inside a rectangle of the window.</summary>
    void Clip(Rect pixels);

    void Fill(Rect area, float radius, Color top, Color bottom);

    /// <summary>A line along the inside of the edge.</summary>
    void Outline(Rect area, float radius, float thickness, Color top, Color bottom);

    /// <summary>A shape whose edge fades out over <paramref name="softness"/> to either side.</summary>
    void Shadow(Rect area, float radius, float softness, Color color);

    /// <summary>Part of a ring, in turns clockwise from the top. A thickness as large as the radius gives a slice of pie.</summary>
    void Arc(Vector2 center, float radius, float thickness, float start, float sweep, Color color);

    void Picture(Rect area, Texture texture, float radius, Color tint);

    /// <summary>An SVG asset, fitted into the area with its proportions kept.</summary>
    void Art(Rect area, string asset, float radius, Color tint);

    /// <summary>One line of text, from a point on its baseline.</summary>
    void Text(ReadOnlySpan<char> text, Vector2 origin, Font font, Color color);
}
