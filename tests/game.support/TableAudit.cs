using System.Numerics;

namespace Zorvik.TestSupport;

/// <summary>What must hold of the table in every frame of every game, across saves and restarts. Throws when it does not.</summary>
public sealed class TableAudit
{
    private readonly HashSet<string> positionsOnTurn = [];
    private Move? lastMove;
    private PlayerPosition? lastMover;

    public void Check(Game game)
    {
        if (!GameData.loaded || Globals.quilloStatus == QuilloStatus.Mainmenu)
            return;
        if (game.status == GameStatus.LoadPlayerInfos)
        {
            CheckStart(game);
            return;
        }

        // An online match can end before the deal, with no tile laid but the indicator.
        if (game.status == GameStatus.GameOver && game.Stones.Count <= 1)
            return;

        List<StoneDesc> inHand = CheckTiles(game);
        CheckViews(game);
        CheckTurnOrder(game);

        // The player's turn opens as the seat before them lays its discard, a little before the table hands it over.
        PlayerPosition before = Globals.getLastDirection(Globals.playerCount, Globals.selfPosition);
        if (game.currentMove.playerPosition == before && game.currentMove.list.Count == 0)
            positionsOnTurn.Add(Position(game, inHand));
        if (!game.IsMyMove)
            return;

        // A tile can be drawn in the very frame that opens the turn, before the position without it has been seen.
        positionsOnTurn.Add(Position(game, inHand));
        if (inHand.Any(tile => game.getStone(tile)?.status == StoneStatus.New))
            positionsOnTurn.Add(Position(game, [], GameData.stack.Count + 1));
    }

    /// <summary>
    /// A resumed game that puts the player on turn is only fair in a position that was theirs to play, and one that goes on
    /// with another seat must not cut the player's turn short.
    /// </summary>
    private void CheckStart(Game game)
    {
        (lastMove, lastMover) = (game.currentMove, null);
        string position = Position(game, []);

        // A save from before the first game is one that the test has prepared.
        if (!World.getInstance().resumedGame || positionsOnTurn.Count == 0)
            positionsOnTurn.Add(position);
        Require(
            Globals.beginner != Globals.selfPosition || positionsOnTurn.Contains(position),
            "The game resumes in a position in which the player was not on turn.");
        Require(
            Globals.beginner == Globals.selfPosition || GameData.getStoneDescList(Globals.selfPosition).Count == GameData.HandSize,
            "The game resumes with another seat in the middle of the player's turn.");
    }

    /// <returns>The tiles that are in no place of the model: carried by the player, or laid on the stack.</returns>
    private static List<StoneDesc> CheckTiles(Game game)
    {
        HashSet<int> seen = [GameData.jokerTile.id];
        IEnumerable<StoneDesc?> inRacks = GameData.slot.SelectMany(rack => rack.Select(slot => slot.desc));
        foreach (StoneDesc tile in GameData.stack.Concat(GameData.area.SelectMany(pile => pile)).Concat(inRacks.OfType<StoneDesc>()))
            Require(seen.Add(tile.id), "A tile is on the table twice.");

        List<StoneDesc> loose =
            [.. game.Stones.Select(stone => stone.desc).Where(tile => seen.Add(tile.id) && tile.id != game.winStone?.id)];
        Require(loose.Count == 0 || game.dragging || !game.CheckWinCompleteReady(), "A tile is in nobody's hand and in no place.");
        seen.UnionWith(GameData.droppedList.Select(tile => tile.id));
        Require(seen.Count == StoneDesc.MaxId, "A tile is lost.");

        foreach (Board rack in game.board.Where(rack => rack.active))
        {
            int held = rack.getStoneCount() + (rack == game.board[0] ? loose.Count : 0);
            Require(held is GameData.HandSize or GameData.FullHandSize, "A seat holds too many tiles, or too few.");
        }
        return loose;
    }

    private static void CheckViews(Game game)
    {
        foreach (Slot slot in game.board[0].slot.Where(slot => slot.Tile is not null))
        {
            Stone? stone = game.getStone(slot.Tile);
            Require(stone?.status == StoneStatus.Slot, "A tile of the player's cannot be picked up.");
            float astray = Vector3.Distance(stone!.Transform.Position, slot.Transform.Position);
            Require(stone.moving || astray < 0.001f, "A tile is not in its slot.");
        }
    }

    private void CheckTurnOrder(Game game)
    {
        if (game.currentMove == lastMove)
            return;
        PlayerPosition mover = game.currentMove.playerPosition;
        Require(lastMover is not { } last || mover == Globals.getNextDirection(Globals.playerCount, last),
            "A seat moves out of turn.");
        (lastMove, lastMover) = (game.currentMove, mover);
    }

    private static string Position(Game game, List<StoneDesc> inHand, int? stackCount = null)
    {
        IEnumerable<int> hand = GameData.getStoneDescList(Globals.selfPosition).Concat(inHand).Select(tile => tile.id).Order();
        return $"{stackCount ?? GameData.stack.Count}/{game.areaSelfOut.checkTopmostStone()?.id}/{string.Join(',', hand)}";
    }

    private static void Require(bool holds, string complaint)
    {
        if (!holds)
            throw new InvalidOperationException($"{complaint} Frame {Clock.Frame}, status {Game.getInstance().status}.");
    }
}
