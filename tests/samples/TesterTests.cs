/*
 * Plays the score race of four seats by clicking its buttons, and checks the scores, the
 * highlighted row and the closing message. Rows and Standing read the visible widgets anew on each
 * use, so they show the state after the last click. The last test leaves the screens out and works
 * on QLTGame and its serializer directly.
 */
namespace QuilloSamples.Tests;

/// <summary>The score race on one device, through its screens.</summary>
public sealed class TesterTests : IDisposable
{
    private const string Move = QLTStrings.GameUIMove, Finish = QLTStrings.GameUIFinish;

    private readonly SampleSession session = new(Sample.Tester);

    private static List<QLTPlayerRow> Rows =>
        [.. Widgets.Visible<Widget>().Select(w => w.Owner.Get<QLTPlayerRow>()).OfType<QLTPlayerRow>()];

    /// <summary>The scores, with a star on each highlighted row.</summary>
    private static string Standing =>
        string.Join(' ', Rows.Select(row => row.score.Text + (row.Owner.Require<Widget>().Background?.Top.A > 0 ? "*" : "")));

    public void Dispose() => session.Dispose();

    [Fact]
    public void PersonBeatsTheComputerOnTheTenthPointAndNotBefore()
    {
        // Each click gives the person a point and the three computer seats follow, so nine clicks
        // leave all at 9 with the person on turn.
        session.Click([MenuSinglePlayer, .. Enumerable.Repeat(Move, 9)]);
        Assert.Equal(("9* 9 9 9", "Place your mark!"), (Standing, session.Message));
        Assert.Equal(["Me"], Rows.Where(row => row.label.Weight != FontWeight.Medium).Select(row => row.label.Text));

        session.Click(Move);

        // The tenth point ends the game at once: the others stay at 9 and no row is highlighted.
        Assert.Equal(("10 9 9 9", "Me wins!"), (Standing, session.Message));
        Assert.False(session.CanClick(Move) || session.CanClick(Finish) || session.CanClick(GameUIQuit));
    }

    [Theory]
    [InlineData(Finish, "2 11 1 1", "Player 1 wins!")]
    [InlineData(GameUIQuit, "2 1 1 1", "Player 1 left the game.")]
    public void HotSeatGoesRoundAndEndsByTheSeatOnTurn(string lastClick, string standing, string result)
    {
        // Five moves go once round the four seats and give the first a second point, which puts
        // the second seat on turn. Names count from zero, so that seat is Player 1. Finish takes
        // it from 1 to 11, and quitting leaves its 1.
        session.Click([MenuHotSeat, .. Enumerable.Repeat(Move, 5)]);
        Assert.Equal(("2 1* 1 1", ""), (Standing, session.Message));

        session.Click(lastClick);

        Assert.Equal((standing, result), (Standing, session.Message));
    }

    [Fact]
    public void OnlyTheScoreOfTheSeatOnTurnIsAdoptedAndAQuitHasNoWinner()
    {
        var game = new QLTGame([new QLTAIGamePlayer(4), new QLTAIGamePlayer(5)]);
        var boast = new QLTGameState([4, 5]) { winnerId = 5, playState = SampleGameState.PlayState.Finished };
        (boast.playersStates[0].score, boast.playersStates[1].score) = (2, 10);

        // Seat 4 is on turn, so only its score of 2 is taken over. The 10 of seat 5, the winner
        // and the finished state that both reports claim are ignored, and the turn passes to index
        // 1.
        game.ProcessPlayersGameStates([boast, boast]);
        game.PlayerQuit(5);
        var serializer = new QLTGameStateSerializer();
        var data = serializer.GameStateToData(game.GameState);

        Assert.Equal(["currentPlayerIdx", "p0", "p1", "playerCount", "playState", "quitterId", "winnerId"], data.GetKeys().Order());
        Assert.Equal(
            "{playersStates: [id: 4, score: 2, quitted: False, id: 5, score: 0, quitted: True], playState: Finished, "
            + "currentPlayerIdx: 1, winnerId: -1, quitterId: 5}",
            serializer.GameStateFromData(data).ToString());
        // The points for a game without a winner are 0, although the race score of this player is
        // 2.
        Assert.Equal(0, game.GameState.GetPlayerScore(4));
    }
}
