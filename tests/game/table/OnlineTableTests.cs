/*
 * Plays one seat of an online game for two while the test acts as the host, checking how the table
 * copes with slow, absent and lying peers. Most tests build an OnlineTable, which leaves the peer
 * on the move; ShowPeersMove and then PassTurnToMe, in that order, hand the turn to the local
 * player. States go in through Send, the local player's replies collect in Answers, and
 * AwaitAnswer steps the frames until the wanted one is last. The last two tests need no table:
 * they put altered answers to QLGame and altered records to the serializer.
 */
using QuilloGame;
using static Zorvik.Tests.OnlineTable;
using Step = Zorvik.QLGameState.Action;

namespace Zorvik.Tests;

/// <summary>What the table does when the other seat is on another device: slow, gone or dishonest.</summary>
public sealed class OnlineTableTests
{
    /// <summary>
    /// The peer's rack, already complete as four runs: r1 to r4, b5 to b7, k7 to k9 and k1 to k4.
    /// Any drawn tile can therefore be thrown again to win.
    /// </summary>
    private const string Fourteen = "r1 r2 r3 r4 b5 b6 b7 k7 k8 k9 k1 k2 k3 k4";
    /// <summary>
    /// With a fifteenth tile the peer has to discard without drawing. There are no gaps, so b13
    /// lies in slot 14 and "#14" is the winning discard.
    /// </summary>
    private const string Fifteen = Fourteen + " b13";

    private static World World => World.getInstance();

    [Fact]
    public void NothingCanBeDrawnUntilTheHostOpensTheTurn()
    {
        // The peer's move has been shown but AnswerMakeMove has not yet named North, so both
        // attempts must leave the hand at its dealt size.
        using var table = new OnlineTable(Fourteen);
        table.ShowPeersMove();
        table.Player.Draw();
        table.Player.Take();
        Assert.Equal(GameData.HandSize, ScriptedPlayer.Hand.Count);

        table.PassTurnToMe();
        // Read before the move, because afterwards the tile no longer lies on the incoming pile.
        int offered = Game.getInstance().areaSelfIn.checkTopmostStone()!.id;
        table.Player.Move(TableSpots.IncomingPile, TableSpots.OwnPile);
        Assert.Equal($$"""{"toOppFromIn":{{offered}},"won":0}""", table.AwaitAnswer(Step.ShowMove).json);
    }

    [Fact]
    public void ClockWarnsThreeTimesThenTakesTheTileOutOfThePlayersHandAndEndsTheGame()
    {
        using var table = new OnlineTable(Fourteen);
        table.ShowPeersMove();
        table.PassTurnToMe();
        double start = Clock.Elapsed;
        // Pressed and never released, so the tile is still held when the time runs out. The
        // unchanged hand count below shows that it went back to the rack.
        table.Session.Host.Press(TableSpots.Slot(3));

        Assert.Equal([Peer], table.AwaitAnswer(Step.TimeOut).winnerIds);
        Assert.InRange(Clock.Elapsed - start, 60, 61);
        Assert.Equal(GameData.HandSize, ScriptedPlayer.Hand.Count);
        Assert.Equal(3, table.Session.Host.Platform.Sounds.Count(sound => sound.Asset.EndsWith("time.wav")));
    }

    [Theory]
    [InlineData(false, true)] // another window takes the focus
    [InlineData(true, true)] // minimised: the desktop runs frames meanwhile
    [InlineData(true, false)] // put away on a device that runs no frames in the background
    public void TimeAwayCountsOnceTowardsTheTurn(bool paused, bool framesGoOn)
    {
        // The turn lasts 60 seconds. Ten at the table and twenty away leave 30, and the one frame
        // after the return brings the display to 29. Time away counted twice would show 9, and
        // time not counted 49.
        using var table = new OnlineTable(Fourteen);
        HeadlessHost host = table.Session.Host;
        table.ShowPeersMove();
        table.PassTurnToMe();
        DateTimeOffset start = host.Time.GetUtcNow();
        TimerPlayer clock = Scenes.Find<TimerPlayer>()!;

        host.StepSeconds(10);
        host.Runtime.SetFocused(false);
        host.Runtime.SetPaused(paused);
        // Either the frames run on through the absence, or only the clock moves and the next frame
        // has to catch up on all twenty seconds at once.
        if (framesGoOn)
            host.StepSeconds(20);
        else
            host.Time.Advance(TimeSpan.FromSeconds(20));
        host.Runtime.SetPaused(false);
        host.Runtime.SetFocused(true);
        host.Step();
        Assert.Equal(29, clock.SecondsLeft);

        table.AwaitAnswer(Step.TimeOut);
        // Measured on the host's clock, which Advance moves too, so the limit holds even where no
        // frames ran.
        Assert.InRange((host.Time.GetUtcNow() - start).TotalSeconds, 60, 60.1);
    }

    [Fact]
    public void CompletedMoveCannotTimeOutWhileTheOthersAreSlow()
    {
        using var table = new OnlineTable(Fourteen);
        table.ShowPeersMove();
        table.PassTurnToMe();
        table.Player.PlayTurn();
        table.AwaitAnswer(Step.ShowMove);

        // Arranging the rack after the move must not start the turn's clock again. The wait of 70
        // seconds outlasts the 60 of a turn, yet the last answer stays the move.
        table.Player.Move(TableSpots.Tile(ScriptedPlayer.Hand[0]), TableSpots.Slot(23));
        table.Session.Host.StepSeconds(70);
        Assert.Equal(Step.ShowMove, table.Answers[^1].action);
    }

    [Fact]
    public void RackCanBeArrangedWhileTheNextSeatTakesTheDiscard()
    {
        using var table = new OnlineTable(Fourteen);
        table.ShowPeersMove();
        table.PassTurnToMe();
        table.Player.PlayTurn();
        table.AwaitAnswer(Step.ShowMove);

        Game game = Game.getInstance();
        // Fetched while the discard still lies on the player's own pile, since the peer's move is
        // about to carry it off.
        Stone discard = game.getStone(game.areaSelfOut.checkTopmostStone())!;
        table.Send(state => state.AnswerMakeMove(Me, PlayerPosition.South));
        table.Send(state => state.AnswerMove(Peer, MoveText($"{{'fromOpp':{discard.desc.id},'toOpp':#0,'won':0}}"), wins: false));
        // Stops in the middle of the animation, the moment at which picking up a tile from the
        // rack has to work.
        table.Session.Host.StepUntil(() => discard.moving);
        table.Session.Host.Press(TableSpots.Tile(ScriptedPlayer.Hand[0]));
        Assert.True(game.dragging);
    }

    [Fact]
    public void QuitDuringTheWinningMoveFinishesTheMatchAndKeepsItsWinner()
    {
        // The quit is sent without waiting for the winning move to be shown, so it arrives during
        // the replay. The move must still run to its end: the peer goes from fifteen tiles to
        // fourteen and remains the winner.
        using var table = new OnlineTable(Fifteen);
        table.Send(state => state.AnswerMove(Peer, MoveText("{'toOpp':#14,'won':1}"), wins: true));
        table.Send(state => state.PlayerQuit(Peer));
        table.Session.AwaitScene(SceneNames.Gameover);

        Assert.Equal([Peer], World.winnerIDs);
        Assert.Equal(GameData.HandSize, GameData.getStoneDescList(PlayerPosition.South).Count);
        Assert.True(table.Answers[^1].HasPlayerQuit(Me));
    }

    [Fact]
    public void LeavingIsShownAsALossWhateverThePreviousGameWas()
    {
        using var table = new OnlineTable(Fourteen);
        // Stands for the outcome of an earlier game. Unless leaving overwrites it, the result
        // would be shown as a draw.
        World.winnerPosition = PlayerPosition.Draw;
        table.Session.Click("Button_Back");
        table.Session.Click("Popup_OK");
        table.Session.AwaitScene(SceneNames.Result);

        Assert.NotNull(Widgets.Find(Texts.Get("Gameresult_YouLost")));
        Assert.True(table.Answers[^1].IsPlayerQuitter(Me));
    }

    /// <summary>
    /// Slots count from 0, so "#5" in Fifteen is b6, whose loss breaks a run. In the rack of pairs,
    /// six are natural, k12 and the wild tile make the seventh, and b7 in slot 14 is the discard.
    /// </summary>
    [Theory]
    [InlineData(true, Fourteen, "{'fromStack':stack,'toOpp':#0,'won':0}", false)]
    [InlineData(true, Fourteen, "{'fromStack':stack,'toOpp':stack,'won':1}", true)]
    [InlineData(true, Fifteen, "{'toOpp':#0,'won':0}", false)]
    [InlineData(true, "r1 r1 r2 r2 r3 r3 b1 b1 b2 b2 k9 k9 k12 W b7", "{'toOpp':#14,'won':3}", true)]
    [InlineData(false, Fourteen, "not a move", false)]
    [InlineData(false, Fourteen, "{'toOpp':#0,'won':0}", false)] // no draw
    [InlineData(false, Fourteen, "{'fromStack':stack,'won':0}", false)] // no discard
    [InlineData(false, Fourteen, "{'fromStack':#0,'toOpp':#0,'won':0}", false)] // not the stack's tile
    [InlineData(false, Fourteen, "{'fromOpp':stack,'toOpp':#0,'won':0}", false)] // from an empty pile
    [InlineData(false, Fourteen, "{'fromStack':stack,'toOpp':999,'won':0}", false)] // a tile not held
    [InlineData(false, Fourteen, "{'fromStack':stack,'toOpp':#0,'toOppFromStack':stack,'won':0}", false)]
    [InlineData(false, Fifteen, "{'toOppFromStack':stack,'won':0}", false)] // a sixteenth tile
    [InlineData(false, Fifteen, "{'toOpp':#5,'won':1}", true)] // no win
    [InlineData(false, Fifteen, "{'toOpp':#14,'won':2}", true)] // not on a wild tile
    [InlineData(false, Fifteen, "{'toOpp':#14,'won':3}", true)] // not seven pairs
    [InlineData(false, Fifteen, "{'toOpp':#0,'won':0}", true)] // a winner without a winning move
    public void PeersMoveIsReplayedOnlyIfItIsLegal(bool legal, string rack, string move, bool wins)
    {
        // The referee is first asked directly, on copies that leave the host's state alone. The
        // same JSON then goes through the table, which has to come to the same verdict by
        // replaying the move or ending the game.
        using var table = new OnlineTable(rack);
        QLGameState asked = table.State.Copy(), answer = asked.Copy();
        answer.AnswerMove(Peer, MoveText(move), wins);
        Assert.Equal(legal, Referee.AllowsAnswer(asked, Peer, answer));

        table.Send(state => state.AnswerMove(Peer, answer.json, wins));
        if (legal)
            table.AwaitAnswer(Step.ShowMoveReady);
        else
            AssertPeerCountsAsHavingQuit(table);
    }

    [Theory]
    [InlineData("stranger")]
    [InlineData("shared seat")]
    [InlineData("damaged deal")]
    [InlineData("end without a winner")]
    public void HostThatSendsNonsenseCountsAsHavingQuit(string nonsense)
    {
        // Index 1 is the local player's seat, as the host's state lists the peer first. The cases
        // thus remove that player from the match, put both on South, start a game without a deal,
        // and finish one that nobody won.
        using var table = new OnlineTable(Fourteen);
        table.Send(nonsense switch
        {
            "stranger" => state => state.playersStates[1].id = 5,
            "shared seat" => state => state.playersStates[1].position = PlayerPosition.South,
            "damaged deal" => state => (state.action, state.json) = (Step.StartGame, "{}"),
            _ => state => state.SetPlayState(QLGameState.PlayState.Finished),
        });
        AssertPeerCountsAsHavingQuit(table);
    }

    [Fact]
    public void HostRefusesAnswersThatDictateTheState()
    {
        using var session = new GameSession();
        var game = new QLGame([new QLAIGamePlayer(Me), new QLAIGamePlayer(Peer)], GameMode.MULTI_PLAYER);
        Action<QLGameState>[] tricks =
        [
            state => state.sender = QLGameState.Nobody,
            state => state.sender = Me,
            state => state.action = Step.StackEmpty,
            state => (state.botGame, state.currentPlayer) = (true, state.NextPlayer),
            state => state.botGame = true,
            state => state.AddWinner(Peer),
            state => state.gameOver = true,
            state => state.SetPlayState(QLGameState.PlayState.Finished),
        ];

        // The untouched answer has to pass first. Otherwise the refusals below could come from the
        // answer itself and not from the trick.
        game.CheckRemoteAnswer(Peer, Answer(_ => { }));
        Assert.All(tricks, trick => Assert.Throws<PeerFaultException>(() => game.CheckRemoteAnswer(Peer, Answer(trick))));

        QLGameState Answer(Action<QLGameState> trick)
        {
            var answer = (QLGameState)game.GameState.Copy();
            // Filled in before the trick is played, so that nothing set here can cover up the
            // altered field.
            answer.AnswerSetupComplete(Peer);
            trick(answer);
            return answer;
        }
    }

    [Fact]
    public void StateSurvivesTheWireAndDamagedRecordsAreRefused()
    {
        using var session = new GameSession();
        Globals.playerCount = 3;
        var state = new QLGameState([10, 11, 12]) { json = "{}", result = null, botGame = true };
        state.currentPlayer = state.playersStates[2].position = PlayerPosition.North;
        var serializer = new QLGameStateSerializer();
        // A missing result must come back as null and not as one of the enum's values.
        Assert.Null(((QLGameState)serializer.GameStateFromData(serializer.GameStateToData(state))).result);

        state.PlayerQuit(11);
        Assert.Equivalent(state, serializer.GameStateFromData(serializer.GameStateToData(state)));
        // The seat that quit scores 0, and each of the two that stayed scores 3.
        Assert.Equal([3, 0, 3], state.playersStates.Select(seat => state.GetPlayerScore(seat.id)));

        Assert.All(((string Key, int? Value)[])[("action", 99), ("winnerCount", int.MaxValue), ("sender", null)], damage =>
        {
            // A new record for each case, so that just one field is damaged. Assert.Throws accepts
            // the exact exception type only, so a huge winner count must be refused as such and
            // not fail in some other way.
            QuilloSdk.Data record = serializer.GameStateToData(state);
            record.PutInt(damage.Key, damage.Value);
            Assert.Throws<InvalidOperationException>(() => serializer.GameStateFromData(record));
        });
    }

    private static void AssertPeerCountsAsHavingQuit(OnlineTable table)
    {
        table.Session.AwaitScene(SceneNames.Gameover);
        Assert.NotNull(Widgets.Find(Texts.Get("End_Player_Leaves_Game")));
        // The "is var" pattern matches any value and serves only to name the last answer for both
        // checks.
        Assert.True(table.Answers[^1] is var last && last.IsPlayerQuitter(Peer) && last.IsPlayerWinner(Me));
    }
}
