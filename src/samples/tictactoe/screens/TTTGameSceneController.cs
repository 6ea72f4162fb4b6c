/*
 * Stands between the widgets and the host that runs the game. A click becomes cell coordinates and
 * leaves through OnMove; a state comes in through ShowBoard, which redraws plates, turn marker and
 * cells from that state alone. CreateHost picks the host for the chosen mode, and ResultMessage
 * words the ending. The widgets are put in place by TTTGameScene.
 */
namespace QuilloAlpha.TicTacToe;

/// <summary>The game screen: it draws the states that the seats show it, and reports clicks. It knows no rule.</summary>
public sealed class TTTGameSceneController : GameSceneController<TicTacToeApp, TTTGameState, TTTIGameUIMoveEventArgs>, TTTIGameUI
{
    /// <summary>
    /// Index 0 is the left plate and 1 the right one, the order in which ShowBoard fills them.
    /// </summary>
    internal readonly TTTPlayerViews[] playersViews = [new(), new()];
    /// <summary>
    /// In the order of TTTGame.Cells, on which both the click index and the pairing in ShowBoard
    /// depend.
    /// </summary>
    internal readonly TTTField[] fields = [.. TTTGame.Cells.Select(_ => new TTTField())];
    internal Widget topPanel = null!;
    internal Label turnMarkerText = null!;

    protected override string WaitingMessage => TTTStrings.GameUIMessageWaitingForOpponentMove;

    /// <param name="id">3x + y.</param>
    public void OnButtonClick(int id) => OnMove(new TTTIGameUIMoveEventArgs { X = TTTGame.Cells[id].X, Y = TTTGame.Cells[id].Y });

    public void OnQuitClick() => Quit();

    public void OnFinish() => TTTSceneLoadingHelper.LoadMenuScenes();

    protected override void OnStart()
    {
        var mask = new ResourcesProvider().GetAvatarAlphaMaskTexture2D(TTTGamePlayerInfo.AvatarSize);
        foreach (var views in playersViews)
            views.avatar.Mask = mask;
        base.OnStart();
    }

    /// <summary>
    /// Any mode but the first two is played online and needs a room, so gameRoom may be null only
    /// for those two.
    /// </summary>
    protected override IGameHost CreateHost(TTTGameMode mode, Quillo quillo, GameRoom? gameRoom) => mode switch
    {
        TTTGameMode.SinglePlayer => TTTGameCreator.CreateSinglePlayerGame(quillo, this),
        TTTGameMode.HotSeat => TTTGameCreator.CreateHotSeatGame(this),
        _ => TTTGameCreator.CreateMultiPlayerGame(quillo, gameRoom!, this),
    };

    protected override void ShowBoard(IReadOnlyList<TTTGamePlayerInfo> playersInfos, TTTGameState gameState)
    {
        // True sorts above false, so the player marked as mySelf gets the left plate whatever the
        // ids: with ids 7 (mine) and 3, the order is 7, 3.
        var ordered = playersInfos.OrderByDescending(info => info.mySelf).ThenBy(info => info.id).ToList();
        // Filled from the seats first, because the cells below look up their colour by mark, and a
        // mark without an entry would throw.
        var colors = new Dictionary<TTTGameMark, Color>();
        topPanel.Visible = true;
        foreach (var (info, views) in ordered.Zip(playersViews))
        {
            // A game that ends before its first state has dealt no marks.
            var mark = gameState.GetPlayerState(info.id)?.mark;
            if (mark is not null)
                colors[mark.Value] = info.color;
            // Finished is tested as well, because an abandoned game keeps its currentMark and
            // IsPlayerMove goes by that alone.
            views.Show(info, mark, onTurn: !gameState.Finished && gameState.IsPlayerMove(info.id));
            // This method runs for each state shown, so an avatar that already has its texture is
            // not loaded again.
            if (views.avatar.Texture is null)
                LoadAvatar(info, views.avatar);
        }

        // ordered[1] sits on the right, so this decides which way the marker points.
        var secondIsOnTurn = gameState.IsPlayerMove(ordered[1].id);
        turnMarkerText.Text =
            gameState.Finished ? "" : secondIsOnTurn ? TTTStrings.GameUITurnMarkerRight : TTTStrings.GameUITurnMarkerLeft;

        foreach (var (cell, field) in TTTGame.Cells.Zip(fields))
        {
            // The line is looked up for the cell's own mark, so the halo appears only on cells
            // that belong to a filled line.
            if (gameState.board[cell.X, cell.Y] is { } mark)
                field.Show(TTTStrings.Of(mark), colors[mark], TTTGame.WinningLine(mark, gameState.board).Contains(cell));
            else
                field.Clear();
        }
    }

    protected override void SetBoardEnabled(bool enabled)
    {
        // Enabling the board opens only the empty cells, since each field checks its own mark.
        foreach (var field in fields)
            field.SetEnabled(enabled);
    }

    protected override string ResultMessage(IReadOnlyList<TTTGamePlayerInfo> playersInfos, TTTGameState gameState)
    {
        switch (gameState.result)
        {
            case TTTGameResult.Tie:
                return TTTStrings.GameUIResultMessageTie;
            case TTTGameResult.Win:
                var win = Line(gameState.winnerId, TTTStrings.GameUIResultMessageWin, TTTStrings.GameUIResultMessageWin2);
                // When someone quits, OnAbandoned makes the opponent the winner, so the loser
                // found here is the quitter.
                var loserId = gameState.GetOpponentId(gameState.winnerId);
                var quit = Line(loserId, TTTStrings.GameUIResultMessageQuit, TTTStrings.GameUIResultMessageQuit2);
                return gameState.quitterId == SampleGameState.Nobody ? win : $"{win}\n{quit}";
            default:
                Logger.Debug("Game is not finished");
                return TTTStrings.GameUIError;
        }

        // Falls back to the wording without a mark for a game that ended before marks were dealt.
        // The id must belong to one of playersInfos, or First throws.
        string Line(int playerId, string withMark, string withoutMark)
        {
            var name = playersInfos.First(info => info.id == playerId).name;
            return gameState.GetPlayerState(playerId)?.mark is { } mark
                ? string.Format(withMark, name, TTTStrings.Of(mark))
                : string.Format(withoutMark, name);
        }
    }
}
