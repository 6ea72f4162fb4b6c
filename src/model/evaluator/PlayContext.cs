namespace Zorvik.Model;

/// <summary>The hand that a search is building, and the two things that can be done with it when it is complete.</summary>
public sealed class PlayContext
{
    public readonly Hand currentHand = new();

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

    /// <summary>Keeps a copy of the hand unless a better one is known, and drops those that it beats.</summary>
    public void packCurrentHand()
    {
        var state = Eva.State;
        var hand = new Hand(currentHand);
        int finishedSize = state.ShowWinPosition ? GameData.FullHandSize : GameData.HandSize;
        if (state.Tiles.Count == GameData.FullHandSize && hand.numberTilesInSerie() == finishedSize)
            hand.calcFreeTiles(state.Tiles);

        hand.preEvaluate();
        if (hand.ratingPre < state.BestRating)
            return;
        if (hand.ratingPre > state.BestRating)
            state.Hands = [];
        state.BestRating = hand.ratingPre;
        state.Hands.Add(hand);

        // This runs for thousands of hands, so the text is built only when it is wanted.
        if (Globals.LOG_QUEN)
            Debug.LogQuen($"## {hand.ratingPre} {hand}");
    }
}
