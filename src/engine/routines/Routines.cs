/*
 * Keeps started routines in a list and resumes them in passes. Stopping only empties a routine,
 * and finished ones leave the list when the next pass begins.
 */
using System.Collections;

namespace Zorvik.Engine;

/// <summary>The running routines, resumed in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> running = [];

    public static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        running.Add(routine);
        routine.Resume();
        return routine;
    }

    public static void StopAllOf(Component owner)
    {
        foreach (Routine routine in running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void Resume(bool endOfFrame)
    {
        running.RemoveAll(static r => r.IsDone);
        // The count is taken first: routines started during the pass have already run their first
        // step.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].ResumeIfDue(endOfFrame);
    }

    public static void Reset() => running.Clear();
}
