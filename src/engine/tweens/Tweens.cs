namespace Zorvik.Engine;

/// <summary>The chains that are playing.</summary>
public static class Tweens
{
    private static readonly List<TweenChain> playing = [];

    /// <summary>The ease of a chain that names none, read when the chain is made.</summary>
    public static Ease DefaultEase { get; set; }

    /// <summary>Stops every chain where it is; none of them completes.</summary>
    public static void StopAll() => playing.ForEach(static chain => chain.Kill());

    internal static void Add(TweenChain chain)
    {
        if (!playing.Contains(chain))
            playing.Add(chain);
    }

    internal static void Advance(float seconds)
    {
        playing.RemoveAll(static chain => !chain.IsRunning);
        for (int i = 0, count = playing.Count; i < count; i++)
            playing[i].Advance(seconds);
    }

    internal static void Reset()
    {
        StopAll();
        playing.Clear();
        DefaultEase = Ease.Linear;
    }
}
