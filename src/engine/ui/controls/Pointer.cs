using System.Numerics;

namespace Zorvik.Engine.UI;

public enum Cursor
{
    Arrow,
    Hand,
    Text,
}

/// <summary>Hands each frame's touch, hover and wheel to the widgets, before any component's frame.</summary>
public static class Pointer
{
    /// <summary>Design units that a touch may wander before it scrolls a list instead of pressing what it began on.</summary>
    private const float DragThreshold = 8;

    private static ScrollView? grabbed;
    private static bool scrolling;
    private static Vector2 pressedAt;

    /// <summary>The current touch began on a widget, so the scene behind must ignore it.</summary>
    public static bool IsTaken { get; private set; }

    /// <summary>The shape that the host should give the mouse pointer.</summary>
    public static Cursor Cursor => Hovered is { Interactable: true } control ? control.Cursor : Cursor.Arrow;

    internal static Control? Hovered { get; private set; }

    internal static Control? Pressed { get; private set; }

    /// <summary>Touches count from the bottom of the window, widgets from the top.</summary>
    internal static Vector2 FlipY(Vector2 pixel) => pixel with { Y = Screen.Height - pixel.Y };

    internal static void Dispatch()
    {
        var pixel = FlipY(Input.Hover);
        var hit = Canvases.HitTest(pixel);
        var control = hit?.Closest<Control>();
        if (Input.Wheel != 0)
            ScrollerAround(hit)?.Wheel(Input.Wheel);

        if (Input.Touch is not { } touch)
        {
            (Hovered, IsTaken) = (control, false);
            return;
        }

        if (touch.Phase == TouchPhase.Began)
            Begin(hit, control, pixel);
        else if (touch.Phase != TouchPhase.Ended)
            Hold(pixel, -touch.Delta.Y / Canvases.Scale);

        // While the button is down, nothing lights up but what it went down on.
        Hovered = control == Pressed ? control : null;
        if (touch.Phase == TouchPhase.Ended)
            End();
    }

    internal static void Reset() => (Hovered, Pressed, grabbed, scrolling, IsTaken) = (null, null, null, false, false);

    private static void Begin(Widget? hit, Control? control, Vector2 pixel)
    {
        (IsTaken, pressedAt, scrolling) = (hit is not null, pixel, false);
        Pressed = control is { Interactable: true } ? control : null;
        grabbed = ScrollerAround(hit);
        grabbed?.Grab(grabbed.FromPixels(pixel));

        Keyboard.Focus(Pressed as TextField);
        Pressed?.OnPress(Pressed.FromPixels(pixel));
    }

    private static void Hold(Vector2 pixel, float downwards)
    {
        if (grabbed is not null && Math.Abs(pixel.Y - pressedAt.Y) > DragThreshold * Canvases.Scale)
            (scrolling, Pressed) = (true, null);

        if (scrolling)
            grabbed?.Drag(downwards);
        else if (Pressed is { IsRunning: true })
            Pressed.OnDrag(Pressed.FromPixels(pixel));
    }

    private static void End()
    {
        var clicked = Pressed is { IsPressed: true, IsRunning: true } ? Pressed : null;
        if (scrolling)
            grabbed?.Release();
        (Pressed, grabbed, scrolling) = (null, null, false);
        clicked?.OnClick();
    }

    private static ScrollView? ScrollerAround(Widget? widget) => widget?.Closest<ScrollView>() switch
    {
        { MaxPosition: < 1 } tooShort => ScrollerAround(tooShort.Container),
        var scroller => scroller,
    };
}
