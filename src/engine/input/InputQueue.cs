/*
 * Holds input events in order of arrival until a frame takes them. A press or release queues a
 * move to its position first, so the pointer is there before the button changes. TryTake removes
 * the head of the queue, or with motionOnly just a move or wheel turn.
 */
using System.Numerics;

namespace Zorvik.Engine;

internal enum InputKind
{
    Move,
    Wheel,
    Press,
    Release,
    Key,
    Text,
}

internal readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, float Notches = 0, Key Key = default, string? Text = null);

/// <summary>Input that has arrived and that no frame has seen yet. Main thread only; pixels count from the bottom left.</summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> events = [];

    public bool IsEmpty => events.Count == 0;

    public void Move(Vector2 position) => events.Enqueue(new InputEvent(InputKind.Move, position));

    public void Press(Vector2 position)
    {
        Move(position);
        events.Enqueue(new InputEvent(InputKind.Press));
    }

    public void Release(Vector2 position)
    {
        Move(position);
        events.Enqueue(new InputEvent(InputKind.Release));
    }

    public void Scroll(float notches) => events.Enqueue(new InputEvent(InputKind.Wheel, Notches: notches));

    public void Strike(Key key) => events.Enqueue(new InputEvent(InputKind.Key, Key: key));

    public void Type(string text) => events.Enqueue(new InputEvent(InputKind.Text, Text: text));

    /// <summary>
    /// Motion behind a press stays queued: of Move, Press, Move, motion-only calls take the first,
    /// then return false with the press still queued.
    /// </summary>
    internal bool TryTake(bool motionOnly, out InputEvent next) =>
        events.TryPeek(out next) && (!motionOnly || next.Kind is InputKind.Move or InputKind.Wheel) && events.TryDequeue(out next);

    internal void Clear() => events.Clear();
}
