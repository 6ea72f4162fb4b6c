namespace Zorvik.Model;

/// <summary>The hand that a search is building, and the two things that can be done with it when it is complete.</summary>
public sealed class PlayContext
{
    public readonly Hand currentHand = new();

    /// <summary>Hands that use the same tiles share one list of free tiles.</summary>
    private readonly Dictionary<TileSet, List<StoneDesc>> freeTiles = [];

    /// <summary>Ends the search with a win when the hand uses every tile.</summary>
    public void checkWinHand()
    {
        var state = Eva.State;
        if (currentHand.numberTilesInSerie() != state.Tiles.Count)
            return;
        state.Won = true;
        state.Stop = true;
        state.Hands.Add(new Hand(currentHand));
        Debug.LogQuen($"Win: {currentHand}");
    }

    /// <summary>A pre-rated copy of the hand. The search builds only the best hands, so its rating is the best rating.</summary>
    public Hand packCurrentHand()
    {
        var state = Eva.State;
        var hand = new Hand(currentHand);
        int finishedSize = state.ShowWinPosition ? GameData.FullHandSize : GameData.HandSize;
        if (state.Tiles.Count == GameData.FullHandSize && hand.numberTilesInSerie() == finishedSize)
        {
            var used = TileSet.Of(hand.series);
            hand.freeTiles = freeTiles.GetValueOrDefault(used) ?? (freeTiles[used] = used.Outside(state.Tiles));
        }

        hand.preEvaluate();
        state.BestRating = hand.ratingPre;

        // This runs for thousands of hands, so the text is built only when it is wanted.
        if (Globals.LOG_QUEN)
            Debug.LogQuen($"## {hand.ratingPre} {hand}");
        return hand;
    }
}
