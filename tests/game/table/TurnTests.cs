/*
 * Plays single turns on the headless game through a ScriptedPlayer and checks the rack, the piles
 * and what a resumed game brings back. Most tests begin with Racks.Play and the rack
 * Racks.Winning, which wins when b13 is the tile to finish with, then step the host until a
 * condition holds and compare. Restart followed by Continue closes the program and resumes the
 * saved game; AwaitTurn comes after them, before the hand is read. Table, GameData, Globals and
 * Prefs are static state that the game and the tests share, so what a test needs later must be
 * noted before the next step changes it.
 */
namespace Zorvik.Tests;

/// <summary>A single game's turns, and leaving and resuming it. The session's audit watches for lost tiles and gained turns.</summary>
public sealed class TurnTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each row of a theory also
    /// starts with its own session and ends it in Dispose.
    /// </summary>
    private readonly GameSession session = new();

    /// <summary>
    /// Looked up at each use, so a test that restarts the session does not hold on to an earlier
    /// instance.
    /// </summary>
    private static Game Table => Game.getInstance();

    public void Dispose() => session.Dispose();

    [Fact]
    public void FailedFinishSendsTheTileBackAndTheTurnGoesOn()
    {
        ScriptedPlayer player = Racks.Play(session, Racks.Winning);
        player.Finish(Racks.OwnTile("b6"));
        // One step is enough for the failed finish to be judged, and the tiles are looked at
        // before the notice is awaited.
        session.Host.Step();
        IEnumerable<StoneDesc> pointedOut = ScriptedPlayer.Hand.Where(tile => Table.getStone(tile)!.moving);
        // With b6 gone, the tiles set moving are 5, 7 and 13. Order sorts the values, so their
        // places in the hand do not matter.
        Assert.Equal([5, 7, 13], pointedOut.Select(tile => tile.value).Order());
        session.AwaitScene(SceneNames.Notice);
        Assert.NotNull(Widgets.Find(Texts.Get("Game_Not_Won")));
        // The rack can be compared only once the tiles have come to rest, with b6 back in its
        // slot.
        player.AwaitRest();
        Assert.Equal(Racks.Winning, Racks.Own);

        // No tile is drawn in between: the same turn goes on, and b13 now wins it.
        player.Finish(Racks.OwnTile("b13"));
        session.AwaitScene(SceneNames.Gameover);
        Assert.Equal([World.getInstance().myselfID], World.getInstance().winnerIDs);
    }

    [Fact]
    public void MarkersShowTheNextStepAndTheFinishingHintComesOnce()
    {
        ScriptedPlayer player = Racks.Play(session, Racks.Winning);
        TableView view = Scenes.Find<TableView>()!;
        Assert.Empty(Lit());
        Assert.NotNull(Widgets.Find("Game_Beginner_Help"));
        // Nothing is pressed here. The marker comes on and goes off by itself as the host steps,
        // and the beginner's help is gone by the time it is lit.
        session.Host.StepUntil(() => view.finishMarker.Active);
        Assert.Null(Widgets.Find("Game_Beginner_Help"));
        Assert.Equal([view.finishMarker], Lit());
        session.Host.StepUntil(() => !view.finishMarker.Active);

        player.Discard(Racks.OwnTile("b13"));
        player.AwaitTurn();
        // At the start of a later turn a tile may come from the pile or from the stack, so both
        // markers are lit.
        Assert.Equal([view.marker_In, view.marker_Stack], Lit());
        // Pressing without moving lifts the tile off the stack. While it is held only the way out
        // is marked, and letting go puts that marker out as well.
        session.Host.Press(TableSpots.DrawPile);
        Assert.Equal([view.marker_Out], Lit());
        session.Host.Release();
        Assert.Empty(Lit());

        SceneObject[] Lit()
        {
            // The markers are read one step after the last input, so each call to Lit also moves
            // the game on by a step.
            session.Host.Step();
            // FindAll keeps this order, so the expected lists above must name their markers in it.
            SceneObject[] markers = [view.marker_In, view.marker_Out, view.marker_Stack, view.finishMarker];
            return Array.FindAll(markers, marker => marker.Active);
        }
    }

    /// <summary>
    /// The sizes range from a portrait window, 700 by 900, to one more than three times as wide as
    /// it is high, 3440 by 1000.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1560, 720)]
    [InlineData(700, 900)]
    [InlineData(3440, 1000)]
    public void TilesLandWhereTheyAreAimedInAnyWindow(int width, int height)
    {
        // Comes before Play, so the table is laid out in this size from the start.
        Screen.Resize(width, height);
        ScriptedPlayer player = Racks.Play(session, Racks.Winning);
        // Each tile makes a round trip, 0 to 23 and back, then 12 to 4 and back, so both
        // directions across the rack are aimed at.
        foreach ((int from, int to) in ((int, int)[])[(0, 23), (23, 0), (12, 4), (4, 12)])
        {
            StoneDesc tile = Table.board[0].slot[from].Tile!;
            player.Move(TableSpots.Slot(from), TableSpots.Slot(to));
            Assert.Same(tile, Table.board[0].slot[to].Tile);
        }

        player.Discard(Racks.OwnTile("b13"));
        player.AwaitTurn();
        // Without b13 the rest of the rack is complete, so whichever tile the opponent offers can
        // be taken and used to finish.
        StoneDesc offered = Table.areaSelfIn.checkTopmostStone()!;
        player.Take();
        player.Finish(offered);
        session.AwaitScene(SceneNames.Gameover);
    }

    [Fact]
    public void TileOffThePileMayGoBackButOneOffTheStackIsDrawn()
    {
        ScriptedPlayer player = Racks.Play(session, Racks.Winning);
        // The first turn starts with a full hand and has only a discard to make. It has to be over
        // before a tile can be taken from either place.
        player.PlayTurn();
        player.AwaitTurn();
        // Both tiles are noted before anything moves: the one on top of the incoming pile and the
        // one the stack would give next.
        StoneDesc offered = Table.areaSelfIn.checkTopmostStone()!, next = GameData.checkStackStone();

        // Let go at three quarters of the window's width and height, the pile's tile returns to
        // the pile and the hand keeps its size.
        player.Move(TableSpots.IncomingPile, Screen.Size * 0.75f);
        Assert.Equal((offered, GameData.HandSize), (Table.areaSelfIn.checkTopmostStone(), ScriptedPlayer.Hand.Count));

        // The same gesture with the stack's tile counts as the draw. The Take that follows gets
        // nothing more: after resuming, next is in the hand and offered still lies on the pile.
        player.Move(TableSpots.DrawPile, Screen.Size * 0.75f);
        player.Take();
        session.Restart();
        session.Continue();
        player.AwaitTurn();
        // Tiles are compared by id, because the resumed game has read them back from the save.
        Assert.Contains(next.id, ScriptedPlayer.Hand.Select(tile => tile.id));
        Assert.Equal(offered.id, Table.areaSelfIn.checkTopmostStone()?.id);
    }

    /// <summary>A kill leaves the file as it stood; a quit saves first.</summary>
    [Theory]
    [InlineData("the stack", "killed")]
    [InlineData("the stack", "quit")]
    [InlineData("the pile", "killed")]
    [InlineData("the pile", "quit")]
    public void ATileSeenOffTheStackIsDrawnWhateverEndsTheProgram(string from, string ending)
    {
        ScriptedPlayer player = Racks.Play(session, Racks.Winning);
        player.PlayTurn();
        player.AwaitTurn();
        StoneDesc offered = Table.areaSelfIn.checkTopmostStone()!, next = GameData.checkStackStone();
        // The tile that is held when the program ends; the other one must stay where it lies.
        StoneDesc lifted = from == "the stack" ? next : offered;

        // The saves of the turn so far have landed, so what a kill finds is up to the lift.
        session.Host.Await(() => !Preferences.IsWriting);
        // The button is pressed and not released, so the program ends in the middle of the lift.
        session.Host.Press(from == "the stack" ? TableSpots.DrawPile : TableSpots.IncomingPile);
        // The lift counts from the moment the tile's face can be read, so the program must not end
        // before that.
        session.Host.StepUntil(() => Table.getStone(lifted)!.Owner.Get<TileView>()!.IsReadable);
        // Copied before the restart, this is the file as a kill at this moment would leave it.
        string path = Path.Combine(session.DataFolder, "preferences.json"), stored = File.ReadAllText(path);
        // The callback runs between closing and reopening. For a kill it puts the copied file
        // back, which undoes whatever was saved on closing; for a quit it leaves the file alone.
        session.Restart(whileClosed: () =>
        {
            if (ending == "killed")
                File.WriteAllText(path, stored);
        });
        session.Continue();
        player.AwaitTurn();

        // The pile's tile is no secret, so it may go back.
        List<int> hand = [.. ScriptedPlayer.Hand.Select(tile => tile.id)];
        bool drawn = from == "the stack";
        // From the stack the pair is (true, false): the tile is in the hand and no longer on top
        // of the stack. From the pile it is (false, true).
        Assert.Equal((drawn, !drawn), (hand.Contains(next.id), GameData.checkStackStone().id == next.id));
        // A drawn tile leaves the hand full with the discard still owed; otherwise the hand is one
        // draw short of full.
        Assert.Equal(drawn ? GameData.FullHandSize : GameData.HandSize, hand.Count);
        Assert.Equal(offered.id, Table.areaSelfIn.checkTopmostStone()?.id);
    }

    [Fact]
    public void GroupHeldWhileTheTurnReturnsIsSavedInItsSlots()
    {
        ScriptedPlayer player = Racks.Play(session, Racks.Winning);
        player.Discard(Racks.OwnTile("b13"));
        // The rack is noted after the discard has been reported, so b13 is already missing from
        // it.
        session.Host.StepUntil(() => Globals.quilloStatus == QuilloStatus.OpponentTurn);
        string rack = Racks.Own;

        player.LiftGroup(1);
        // The group stays in the hand while the opponent moves and the turn comes back; it is not
        // released before the restart.
        session.Host.StepUntil(() => Table.IsMyMove);
        // Five empty slots before b5 show that the first group is still in the air. The resumed
        // rack must nevertheless have it in its slots.
        Assert.StartsWith(". . . . . b5", Racks.Own);
        session.Restart();
        session.Continue();
        player.AwaitTurn();
        Assert.Equal(rack, Racks.Own);
    }

    [Fact]
    public void BackEndsADragForGoodAndWaitsForTheMoveToBeReported()
    {
        // Set before the game starts. The rack is then sorted and at rest before the discard, so
        // later comparisons do not meet tiles on the move.
        Prefs.autoarrange = 1;
        ScriptedPlayer player = Racks.Play(session, Racks.Winning);
        session.Click("Game_SortRuns");
        player.AwaitRest();
        player.Discard(Racks.OwnTile("b13"));
        // Back is struck straight after the discard, before the test has waited for the move to be
        // reported.
        session.Host.Strike(Key.Back);
        session.Continue();
        player.AwaitTurn();
        // A tile on the incoming pile proves that the discard was kept and that the opponent has
        // answered it.
        Assert.False(Table.areaSelfIn.isEmpty(), "The opponent has not had a turn.");

        player.PlayTurn();
        // Waits for the short time in which tiles can be picked up while a move is still running.
        session.Host.StepUntil(() => Table is { AcceptsPickUp: true, status: GameStatus.Moving });
        string rack = Racks.Own;
        session.Host.Press(TableSpots.Slot(13));
        Assert.True(Table.dragging);
        session.Host.Strike(Key.Back);
        session.AwaitScene(SceneNames.Menu);
        // The button comes up only in the menu. This late release must not drop the tile anywhere,
        // as the unchanged rack shows below.
        session.Host.Release();
        session.Continue();
        player.AwaitTurn();
        Assert.Equal(rack, Racks.Own);
    }

    [Theory]
    [InlineData("as the tile is let go")]
    [InlineData("once the move is reported")]
    [InlineData("while the opponent's move is shown")]
    public void QuitAfterADiscardKeepsItAndTheOpponentMovesNext(string moment)
    {
        ScriptedPlayer player = Racks.Play(session, Racks.Winning);
        StoneDesc discard = Racks.OwnTile("b13");
        // Counted before the discard, as the base for the opponent's draw below.
        int stack = GameData.stack.Count;
        player.Discard(discard);
        // The first condition holds at once, the second waits for the turn to pass, and the last
        // for North's move to be on its way. North is the opponent in a game for two.
        session.Host.StepUntil(moment switch
        {
            "as the tile is let go" => () => true,
            "once the move is reported" => () => Globals.quilloStatus == QuilloStatus.OpponentTurn,
            _ => () => Table is { status: GameStatus.Moving, currentMove.playerPosition: PlayerPosition.North },
        });
        session.Restart();
        session.Continue();
        player.AwaitTurn();

        // The opponent has drawn once, or taken the discard.
        bool taken = GameData.getStoneDescList(PlayerPosition.North).Exists(tile => tile.id == discard.id);
        Assert.DoesNotContain(discard.id, ScriptedPlayer.Hand.Select(tile => tile.id));
        Assert.Equal(GameData.HandSize, ScriptedPlayer.Hand.Count);
        Assert.False(Table.areaSelfIn.isEmpty(), "The opponent has not had a turn.");
        // An opponent who takes the discard leaves the stack alone. From a stack of 50, 50 tiles
        // remain then, and 49 after a draw.
        Assert.Equal(stack - (taken ? 0 : 1), GameData.stack.Count);
    }

    [Fact]
    public void OnlyADealtGameNamesItsBeginner()
    {
        // The game is dealt by StartGame instead of being resumed from a prepared rack, because
        // only a deal announces who begins.
        session.StartGame(opponents: 1);
        // The order matters: index 0 is the player's line and index 1 the opponent's, as the
        // choice below expects.
        string[] lines = [Texts.Get("Game_Beginner_Player"), Texts.Format("Game_Beginner", Prefs.opponentName[0])];
        session.Host.StepUntil(() => Named(lines).Any(), what: "the beginner's line");
        Assert.Equal([lines[Globals.beginner == Globals.selfPosition ? 0 : 1]], Named(lines));

        var player = new ScriptedPlayer(session);
        player.AwaitTurn();
        player.PlayTurn();
        player.AwaitTurn();
        session.Restart();
        session.Continue();
        bool named = false;
        // The wait looks at the labels on each step and stops at the first beginner's line.
        // Looking only once the turn has come would miss a line already gone.
        session.Host.StepUntil(() => (named |= Named(lines).Any()) || Table.IsMyMove, what: "the player's turn");
        Assert.False(named, "A resumed game names a beginner.");
        // The joker's text shows that the table's labels are up, so the missing line is not due to
        // an empty screen.
        Assert.NotNull(Widgets.Find(Texts.Get("Game_Joker")));

        // Intersect gives a text once, however many labels carry it.
        static IEnumerable<string> Named(string[] lines) => Widgets.Visible<Label>().Select(label => label.Text).Intersect(lines);
    }

    [Fact]
    public void GameSavedAfterTheLastDrawIsPlayedOut()
    {
        Racks.Deal(Racks.Winning);
        // The stack's tiles are moved to the dropped ones and not merely cleared, since the audit
        // watches for lost tiles. This must be done before Resume saves and loads the game.
        GameData.droppedList.AddRange(GameData.stack);
        GameData.stack.Clear();
        Racks.Resume(session).Finish(Racks.OwnTile("b13"));
        session.AwaitScene(SceneNames.Gameover);
        Assert.Equal(Globals.selfPosition, World.getInstance().winnerPosition);
    }

    [Fact]
    public void MenuPreviewsTheSavedRackAndContinuingLeavesItWhereItLies()
    {
        Racks.Play(session, Racks.Winning);
        session.Click("Button_Back");
        // The menu lays out the saved rack as a preview, without opening any letters.
        session.Host.StepUntil(() => Table.saveGamePreviewComplete);
        Assert.Empty(Table.letters);

        session.Continue();
        // Checked as soon as the board is set up: the stones must lie in place already and not fly
        // in again.
        session.Host.StepUntil(() => Table.status == GameStatus.SetupBoard);
        Assert.True(Table.myStonesAreLanded());
        // Equal counts mean that no stone of the preview is left on the table beside the game's
        // own.
        Assert.Equal(Table.Stones.Count, Table.Owner.Children.Count(child => child.Get<Stone>() is not null));
    }

    [Fact]
    public void FailedSearchesLeaveNobodyWaiting()
    {
        ScriptedPlayer player = Racks.Play(session, Racks.Winning);
        // Makes the opponent's search throw, so the failure arises off the player's path and has
        // to find its way to the host.
        AI.Pause = _ => throw new InvalidOperationException("The search has failed.");
        player.Discard(Racks.OwnTile("b13"));
        // The failure comes out of the first wait. The second wait still reaches the player's
        // turn, with a tile from the opponent on the pile.
        Assert.Throws<AggregateException>(() => player.AwaitTurn());
        player.AwaitTurn();
        Assert.False(Table.areaSelfIn.isEmpty());

        var worker = new Worker<bool>("Failing search", () => throw new InvalidOperationException("So has this."));
        // Joining first makes sure that the exception has been thrown before the host steps. The
        // step hands it on, and the worker then counts as ready with the default result, false.
        worker.Thread.Join();
        Assert.Throws<AggregateException>(() => session.Host.Step());
        Assert.Equal((true, false), (worker.IsReady, worker.Result));
    }

    /// <summary>
    /// Neighbouring seats are 360 degrees divided by the seats apart: 90 with four, 120 with three.
    /// Two seats of 120 would make 240, so the camera turns 120 the other way, and no expected
    /// angle goes beyond 180.
    /// </summary>
    [Theory]
    [InlineData(4, PlayerPosition.South, PlayerPosition.East, -90)]
    [InlineData(4, PlayerPosition.South, PlayerPosition.North, 180)]
    [InlineData(4, PlayerPosition.North, PlayerPosition.East, 90)]
    [InlineData(3, PlayerPosition.North, PlayerPosition.South, -120)]
    [InlineData(3, PlayerPosition.South, PlayerPosition.North, 120)]
    [InlineData(2, PlayerPosition.North, PlayerPosition.South, 180)]
    public void CameraTurnsTheShorterWayToTheWinner(int seats, PlayerPosition self, PlayerPosition winner, float yaw) =>
        Assert.Equal(yaw, Game.findRotation(seats, self, winner));
}
