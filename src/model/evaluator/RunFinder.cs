using System.Numerics;

namespace Zorvik.Model;

/// <summary>One search for runs: colour by colour, with each wild tile tried at every value.</summary>
internal sealed class RunFinder(List<StoneDesc> tiles, int minLength, bool keepRepeats)
{
    private readonly List<StoneDesc> jokers = Eva.getJoker(tiles);
    private readonly List<StoneDesc> currentRun = [];
    private readonly List<List<StoneDesc>> currentRuns = [];

    /// <summary>The tiles of the colour being searched, and the wild tiles where they stand now: by value, then by id.</summary>
    private readonly List<StoneDesc>?[] byValue = new List<StoneDesc>?[StoneDesc.MaxValue + 1];

    /// <summary>A bit for each value at which a tile stands.</summary>
    private int occupied;

    /// <summary>How many wild tiles have moved on from their first value, the 1.</summary>
    private int movedJokers;

    public List<List<StoneDesc>> Find()
    {
        for (var color = StoneColor.Black; color <= StoneColor.Blue; color++)
        {
            var suit = Eva.SortedSuit(color, tiles);
            if (suit.Count + jokers.Count < minLength)
                continue;

            Array.Clear(byValue);
            occupied = 0;
            foreach (var tile in suit)
                Place(tile, tile.value);
            TryJokers(placed: 0, moved: 0);

            // The hard level's chances and the discard filter read these.
            foreach (var joker in jokers)
                (joker.value, joker.color) = (StoneDesc.MaxValue, color);
        }
        return currentRuns;
    }

    private void TryJokers(int placed, int moved)
    {
        if (placed == jokers.Count)
        {
            movedJokers = moved;
            StartRuns();
            return;
        }

        int occupiedBefore = occupied;
        for (int value = 1; value <= StoneDesc.MaxValue; value++)
        {
            int position = Place(jokers[placed], value);
            TryJokers(placed + 1, value > 1 ? moved + 1 : moved);
            byValue[value]!.RemoveAt(position);
            occupied = occupiedBefore;
        }
    }

    /// <summary>Returns the tile's position among those of its value.</summary>
    private int Place(StoneDesc tile, int value)
    {
        var column = byValue[value] ??= [];
        int position = column.Count;
        while (position > 0 && column[position - 1].id > tile.id)
            position--;
        column.Insert(position, tile);
        occupied |= 1 << value;
        return position;
    }

    private void StartRuns()
    {
        // Most placements open no run at all: start only where enough consecutive values follow, the 1 counting as 14 too.
        int values = occupied | ((occupied & (1 << 1)) << StoneDesc.MaxValue);
        int starts = occupied;
        for (int offset = 1; offset < minLength; offset++)
            starts &= values >> offset;

        for (; starts != 0; starts &= starts - 1)
        {
            int value = BitOperations.TrailingZeroCount(starts);
            foreach (var tile in byValue[value]!)
            {
                currentRun.Add(tile);
                addSeriesFrom(value, MovedJokersIn(tile, value));
                currentRun.Clear();
            }
        }
    }

    /// <summary>Extends the current run, which ends at <paramref name="lastValue"/>, by each tile that can follow.</summary>
    private void addSeriesFrom(int lastValue, int movedInRun)
    {
        int next = StoneDesc.NextValue(lastValue);
        if (byValue[next] is not { } candidates)
            return;

        bool closing = next == 1;
        foreach (var tile in candidates)
        {
            if (closing && tile == currentRun[0])
                continue;

            int moved = movedInRun + MovedJokersIn(tile, next);
            currentRun.Add(tile);
            if (currentRun.Count >= minLength && (keepRepeats || IsNew(moved)) && (closing || !IsSpareDoubleJokerRun()))
                currentRuns.Add(Eva.copyTileList(currentRun));
            if (!closing)
                addSeriesFrom(next, moved);
            currentRun.RemoveAt(currentRun.Count - 1);
        }
    }

    /// <summary>One ordinary tile and both wild tiles make a run in up to six ways, and one of them is enough.</summary>
    private bool IsSpareDoubleJokerRun()
    {
        if (jokers.Count < 2 || currentRun.Count != Eva.MinSerie || !Eva.DoubleJoker2Serie(currentRun, currentRuns))
            return false;
        if (Globals.LOG_QUEN)
            Debug.LogQuen($"### Ignored: {Eva.printSerie(currentRun)}");
        return true;
    }

    /// <summary>Whether no earlier placement of the wild tiles gave the current run.</summary>
    private bool IsNew(int movedInRun)
    {
        if (currentRun is [{ joker: true }, { joker: true }])
            return !currentRuns.Exists(run => run is [var first, { joker: true }] && first == currentRun[0]);

        // An ordinary tile fixes where the run's own wild tiles stand, so the run first appears with the others still at 1.
        return movedInRun == movedJokers;
    }

    private static int MovedJokersIn(StoneDesc tile, int value) => tile.joker && value > 1 ? 1 : 0;
}
