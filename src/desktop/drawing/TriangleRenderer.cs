/*
 * Draws a TriangleList run by run with a sprite effect, scaling its window pixels to the current
 * viewport. Cover builds a one-rectangle list in a reused TriangleList and sends it down the same
 * path. Device states are set here and not restored, so later drawing has to set its own.
 */
using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Zorvik.Engine;
using Zorvik.Engine.UI;
using Matrix = Microsoft.Xna.Framework.Matrix;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Zorvik.Desktop;

/// <summary>Draws flat triangles on the current target, which stands for the whole window whatever its size.</summary>
internal sealed class TriangleRenderer(GraphicsDevice device) : IDisposable
{
    private readonly SpriteEffect effect = new(device);
    private readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly TriangleList single = new();

    public void Draw(TriangleList list) => Draw(list, BlendState.AlphaBlend);

    /// <summary>Stretches a picture over the target, moved by <paramref name="shift"/> of its own texels.</summary>
    public void Cover(Texture2D picture, float opacity = 1, Vector2 shift = default)
    {
        var window = new Rect(0, 0, Screen.Width, Screen.Height);
        single.Clear();
        // At equal sizes one texel covers one pixel, so filtering can be left out.
        single.Use(picture, window, isOnGrid: (picture.Width, picture.Height) == (Screen.Width, Screen.Height));
        // The shift is turned into a share of the picture: 8 texels of a picture 1600 wide move
        // the source by 0.005.
        single.AddRectangle(
            window, Matrix3x2.Identity, new Rect(shift.X / picture.Width, shift.Y / picture.Height, 1, 1), Color.White, opacity);
        // At full opacity the picture replaces the target, whatever its own alpha.
        Draw(single, opacity < 1 ? BlendState.AlphaBlend : BlendState.Opaque);
    }

    public void Dispose()
    {
        effect.Dispose();
        clipped.Dispose();
    }

    private void Draw(TriangleList list, BlendState blend)
    {
        (device.BlendState, device.DepthStencilState, device.RasterizerState) = (blend, DepthStencilState.None, clipped);
        // A 960 by 540 viewport for a 1920 by 1080 window gives a scale of 0.5 both ways.
        var toTarget = Matrix3x2.CreateScale(new Vector2(device.Viewport.Width, device.Viewport.Height) / Screen.Size);
        effect.TransformMatrix = Matrix.CreateScale(toTarget.M11, toTarget.M22, 1);
        effect.CurrentTechnique.Passes[0].Apply();

        var runs = list.Runs;
        for (var i = 0; i < runs.Length; i++)
        {
            // A run ends where the next begins, and the last at IndexCount: starts at 0 and 12
            // with 18 indices make 4 and 2 triangles.
            var triangles = ((i + 1 < runs.Length ? runs[i + 1].FirstIndex : list.IndexCount) - runs[i].FirstIndex) / 3;
            var clip = runs[i].Clip.Transformed(toTarget);
            if (triangles == 0 || clip.IsEmpty)
                continue;

            // Edges are rounded rather than sizes, so clips that share an edge still meet: 10.4 to
            // 20.6 becomes 10 to 21.
            var (left, top) = ((int)MathF.Round(clip.X), (int)MathF.Round(clip.Y));
            device.ScissorRectangle =
                new Rectangle(left, top, (int)MathF.Round(clip.Right) - left, (int)MathF.Round(clip.Bottom) - top);
            device.Textures[0] = runs[i].Texture;
            // Point sampling also needs an unscaled target, or texels would no longer fall on
            // pixels.
            device.SamplerStates[0] = runs[i].IsOnGrid && toTarget.IsIdentity ? SamplerState.PointClamp : SamplerState.LinearClamp;
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, list.Vertices, 0, list.VertexCount, list.Indices, runs[i].FirstIndex, triangles);
        }
    }
}
