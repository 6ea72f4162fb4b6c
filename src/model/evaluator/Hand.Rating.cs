namespace Zorvik.Model;

// What a hand is worth: the tiles in its series, and a bonus for the prospects of the rest that depends on the level.
public sealed partial class Hand
{
    /// <summary>From this rating on, discarding the one free tile wins.</summary>
    public const float FinishedRating = 9999;

    /// <summary>Finishing with a wild tile costs the others more, so it is preferred.</summary>
    public const float FinishedWithJokerRating = FinishedRating + 100;

    private const float RatingPerTile = 50;
    private const int MinProspect = 2;
    private const int MaxEasyBonus = 10;
    private const int NormalRunBonus = 6;
    private const int NormalSetBonus = 4;

    public float ratingPre;
    public float ratingSet2;
    public float ratingRun2;

    /// <summary>The unfinished series among the free tiles that the level rating chose to keep.</summary>
    public List<List<StoneDesc>> series2 { get => field ??= []; private set; }

    /// <summary>The free tiles outside <see cref="series2"/>: the first candidates for the discard.</summary>
    public List<StoneDesc> trashTiles { get => field ??= []; set; }

    public float getRating() => ratingPre + ratingRun2 + ratingSet2;

    public void preEvaluate()
    {
        int inSeries = numberTilesInSerie();
        if (Eva.tiles.Count == GameData.FullHandSize && inSeries == GameData.HandSize)
            ratingPre = free is [{ joker: true }] ? FinishedWithJokerRating : FinishedRating;
        else
            ratingPre = RatingPerTile * inSeries;
    }

    /// <summary>
    /// Adds the level's bonuses, and divides the free tiles into <see cref="series2"/> and <see cref="trashTiles"/>.
    /// </summary>
    public void Evaluate(List<StoneDesc> tiles, int kiLevel)
    {
        calcFreeTiles(tiles);
        List<List<StoneDesc>> runs = [], sets = [];
        if (freeTiles.Count >= MinProspect)
            (runs, sets) = (Eva.FindDistinctRuns(MinProspect, freeTiles), Eva.findAllSetsForSort(freeTiles));

        series2 = [];
        trashTiles = kiLevel switch
        {
            AI.LevelEasy => Easy(runs, sets),
            AI.LevelNormal => Normal(runs, sets),
            AI.LevelHard => Hard(runs, sets),
            _ => trashTiles,
        };
    }

    /// <summary>Keeps whatever comes first and values it by chance.</summary>
    public List<StoneDesc> Easy(List<List<StoneDesc>> allruns2, List<List<StoneDesc>> allsets2)
    {
        KeepAll(allruns2);
        KeepAll(allsets2);
        AddEasyBonuses();
        return Unkept();
    }

    /// <summary>Keeps whatever comes first and values a run above a set.</summary>
    public List<StoneDesc> Normal(List<List<StoneDesc>> allruns2, List<List<StoneDesc>> allsets2)
    {
        ratingRun2 += NormalRunBonus * KeepAll(allruns2);
        ratingSet2 += NormalSetBonus * KeepAll(allsets2);
        return Unkept();
    }

    /// <summary>Keeps what the most tiles still in play would complete, and values it by their number.</summary>
    public List<StoneDesc> Hard(List<List<StoneDesc>> allruns2, List<List<StoneDesc>> allsets2)
    {
        List<Ser2> prospects =
        [
            .. allruns2.Select(run => new Ser2(row: true) { ser = run }),
            .. allsets2.Select(set => new Ser2(row: false) { ser = set }),
        ];
        prospects.ForEach(prospect => prospect.calcChance());

        foreach (var prospect in prospects.Order(Ser2Compare.Instance))
        {
            if (!Keep(prospect.ser))
                continue;
            if (prospect.row)
                ratingRun2 += prospect.chances;
            else
                ratingSet2 += prospect.chances;
        }
        return Unkept();
    }

    /// <summary>
    /// What <see cref="Evaluate"/> would give, taken from a rated hand with the same free tiles. They share its lists.
    /// </summary>
    internal void EvaluateLike(Hand rated, int kiLevel)
    {
        (freeTiles, series2, trashTiles) = (rated.freeTiles, rated.series2, rated.trashTiles);
        if (kiLevel == AI.LevelEasy)
            AddEasyBonuses();
        else
            (ratingRun2, ratingSet2) = (rated.ratingRun2, rated.ratingSet2);
    }

    private void AddEasyBonuses()
    {
        ratingRun2 += Globals.random2t(0, MaxEasyBonus);
        ratingSet2 += Globals.random2t(0, MaxEasyBonus);
    }

    /// <summary>Returns how many of the candidates could be kept.</summary>
    private int KeepAll(List<List<StoneDesc>> candidates)
    {
        int before = series2.Count;
        foreach (var serie in candidates)
            Keep(serie);
        return series2.Count - before;
    }

    private bool Keep(List<StoneDesc> serie)
    {
        if (overlapping(series2, serie))
            return false;
        series2.Add(serie);
        return true;
    }

    private List<StoneDesc> Unkept() => TileSet.Of(series2).Outside(freeTiles);
}
