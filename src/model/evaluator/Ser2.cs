namespace Zorvik.Model;

/// <summary>An unfinished series as the hard level sees it: with the number of tiles still in play that would complete it.</summary>
public sealed class Ser2(bool row)
{
    private const int CopiesOfATile = 2;

    /// <summary>A run, or else a set.</summary>
    public readonly bool row = row;

    public List<StoneDesc> ser = [];
    public int chances;

    /// <summary>Estimates <see cref="chances"/> from the first two tiles and the discard history.</summary>
    public void calcChance()
    {
        var (first, second) = (ser[0], ser[1]);
        if (!row)
        {
            chances = 2 * CopiesOfATile - GameData.countDropped(first.value, first.color, second.color);
            return;
        }

        chances = CopiesOfATile - GameData.countDropped(first.value - 1, first.color);

        // 13-1 can only grow downwards.
        if (first.value != StoneDesc.MaxValue || second.value != 1)
            chances += CopiesOfATile - GameData.countDropped(second.value + 1, second.color);
    }
}
