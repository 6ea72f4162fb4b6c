using Zorvik.Engine;

namespace Zorvik;

/// <summary>How a run of games has gone.</summary>
public readonly record struct Tally(int Won, int Drawn, int Lost)
{
    public static Tally SingleGames =>
        new(Preferences.GetInt(PrefKeys.GamesWon), Preferences.GetInt(PrefKeys.GamesDrawn), Preferences.GetInt(PrefKeys.GamesLost));

    public static Tally Tournaments =>
        new(Preferences.GetInt(PrefKeys.TournamentsWon), 0, Preferences.GetInt(PrefKeys.TournamentsLost));

    /// <summary>Rounded down; 0 before the first game.</summary>
    public int PercentWon => (long)Won + Drawn + Lost is var total and > 0 ? (int)(Won * 100L / total) : 0;

    /// <summary>How much of a ring is filled, in percent.</summary>
    /// <param name="leastPercent">The sliver that shows with nothing won.</param>
    public float Fill(float leastPercent) => Math.Max(PercentWon, leastPercent);
}
