/*
 * Queues several gestures before any frame runs, then steps the host until the queue is empty,
 * noting what each frame sees.
 */
using System.Numerics;

namespace Zorvik.Engine.Tests;

public class InputTests : HostedTest
{
    [Fact]
    public void GesturesQuickerThanAFrameArriveWholeAndInOrder()
    {
        Input.Events.Press(new Vector2(1, 1));
        Input.Events.Release(new Vector2(1, 1));
        Input.Events.Type("ş");
        Input.Events.Press(new Vector2(5, 5));
        Input.Events.Move(new Vector2(6, 5));
        Input.Events.Release(new Vector2(9, 5));
        Input.Events.Strike(Key.Back);

        List<string> frames = [];
        while (!Input.Events.IsEmpty)
        {
            Host.Step();
            frames.Add(Input.Touch is { } t ? $"{t.Phase} {t.Position.X}+{t.Delta.X}" : Input.BackPressed ? "back" : Input.TypedText);
        }
        // The move to 6 and the release at 9 merge into one move of 9 - 5 = 4, and the end follows
        // in a frame of its own with no delta.
        Assert.Equal(["Began 1+0", "Ended 1+0", "ş", "Began 5+0", "Moved 9+4", "Ended 9+0", "back"], frames);
    }
}
