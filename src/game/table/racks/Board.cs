using System.Collections;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>One seat's rack, with the pile that it takes from and the pile that it discards onto.</summary>
public sealed partial class Board(Game game, BoardPosition boardPosition) : Component
{
    private const float SlideDistance = 2;
    private const float SlideSeconds = 1;

    private TweenChain? chainMove;
    private Routine? avatarLoading;

    public Slot[] slot { get; } = new Slot[GameData.SlotCount];

    public Player player { get; } = new();

    /// <summary>The side of the screen.</summary>
    public BoardPosition boardPosition { get; } = boardPosition;

    /// <summary>The seat of the game.</summary>
    public PlayerPosition playerPosition { get; private set; }

    /// <summary>Somebody sits here in this game.</summary>
    public bool active { get; private set; }

    public Area areaIn { get; private set; } = game.areaSelfIn;

    public Area areaOut { get; private set; } = game.areaSelfOut;

    public bool IsSliding => chainMove is { IsRunning: true };

    private bool IsOpponent => boardPosition != BoardPosition.South;

    /// <summary>Gives the rack to a seat. An opponent's slides in from beyond the table.</summary>
    public void setActive(Pose anchor, PlayerPosition pos, Area inArea, Area outArea)
    {
        Owner.Active = active = true;
        (playerPosition, areaIn, areaOut) = (pos, inArea, outArea);
        if (IsOpponent)
            initialMove(anchor);
    }

    public void Hide() => Owner.Active = active = false;

    public void loadPlayerInfos()
    {
        player.avatarTex = null;
        avatarLoading?.Stop();
        avatarLoading = StartRoutine(loadAvatar(texture => player.avatarTex = texture, player.avatar));
    }

    private static IEnumerator loadAvatar(Action<Texture?> completionHandler, QuilloSdk.Resource? res)
    {
        Texture? texture = res is null ? Assets.Image("QuilloSDK/avatar_small_ai") : res.Texture;
        if (res is { Local: false, Url: { } url })
        {
            var download = WebRequest.Get(url);
            yield return download;
            if (download.Error is null)
                texture = Images.Decode(download.Bytes) ?? texture;
        }
        completionHandler(texture);
    }

    private void initialMove(Pose anchor)
    {
        anchor.ApplyTo(Transform);
        backMove();
        chainMove = new TweenChain(Transform, Ease.ExpoOut).MoveTo(anchor.Position, SlideSeconds).Play();
    }

    /// <summary>Takes the rack off the table.</summary>
    public void backMove()
    {
        chainMove?.Kill();
        Transform.Position -= SlideDistance * Transform.Forward;
    }
}
