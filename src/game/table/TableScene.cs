using System.Numerics;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>Builds the table as it stands before any game: the felt, the camera and the player's empty rack.</summary>
public static class TableScene
{
    // Roomier than the pile itself, since every turn starts by aiming at it.
    private static readonly Vector3 StackTouchBoxSize = new(0.09f, 0.02f, 0.13f);

    public static Game Build()
    {
        var root = new SceneObject("Game");
        var game = new Game(TableView.Create(root), CameraRig.Create(root), BuildStack(root));
        foreach (Board board in game.board)
            BuildRack(board, root);
        return root.Add(game);
    }

    private static Stack BuildStack(SceneObject root)
    {
        var touchArea = new SceneObject("StackTouchArea", root);
        touchArea.Transform.Position = TableGeometry.Stack.Position;
        touchArea.Add(new PickBox { Size = StackTouchBoxSize });
        Stack stack = touchArea.Add(new Stack(StackView.Create(root)));
        stack.setActive(false);
        return stack;
    }

    private static void BuildRack(Board board, SceneObject root)
    {
        SceneObject rack = RackView.Create($"Board{board.boardPosition}", root).Owner;
        rack.Add(board);
        rack.Active = board.boardPosition == BoardPosition.South;
        TableGeometry.RackAnchor(QLGame.PlayersCount, (int)board.boardPosition).ApplyTo(rack.Transform);

        for (int index = 0; index < GameData.SlotCount; index++)
        {
            board.slot[index] = new SceneObject($"Slot{index}", rack).Add(new Slot(board, index));
            TableGeometry.Slot(index).ApplyTo(board.slot[index].Transform);
        }
    }
}
