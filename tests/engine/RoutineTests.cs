/*
 * Checks when routines resume and what ends them, by stepping the host frame by frame and noting
 * what each iterator has done. A routine runs up to its first yield as soon as it is started, and
 * the expected counts build on that.
 */
using System.Collections;

namespace Zorvik.Engine.Tests;

public class RoutineTests : HostedTest
{
    private readonly Actor actor;

    public RoutineTests() => actor = new SceneObject("actor").Add<Actor>();

    [Fact]
    public void EachKindOfWaitResumesInItsOwnFrame()
    {
        Host.FrameSeconds = 0.25f;
        List<long> frames = [];
        Routine routine = actor.StartRoutine(Outer());
        Host.StepUntil(() => routine.IsDone);
        // Outer notes 0 at its start and 1 after the null, and again 1 as the end-of-frame wait
        // resumes within that frame. Inner's second takes four frames of 0.25, so both note 5 in
        // the same frame, and the last null leads to 6.
        Assert.Equal([0, 1, 1, 5, 5, 6], frames);

        IEnumerator Outer()
        {
            foreach (object? wait in new object?[] { null, Wait.EndOfFrame, Inner(), null })
            {
                frames.Add(Clock.Frame);
                yield return wait;
            }
            frames.Add(Clock.Frame);
        }

        IEnumerator Inner()
        {
            yield return Wait.Seconds(1);
            frames.Add(Clock.Frame);
        }
    }

    [Fact]
    public void ARoutineEndsWithItsOwnerOrItsFault()
    {
        int steps = 0;
        actor.StartRoutine(Count(int.MaxValue));
        Routine faulty = actor.StartRoutine(Count(0));
        // The fault arises in StartRoutine but surfaces here, from the next step.
        Assert.Throws<AggregateException>(() => Host.Step());
        Assert.True(faulty.IsDone);

        actor.Owner.Destroy();
        Host.Step(3);
        // One count came at the start and one in the step that threw. The three steps after the
        // destruction add none, though the loop has far to go.
        Assert.Equal(2, steps);

        IEnumerator Count(int limit)
        {
            for (int i = 0; i < limit; i++)
            {
                steps++;
                yield return null;
            }
            throw new InvalidOperationException();
        }
    }

    private sealed class Actor : Component;
}
