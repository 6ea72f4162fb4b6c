/*
 * Plays tic-tac-toe in hot seat and against the computer, and checks messages, turn marker and
 * clickable fields. Start opens a session in a given mode, and Moves turns a string of digits into
 * the fields to click. Which player holds which mark varies from game to game, so the tests read
 * it from the turn marker or accept both. The last test needs no screen and covers the state, its
 * copy and its serialized form.
 */
namespace QuilloSamples.Tests;

/// <summary>Tic-tac-toe on one device, through its screens.</summary>
public sealed class TicTacToeTests
{
    /// <summary>
    /// Digits are field indices counted row by row from 0, and the two sides take them in turn. In
    /// "013487" the first side gets 0, 3 and 8 and the second gets 1, 4 and 7, the middle column,
    /// so O wins.
    /// </summary>
    [Theory]
    [InlineData("03142", "X")]
    [InlineData("30415", "X")]
    [InlineData("60718", "X")]
    [InlineData("01326", "X")]
    [InlineData("014287", "X")]
    [InlineData("013487", "O")]
    [InlineData("021538", "O")]
    [InlineData("20416", "X")]
    [InlineData("012345768", "X")] // The ninth mark makes a line, not a tie.
    [InlineData("012435768", null)]
    public void HotSeatGameEndsWithALineOrAFullBoard(string cells, string? winner)
    {
        using var session = Start(MenuHotSeat);
        // X moves first, and the marker "◁" stands for Player1, so this tells whether Player1
        // holds X.
        var firstIsCross = session.Text("TurnMarker") == "◁";

        var result = session.PlayOut(Moves.Fields(cells));

        // Player1 is the winner if it holds X and X won, or if it holds O and O won. For a tie the
        // name is not used.
        var name = firstIsCross == (winner == "X") ? "Player1" : "Player2";
        Assert.Equal(winner is null ? "Tie" : $"{name} ({winner}) wins!", result);
        Assert.Equal("", session.Text("TurnMarker"));
        Assert.DoesNotContain(Moves.FirstFree, session.CanClick);
        session.Click(GameUIBackToMenu);
        session.AwaitText(MenuHotSeat);
    }

    [Theory]
    [InlineData("")]
    [InlineData("4")]
    public void HotSeatQuitIsThatOfTheSeatOnTurn(string cells)
    {
        using var session = Start(MenuHotSeat);
        var firstMarker = session.Text("TurnMarker");
        session.Click(Moves.Fields(cells));
        // With no move the marker stays and the middle field is free. After one move the turn has
        // passed and the field is taken.
        Assert.Equal(cells == "", session.Text("TurnMarker") == firstMarker);
        Assert.Equal(cells == "", session.CanClick("Field4"));
        Assert.Equal("", session.Message);

        var (quitter, winner) = session.Text("TurnMarker") == "◁" ? ("Player1", "Player2") : ("Player2", "Player1");
        // X is on turn on the empty board and O after one mark, so the one who quits holds that
        // mark and the other side wins.
        var (quitterMark, winnerMark) = cells == "" ? ("X", "O") : ("O", "X");
        session.Click(GameUIQuit);

        Assert.Equal($"{winner} ({winnerMark}) wins!\n{quitter} ({quitterMark}) left the game.", session.Message);
    }

    [Fact]
    public void GamesAgainstTheComputerReachEveryResultWithEitherMark()
    {
        // Bounds the loop, so that a result that never turns up fails the comparison below instead
        // of running forever.
        const int MostGames = 200;
        string[] expected = ["AI (O) wins!", "AI (X) wins!", "Me (O) wins!", "Me (X) wins!", "Tie"];
        var results = new SortedSet<string>(StringComparer.Ordinal);
        using var session = new SampleSession(Sample.TicTacToe);

        for (var game = 0; game < MostGames && results.Count < expected.Length; game++)
        {
            session.Click(MenuSinglePlayer);
            session.AwaitText("Place your mark!");
            // Alternating between two orders of play helps to reach both decided games and ties.
            // The marks are dealt anew for each game.
            results.Add(session.PlayOut(game % 2 == 0 ? Moves.FirstFree : Moves.Tie));
            session.Click(GameUIBackToMenu);
        }

        Assert.Equal(expected, results);
        session.Click(MenuSinglePlayer, GameUIQuit);
        // The lookahead refuses the mark captured for the computer, so the two marks must differ.
        Assert.Matches(@"^AI \((X|O)\) wins!\nMe \((?!\1)(X|O)\) left the game\.$", session.Message);
    }

    [Fact]
    public void StateHasItsOnlineFormAndACopySharesNothing()
    {
        var state = new TTTGameState([7, 9]) { currentMark = null, result = TTTGameResult.Tie };
        (state.playersStates[0].mark, state.playersStates[1].mark) = (TTTGameMark.Nought, TTTGameMark.Cross);
        (state.board[0, 1], state.board[2, 0]) = (TTTGameMark.Cross, TTTGameMark.Nought);
        state.playState = SampleGameState.PlayState.Finished;
        var copy = (TTTGameState)state.Copy();
        // The copy is changed in its players and its board. The text of the original below must
        // show neither the quit nor the mark in the middle.
        copy.PlayerQuit(7);
        copy.board[1, 1] = TTTGameMark.Cross;

        var serializer = new TTTGameStateSerializer();
        var data = serializer.GameStateToData(state);

        Assert.Equal(["board", "currentMark", "p0", "p1", "playState", "quitterId", "result", "winnerId"], data.GetKeys().Order());
        // The board is flattened row by row with -1 for empty, 0 for Cross and 1 for Nought, so
        // cell [2, 0] lands at index 6.
        Assert.Equal([-1, 0, -1, -1, -1, -1, 1, -1, -1], data.GetIntArray("board")!);
        // A missing mark keeps its key in the data but reads back as null.
        Assert.Equal((null, 1, 1), (data.GetInt("currentMark"), data.GetInt("result"), data.GetData("p0")!.GetInt("mark")));
        Assert.Equal(
            "{playersStates: [id: 7, mark: Nought, quitted: False, id: 9, mark: Cross, quitted: False], playState: Finished, "
            + "currentMark: , board: [[null, Cross, null], [null, null, null], [Nought, null, null]], result: Tie, "
            + "winnerId: -1, quitterId: -1}",
            serializer.GameStateFromData(data).ToString());
        // The game was already over when player 7 quit the copy. The player counts as gone but not
        // as the one who ended the game, and keeps the one point of the tie.
        Assert.Equal((true, false, 1), (copy.HasPlayerQuit(7), copy.IsPlayerQuitter(7), copy.GetPlayerScore(7)));
    }

    private static SampleSession Start(string mode)
    {
        var session = new SampleSession(Sample.TicTacToe);
        session.Click(mode);
        session.AwaitText("TurnMarker");
        return session;
    }
}
