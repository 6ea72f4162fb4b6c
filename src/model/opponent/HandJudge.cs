namespace Zorvik.Model;

/// <summary>Rates the hands of one rack at a level and remembers the first of the best.</summary>
internal sealed class HandJudge(List<StoneDesc> tiles, int level)
{
    /// <summary>Thousands of hands can differ only in how they use the same tiles, and a rating looks only at the others.</summary>
    private readonly Dictionary<TileSet, Hand> rated = [];

    public Hand? Best { get; private set; }

    public void Consider(Hand hand)
    {
        var used = TileSet.Of(hand.series);
        if (rated.TryGetValue(used, out var alike))
        {
            hand.EvaluateLike(alike, level);
        }
        else
        {
            hand.Evaluate(tiles, level);

            // Trying a free wild tile beside other free tiles changes its working colour, which a copy would miss.
            if (hand.freeTiles.Count == 1 || Eva.countJoker(hand.freeTiles) == 0)
                rated.Add(used, hand);
        }

        if (Best is null || hand.getRating() > Best.getRating())
            Best = hand;
    }
}
