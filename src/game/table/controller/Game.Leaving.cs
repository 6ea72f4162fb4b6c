using System.Numerics;
using Zorvik.Engine;

namespace Zorvik;

// Saving the single game, and clearing the table for the menu or for the next deal.
public sealed partial class Game
{
    /// <summary>The game is at a point from which it can be resumed, with no move half made or unreported.</summary>
    public bool backToMainmenuErlaubt => !sortingActive && !dragStoneMoving() && status
        is GameStatus.LoadPlayerInfos or GameStatus.ShowBeginner or GameStatus.WaitForServer
        or GameStatus.WaitForMyMove or GameStatus.WaitForOpponentMove;

    /// <summary>The seat that moves next from the table as it stands: the one on turn until it has discarded.</summary>
    private PlayerPosition SeatToMove =>
        Globals.quilloStatus == QuilloStatus.Setup ? Globals.beginner
        : lastDiscarder == Globals.currentPlayer ? Globals.getNextDirection(Globals.playerCount, Globals.currentPlayer)
        : Globals.currentPlayer;

    /// <summary>Stores the single game as it stands, so that Continue goes on from exactly here.</summary>
    public void saveGame()
    {
        // A decided game must not come back, or it would be finished and counted again.
        if (W.multiplayer || W.gameOver || W.gameFinished || !GameData.loaded || Globals.quilloStatus == QuilloStatus.Mainmenu)
            return;

        // The tiles in the player's hand are in no slot, yet they belong to the rack.
        List<(Slot Slot, StoneDesc Tile)> lifted = [.. dragStone?.LiftedTiles ?? []];
        lifted.ForEach(held => held.Slot.Tile = held.Tile);
        string saved = GameData.saveToJSON(SeatToMove).ToJsonString();
        lifted.ForEach(held => held.Slot.Tile = null);

        // A tile off the pile but not yet placed, or on its way to finish the game, is in no place: the writer finds that,
        // and the save before it stands.
        Prefs.saveGame = saved;
        Debug.LogQuen($"## SAVE: {saved}");
        Prefs.SavePrefs();
    }

    /// <summary>Clears the table.</summary>
    /// <param name="moveBoardsBack">The opponents' racks go as well, since no game follows.</param>
    public void onBackToMainmenu(bool moveBoardsBack)
    {
        W.closeInfo();
        cameraTurn?.Kill();
        cameras.Transform.Angles = Vector3.Zero;
        updateMarker(false);
        Thinking(false);
        if (Scenes.Find(IndicatorName) is { } found)
            Debug.LogQuen($"jokerTile: {jokerTile?.Owner.Name} <-> jokerTile2: {found.Name}");

        foreach (Board rack in ActiveBoards)
        {
            rack.clear();
            rack.areaOut.clear();
        }
        if (moveBoardsBack)
            RemoveOpponents();

        // The indicator and the finishing tile lie in no rack and on no pile.
        DestroyAll(stones.Values);
        stones.Clear();
        GameData.clear();
        ResetVariables();
    }

    private void ResetVariables()
    {
        (eventListener, actionKIReady, aiReady) = (null, null, true);
        (ownSort, opponentSort, winCheck, checkWinMoveReady) = (null, null, null, true);
        dragStone = dropStone = moveStone = jokerTile = null;
        IsMyMove = endingTurn = sortingShow = false;
        lastDiscarder = null;
        (currentMove, winStone) = (new Move(Globals.selfPosition), null);
    }
}
