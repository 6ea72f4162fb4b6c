using System.Numerics;

namespace Zorvik.Engine.UI;

/// <summary>The canvases on show, from the bottom up, and the scale that fits the design size into the window.</summary>
public static class Canvases
{
    private static readonly List<Canvas> shown = [];

    public static IReadOnlyList<Canvas> Shown => shown;

    /// <summary>Pixels per design unit.</summary>
    public static float Scale => Math.Min(Screen.Width / Theme.DesignSize.X, Screen.Height / Theme.DesignSize.Y);

    /// <summary>The window in design units: the design size, and more in one direction when its shape differs.</summary>
    public static Vector2 Size => Screen.Size / Scale;

    /// <summary>How many of the shown canvases are blurred along with the scene; null when nothing is blurred.</summary>
    public static int? BlurredCount
    {
        get
        {
            var lowestSharp = shown.FindLastIndex(static canvas => canvas.BlursBehind);
            if (Backdrop.Blurred)
                return Math.Max(lowestSharp, shown.FindLastIndex(static canvas => canvas.Layer < Layer.Screen) + 1);
            return lowestSharp < 0 ? null : lowestSharp;
        }
    }

    /// <summary>Converts from pixels, counted from the bottom left, to design units.</summary>
    public static Vector2 FromScreen(Vector2 position) => Pointer.FlipY(position) / Scale;

    /// <summary>Lays out all canvases. Every frame ends with this; call it only to read bounds sooner.</summary>
    public static void Layout()
    {
        foreach (var canvas in shown)
        {
            canvas.Gather();
            canvas.Arrange(new Rect(0, 0, Size.X, Size.Y));
            canvas.Project(Matrix3x2.CreateScale(Scale), Scale, 1, new Rect(0, 0, Screen.Width, Screen.Height));
        }
    }

    public static void Paint(IPainter painter, Range canvases)
    {
        var (first, count) = canvases.GetOffsetAndLength(shown.Count);
        for (var i = first; i < first + count; i++)
            shown[i].PaintTree(painter);
    }

    internal static Widget? HitTest(Vector2 pixel)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].HitTest(pixel) is { } hit)
                return hit;
        }

        return null;
    }

    internal static void Show(Canvas canvas) => shown.Insert(shown.FindLastIndex(other => other.Layer <= canvas.Layer) + 1, canvas);

    internal static void Hide(Canvas canvas) => shown.Remove(canvas);

    internal static void Reset()
    {
        shown.Clear();
        Backdrop.Blurred = false;
        Pointer.Reset();
        Ui.Translate = static text => text;
    }
}
