/*
 * Draws ground shadows in batches, as grids of 4 by 4 vertices that share one blurred texture.
 * Draw lays the shadows that touch the area into a reused vertex array, and Flush sends them off
 * when the array is full and once more at the end. Blending, depth and rasterizer states are left
 * as ScenePainter set them.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using GroundShadow = Zorvik.Engine.GroundShadow;

namespace Zorvik.Desktop;

/// <summary>
/// Draws all ground shadows at once, each as one soft spot stretched in the middle so that its edge keeps its width.
/// </summary>
internal sealed class ShadowBatch(GraphicsDevice device) : IDisposable
{
    /// <summary>Just above the ground and its prints.</summary>
    public const float Height = 0.0003f;

    /// <summary>
    /// A grid has 16 vertices and 3 by 3 cells, which makes 18 triangles.
    /// </summary>
    private const int SpotSize = 64, Lines = 4, VerticesEach = Lines * Lines, TrianglesEach = 2 * (Lines - 1) * (Lines - 1);
    /// <summary>
    /// 64 shadows need 1024 vertices, well within the range of a short index.
    /// </summary>
    private const int Capacity = 64;

    /// <summary>
    /// Both middle lines sample the centre of the spot, so the inside stretches evenly and the fade
    /// stays in the outer cells.
    /// </summary>
    private static readonly float[] SpotCoordinates = [0, 0.5f, 0.5f, 1];
    private static readonly short[] Indices = BuildIndices();

    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[Capacity * VerticesEach];
    private readonly BasicEffect effect =
        new(device) { VertexColorEnabled = true, TextureEnabled = true, Texture = PaintSpot(device) };
    /// <summary>
    /// Shadows laid since the last flush.
    /// </summary>
    private int count;

    public void Draw(DrawList list, ViewArea area)
    {
        (effect.View, effect.Projection) = ((Matrix)list.View, (Matrix)list.Projection);
        effect.CurrentTechnique.Passes[0].Apply();
        device.SamplerStates[0] = SamplerState.LinearClamp;
        foreach (GroundShadow shadow in list.Shadows)
        {
            if (list.AreaOf(shadow).Touches(area))
                Lay(shadow, vertices.AsSpan(count++ * VerticesEach));
            if (count == Capacity)
                Flush();
        }
        Flush();
    }

    public void Dispose()
    {
        // The effect does not own its texture, so it is disposed separately, while the effect can
        // still hand it over.
        effect.Texture.Dispose();
        effect.Dispose();
    }

    private static void Lay(GroundShadow shadow, Span<VertexPositionColorTexture> grid)
    {
        Vector2 centre = shadow.Centre, across = shadow.Axis, along = new(-across.Y, across.X);
        // Scaling black leaves just the alpha, as premultiplied blending expects.
        Color color = Color.Black * shadow.Opacity;
        for (int i = 0; i < VerticesEach; i++)
        {
            (int row, int column) = Math.DivRem(i, Lines);
            Vector2 at = centre + across * Offset(column, shadow.HalfSize.X) + along * Offset(row, shadow.HalfSize.Y);
            grid[i] = new(new Vector3(at.X, Height, at.Y), color, new Vector2(SpotCoordinates[column], SpotCoordinates[row]));
        }

        // A half size of 2 with a blur of 0.5 puts the four lines at -2.5, -1.5, 1.5 and 2.5.
        float Offset(int line, float half) =>
            (line < Lines / 2 ? -1 : 1) * (line is 0 or Lines - 1 ? half + shadow.Blur : half - shadow.Blur);
    }

    /// <summary>
    /// Corners in the last column or row of a grid start no cell. Corner 0 gives triangles 0, 4, 1
    /// and 1, 4, 5; corner 3 gives none.
    /// </summary>
    private static short[] BuildIndices() =>
    [
        .. from corner in Enumerable.Range(0, Capacity * VerticesEach)
           where corner % Lines < Lines - 1 && corner % VerticesEach < VerticesEach - Lines
           from step in (int[])[0, Lines, 1, 1, Lines, Lines + 1]
           select (short)(corner + step),
    ];

    private static Texture2D PaintSpot(GraphicsDevice device)
    {
        var pixels = new Color[SpotSize * SpotSize];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = Color.White * (Fade(i % SpotSize) * Fade(i / SpotSize));
        var spot = new Texture2D(device, SpotSize, SpotSize);
        spot.SetData(pixels);
        return spot;

        // Pixels 0 and 63 lie at distance 1 from the middle and fade to 0; 31 and 32 are almost at
        // full strength.
        static float Fade(int pixel) => MathHelper.SmoothStep(1, 0, Math.Abs(2f * pixel / (SpotSize - 1) - 1));
    }

    private void Flush()
    {
        if (count > 0)
        {
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, vertices, 0, count * VerticesEach, Indices, 0, count * TrianglesEach);
        }
        count = 0;
    }
}
