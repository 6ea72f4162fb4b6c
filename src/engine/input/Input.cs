using System.Numerics;

namespace Zorvik.Engine;

/// <summary>What the player did in this frame. The mouse, while its button is down, is the one touch.</summary>
public static class Input
{
    private static readonly List<Key> keys = [];
    private static bool pressed;

    /// <summary>Where the host puts what it receives.</summary>
    public static InputQueue Events { get; } = new();

    public static Touch? Touch { get; private set; }

    /// <summary>Where the pointer is, pressed or not, in pixels from the bottom left.</summary>
    public static Vector2 Hover { get; private set; }

    /// <summary>Notches turned; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    public static IReadOnlyList<Key> Keys => keys;

    public static bool BackPressed => keys.Contains(Key.Back);

    public static string TypedText { get; private set; } = "";

    /// <summary>
    /// Takes this frame's share of the queue: any movement, or else one press, release, key or piece of text. However
    /// quickly they came, each is seen in a frame of its own, in order, with the pointer already where it happened.
    /// </summary>
    internal static void Advance()
    {
        Vector2 before = Hover;
        (Wheel, TypedText) = (0, "");
        keys.Clear();

        while (Events.TryTake(motionOnly: true, out InputEvent motion))
        {
            if (motion.Kind == InputKind.Move)
                Hover = motion.Position;
            else
                Wheel += motion.Notches;
        }

        bool dragged = pressed && Hover != before;
        TouchPhase? phase = dragged ? TouchPhase.Moved : pressed ? TouchPhase.Stationary : null;
        if (!dragged && Events.TryTake(motionOnly: false, out InputEvent action))
            phase = Apply(action) ?? phase;
        Touch = phase is { } now ? new Touch(now, Hover, dragged ? Hover - before : Vector2.Zero) : null;
    }

    /// <summary>Hides this frame's keys from the game, because a text field has used them.</summary>
    internal static void ConsumeKeys() => keys.Clear();

    internal static void Reset()
    {
        Events.Clear();
        (pressed, Hover) = (false, new Vector2(-1));
        Advance();
    }

    private static TouchPhase? Apply(InputEvent action)
    {
        switch (action.Kind)
        {
            case InputKind.Press when !pressed:
                pressed = true;
                return TouchPhase.Began;
            case InputKind.Release when pressed:
                pressed = false;
                return TouchPhase.Ended;
            case InputKind.Key:
                keys.Add(action.Key);
                break;
            case InputKind.Text:
                TypedText = action.Text!;
                break;
        }
        return null;
    }
}
