using System.Collections;
using System.Numerics;
using QuilloSdk;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>One seat's rack, with the pile that it takes from and the pile that it discards onto.</summary>
public sealed partial class Board(Game G, BoardPosition boardPosition) : Component
{
    private const string ComputerAvatar = "QuilloSDK/avatar_small_ai.png";
    private const float SlideDistance = 2;
    private const float SlideSeconds = 1;

    private TweenChain? chainMove;

    public Slot[] slot { get; } = new Slot[GameData.SlotCount];

    public Player player { get; } = new();

    /// <summary>The side of the screen.</summary>
    public BoardPosition boardPosition { get; } = boardPosition;

    /// <summary>The seat of the game.</summary>
    public PlayerPosition playerPosition { get; private set; }

    /// <summary>Somebody sits here in this game.</summary>
    public bool active { get; private set; }

    public Area areaIn { get; private set; } = G.areaSelfIn;

    public Area areaOut { get; private set; } = G.areaSelfOut;

    public bool IsSliding => chainMove is { IsRunning: true };

    private bool IsOpponent => boardPosition != BoardPosition.South;

    /// <summary>Gives the rack to a seat. An opponent's slides in from beyond the table.</summary>
    public void setActive(Pose boardTransform, PlayerPosition pos, Area inArea, Area outArea)
    {
        Owner.Active = active = true;
        (playerPosition, areaIn, areaOut) = (pos, inArea, outArea);
        if (IsOpponent)
            initialMove(boardTransform);
    }

    public void Hide() => Owner.Active = active = false;

    public void loadPlayerInfos()
    {
        StopRoutines();
        StartRoutine(loadAvatar(texture => player.avatarTex = texture, player.avatar));
    }

    /// <summary>Hands over a picture at once, and the real one later if that has to be downloaded.</summary>
    public static IEnumerator loadAvatar(Action<Texture?> completionHandler, Resource? res)
    {
        completionHandler(res?.Texture ?? Assets.Image(ComputerAvatar));
        if (res is { Local: false })
            yield return res.Load(completionHandler);
    }

    /// <summary>Takes the rack back beyond the edge of the table.</summary>
    public void backMove(bool instant)
    {
        Vector3 away = Transform.Position - SlideDistance * Transform.Forward;
        if (instant)
            Transform.Position = away;
        else
            SlideTo(away);
    }

    public void initialMove(Pose boardTransform)
    {
        boardTransform.ApplyTo(Transform);
        backMove(instant: true);
        SlideTo(boardTransform.Position);
    }

    private void SlideTo(Vector3 position)
    {
        chainMove?.Kill();
        chainMove = new TweenChain(Transform, Ease.ExpoOut).MoveTo(position, SlideSeconds).Play();
    }
}
