using CsCheck;

namespace Zorvik.Model.Tests;

/// <summary>
/// Random racks for the property tests, in the shorthand of <see cref="Tiles"/> so that a failure can be pasted into a test.
/// </summary>
internal static class Racks
{
    /// <summary>
    /// Racks with no, one or two wild tiles: dealt at random, crowded into a few colours and values, or nearly finished.
    /// </summary>
    public static Gen<string> OfSize(int size) => Gen.Select(Gen.Int, Gen.Int[0, 2], Gen.Int[0, 3], (seed, wilds, kind) =>
    {
        var random = new Random(seed);
        var ids = kind switch
        {
            0 => Anywhere(random),
            1 => Crowded(random),
            _ => NearlyFinished(random, size),
        };
        int[] rack = [.. ids.Concat(Anywhere(random)).Distinct().Take(size)];
        random.Shuffle(rack);
        Enumerable.Range(StoneDesc.FirstJokerId, wilds).ToArray().CopyTo(rack, 0);
        random.Shuffle(rack);
        return Tiles.Show(Tiles.FromIds(rack));
    });

    private static IEnumerable<int> Anywhere(Random random) =>
        Enumerable.Range(0, 200).Select(_ => random.Next(1, StoneDesc.FirstJokerId));

    private static IEnumerable<int> Crowded(Random random)
    {
        var (colors, lowest) = (random.Next(2, 5), random.Next(13));
        return Enumerable.Range(0, 200).Select(_ => Tile(random, random.Next(colors), lowest + random.Next(16 / colors)));
    }

    /// <summary>Whole series, spoilt only where two want the same tile or the rack is full.</summary>
    private static List<int> NearlyFinished(Random random, int size)
    {
        List<int> ids = [];
        while (ids.Count < size)
        {
            int room = GameData.HandSize - ids.Count;
            int length = room is >= 3 and <= 5 ? room : random.Next(3, 5);
            var (color, start) = (random.Next(4), random.Next(15 - length));
            bool set = length < 5 && random.Next(2) == 0;
            ids.AddRange(
                Enumerable.Range(0, length).Select(i => set ? Tile(random, color + i, start) : Tile(random, color, start + i)));
        }
        return ids;
    }

    private static int Tile(Random random, int color, int step) => Tiles.Id(color % 4, step % 13 + 1) + random.Next(2);
}
