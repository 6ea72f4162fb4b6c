/*
 * Composes each frame in two steps: Prepare renders the scene and paints the canvases into
 * triangle lists, then Draw puts the result on a target. The canvases are split by count, the
 * first ones going behind the blur and the rest in front of it. Prepare compares both layers and
 * the scene with the frame before, so that the blur is made again only when what lies behind it
 * has changed. Capture repeats Draw from the state that the last Prepare left.
 */
using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Zorvik.Engine;
using Zorvik.Engine.UI;
using Texture = Zorvik.Engine.Texture;

namespace Zorvik.Desktop;

/// <summary>Composes the window's picture: the 3D scene, the canvases that blur along with it, and the sharp ones on top.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly SceneRenderer scene;
    private readonly GlyphAtlas atlas;
    private readonly PictureCache pictures;
    private readonly TriangleRenderer triangles;
    private readonly Painter painter;
    private readonly Blur blur;
    private readonly PaintedLayer back = new(), front = new();
    private Texture2D? scenePicture;
    /// <summary>
    /// What the back was last made from, apart from its canvases; a difference in any part makes
    /// the blur stale.
    /// </summary>
    private (int Version, bool Exists, Vector2 Size) shownScene;
    private float blurAmount;
    private bool blurIsCurrent;

    public FrameRenderer(GraphicsDevice device)
    {
        this.device = device;
        (scene, atlas, pictures, triangles) = (new(device), new(device), new(device), new(device));
        painter = new Painter(atlas, pictures);
        blur = new Blur(device, triangles);
    }

    /// <summary>Gets this frame's picture ready, and tells whether it differs from the last.</summary>
    public bool Prepare()
    {
        scenePicture = scene.Render(Screen.Width, Screen.Height);
        var blurredCanvases = Canvases.BlurredCount;
        // The layers swap their lists before Paint clears the current ones, or there would be
        // nothing left to compare with.
        back.NextFrame();
        front.NextFrame();
        Paint(blurredCanvases ?? 0);
        if (atlas.IsFull)
        {
            // Clearing the atlas invalidates the glyph positions already in both lists, so
            // everything is painted again. Paint empties the lists first, so nothing appears
            // twice.
            atlas.Clear();
            Paint(blurredCanvases ?? 0);
        }

        // This must follow the last Paint: over its budget, the cache drops whatever this frame
        // has not asked for.
        pictures.Trim();

        var (sceneBefore, blurBefore) = (shownScene, blurAmount);
        shownScene = (scene.Version, scenePicture is not null, Screen.Size);
        blurAmount = Motion.Approach(blurAmount, blurredCanvases is not null, Theme.FadeSeconds);
        var backChanged = shownScene != sceneBefore || back.HasChanged;

        // A blur that is fading out keeps its last picture.
        blurIsCurrent &= !backChanged;
        // With no blurred canvases a stale blur stays marked as stale, and is made again when they
        // return.
        if (blurredCanvases is not null && !blurIsCurrent)
            RefreshBlur();
        return backChanged || front.HasChanged || blurAmount != blurBefore;
    }

    /// <summary>Draws what was prepared; with no target, into the window.</summary>
    public void Draw(RenderTarget2D? target)
    {
        device.SetRenderTarget(target);
        // At 1 the blur hides the back completely, so drawing the back would be wasted.
        if (blurAmount < 1)
            DrawBack();
        if (blurAmount > 0)
            triangles.Cover(blur.Output, blurAmount);
        triangles.Draw(front.Triangles);
    }

    /// <summary>Draws the last frame again off screen, since what a covered or minimised window holds is undefined.</summary>
    public Texture Capture()
    {
        var capture = new Texture(Screen.Width, Screen.Height);
        using var target = new RenderTarget2D(device, capture.Width, capture.Height);
        Draw(target);
        device.SetRenderTarget(null);
        target.GetData(capture.Rgba);
        // The picture is made opaque, whatever alpha the blending left in the target.
        foreach (ref var pixel in capture.Pixels)
            pixel = pixel.WithAlpha(1);
        return capture;
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[scene, atlas, pictures, triangles, blur])
            part.Dispose();
    }

    /// <summary>
    /// With a count of 2, canvases 0 and 1 go to the back and the rest to the front; with 0, all go
    /// to the front.
    /// </summary>
    private void Paint(int blurredCanvases)
    {
        (painter.Output = back.Triangles).Clear();
        if (scenePicture is null)
            PaintFelt();
        Guard.Run((painter, ..blurredCanvases), PaintCanvases);
        (painter.Output = front.Triangles).Clear();
        Guard.Run((painter, blurredCanvases..), PaintCanvases);

        static void PaintCanvases((Painter Painter, Range Canvases) job) => Canvases.Paint(job.Painter, job.Canvases);
    }

    /// <summary>A pool of light, for a program that has no scene.</summary>
    private void PaintFelt()
    {
        // One unit is half the screen in each direction, so (1, 1) is the centre: at 1280 by 720
        // it lands on (640, 360).
        painter.Place(Matrix3x2.CreateScale(Screen.Size / 2), Screen.Height / 2f, 1);
        painter.Clip(new Rect(0, 0, Screen.Width, Screen.Height));
        // Shadow cuts the endless softness down to half the area's shorter side, so the light
        // fades all the way from the middle.
        painter.Shadow(Rect.Around(Vector2.One, new Vector2(1.7f)), Surface.Round, float.MaxValue, Theme.FeltCenter);
    }

    private void DrawBack()
    {
        if (scenePicture is null)
            device.Clear(new Microsoft.Xna.Framework.Color(Theme.FeltEdge.R, Theme.FeltEdge.G, Theme.FeltEdge.B));
        else
            triangles.Cover(scenePicture);
        triangles.Draw(back.Triangles);
    }

    /// <summary>
    /// Uses the same DrawBack as the window does, so the blur matches what it covers, and leaves
    /// the window as the target.
    /// </summary>
    private void RefreshBlur()
    {
        device.SetRenderTarget(blur.Input);
        DrawBack();
        blur.Run();
        device.SetRenderTarget(null);
        blurIsCurrent = true;
    }
}
