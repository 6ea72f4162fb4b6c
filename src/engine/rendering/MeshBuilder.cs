using System.Numerics;

namespace Zorvik.Engine;

/// <summary>
/// Puts a mesh together from shapes. Flat shapes lie in x and z and face up; triangles face the way their normals point.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<ushort> indices = [];

    /// <summary>A sheet of quads through the vertices that <paramref name="vertexAt"/> gives for each column and row.</summary>
    public MeshBuilder Grid(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        int first = vertices.Count;
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                vertices.Add(vertexAt(column, row));
                if (row == 0 || column == 0)
                    continue;
                int here = first + row * columns + column, above = here - columns;
                Triangle(above - 1, above, here);
                Triangle(above - 1, here, here - 1);
            }
        }
        return this;
    }

    /// <summary>A square that shows a whole skin, upright when seen from the side of positive z.</summary>
    public MeshBuilder Square(float side) => Grid(2, 2, (u, v) =>
        new Vertex(new Vector3(0.5f - u, 0, v - 0.5f) * side, Vector3.UnitY, new Vector2(u, v), Color.White));

    /// <summary>A band along a contour. Each stop gives a distance outwards from it and the colour there.</summary>
    public MeshBuilder Band(ContourPoint[] contour, params (float Offset, Color Color)[] stops) =>
        Grid(contour.Length, stops.Length, (point, stop) =>
        {
            Vector2 flat = contour[point].Position + contour[point].Normal * stops[stop].Offset;
            return new Vertex(new Vector3(flat.X, 0, flat.Y), Vector3.UnitY, flat, stops[stop].Color);
        });

    /// <summary>The inside of a convex contour.</summary>
    public MeshBuilder Fill(ContourPoint[] contour, Color color) => Fan(contour.SkipLast(1).Select(point =>
        new Vertex(new Vector3(point.Position.X, 0, point.Position.Y), Vector3.UnitY, point.Position, color)));

    /// <summary>A plate in the shape of a convex contour, centred on y = 0, with rounded edges.</summary>
    public MeshBuilder Slab(ContourPoint[] contour, float thickness, float bevel, int bevelSteps)
    {
        int rings = 2 * (bevelSteps + 1);
        Grid(contour.Length, rings, At);
        Fan(Enumerable.Range(0, contour.Length - 1).Select(point => At(point, 0)));
        return Fan(Enumerable.Range(0, contour.Length - 1).Select(point => At(point, rings - 1)));

        Vertex At(int point, int ring)
        {
            bool upper = ring <= bevelSteps;
            (float outward, float upward) = MathF.SinCos(MathF.PI / 2 * (upper ? ring : ring - 1) / bevelSteps);
            Vector2 normal = contour[point].Normal;
            Vector2 flat = contour[point].Position - normal * bevel * (1 - outward);
            float y = (upper ? 1 : -1) * (thickness / 2 - bevel) + bevel * upward;
            var facing = new Vector3(normal.X * outward, upward, normal.Y * outward);
            return new Vertex(new Vector3(flat.X, y, flat.Y), facing, flat, Color.White);
        }
    }

    /// <summary>
    /// Adds another builder's shapes, each vertex passed through <paramref name="change"/>: to move or to colour them.
    /// </summary>
    public MeshBuilder Add(MeshBuilder shapes, Func<Vertex, Vertex> change)
    {
        int first = vertices.Count;
        vertices.AddRange(shapes.vertices.Select(change));
        for (int i = 0; i < shapes.indices.Count; i += 3)
            Triangle(first + shapes.indices[i], first + shapes.indices[i + 1], first + shapes.indices[i + 2]);
        return this;
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    private MeshBuilder Fan(IEnumerable<Vertex> rim)
    {
        int first = vertices.Count;
        vertices.AddRange(rim);
        for (int i = first + 2; i < vertices.Count; i++)
            Triangle(first, i - 1, i);
        return this;
    }

    private void Triangle(int a, int b, int c)
    {
        Vector3 front = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (front == Vector3.Zero)
            return;
        if (Vector3.Dot(front, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) < 0)
            (b, c) = (c, b);
        indices.AddRange(checked((ushort)a), checked((ushort)b), checked((ushort)c));
    }
}
