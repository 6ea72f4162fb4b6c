using QuilloSdk;

namespace Zorvik;

/// <summary>The statistics screen: single games and tournaments from the stored counters, online games from the service.</summary>
public sealed class Statistiken : ScreenComponent
{
    internal TallyView offline = null!, tournaments = null!, online = null!;

    private Tally onlineGames;

    /// <summary>False when nobody is signed in, or when the service could not give the figures.</summary>
    public bool onlineDataAvailable { get; private set; }

    public void Back() => W.JumpMenu(World.SCREEN_STATS);

    /// <summary>Draws the stored figures, and asks the service for the online ones without waiting for it.</summary>
    public void MakeRects()
    {
        online.ShowUnavailable();
        Quillo quillo = QuilloProvider.Instance!.Quillo;
        onlineDataAvailable = quillo.Authenticated;
        if (onlineDataAvailable)
        {
            Debug.Log("APP: Load stats start: ");
            quillo.StatisticsManager?.GetMyStatistics()?.OnFinishDelegate = OnStatistics;
            Debug.Log("APP: end...");
        }
        else
        {
            Debug.Log("APP: not Authenticated");
            drawValues();
        }

        Tally games = Tally.SingleGames, played = Tally.Tournaments;
        Debug.Log($"won: {games.PercentWon} % won: {FillOf(games)}");
        offline.Show(games, Globals.nullwert);
        Debug.Log($"Turnier won: {played.PercentWon} %-won: {FillOf(played)}");
        tournaments.Show(played, Globals.nullwert);
    }

    /// <summary>Draws the online block.</summary>
    public void drawValues()
    {
        Debug.Log("APP: DrawValues");
        if (!onlineDataAvailable)
        {
            online.ShowUnavailable();
            return;
        }

        Debug.Log($"online %won: {onlineGames.Won} online lost: {onlineGames.Lost} prozentwon: {FillOf(onlineGames)}");
        online.Show(onlineGames, Globals.nullwert);
    }

    protected override void OnStart()
    {
        W.SetBlur(true);
        MakeRects();
    }

    private static float FillOf(Tally tally) => tally.Fill(Globals.nullwert);

    private void OnStatistics(object? sender, PendingResultOnFinishEventArgs<UserStatistics> answer)
    {
        if (IsDestroyed)
            return;

        if (answer is { Error: null, Result: { } mine })
        {
            Debug.Log("APP: load stats no error: " + answer);
            onlineGames = new Tally(mine.Wins, mine.Ties, mine.Losses);
        }
        else
        {
            Debug.Log("APP: load stats error");
            onlineDataAvailable = false;
        }

        drawValues();
    }
}
