using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Zorvik.Desktop;

/// <summary>Wipes a rectangle of the current target, and keeps all depth-tested drawing that follows exactly inside it.</summary>
/// <remarks>
/// The device's own clear wipes the whole target. And a scissor rectangle alone leaves seams: with multisampling, software
/// drivers place its edges only to within a pixel. So it just saves work, and a fence in the depth buffer makes the cut.
/// </remarks>
internal sealed class RedrawWindow(GraphicsDevice device) : IDisposable
{
    private const int FenceWidth = 3;

    private const float Nearest = 0, Farthest = 1;

    private readonly RasterizerState clipped = new() { CullMode = CullMode.CullCounterClockwiseFace, ScissorTestEnable = true };
    private readonly DepthStencilState overwriteDepth = new() { DepthBufferFunction = CompareFunction.Always };
    private readonly BlendState keepColor = new() { ColorWriteChannels = ColorWriteChannels.None };
    private readonly BasicEffect effect = new(device);
    private readonly VertexPosition[] corners = new VertexPosition[4];

    public void Open(Rectangle area, Vector3 background)
    {
        (device.RasterizerState, device.DepthStencilState, device.BlendState) = (RasterizerState.CullNone, overwriteDepth, keepColor);
        effect.DiffuseColor = background;
        effect.CurrentTechnique.Passes[0].Apply();

        Rectangle fence = Grown(area, FenceWidth);
        Cover(fence with { Height = FenceWidth }, Nearest);
        Cover(fence with { Y = area.Bottom, Height = FenceWidth }, Nearest);
        Cover(fence with { Width = FenceWidth }, Nearest);
        Cover(fence with { X = area.Right, Width = FenceWidth }, Nearest);

        device.BlendState = BlendState.Opaque;
        Cover(area, Farthest);
        (device.RasterizerState, device.ScissorRectangle) = (clipped, Rectangle.Intersect(Grown(area, 1), device.Viewport.Bounds));
    }

    public void Dispose()
    {
        clipped.Dispose();
        overwriteDepth.Dispose();
        keepColor.Dispose();
        effect.Dispose();
    }

    private static Rectangle Grown(Rectangle area, int margin)
    {
        area.Inflate(margin, margin);
        return area;
    }

    private void Cover(Rectangle pixels, float depth)
    {
        for (int i = 0; i < corners.Length; i++)
        {
            var (x, y) = (i % 2 == 0 ? pixels.Left : pixels.Right, i < 2 ? pixels.Top : pixels.Bottom);
            corners[i].Position = new Vector3(2f * x / device.Viewport.Width - 1, 1 - 2f * y / device.Viewport.Height, depth);
        }
        device.DrawUserPrimitives(PrimitiveType.TriangleStrip, corners, 0, 2);
    }
}
