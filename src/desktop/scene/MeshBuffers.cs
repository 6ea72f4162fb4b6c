/*
 * Uploads a mesh to the device the first time it is drawn and reuses those buffers until Dispose.
 * Vertices and indices changed after that first draw do not reach the device. The caller applies
 * its effect before calling Draw.
 */
using Microsoft.Xna.Framework.Graphics;
using Zorvik.Engine;

namespace Zorvik.Desktop;

/// <summary>The device's copy of every mesh drawn so far.</summary>
internal sealed class MeshBuffers(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// The offsets add up to 36 bytes and have to match the field order of the mesh's vertex
    /// struct.
    /// </summary>
    private static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector3, VertexElementUsage.Position, 0),
        new VertexElement(12, VertexElementFormat.Vector3, VertexElementUsage.Normal, 0),
        new VertexElement(24, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(32, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    private readonly Dictionary<Mesh, (VertexBuffer Vertices, IndexBuffer Indices)> uploaded = [];

    public void Draw(Mesh mesh)
    {
        if (!uploaded.TryGetValue(mesh, out var buffers))
            uploaded[mesh] = buffers = Upload(mesh);
        device.SetVertexBuffer(buffers.Vertices);
        device.Indices = buffers.Indices;
        device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, 0, mesh.Indices.Length / 3);
    }

    public void Dispose()
    {
        foreach (var (vertices, indices) in uploaded.Values)
        {
            vertices.Dispose();
            indices.Dispose();
        }
    }

    /// <summary>
    /// Fades from transparent black to the opaque colour: a red of 200 with A = 128 becomes about
    /// 100, and alpha stays 128.
    /// </summary>
    private static Color Premultiplied(Color color) => Color.Lerp(Color.Clear, color with { A = 255 }, color.A / 255f);

    private (VertexBuffer, IndexBuffer) Upload(Mesh mesh)
    {
        var vertices = new VertexBuffer(device, Layout, mesh.Vertices.Length, BufferUsage.WriteOnly);
        // Converts into a new array, so the mesh keeps its straight colours.
        vertices.SetData(Array.ConvertAll(mesh.Vertices, vertex => vertex with { Color = Premultiplied(vertex.Color) }));
        // Sixteen bits can address at most 65,536 vertices.
        var indices = new IndexBuffer(device, IndexElementSize.SixteenBits, mesh.Indices.Length, BufferUsage.WriteOnly);
        indices.SetData(mesh.Indices);
        return (vertices, indices);
    }
}
