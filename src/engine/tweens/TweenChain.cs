namespace Zorvik.Engine;

/// <summary>
/// Tweens of one transform that play one after another, each from wherever the last one left it. The chain dies with
/// the transform's object.
/// </summary>
/// <example><c>new TweenChain(tile, Ease.QuadInOut).Hold(delay).Place(above, angles, 0.8f).MoveTo(slot, 0.4f).Play()</c></example>
public sealed partial class TweenChain(Transform target, Ease? ease = null)
{
    private readonly Ease ease = ease ?? Tweens.DefaultEase;
    private readonly List<Step> steps = [];
    private Action? completed;
    private Action<float>? apply;
    private int index;
    private float time;
    private int plays;
    private bool running;

    /// <summary>True from <see cref="Play"/> until the chain completes or is killed.</summary>
    public bool IsRunning => running && !target.Owner.IsDestroyed;

    /// <summary>Adds a callback for when the last step has ended. By then the chain no longer runs.</summary>
    public TweenChain OnComplete(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Plays from the first step, also when the chain has played before.</summary>
    public TweenChain Play()
    {
        (index, time, apply, running) = (0, 0, null, true);
        plays++;
        Tweens.Add(this);
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => running = false;

    internal void Advance(float seconds)
    {
        try
        {
            time += seconds;
            RunSteps();
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception);
        }
    }

    private void RunSteps()
    {
        // A callback may kill or replay the chain, which ends this run of it.
        for (int play = plays; IsRunning && play == plays;)
        {
            if (index == steps.Count)
            {
                running = false;
                completed?.Invoke();
                return;
            }

            Step step = steps[index];
            Action<float> current = apply ??= step.Begin();
            if (time < step.Seconds)
            {
                current(ease.At(time / step.Seconds));
                return;
            }
            (index, time, apply) = (index + 1, time - step.Seconds, null);
            current(1);
        }
    }

    private TweenChain Append(float seconds, Func<Action<float>> begin)
    {
        steps.Add(new Step(seconds, begin));
        return this;
    }

    /// <param name="Begin">Reads the starting values and gives the function that applies the eased progress.</param>
    private readonly record struct Step(float Seconds, Func<Action<float>> Begin);
}
