namespace Zorvik;

/// <summary>How a run of games has gone.</summary>
public readonly record struct Tally(int Won, int Drawn, int Lost)
{
    public static Tally SingleGames =>
        new(Prefs.StoredCount(PrefKeys.GamesWon), Prefs.StoredCount(PrefKeys.GamesDrawn), Prefs.StoredCount(PrefKeys.GamesLost));

    public static Tally Tournaments => new(Prefs.StoredCount(PrefKeys.TournamentsWon), 0, Prefs.StoredCount(PrefKeys.TournamentsLost));

    /// <summary>Rounded down; 0 before the first game.</summary>
    public int PercentWon => (long)Won + Drawn + Lost is var total and > 0 ? (int)(Won * 100L / total) : 0;

    /// <summary>How much of a ring is filled, in percent.</summary>
    /// <param name="leastPercent">The sliver that shows with nothing won.</param>
    public float Fill(float leastPercent) => Math.Max(PercentWon, leastPercent);
}
