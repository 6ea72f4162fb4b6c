using QuilloSdk;

namespace Zorvik;

/// <summary>The statistics screen: single games and tournaments from the stored counters, online games from the service.</summary>
public sealed class Statistiken : ScreenComponent
{
    internal TallyView offline = null!, tournaments = null!, online = null!;

    public void Back() => W.JumpMenu(World.SCREEN_STATS);

    public void MakeRects()
    {
        offline.Show(Tally.SingleGames, Globals.nullwert);
        tournaments.Show(Tally.Tournaments, Globals.nullwert);
        online.ShowUnavailable();
        if (QuilloProvider.Instance!.Quillo is { Authenticated: true, StatisticsManager: { } statistics })
        {
            Debug.Log("APP: Load stats start: ");
            statistics.GetMyStatistics()?.OnFinishDelegate = drawValues;
        }
        else
        {
            Debug.Log("APP: not Authenticated");
        }
    }

    protected override void OnStart()
    {
        W.SetBlur(true);
        MakeRects();
    }

    private void drawValues(object? sender, PendingResultOnFinishEventArgs<UserStatistics> answer)
    {
        if (IsDestroyed)
            return;

        if (answer is { Error: null, Result: { } mine })
            online.Show(new Tally(mine.Wins, mine.Ties, mine.Losses), Globals.nullwert);
        else
            Debug.Log("APP: load stats error");
    }
}
