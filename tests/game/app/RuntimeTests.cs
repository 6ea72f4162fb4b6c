namespace Zorvik.Tests;

/// <summary>The game's runtime settings, which this project runs under too.</summary>
public sealed class RuntimeTests
{
    private static readonly byte[][] Garbage = new byte[16][];

    /// <summary>
    /// A setting that the runtime does not know is dropped without a word: the nursery then grows to tens of megabytes,
    /// and what each frame leaves behind stays resident until it fills.
    /// </summary>
    [Fact]
    public void TheNurseryIsCollectedEveryFewMegabytes()
    {
        int before = GC.CollectionCount(0);
        for (int i = 0; i < 64 << 10; i++)
            Garbage[i % Garbage.Length] = new byte[1000];
        Assert.InRange(GC.CollectionCount(0) - before, 8, int.MaxValue);
    }
}
