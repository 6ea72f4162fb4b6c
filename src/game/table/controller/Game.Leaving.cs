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

    public void saveGame()
    {
        if (W.multiplayer)
            return;

        // The tiles in the player's hand are in no slot, yet they belong to the rack.
        List<(Slot Slot, StoneDesc Tile)> lifted = [.. dragStone?.LiftedTiles ?? []];
        lifted.ForEach(held => held.Slot.Tile = held.Tile);
        Prefs.saveGame = GameData.saveToJSON().ToJsonString();
        lifted.ForEach(held => held.Slot.Tile = null);

        Debug.LogQuen($"## SAVE: {Prefs.saveGame}");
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
        (currentMove, winStone) = (new Move(Globals.selfPosition), null);
    }
}
