using Microsoft.Xna.Framework.Graphics;
using Zorvik.Engine;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Zorvik.Desktop;

/// <summary>
/// Keeps an anti-aliased picture of what the main camera sees. Most of a table stands still, so only the part that changed
/// is redrawn. Without a graphics card, large movements are drafted without anti-aliasing to hold the frame rate.
/// </summary>
internal sealed class SceneRenderer(GraphicsDevice device) : IDisposable
{
    /// <summary>The most pixels that a software renderer anti-aliases comfortably within a frame.</summary>
    private const int SoftwarePixelBudget = 420_000;

    /// <summary>Large changes in a row before drafting starts: a single one is cheaper to draw properly.</summary>
    private const int DraftAfter = 2;

    private static readonly Lighting Unlit = new();
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "software", "swiftshader"];

    private readonly bool isSoftware =
        SoftwareDrivers.Any(name => device.Adapter.Description.Contains(name, StringComparison.OrdinalIgnoreCase));

    private readonly ScenePainter painter = new(device);
    private readonly Sheet smooth = new(samples: 4), draft = new(samples: 0);
    private DrawList shown = new(), next = new();
    private int largeChanges;

    /// <summary>Grows whenever the picture has changed.</summary>
    public int Version { get; private set; }

    /// <summary>The picture, or null without a camera. Leaves the window as the device's target.</summary>
    public Texture2D? Render(int width, int height)
    {
        if (Camera.Main is not { } camera)
            return null;
        Lighting lighting = camera.Owner.Get<Lighting>() ?? Unlit;
        next.Collect(camera, lighting);
        ViewArea changes = next.ChangesSince(shown);
        (shown, next) = (next, shown);
        smooth.Stale = smooth.Stale.With(changes);
        draft.Stale = draft.Stale.With(changes);

        Rectangle changed = changes.ToPixels(width, height);
        largeChanges = changed.Width * changed.Height > SoftwarePixelBudget ? largeChanges + 1 : 0;
        Sheet sheet = isSoftware && largeChanges >= DraftAfter ? draft : smooth;
        RenderTarget2D target = sheet.Sized(device, width, height);
        if (!sheet.Stale.Touches(ViewArea.All))
            return target;

        device.SetRenderTarget(target);
        painter.Paint(shown, camera, lighting, sheet.Stale.GrownByPixel(width, height));
        device.SetRenderTarget(null);
        sheet.Stale = ViewArea.None;
        Version++;
        return target;
    }

    public void Dispose()
    {
        smooth.Dispose();
        draft.Dispose();
        painter.Dispose();
    }

    /// <summary>A render target that keeps its picture, and the part of it that is out of date.</summary>
    private sealed class Sheet(int samples) : IDisposable
    {
        private RenderTarget2D? target;

        public ViewArea Stale { get; set; }

        public RenderTarget2D Sized(GraphicsDevice device, int width, int height)
        {
            if (target?.Width == width && target.Height == height)
                return target;
            target?.Dispose();
            Stale = ViewArea.All;
            return target = new RenderTarget2D(
                device, width, height, false, SurfaceFormat.Color, DepthFormat.Depth24, samples, RenderTargetUsage.PreserveContents);
        }

        public void Dispose() => target?.Dispose();
    }
}
