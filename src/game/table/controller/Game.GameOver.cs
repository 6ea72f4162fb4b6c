using System.Numerics;
using Zorvik.Engine;

namespace Zorvik;

// The end of a game: the table stops, the camera turns to the winner and the result is counted.
public sealed partial class Game
{
    private const float TurnToWinnerSeconds = 0.8f;

    private TweenChain? cameraTurn;

    /// <summary>The tile that finished the game.</summary>
    public StoneDesc? winStone { get; set; }

    private static bool LocalPlayerWon => W.winnerIDs.Contains(W.myselfID);

    private static bool IsTournamentGame => !W.multiplayer && Prefs.isTournamentMode();

    /// <summary>Shows the result that the seat has stored in <see cref="World"/>.</summary>
    public void ShowGameOverRequester()
    {
        StopPlay();
        W.Vibrate();
        if (W.winnerPosition != PlayerPosition.Draw && W.winnerIDs.Count == 0)
        {
            Debug.LogQuen("!!!!!!!!!!! W.winnerIDs.Count ist 0 !!!!!!!!!!!");
            return;
        }

        EndState result = W.winnerPosition == PlayerPosition.Draw ? EndState.Draw : LocalPlayerWon ? EndState.Win : EndState.Lost;
        W.playSound(result switch { EndState.Win => Sounds.Win, EndState.Lost => Sounds.Loose, _ => Sounds.Draw });
        if (result == EndState.Win)
            Haptics.Notification(NotificationFeedback.Success);
        WriteStatistics(result);

        if (result == EndState.Lost && (W.winnerIDs.Count == 1 || W.endState != QLGameState.EndState.Timeout))
            RotateToWinner();
        else
            RotateToWinner_Complete();
    }

    /// <summary>The yaw that brings the winner's rack before the camera, the shorter way round.</summary>
    public static float findRotation(int playerCount, PlayerPosition self, PlayerPosition winner)
    {
        PlayerPosition[] seats = Globals.ActiveSeats(playerCount);
        int ahead = (Array.IndexOf(seats, winner) - Array.IndexOf(seats, self) + seats.Length) % seats.Length;
        return (2 * ahead < seats.Length ? -ahead : seats.Length - ahead) * 360f / seats.Length;
    }

    public void onEndOfGame()
    {
        W.gameOver = true;
        GUI?.stopTimer();
    }

    private void StopPlay()
    {
        onEndOfGame();
        cards_clickable = IsMyMove = false;
        CancelDrag();
        HurryReplay();
        updateMarker(false);
        Thinking(false);
        GUI?.hideSpieler();
        GUI?.SetWaitIdle(false);
        setStatus(QuilloStatus.MyTurn, GameStatus.GameOver);
    }

    private void RotateToWinner() => cameraTurn = new TweenChain(cameras.Transform, Ease.CircInOut)
        .TurnTo(new Vector3(0, findRotation(Globals.playerCount, Globals.selfPosition, W.winnerPosition), 0), TurnToWinnerSeconds)
        .OnComplete(RotateToWinner_Complete)
        .Play();

    private void RotateToWinner_Complete()
    {
        string outcome = Texts.Get(W.winnerPosition == PlayerPosition.Draw ? "Gameresult_YouDrawLong"
            : LocalPlayerWon ? "Gameresult_YouWon"
            : "Gameresult_YouLost");
        string? reason = W.endState switch
        {
            QLGameState.EndState.Quit => Texts.Get(LocalPlayerWon ? "End_Player_Leaves_Game" : "End_Connection_Lost"),
            QLGameState.EndState.Timeout => Texts.Get(LocalPlayerWon ? "End_Other_TimeOut" : "End_Player_TimeOut"),
            _ => null,
        };

        bool opponentFinished = reason is null && !LocalPlayerWon && W.winnerPosition != PlayerPosition.Draw;
        if (opponentFinished && getBoard(W.winnerPosition) is { } winner)
        {
            outcome = Texts.Format("Gameresult_OpponentWin", winner.player.name);
            showOppBoard();
        }

        // The result is not stored while saves fail, and the pop-up says so, however long ago the banner told it.
        string? notStored = TroubleBanner.SavesFail is { } failing ? $"{TroubleBanner.Text(failing)} {failing.Place}" : null;
        string? more = reason is null || notStored is null ? reason ?? notStored : $"{reason}\n{notStored}";
        W.makeGameoverAlert(Texts.Get("Gameresult_Ende"), outcome, more).okPressed += endOKPressed;
    }

    /// <summary>Lays out the winner's hand for everyone to see.</summary>
    private void showOppBoard() => startSortOpp(W.winnerPosition);

    private static void endOKPressed(int erg)
    {
        Scenes.LoadAdditive(IsTournamentGame ? SceneNames.Tournament : SceneNames.Result);
        Scenes.Unload(SceneNames.Gameover);
    }

    private void WriteStatistics(EndState state)
    {
        // The result and the end of the saved game go in one write, or closing the program now would let the game be
        // finished and counted again.
        if (IsTournamentGame)
        {
            // The seats are matched to their points before anyone is eliminated.
            Prefs.BookTournamentGame(
                Seating.InTurnOrder(this).Select(seat => (seat.Rack.playerPosition, seat.PointSlot)), W.winnerPosition, W.winnerType);
        }
        else if (!W.multiplayer)
        {
            Prefs.Count(state switch
            {
                EndState.Win => PrefKeys.GamesWon,
                EndState.Lost => PrefKeys.GamesLost,
                _ => PrefKeys.GamesDrawn,
            });
            Prefs.ClearSaveGame(true);
        }

        if (state != EndState.Win)
            return;
        W.SendNewEvent(Globals.EVENT_WON);
        if (winStone is { joker: true })
            W.SendNewEvent(Globals.EVENT_WON_WITH_JOKER);
        if (Eva.countJoker(GameData.getStoneDescList(Globals.selfPosition)) == 0)
            W.SendNewEvent(Globals.EVENT_WON_WITHOUT_JOKER);
    }
}
