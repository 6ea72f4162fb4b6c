using System.Numerics;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>The meshes and materials that all tiles share.</summary>
internal static class TileModel
{
    private const float CornerRadius = 0.0062f, Bevel = 0.0028f;

    private static readonly Vector2 FaceSize = new(TableGeometry.TileSize.X, TableGeometry.TileSize.Z);
    private static readonly ContourPoint[] Outline = Contour.Rectangle(FaceSize, CornerRadius, cornerSteps: 3);
    private static readonly Color FaceTop = Color.Hex(0xfffef8), FaceBottom = Color.Hex(0xefe4c6), Side = Color.Hex(0xe0c995);

    public static Material Ivory { get; } = new() { IsLit = true, Gloss = 0.1f, Polish = 60 };

    public static Material Haze { get; } = new(RenderLayer.Haze);

    public static Mesh Body { get; } =
        new MeshBuilder().Add(new MeshBuilder().Slab(Outline, TableGeometry.TileSize.Y, Bevel, bevelSteps: 2), Shade).Build();

    /// <summary>A square of one tile width, for the marks on a face.</summary>
    public static Mesh Mark { get; } = new MeshBuilder().Square(TableGeometry.TileSize.X).Build();

    /// <summary>A soft white rim around a tile. Tinted, it is the shade on whatever the tile rests against, or its glow.</summary>
    public static Mesh Halo { get; } = new MeshBuilder()
        .Band(Outline, (-0.006f, Color.White), (-0.001f, Color.White.WithAlpha(0.8f)), (0.002f, Color.White.WithAlpha(0.28f)),
            (0.0055f, Color.White.WithAlpha(0)))
        .Build();

    /// <summary>Ivory yellows towards the bottom of the face, and is darker on the sides, where little light gets in.</summary>
    private static Vertex Shade(Vertex vertex)
    {
        Color face = Color.Lerp(FaceTop, FaceBottom, vertex.Position.Z / FaceSize.Y + 0.5f);
        float flatness = Math.Abs(vertex.Normal.Y);
        float side = flatness > 0.9f ? 0 : vertex.Position.Y > 0 ? 0.7f * (1 - flatness) : 1;
        return vertex with { Color = Color.Lerp(face, Side, side) };
    }
}
