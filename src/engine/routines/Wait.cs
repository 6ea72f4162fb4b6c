namespace Zorvik.Engine;

/// <summary>Something that a routine can yield, to be resumed in the first frame that finds it done.</summary>
public abstract class Wait
{
    /// <summary>Resumes in this same frame, after everything else has run.</summary>
    public static Wait EndOfFrame { get; } = Until(static () => true);

    public abstract bool IsDone { get; }

    public static Wait Seconds(float seconds)
    {
        double end = Clock.Elapsed + seconds;
        return Until(() => Clock.Elapsed >= end);
    }

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    private sealed class Condition(Func<bool> holds) : Wait
    {
        public override bool IsDone => holds();
    }
}
