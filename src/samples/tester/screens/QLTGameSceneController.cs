/*
 * Connects the board's widgets to the match. A click becomes an increment that goes to the base
 * class's OnMove, and the human seat adds it to the score when the move event reaches it. In the
 * other direction, ShowBoard copies each state into the rows and ResultMessage words the outcome.
 * CreateHost decides who sits in the other seats.
 */
namespace QuilloTester;

/// <summary>The game screen: a row for each seat, and two buttons to move with.</summary>
public sealed class QLTGameSceneController : GameSceneController<TesterApp, QLTGameState, QLTIGameUIMoveEventArgs>, QLTIGameUI
{
    public const int MoveIncrement = 1;
    /// <summary>
    /// Equals QLTGame.ScoreToWin, so one click wins even from a score of 0.
    /// </summary>
    public const int FinishIncrement = 10;

    /// <summary>
    /// QLTGameScene.Build assigns these while it lays out the screen; nothing here may use them
    /// earlier.
    /// </summary>
    internal ScrollView list = null!;
    internal Button moveButton = null!, finishButton = null!;

    private List<QLTPlayerRow>? rows;

    protected override string WaitingMessage => QLTStrings.GameUIMessageWaitingForOpponentMove;

    public void OnMoveClick() => OnMove(new QLTIGameUIMoveEventArgs { Increment = MoveIncrement });

    public void OnFinishClick() => OnMove(new QLTIGameUIMoveEventArgs { Increment = FinishIncrement });

    public void OnQuitGameClick() => Quit();

    public void OnFinishGameClick() => QLTSceneLoadingHelper.LoadMenuScenes();

    /// <summary>
    /// The last arm takes every mode but the two offline ones, and needs a room.
    /// </summary>
    protected override IGameHost CreateHost(QLTGameMode mode, Quillo quillo, GameRoom? gameRoom) => mode switch
    {
        QLTGameMode.SinglePlayer => QLTGameCreator.CreateSinglePlayerGame(quillo, this),
        QLTGameMode.HotSeat => QLTGameCreator.CreateHotSeatGame(this),
        _ => QLTGameCreator.CreateMultiPlayerGame(quillo, gameRoom!, this),
    };

    protected override void ShowBoard(IReadOnlyList<QLTGamePlayerInfo> playersInfos, QLTGameState gameState)
    {
        // Rows are made once, from the first list of players. Later calls pair rows and players by
        // position, so the list must keep its order and length.
        rows ??= [.. playersInfos.Select(AddRow)];
        foreach (var (info, row) in playersInfos.Zip(rows))
        {
            // The winning round still moves the turn on, so without the Finished test the seat
            // after the winner would light up.
            var onTurn = !gameState.Finished && gameState.IsPlayerMove(info.id);
            row.Show(gameState.GetPlayerState(info.id)?.score ?? 0, onTurn);
        }
    }

    protected override void SetBoardEnabled(bool enabled) => moveButton.Interactable = finishButton.Interactable = enabled;

    protected override string ResultMessage(IReadOnlyList<QLTGamePlayerInfo> playersInfos, QLTGameState gameState)
    {
        // A winner takes precedence over a quitter. An id that is missing from playersInfos, say
        // 7, is named "Player 7".
        if (gameState.winnerId != SampleGameState.Nobody)
            return string.Format(QLTStrings.GameUIResultMessageWin, NameOf(gameState.winnerId));
        if (gameState.quitterId != SampleGameState.Nobody)
            return string.Format(QLTStrings.GameUIResultMessageQuit, NameOf(gameState.quitterId));
        throw new InvalidOperationException("Bad state");

        // A user who left while this screen loaded has a seat in the state, but we never saw them in the room.
        string NameOf(int playerId) =>
            playersInfos.FirstOrDefault(info => info.id == playerId)?.name ?? string.Format(QLTStrings.GamePlayer, playerId);
    }

    private QLTPlayerRow AddRow(QLTGamePlayerInfo info)
    {
        var row = QLTPlayerRow.Create(info);
        row.Owner.SetParent(list.Owner);
        LoadAvatar(info, row.avatar);
        return row;
    }
}
