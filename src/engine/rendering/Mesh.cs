using System.Numerics;
using System.Runtime.InteropServices;

namespace Zorvik.Engine;

/// <summary>One corner of a mesh. The renderer uploads these as they lie in memory.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

/// <summary>Triangles that never change, each clockwise when seen from its front. Share one between all who show it.</summary>
public sealed class Mesh(Vertex[] vertices, ushort[] indices)
{
    public Vertex[] Vertices { get; } = vertices;

    public ushort[] Indices { get; } = indices;

    /// <summary>The lowest corner of the box around the mesh.</summary>
    public Vector3 Min { get; } = vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Min);

    public Vector3 Max { get; } = vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Max);
}
