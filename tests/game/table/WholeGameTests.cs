/*
 * Plays whole games and a tournament through a ScriptedPlayer, and keeps its own count of the
 * results to compare with what the program stores. Ending reduces the finished game to one number,
 * which must be read before the pop-up is closed and the next game begins. The last test feeds
 * random gestures instead and relies on the game still reaching the player's turn.
 */
namespace Zorvik.Tests;

/// <summary>Games from the main menu to their result, played with the pointer.</summary>
public sealed class WholeGameTests
{
    /// <summary>
    /// Both lie below the kinds of win, so that a positive ending means a win. The final count
    /// relies on this.
    /// </summary>
    private const int Loss = -1, Draw = 0;

    private static World World => World.getInstance();

    /// <summary>The kind of the player's win, or <see cref="Loss"/> or <see cref="Draw"/>.</summary>
    private static int Ending =>
        World.winnerPosition == PlayerPosition.Draw ? Draw : World.winnerPosition == Globals.selfPosition ? World.winnerType : Loss;

    // Game follows game until the ending comes about, so the test outlives any change to how the opponents play.
    [Theory]
    [InlineData(1, Strategy.SetsAndRuns, Move.NORMAL_WIN)]
    [InlineData(2, Strategy.SetsAndRuns, Move.NORMAL_WIN)]
    [InlineData(3, Strategy.SetsAndRuns, Move.NORMAL_WIN)]
    [InlineData(1, Strategy.WildFinish, Move.JOKER_WIN)]
    [InlineData(2, Strategy.SevenPairs, Move.PAIR7_WIN)]
    [InlineData(1, Strategy.Idle, Loss)]
    [InlineData(3, Strategy.Idle, Draw)]
    public void EveryEndingIsShownAndCountedOnce(int opponents, Strategy strategy, int ending)
    {
        // The fixed seed makes a failing row fail the same way when it is run again.
        using var session = new GameSession(seed: 1);
        session.StartGame(opponents);
        List<int> endings = [];
        while (true)
        {
            new ScriptedPlayer(session, strategy).PlayToEnd();
            endings.Add(Ending);
            if (Ending == ending)
                break;
            // Comes after the break, so the hundredth game may still bring the ending; only a
            // hundredth miss fails.
            Assert.True(endings.Count < 100, "The ending never came about.");
            session.Click("Popup_OK");
            session.Click("GameSetup_Title");
        }

        // The expected loss has a single opponent, so the winner's name is the first one.
        Assert.NotNull(Widgets.Find(ending switch
        {
            Loss => Texts.Format("Gameresult_OpponentWin", Prefs.opponentName[0]),
            Draw => Texts.Get("Gameresult_YouDrawLong"),
            _ => Texts.Get("Gameresult_YouWon"),
        }));

        // Closing the program on the pop-up must not leave the game to be finished a second time.
        session.Restart();
        Assert.Null(Widgets.Find("Mainmenu_Continue"));
        // The statistics cover the whole loop and not just its last game. Endings of loss, draw
        // and win must give one of each.
        Assert.Equal(
            (endings.Count(kind => kind > 0), endings.Count(kind => kind == Draw), endings.Count(kind => kind == Loss)),
            (Preferences.GetInt(PrefKeys.GamesWon), Preferences.GetInt(PrefKeys.GamesDrawn), Preferences.GetInt(PrefKeys.GamesLost)));
    }

    [Fact]
    public void TournamentRunsThroughAnEliminationAndARestartToItsEnd()
    {
        using var session = new GameSession(seed: 1);
        var player = new ScriptedPlayer(session);
        session.StartGame(opponents: 3, tournament: true);
        bool restarted = false;
        while (true)
        {
            // A copy, on which the test does its own sums. It is compared with the stored points
            // once the game is over.
            int[] points = [.. Prefs.playerPoints];
            List<int> stillIn = [.. Enumerable.Range(0, points.Length).Where(slot => points[slot] > 0)];
            player.AwaitTurn();
            List<Player> seated = [.. Game.getInstance().board.Where(rack => rack.active).Select(rack => rack.player)];
            // Slot 0 is the player, so the opponent in slot n has name n - 1. Points of 20, 0, 16
            // and 18 leave slots 0, 2 and 3, and the names at 1 and 2.
            Assert.Equal(stillIn.Skip(1).Select(slot => Prefs.opponentName[slot - 1]), seated.Skip(1).Select(seat => seat.name));

            // Restarts once, in the first game with an empty seat, to see that the elimination
            // outlives the program.
            if (stillIn.Count < points.Length && !restarted)
            {
                session.Restart();
                session.Continue();
                restarted = true;
            }

            player.PlayToEnd();
            // A normal win costs each loser 2 points, another win 4, and a draw nothing.
            int penalty = Ending == Draw ? 0 : World.winnerType == Move.NORMAL_WIN ? 2 : 4;
            // Zip pairs slots that still have points with the seated players, in the same order.
            // The points stop at zero: 2 less 4 leaves 0.
            foreach ((int slot, Player seat) in stillIn.Zip(seated).Where(pair => !World.winnerIDs.Contains(pair.Second.id)))
                points[slot] = Math.Max(0, points[slot] - penalty);
            session.Click("Popup_OK");

            // The tournament is over when the player is out or one seat alone has points left.
            if (points[0] == 0 || points.Count(left => left > 0) == 1)
            {
                Assert.Equal(1, Preferences.GetInt(points[0] == 0 ? PrefKeys.TournamentsLost : PrefKeys.TournamentsWon));
                break;
            }
            Assert.Equal(points, Prefs.playerPoints);
            session.Click("Turnier_Next");
        }

        Assert.True(restarted, "Nobody was eliminated before the end.");
        Assert.Null(Widgets.Find("Turnier_Next"));
        session.Click("Button_Menu");
        Assert.Null(Widgets.Find("Mainmenu_Continue"));
        // Games of a tournament must not enter the figures for single games.
        Assert.Equal(0, Preferences.GetInt(PrefKeys.GamesWon) + Preferences.GetInt(PrefKeys.GamesLost));
    }

    // The session's audit does the checking: no tile lost or doubled, no turn gained.
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void RandomInputNeverBreaksOrBlocksTheGame(int seed, int autoarrange)
    {
        using var session = new GameSession(seed);
        Prefs.autoarrange = autoarrange;
        var player = new RandomPlayer(session, seed);
        // That makes 800 random gestures. After each 40 the game must come back to the player's
        // turn and allow a regular one, or it counts as blocked.
        for (int round = 0; round < 20; round++)
        {
            for (int gesture = 0; gesture < 40; gesture++)
                player.Act();
            player.SettleAtOwnTurn();
            new ScriptedPlayer(session).PlayTurn();
        }
    }
}
