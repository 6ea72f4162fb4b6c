/*
 * Collects vertices, indices and runs for one picture, to be drawn by TriangleRenderer or compared
 * through SameAs. Use has to come before the triangles it governs, since a run starts at the
 * current index count and lasts until the next run starts. Clear resets the counts but keeps the
 * arrays, so whatever lies beyond VertexCount and IndexCount is stale.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik.Desktop;

/// <summary>Triangles that follow each other with one texture and one clip.</summary>
/// <param name="IsOnGrid">Texels fall on pixels and need no filtering, which a software renderer is glad of.</param>
internal readonly record struct TriangleRun(Texture2D Texture, Rect Clip, bool IsOnGrid, int FirstIndex);

/// <summary>Flat triangles in window pixels, in painting order. Comparing two lists tells whether anything has changed.</summary>
internal sealed class TriangleList
{
    private readonly List<TriangleRun> runs = [];
    private VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[1024];
    private int[] indices = new int[4096];

    /// <summary>
    /// Growth replaces the array, so fetch it again after adding vertices.
    /// </summary>
    public VertexPositionColorTexture[] Vertices => vertices;

    public int[] Indices => indices;

    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    public ReadOnlySpan<TriangleRun> Runs => CollectionsMarshal.AsSpan(runs);

    private ReadOnlySpan<byte> VertexBytes => MemoryMarshal.AsBytes(vertices.AsSpan(0, VertexCount));

    public void Clear()
    {
        runs.Clear();
        (VertexCount, IndexCount) = (0, 0);
    }

    public void Use(Texture2D texture, Rect clip, bool isOnGrid)
    {
        var run = new TriangleRun(texture, clip, isOnGrid, IndexCount);
        // The last run is given the new FirstIndex before comparing, so only texture, clip and
        // grid flag decide whether a new run is needed.
        if (runs.Count == 0 || runs[^1] with { FirstIndex = IndexCount } != run)
            runs.Add(run);
    }

    public void AddVertex(Vector2 pixel, Vector2 source, Color color, float opacity)
    {
        if (VertexCount == vertices.Length)
            Array.Resize(ref vertices, VertexCount * 2);

        // Colours are premultiplied: A = 128 at opacity 0.5 gives alpha 0.251, which turns a red
        // of 200 into 50 and stores an alpha of 64.
        var alpha = Math.Clamp(color.A * opacity / 255, 0, 1);
        var premultiplied = new Microsoft.Xna.Framework.Color(Scaled(color.R), Scaled(color.G), Scaled(color.B), Scaled(255));
        vertices[VertexCount++] = new VertexPositionColorTexture(new Vector3(pixel, 0), premultiplied, source);

        byte Scaled(byte channel) => (byte)(channel * alpha + 0.5f);
    }

    public void AddTriangle(int a, int b, int c)
    {
        // Indices come in threes, so 4096 slots are outgrown at 4095 used; one doubling is enough
        // for three more.
        if (IndexCount + 3 > indices.Length)
            Array.Resize(ref indices, indices.Length * 2);
        (indices[IndexCount], indices[IndexCount + 1], indices[IndexCount + 2]) = (a, b, c);
        IndexCount += 3;
    }

    /// <summary>The corners go round the quadrilateral.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    public void AddRectangle(Rect area, Matrix3x2 toPixels, Rect source, Color color, float opacity)
    {
        // The indices go first, while VertexCount is still the number of the first corner about to
        // be added.
        AddQuad(VertexCount, VertexCount + 1, VertexCount + 2, VertexCount + 3);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
            AddVertex(Vector2.Transform(area.PointAt(corner), toPixels), source.PointAt(corner), color, opacity);
    }

    /// <summary>
    /// Textures compare by reference and vertices bit for bit, so even a tiny move counts as a
    /// change.
    /// </summary>
    public bool SameAs(TriangleList other) => Runs.SequenceEqual(other.Runs) && VertexBytes.SequenceEqual(other.VertexBytes);
}
