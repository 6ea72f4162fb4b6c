using System.Numerics;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>The cloth in its pool of light, and what is printed on it.</summary>
internal static class FeltModel
{
    /// <summary>Prints float this far over the cloth, so that the depth buffer can tell them apart.</summary>
    public const float PrintHeight = 0.0002f;

    private const float GrainRepeat = 0.3f;

    private static readonly Color PrintColor = Color.Hex(0xd9f2c4);

    /// <summary>The cloth's colour by distance from the centre, before the nap darkens it by a tenth.</summary>
    private static readonly (float Radius, Color Color)[] Pool =
    [
        (0, Color.Hex(0x2b9c7a)), (0.15f, Color.Hex(0x299675)), (0.3f, Color.Hex(0x22866a)), (0.45f, Color.Hex(0x1a715a)),
        (0.6f, Color.Hex(0x145c4b)), (0.75f, Color.Hex(0x104d40)), (0.95f, Color.Hex(0x0c3f35)), (1.25f, Color.Hex(0x0a352d)),
        (2, Color.Hex(0x072923)), (8, Color.Hex(0x051c18)),
    ];

    public static Material Felt { get; } = new(RenderLayer.Ground, new PaintedSkin(Grain.Felt));

    public static Material Print { get; } = new(RenderLayer.GroundPrint);

    public static Mesh Cloth { get; } = BuildCloth();

    /// <summary>A double border around the playing field, and an eight-pointed star in its middle.</summary>
    public static Mesh Ornament { get; } = BuildOrnament();

    /// <summary>The edge of a pile's place.</summary>
    public static ContourPoint[] PileEdge { get; } = Contour.Rectangle(new Vector2(0.076f, 0.098f), 0.014f, cornerSteps: 6);

    public static Mesh PileOutline { get; } =
        new MeshBuilder().Fill(PileEdge, Color.Hex(0x031713, 0.16f)).Line(PileEdge, 0.0018f, 0.26f).Build();

    private static Mesh BuildCloth()
    {
        ContourPoint[] circle = Contour.Circle(1, 40);
        return new MeshBuilder().Grid(circle.Length, Pool.Length, (spoke, ring) =>
        {
            Vector2 flat = circle[spoke].Position * Pool[ring].Radius;
            return new Vertex(new Vector3(flat.X, 0, flat.Y), Vector3.UnitY, flat / GrainRepeat, Pool[ring].Color);
        }).Build();
    }

    private static Mesh BuildOrnament() => new MeshBuilder()
        .Line(Contour.Circle(0.448f, 72), 0.003f, 0.12f)
        .Line(Contour.Circle(0.435f, 72), 0.002f, 0.07f)
        .Line(Contour.Circle(0.215f, 56), 0.0024f, 0.08f)
        .Line(Star(0.2f), 0.0024f, 0.08f)
        .Build();

    /// <summary>The outline of two squares laid across each other.</summary>
    private static ContourPoint[] Star(float radius)
    {
        const float NotchDepth = 0.765f;
        Vector2[] corners =
            [.. Contour.Circle(radius, 16).SkipLast(1).Select((point, i) => point.Position * (i % 2 == 0 ? 1 : NotchDepth))];
        return Contour.Rounded(corners, 0.004f, cornerSteps: 2);
    }

    /// <summary>Soft-edged, since a hard line this thin would break up towards the far side of the table.</summary>
    private static MeshBuilder Line(this MeshBuilder mesh, ContourPoint[] contour, float width, float opacity) => mesh.Band(contour,
        (-width, PrintColor.WithAlpha(0)), (0, PrintColor.WithAlpha(opacity)), (width, PrintColor.WithAlpha(0)));
}
