/*
 * Steps an enumerator across frames, keeping nested enumerators on a stack whose top runs first.
 * RunToNextWait advances until something other than an enumerator is yielded, and an empty stack
 * means the routine is over.
 */
using System.Collections;

namespace Zorvik.Engine;

/// <summary>A running routine. Another routine can yield it to wait for its end.</summary>
public sealed class Routine : Wait
{
    private readonly Stack<IEnumerator> nested = [];
    private Wait? waiting;
    private long yieldedInFrame;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        nested.Push(steps);
    }

    public override bool IsDone => nested.Count == 0 || Owner.IsDestroyed;

    internal Component Owner { get; }

    public void Stop() => nested.Clear();

    internal void ResumeIfDue(bool endOfFrame)
    {
        // A routine waiting on EndOfFrame moves only in the end-of-frame pass, others only in the
        // normal one.
        if (IsDone || endOfFrame != (waiting == EndOfFrame))
            return;
        if (endOfFrame || yieldedInFrame < Clock.Frame)
            Resume();
    }

    internal void Resume()
    {
        try
        {
            if (waiting?.IsDone ?? true)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            IEnumerator steps = nested.Peek();
            bool yielded = steps.MoveNext();
            // The step may have stopped this routine or destroyed its owner; after Stop the stack
            // is empty and Pop would throw.
            if (IsDone)
                return;

            if (!yielded)
                nested.Pop();
            else if (steps.Current is IEnumerator inner)
                nested.Push(inner);
            else
            {
                (waiting, yieldedInFrame) = (steps.Current as Wait, Clock.Frame);
                return;
            }
        }
    }
}
