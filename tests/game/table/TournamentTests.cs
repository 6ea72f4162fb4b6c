/*
 * Ends tournament games in different ways, restarts the program on the result and checks the
 * points, the tally and what Continue offers. PlayTournamentGame prepares the deal and the points
 * and plays to the decision; the test then leaves the result by one of three routes.
 * Session.Restart reloads from the preferences file, so what that file holds at the decision is
 * what counts.
 */
namespace Zorvik.Tests;

/// <summary>A tournament game is booked as it is decided, so that nothing which ends the program on its result undoes it.</summary>
public sealed class TournamentTests : IDisposable
{
    private readonly GameSession session = new();

    private string PreferencesPath => Path.Combine(session.DataFolder, "preferences.json");

    public void Dispose() => session.Dispose();

    /// <param name="points">The player's and the opponent's before the game.</param>
    /// <param name="booked">The opponent's after it, or 0 when the tournament is over and its points are back at the start.</param>
    [Theory]
    [InlineData("goes on", "killed", new[] { 20, 20 }, 18, "18")]
    [InlineData("goes on", "closed", new[] { 20, 20 }, 18, "18")]
    [InlineData("goes on", "after OK", new[] { 20, 20 }, 18, "18")]
    [InlineData("draw", "killed", new[] { 20, 6 }, 6, "6")]
    [InlineData("won", "killed", new[] { 20, 2 }, 0, "Turnier_Ende")]
    [InlineData("won", "after OK", new[] { 20, 2 }, 0, "Turnier_Ende")]
    [InlineData("lost", "killed", new[] { 2, 20 }, 0, "Turnier_EndeLost")]
    public void GameEndedOnItsResultIsBookedOnceAndContinueDealsTheNext(
        string ending, string how, int[] points, int booked, string standing)
    {
        ScriptedPlayer player = PlayTournamentGame(ending, points);
        // The file is read next, so the write begun by the result has to be finished.
        session.Host.Await(() => !Preferences.IsWriting);
        string stored = File.ReadAllText(PreferencesPath);
        if (how == "after OK")
        {
            session.Click("Popup_OK");
            session.AwaitScene(SceneNames.Tournament);
            string shown = standing.StartsWith("Turnier_") ? Texts.Get(standing) : standing;
            Assert.Contains(shown, Widgets.Visible<Label>().Select(label => label.Text));
        }
        session.Restart(whileClosed: () =>
        {
            // Puts back the file as it was at the decision, which discards whatever the orderly
            // shutdown saved. A killed program would leave just that.
            if (how == "killed")
                File.WriteAllText(PreferencesPath, stored);
        });

        bool over = booked == 0;
        Tally tournaments = ending switch { "won" => new(1, 0, 0), "lost" => new(0, 0, 1), _ => default };
        Assert.Equal(tournaments, Tally.Tournaments);
        Assert.Equal(over ? Globals.POINTS_TOUR : booked, Prefs.playerPoints[1]);
        // A running tournament with an empty saved game makes Continue deal anew instead of taking
        // up the decided game.
        Assert.Equal((!over, ""), (Prefs.SaveGameRunning(), Prefs.saveGame));
        Assert.Equal(!over, Widgets.Find("Mainmenu_Continue") is not null);
        if (over)
            return;

        session.Continue();
        player.AwaitTurn();
        Assert.False(World.getInstance().resumedGame, "The finished game was taken up again.");
        Assert.NotEqual(Racks.Winning, Racks.Own);
        // The points are compared again after the new deal, to show that the game was not booked a
        // second time.
        Assert.Equal((0, booked), (Tally.Tournaments.Won, Prefs.playerPoints[1]));
    }

    [Theory]
    [InlineData(Move.NORMAL_WIN, "−2", 18)]
    [InlineData(Move.JOKER_WIN, "−4", 16)]
    [InlineData(Move.PAIR7_WIN, "−4", 16)]
    public void AHarderFinishCostsEveryLoserMore(int winType, string lost, int left)
    {
        // Everyone starts with 20 and seat 2 wins. A normal win leaves the three losers 20 − 2 =
        // 18, the other two kinds 16.
        session.StartGame(opponents: 3, tournament: true);
        session.DeclareWinner(2, winType: winType);
        session.Click("Popup_OK");
        session.AwaitScene(SceneNames.Tournament);

        Assert.Equal([left, left, 20, left], Prefs.playerPoints);
        Assert.Equal(3, Widgets.Visible<Label>().Count(label => label.Text == lost));
    }

    /// <summary>Plays a game of a tournament for two to its end, with the player's rack one tile from a win.</summary>
    private ScriptedPlayer PlayTournamentGame(string ending, int[] points)
    {
        Prefs.pointToWin = Globals.POINTS_TOUR;
        Racks.Deal(Racks.Winning);
        if (ending == "draw")
        {
            // With the stack emptied before the game is saved and resumed, the player's discard
            // leaves nothing to draw, and the game is drawn.
            GameData.droppedList.AddRange(GameData.stack);
            GameData.stack.Clear();
        }
        ScriptedPlayer player = Racks.Resume(session);
        // Set only after Resume, which starts a new game in Prefs, and then saved so that the file
        // holds them as well.
        points.CopyTo(Prefs.playerPoints, 0);
        Prefs.SavePrefs();

        if (ending == "lost")
        {
            session.DeclareWinner(1);
            return player;
        }

        StoneDesc last = Racks.OwnTile("b13");
        if (ending == "draw")
            player.Discard(last);
        else
            player.Finish(last);
        session.AwaitScene(SceneNames.Gameover);
        Assert.Equal(ending == "draw" ? PlayerPosition.Draw : Globals.selfPosition, World.getInstance().winnerPosition);
        return player;
    }
}
