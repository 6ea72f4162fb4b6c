/*
 * Fills the game-over pop-up once on start from the finished game's result, then turns the glow a
 * little each frame. A draw shows the header in place of the winner and stops there, leaving the
 * tile hidden.
 */
using System.Numerics;
using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

/// <summary>The game-over pop-up's extras: the winner, the finishing tile, and a glow when the player has won.</summary>
public sealed class PopupGameover : ScreenComponent
{
    private const float GlowDegreesPerSecond = 14;

    internal SceneObject glow = null!, spielerwinner = null!, header = null!;
    internal Image avatar = null!;
    internal TilePicture stone = null!;

    protected override void OnStart()
    {
        bool draw = W.winnerPosition == PlayerPosition.Draw;
        header.Active = draw;
        spielerwinner.Active = !draw;
        glow.Active = W.winnerPosition == Globals.selfPosition;
        stone.Visible = false;
        if (draw)
            return;

        avatar.Texture = G.getBoard(W.winnerPosition)?.player.avatarTex;
        // A game ended by quitting shows no tile, even if one is recorded.
        if (W.endState != QLGameState.EndState.Quit && G.winStone is { } tile)
            (stone.Face, stone.Visible) = (Stone.FaceOf(tile), true);
    }

    /// <summary>
    /// One turn takes 360 / 14, about 26 seconds.
    /// </summary>
    protected override void OnFrame() =>
        glow.Transform.LocalAngles = new Vector3(0, 0, (float)(Clock.Elapsed * GlowDegreesPerSecond % 360));
}
