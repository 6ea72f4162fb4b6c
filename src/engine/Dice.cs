namespace Zorvik.Engine;

/// <summary>The main thread's random source. Seeding it replays a run.</summary>
public static class Dice
{
    private static Random source = new();

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : source.Next(min, limit);

    public static float Range(float min, float max) => min + source.NextSingle() * (max - min);

    /// <summary>A source of its own for a worker thread, so that its draws do not depend on thread timing.</summary>
    public static Random Fork() => new(source.Next());
}
