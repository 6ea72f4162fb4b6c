namespace Zorvik.TestSupport;

/// <summary>How a scripted player wants the game to end.</summary>
public enum Strategy
{
    SetsAndRuns,

    /// <summary>Sets and runs, with a wild tile kept back to finish on.</summary>
    WildFinish,

    SevenPairs,

    /// <summary>Never finishes, so the game is lost or drawn.</summary>
    Idle,
}

/// <summary>The decisions of each strategy. They look at nothing that a player could not see.</summary>
internal static class Decisions
{
    public static bool Wants(this Strategy strategy, List<StoneDesc> hand, StoneDesc offered) =>
        strategy != Strategy.Idle && (offered.joker || strategy.Worth([.. hand, offered]) > strategy.Worth(hand));

    public static StoneDesc? FinishingTile(this Strategy strategy, List<StoneDesc> hand) => hand.Find(tile => strategy switch
    {
        Strategy.SetsAndRuns => !tile.joker && Eva.checkWin(Eva.rest(hand, [tile])),
        Strategy.WildFinish => tile.joker && Eva.checkWin(Eva.rest(hand, [tile])),
        Strategy.SevenPairs => GameData.IsSevenPairs(Eva.rest(hand, [tile])),
        _ => false,
    });

    public static StoneDesc Discard(this Strategy strategy, List<StoneDesc> hand)
    {
        IEnumerable<StoneDesc> spare = strategy switch
        {
            Strategy.Idle => hand,
            Strategy.SevenPairs => Singles(hand).OrderByDescending(tile => GameData.countDropped(tile.value, tile.color)),
            _ => strategy.BestHand(hand) is var best ? best.trashTiles.Concat(best.freeTiles) : [],
        };
        return spare.Concat(hand).First(tile => !tile.joker);
    }

    private static int Worth(this Strategy strategy, List<StoneDesc> tiles) =>
        strategy == Strategy.SevenPairs ? tiles.Count - Singles(tiles).Count() : strategy.BestHand(tiles).numberTilesInSerie();

    private static IEnumerable<StoneDesc> Singles(List<StoneDesc> tiles) => tiles
        .Where(tile => !tile.joker)
        .GroupBy(tile => (tile.value, tile.color))
        .Where(twins => twins.Count() == 1)
        .Select(twins => twins.First());

    private static Hand BestHand(this Strategy strategy, List<StoneDesc> tiles)
    {
        List<StoneDesc> usable = [.. tiles.Order(StoneDescCompare.Instance)];
        if (strategy == Strategy.WildFinish && usable.Find(tile => tile.joker) is { } wild)
            usable.Remove(wild);
        Eva.findAllPossibleHands(usable, showWinPosition: false);
        return AI.findBestHand(usable, AI.LevelHard)!;
    }
}
