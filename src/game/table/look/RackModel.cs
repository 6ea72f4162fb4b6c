using System.Numerics;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>The meshes that all racks share. Cross-sections hold z and y; the rack's length runs along x.</summary>
internal static class RackModel
{
    public const float Length = 2 * (HalfShelf + CheekThickness);

    private const float HalfShelf = TableGeometry.SlotsPerRow * TableGeometry.SlotPitch / 2 + 0.004f;
    private const float CheekThickness = 0.013f, EdgeRadius = 0.0016f;

    /// <summary>The size of the wood that one repeat of the grain covers.</summary>
    private static readonly Vector2 Plank = new(Length, 0.2f);

    /// <summary>
    /// From the foot of the back, over the top and down both shelves. Nothing may stand out further than the tiles' faces,
    /// because a dragged tile passes just in front of them.
    /// </summary>
    private static readonly Vector2[] Section =
    [
        new(0.068f, 0), new(0.068f, 0.013f), new(0.062f, 0.017f), OnSlope(0.109f, -0.025f), OnSlope(0.109f, -0.0092f),
        OnSlope(0.0484f, -0.0092f), OnSlope(0.0484f, 0.0045f), OnSlope(0.0405f, 0.0045f), OnSlope(0.0385f, -0.0045f),
        OnSlope(-0.0355f, -0.0045f), OnSlope(-0.0355f, 0.0085f), new(-0.066f, 0.013f), new(-0.066f, 0),
    ];

    private static readonly Vector2[] Cheek =
    [
        new(0.072f, -0.006f), new(0.072f, 0.014f), OnSlope(0.113f, -0.028f), OnSlope(0.113f, 0),
        new(-0.069f, 0.014f), new(-0.069f, -0.006f),
    ];

    /// <summary>The inner corners of the section, where light hardly reaches.</summary>
    private static readonly Vector2[] Nooks = [Section[2], Section[5], Section[8], Section[9]];

    /// <summary>The outer edges of the section, worn pale by handling.</summary>
    private static readonly Vector2[] Edges = [Section[1], Section[3], Section[4], Section[6], Section[10], Section[11]];

    public static Material Walnut { get; } = new(Skin: new PaintedSkin(Grain.Walnut)) { IsLit = true, Gloss = 0.2f, Polish = 22 };

    public static Material Brass { get; } = new() { IsLit = true, Gloss = 0.5f, Polish = 12 };

    public static Mesh Wood { get; } = BuildWood();

    public static Mesh Inlay { get; } = BuildInlay();

    /// <summary>A point measured from the centre of a lower-row tile: up along its face, and out of it.</summary>
    private static Vector2 OnSlope(float up, float outward)
    {
        Vector3 tile = TableGeometry.Slot(0).Position;
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(TableGeometry.RackTilt));
        return new Vector2(tile.Z + up * cos - outward * sin, tile.Y + up * sin + outward * cos);
    }

    private static Mesh BuildWood()
    {
        ContourPoint[] section = Contour.Rounded(Section, EdgeRadius, cornerSteps: 2, longest: 0.012f);
        float[] stations = [-HalfShelf, 0.012f - HalfShelf, -0.15f, 0, 0.15f, HalfShelf - 0.012f, HalfShelf];
        var wood = new MeshBuilder().Grid(section.Length, stations.Length, (point, station) =>
        {
            (Vector2 at, Vector2 normal, float around) = section[point];
            float x = stations[station];
            var uv = new Vector2(x, around) / Plank;
            return new Vertex(new Vector3(x, at.Y, at.X), new Vector3(0, normal.Y, normal.X), uv, Grey(ShelfLight(at, Math.Abs(x))));
        });

        var cheek = new MeshBuilder()
            .Slab(Contour.Rounded(Cheek, 0.006f, cornerSteps: 4), CheekThickness, bevel: 0.003f, bevelSteps: 3);
        foreach (int side in (int[])[-1, 1])
        {
            wood.Add(cheek, vertex => new Vertex(
                Upright(vertex.Position) + new Vector3(side * (HalfShelf + CheekThickness / 2), 0, 0),
                Upright(vertex.Normal),
                CheekGrain(vertex.Position) / Plank,
                Grey(0.92f * FloorShade(vertex.Position.Z))));
        }
        return wood.Build();

        static Vector3 Upright(Vector3 lying) => new(lying.Y, lying.Z, lying.X);

        // The grain follows the front edge, the one the player looks at.
        static Vector2 CheekGrain(Vector3 lying) => new(lying.X + 1.3f * lying.Z, 0.78f * lying.X - 0.62f * lying.Z + lying.Y);
    }

    /// <summary>Thin brass lines let into the back and the front lip.</summary>
    private static Mesh BuildInlay()
    {
        var inlay = new MeshBuilder();
        Line(Section[2], Section[3], at: 0.86f);
        Line(Section[2], Section[3], at: 0.14f);
        Line(Section[11], Section[12], at: 0.42f);
        return inlay.Build();

        void Line(Vector2 from, Vector2 to, float at)
        {
            const float Width = 0.0018f, Proud = 0.0002f;
            Vector2 along = Vector2.Normalize(to - from), normal = new(along.Y, -along.X);
            inlay.Grid(3, 2, (column, edge) =>
            {
                Vector2 point = Vector2.Lerp(from, to, at) + along * Width * (edge - 0.5f) + normal * Proud;
                return new Vertex(new Vector3((column - 1) * HalfShelf, point.Y, point.X), new Vector3(0, normal.Y, normal.X), default,
                    Color.Hex(column == 1 ? 0xffd873 : 0xb9853a));
            });
        }
    }

    private static float ShelfLight(Vector2 at, float fromMiddle)
    {
        float light = 0.8f + 0.2f * Edges.Max(edge => Falloff(Vector2.Distance(at, edge), 0.005f));
        foreach (Vector2 nook in Nooks)
            light *= 1 - 0.5f * Falloff(Vector2.Distance(at, nook), 0.006f);

        // The upper shelf overhangs the lower one and shades it.
        if (at.Y < Section[7].Y && at.X < 0.01f)
            light *= 1 - 0.4f * Falloff(Vector2.Distance(at, Section[8]), 0.022f);
        float ends = (1 - 0.14f * fromMiddle / HalfShelf) * (fromMiddle < HalfShelf ? 1 : 0.7f);
        return light * ends * FloorShade(at.Y);
    }

    private static float FloorShade(float height) => 1 - 0.35f * Falloff(Math.Max(0, height), 0.012f);

    private static float Falloff(float distance, float reach) => MathF.Exp(-distance / reach);

    private static Color Grey(float light) => Color.FromUnit(light, light, light);
}
