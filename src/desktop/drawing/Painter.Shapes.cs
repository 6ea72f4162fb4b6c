/*
 * Turns rounded rectangles, shadows and arcs into triangles in Output. Fill, Outline and Shadow
 * each choose a set of rings and hand them to Nest, which lays the points of every ring around the
 * shape; Join then fills the space between neighbouring rings, and Nest closes the middle if
 * asked. Arc lays its own points but shares Join. Join finds a point's neighbour by a fixed
 * offset, so all rings of a shape must have equally many points, in the same order.
 */
using System.Numerics;
using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik.Desktop;

// Every shape is a set of nested rings with an opacity each. An edge is two of them, one pixel apart, which smooths it
// without multisampling; a shadow is several, further apart.
internal sealed partial class Painter
{
    private const int ShadowRings = 9;

    /// <summary>
    /// Half a pixel in the shape's own units, from the length of its transformed x axis: at a scale
    /// of 2 it is 0.25. The floor keeps a shape shrunk to nothing from dividing by zero.
    /// </summary>
    private float HalfPixel => 0.5f / Math.Max(0.01f, new Vector2(toPixels.M11, toPixels.M12).Length());

    public void Fill(Rect area, float radius, Color top, Color bottom) => Solid(Plain(Snapped(area), radius, top, bottom));

    public void Outline(Rect area, float radius, float thickness, Color top, Color bottom)
    {
        // Rounds to whole pixels, and at least one: 1.2 units at 2 pixels a unit are 2.4 pixels,
        // drawn as 2, which is 1 unit.
        var whole = Math.Max(1, MathF.Round(thickness * pixelsPerUnit)) / pixelsPerUnit;
        Nest(Plain(Snapped(area), radius, top, bottom), Band(whole, stackalloc Ring[4]), filled: false);
    }

    public void Shadow(Rect area, float radius, float softness, Color color)
    {
        // A softness beyond half the shorter side would push the inner rings past the middle.
        softness = Math.Min(softness, Math.Min(area.Width, area.Height) / 2);
        Span<Ring> rings = stackalloc Ring[ShadowRings];
        for (var i = 0; i < ShadowRings; i++)
        {
            var inwards = i / (ShadowRings - 1f);
            // The opacity eases in and out along a smooth step: a quarter of the way in it is
            // 0.16, and on the outline itself 0.5.
            rings[i] = new Ring(float.Lerp(-softness, softness, inwards), inwards * inwards * (3 - 2 * inwards));
        }

        Nest(Plain(area, Math.Max(radius, softness), color, color), rings, filled: true);
    }

    /// <summary>
    /// Start and sweep are in whole turns, clockwise from the top: a start of 0.25 points right.
    /// </summary>
    public void Arc(Vector2 center, float radius, float thickness, float start, float sweep, Color color)
    {
        if (sweep <= 0 || color.A == 0)
            return;

        Output.Use(atlas.Texture, clip, isOnGrid: true);
        // A band as thick as the radius becomes a full pie: the extra pixel moves its inner fade
        // past the centre, where the points collapse, so no hole shows.
        var rings = Band(thickness < radius ? thickness : radius + 2 * HalfPixel, stackalloc Ring[4]);
        // A sweep above zero gives at least two points, so the division by points - 1 below is
        // sound.
        var (first, points) = (Output.VertexCount, (int)MathF.Ceiling(4 * CornerSteps(radius) * sweep) + 1);
        foreach (var ring in rings)
        {
            for (var i = 0; i < points; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * (start + sweep * i / (points - 1)));
                var point = center + new Vector2(sin, -cos) * Math.Max(0, radius - ring.Inset);
                Output.AddVertex(Vector2.Transform(point, toPixels), GlyphAtlas.White.Position, color, opacity * ring.Opacity);
            }
        }

        Join(first, points, rings.Length, closed: false);
    }

    private RoundedShape Plain(Rect area, float radius, Color top, Color bottom) =>
        new(area, radius, top, bottom, atlas.Texture, GlyphAtlas.White);

    private void Solid(RoundedShape shape) => Nest(shape, [new(-HalfPixel, 0), new(HalfPixel, 1)], filled: true);

    /// <summary>
    /// Two soft edges with full opacity between: with half a pixel at 0.5, a thickness of 3 gives
    /// insets of -0.5, 0.5, 2.5 and 3.5. The maximum keeps the third ring from crossing the second
    /// in a thin band.
    /// </summary>
    private Span<Ring> Band(float thickness, Span<Ring> rings)
    {
        (rings[0], rings[1]) = (new(-HalfPixel, 0), new(HalfPixel, 1));
        (rings[2], rings[3]) = (new(Math.Max(HalfPixel, thickness - HalfPixel), 1), new(thickness + HalfPixel, 0));
        return rings;
    }

    /// <summary>Enough straight pieces for a quarter circle to stay within a tenth of a pixel of the true one.</summary>
    private int CornerSteps(float radius) => 1 + (int)(1.8f * MathF.Sqrt(radius * pixelsPerUnit));

    private void Nest(RoundedShape shape, ReadOnlySpan<Ring> rings, bool filled)
    {
        var area = shape.Area;
        if (area.IsEmpty)
            return;

        Output.Use(shape.Texture, clip, isOnGrid: shape.Texture == atlas.Texture);
        var radius = Math.Clamp(shape.Radius, 0, Math.Min(area.Width, area.Height) / 2);
        var (first, steps) = (Output.VertexCount, CornerSteps(radius));
        Span<Vector2> directions = stackalloc Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
            (directions[i].Y, directions[i].X) = MathF.SinCos(MathF.PI / 2 * i / steps);

        foreach (var ring in rings)
        {
            // A square corner stays square in the outer rings too.
            var bend = radius > 0 ? Math.Max(0, radius - ring.Inset) : 0;
            // The corner's centre, measured from the middle: 100 by 40 with radius 10 gives (40,
            // 10) for any inset up to 10, so the rings stay concentric.
            var straight = Vector2.Max(Vector2.Zero, area.Size / 2 - new Vector2(ring.Inset + bend));
            for (var corner = 0; corner < 4; corner++)
            {
                var side = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
                for (var i = 0; i <= steps; i++)
                {
                    // Every other corner is mirrored, so its directions run backwards to keep the
                    // points going one way round the ring.
                    var outwards = directions[corner % 2 == 0 ? i : steps - i];
                    AddPoint(shape, area.Center + side * (straight + outwards * bend), ring.Opacity);
                }
            }
        }

        var points = 4 * (steps + 1);
        Join(first, points, rings.Length, closed: true);
        if (!filled)
            return;

        // In strips from the right side to its mirror image on the left: a fan's long slivers are slow in software.
        var inner = Output.VertexCount - points;
        // With one step a ring has 8 points, and the strips are 6-7-4-5, 7-0-3-4 and 0-1-2-3.
        // Inner wraps the negative indices round to the ring's end.
        for (var i = -(steps + 1); i < steps; i++)
            Output.AddQuad(Inner(i), Inner(i + 1), Inner(points / 2 - 2 - i), Inner(points / 2 - 1 - i));

        int Inner(int point) => inner + (point + points) % points;
    }

    private void AddPoint(in RoundedShape shape, Vector2 point, float alpha)
    {
        var within = (point - shape.Area.Position) / shape.Area.Size;
        // The outermost ring lies outside the area, so the gradient's position is clamped.
        var color = shape.Top == shape.Bottom ? shape.Top : Color.Lerp(shape.Top, shape.Bottom, Math.Clamp(within.Y, 0, 1));
        Output.AddVertex(Vector2.Transform(point, toPixels), shape.Source.PointAt(within), color, opacity * alpha);
    }

    /// <summary>Fills the space between each ring and the next.</summary>
    private void Join(int first, int points, int rings, bool closed)
    {
        for (var outer = first; outer < first + (rings - 1) * points; outer += points)
        {
            // An open arc leaves out the last piece, which would join its end to its start.
            for (var i = 0; i < (closed ? points : points - 1); i++)
            {
                var next = (i + 1) % points;
                Output.AddQuad(outer + i, outer + next, outer + points + next, outer + points + i);
            }
        }
    }

    /// <summary>
    /// Inset is the distance inwards from the outline, negative outside it.
    /// </summary>
    private readonly record struct Ring(float Inset, float Opacity);
}
