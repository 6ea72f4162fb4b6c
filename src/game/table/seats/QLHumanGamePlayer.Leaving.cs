using QuilloGame;
using Zorvik.Engine;

namespace Zorvik;

// The three ways out of a match: it finishes, the player quits, or another device breaks the rules.
public sealed partial class QLHumanGamePlayer : ICountingSeat
{
    private bool hasLeft;

    private List<int> PlayerIds => [.. gamePlayersInfos.Select(info => info.id)];

    public void onQuit(QLGameUI gameUI, bool isMenuExit)
    {
        Debug.LogQuen2($"### onQuit: {Id}");
        EnsureState();
        gameState.PlayerQuit(Id);
        if (!gameState.Dealt)
        {
            // A match left before its deal has no result to show, and the table still holds the last game's racks.
            Leave();
            W.LeaveTable();
            return;
        }

        StoreResult();
        if (updateUI)
            gameUI.Quit(gamePlayersInfos, gameState, isMenuExit);
        Leave();
    }

    /// <summary>Only now does "Your online games" take the match: a report that the service refused counts nowhere.</summary>
    public void OnResultRecorded() => GameResult.CountOnline();

    /// <summary>The question whether to leave has no point once the match is over.</summary>
    public void CloseOpenPopup() => PopupAlertData.Dismiss();

    private void Finish()
    {
        Debug.LogQuen2($"## FINISHED erhalten Winner: {gameState.GetWinnerString()} endState: {gameState.endState}"
            + $" result: {gameState.result} quitterid: {gameState.quitterId}");
        W.gameFinished = true;
        if (W.multiplayer)
            CloseOpenPopup();
        if (!gameState.Dealt)
        {
            // Nobody has won or lost a match that never began.
            Leave();
            W.LeaveUnstartedGame();
            return;
        }

        StoreResult();
        G.ShowGameOverRequester();
        Leave();
    }

    private void Disqualify(int playerId, string offence)
    {
        Log.Warning($"Player {playerId} is out: their device {offence}.");
        EnsureState();
        gameState.Disqualify(playerId);
        Finish();
    }

    /// <summary>The hosting device lists itself first, if the state can be trusted that far.</summary>
    private int HostOf(QLGameState state) =>
        state.playersStates.Select(seat => seat.id).Concat(PlayerIds).First(id => id != Id && PlayerIds.Contains(id));

    /// <summary>Leaving needs a state to mark, also before the first one has arrived.</summary>
    private void EnsureState()
    {
        if (gameState.playersStates.Length == 0)
            gameState = new QLGameState(PlayerIds);
    }

    private void StoreResult()
    {
        int shownWinner = gameState.IsPlayerWinner(Id) ? Id : gameState.winnerIds.FirstOrDefault(QLGameState.Nobody);
        W.winnerPosition =
            gameState.IsPlayerWinner(shownWinner) ? gameState.GetPlayerState(shownWinner)!.position : PlayerPosition.Draw;
        W.winnerIDs = [.. gameState.winnerIds];
        W.endState = gameState.endState;
    }

    private void Leave()
    {
        hasLeft = true;
        G.SetEventListener(null);
        Answer(state => state.PlayerQuit(Id));
    }
}
