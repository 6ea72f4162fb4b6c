using System.Collections;
using QuilloSdk;
using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

/// <summary>The result of a single game or an online game.</summary>
public sealed class GameResult() : ScoreScreen(SceneNames.Result)
{
    private const float LeastPercent = 1;

    internal Label txtTitle = null!;
    internal TallyView tally = null!;
    internal SceneObject onlineButtons = null!;

    private static bool IsDraw => W.winnerPosition == PlayerPosition.Draw;

    /// <summary>The local player's result, as the title says it.</summary>
    private static EndState Outcome => IsDraw ? EndState.Draw : W.winnerIDs.Contains(W.myselfID) ? EndState.Win : EndState.Lost;

    private static Tally OnlineGames => new(W.onlinewon, W.onlinedraw, W.onlinelost);

    public bool IsWinner(int playerID) => W.winnerIDs.Contains(playerID);

    /// <summary>Adds the online match to the count once the service has recorded it, and shows it if the screen is up.</summary>
    public static void CountOnline()
    {
        if (Outcome == EndState.Win)
            W.onlinewon++;
        else if (Outcome == EndState.Draw)
            W.onlinedraw++;
        else
            W.onlinelost++;
        Scenes.Find<GameResult>()?.drawValues(OnlineGames);
    }

    public void Neu()
    {
        if (W.multiplayer)
        {
            Beenden(true);
            return;
        }

        W.startNewMultiplayerGame = false;
        Prefs.StartNewGame();
        PlayOn();
    }

    public void Back() => Beenden(false);

    /// <summary>Leaves for the main menu, which can go straight on to look for another online game.</summary>
    public void Beenden(bool newMultiplayerGame)
    {
        try
        {
            W.startNewMultiplayerGame = newMultiplayerGame;
            Close();
            W.LeaveTable();
        }
        catch (Exception exception)
        {
            W.AddToCrash("World", W);
            W.AddToCrash("gameui", G.GUI);
            W.AddToCrash("Game", G);
            W.AddToCrash("G.cameras", G.cameras);
            CrashReports.Report(exception);
        }
    }

    public void HighScore() => ShowServiceScreen(provider => provider.ShowLeaderboard(Globals.LEADERBOARD_ID));

    public void Historie() => ShowServiceScreen(provider => provider.ShowMatchHistory());

    /// <summary>Puts an avatar on a row, downloading it if need be.</summary>
    public IEnumerator setPlayerImage(int player, Resource res) => res.Load(rows[player].SetPortrait);

    protected override void OnStart()
    {
        base.OnStart();
        if (W.soll_joinen is not null)
            Beenden(false);
    }

    protected override void OnDestroy() => G.cards_clickable = true;

    protected override void PrintWerte()
    {
        onlineButtons.Active = W.multiplayer;
        foreach ((ScoreRow row, (Board rack, _)) in rows.Zip(Seating.InTurnOrder(G)))
        {
            bool won = IsWinner(rack.player.id);
            row.Show(rack.player, won);
            if (W.multiplayer)
                row.ShowGain(IsDraw ? QLGame.ScoreForTie : won ? QLGame.ScoreForWin : QLGame.ScoreForLose);
        }

        txtTitle.Text = Texts.Get(Outcome switch
        {
            EndState.Win => "Gameresult_YouWon",
            EndState.Draw => "Gameresult_YouDraw",
            _ => "Gameresult_YouLost",
        });

        if (!W.multiplayer)
            Prefs.ClearSaveGame(true);
        drawValues(W.multiplayer ? OnlineGames : Tally.SingleGames);
    }

    private void drawValues(Tally games)
    {
        tally.Caption.Text = Texts.Get(W.multiplayer ? "Gameresult_Online" : "Gameresult_Offline");
        tally.Show(games, LeastPercent);
    }
}
