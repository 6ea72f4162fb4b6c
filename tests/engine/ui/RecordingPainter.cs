/*
 * Lets tests read what the canvases would draw. PaintAll lays them out and paints them into a new
 * recorder, so a change to a widget shows without a frame being stepped, while the other drawing
 * calls are ignored.
 */
using System.Numerics;
using Zorvik.Engine.UI;

namespace Zorvik.Engine.Tests;

/// <summary>Keeps the text and the pictures that widgets paint.</summary>
internal sealed class RecordingPainter : IPainter
{
    /// <summary>
    /// One entry for each call of Text, in painting order. Left is taken before the transform given
    /// to Place, so it compares only within the same canvas.
    /// </summary>
    public List<(string Text, Font Font, float Left)> Lines { get; } = [];

    public List<Texture> Pictures { get; } = [];

    public static RecordingPainter PaintAll()
    {
        var painter = new RecordingPainter();
        Canvases.Layout();
        Canvases.Paint(painter, ..);
        return painter;
    }

    /// <summary>
    /// The span cannot be stored in a list, so its characters are copied into a string.
    /// </summary>
    public void Text(ReadOnlySpan<char> text, Vector2 origin, Font font, Color color) => Lines.Add((text.ToString(), font, origin.X));

    public void Picture(Rect area, Texture texture, float radius, Color tint) => Pictures.Add(texture);

    public void Place(Matrix3x2 toPixels, float pixelsPerUnit, float opacity) { }

    public void Clip(Rect pixels) { }

    public void Fill(Rect area, float radius, Color top, Color bottom) { }

    public void Outline(Rect area, float radius, float thickness, Color top, Color bottom) { }

    public void Shadow(Rect area, float radius, float softness, Color color) { }

    public void Arc(Vector2 center, float radius, float thickness, float start, float sweep, Color color) { }

    public void Art(Rect area, string asset, float radius, Color tint) { }
}
