/*
 * Turns places on the table into screen pixels by projecting their world positions through the
 * game's camera. Each call reads the current game afresh, so a result holds only until the piece,
 * the camera or the game changes.
 */
using System.Numerics;

namespace Zorvik.TestSupport;

/// <summary>The pixels at which a player sees the things on the table.</summary>
public static class TableSpots
{
    public static Vector2 DrawPile => Of(Game.getInstance().areaSelfStack.TopPose.Position);

    public static Vector2 IncomingPile => Of(Game.getInstance().areaSelfIn.NextPose.Position);

    public static Vector2 OwnPile => Of(Game.getInstance().areaSelfOut.NextPose.Position);

    public static Vector2 Slot(int index) => Of(Game.getInstance().board[0].slot[index].Transform.Position);

    /// <summary>
    /// The tile must have a stone on the table, or this throws.
    /// </summary>
    public static Vector2 Tile(StoneDesc tile) => Of(Game.getInstance().getStone(tile)!.Transform.Position);

    private static Vector2 Of(Vector3 point) => Game.getInstance().mainCamera.WorldToScreen(point).AsVector2();
}
