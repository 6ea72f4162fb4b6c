using System.Numerics;
using Zorvik.Engine;

namespace Zorvik;

// A tile has one animation at a time. Each ends at an absolute place, so one that cuts another short leaves nothing askew.
public sealed partial class Stone
{
    public const float DropSeconds = 0.2f;
    public const float ReturnSeconds = 0.4f;

    /// <summary>How far a tile slides to clear a rack.</summary>
    private const float RackClearance = 0.18f;

    private TweenChain? chainMove;
    private Vector3 restAngles;
    private bool destroyAfterMove;

    public bool moving => chainMove is { IsRunning: true };

    public void move(Pose to, float duration, bool soundEnabled, MoveType moveType = MoveType.Normal)
    {
        TweenChain chain = NewChain(Ease.CircOut, to.Angles);
        if (moveType == MoveType.Einrasten)
            chain.Place(to.Position + 0.05f * Axis(to, Vector3.UnitY), to.Angles, duration / 2).MoveTo(to.Position, duration / 2);
        else if (moveType == MoveType.Zwischenstopp)
            chain.Curve(Midpoint(Transform.Position, to.Position, lift: 0.4f), to.Position, Scaled(duration), to.Angles);
        else
            chain.Place(to.Position, to.Angles, duration);

        if (soundEnabled)
            chain.Then(DropSound);
        chain.Play();
    }

    /// <summary>Flies to a rack and slides into the slot from above.</summary>
    public void moveToBoard(Slot slot, float diff, bool opponent, bool flyingSound, bool fast)
    {
        if (opponent)
            setWhite();
        view.Shadow = false;
        destroyAfterMove = opponent && !Globals.OPP_SICHTBAR;

        Pose to = slot.Pose;
        TweenChain chain = NewChain(Ease.QuadInOut, to.Angles).Hold(diff);
        if (flyingSound)
            chain.Then(playFlyingSound);
        chain.Place(Above(to), to.Angles, Scaled(fast ? 0.2f : 0.8f))
            .Curve(PastLedge(to), to.Position, Scaled(fast ? 0.1f : 0.4f))
            .Play();
    }

    /// <summary>One step of another seat's move.</summary>
    /// <param name="type">The kind of flight: <see cref="Move.STACK_TO_BOARD"/> or one of its kin.</param>
    public void moveTo(Pose destination, int type)
    {
        bool intoRack = type is Move.STACK_TO_BOARD or Move.AREA_TO_BOARD;
        bool offStack = type is Move.STACK_TO_BOARD or Move.STACK_TO_OUT;
        if (type == Move.STACK_TO_BOARD)
            setWhite();
        destroyAfterMove = intoRack && !Globals.OPP_SICHTBAR;
        Play(offStack ? Sounds.FromStack : type == Move.BOARD_TO_OUT ? Sounds.FromBoard : Sounds.FromIn);

        float step = Scaled(Globals.STONE_OPP_SPEED);
        (Vector3 target, Vector3 angles) = destination;
        TweenChain chain = NewChain(Ease.QuadInOut, angles);
        if (intoRack)
        {
            chain.Place(Above(destination), angles, step).Curve(PastLedge(destination), target, step);
        }
        else if (type == Move.BOARD_TO_OUT)
        {
            var slot = new Pose(Transform.Position, Transform.Angles);
            chain.Curve(PastLedge(slot), Above(slot), step)
                .Curve(Midpoint(Above(slot), target, lift: 0.04f), target, step, angles);
        }
        else
        {
            chain.Hold(step).Curve(Midpoint(Transform.Position, target, lift: 0.15f), target, step, angles);
        }
        chain.Then(DropSound).Play();
    }

    /// <summary>Makes way in a rack, or settles in a pile.</summary>
    public void moveWithDelay(Vector3 position, float delay = 0) =>
        NewChain(Ease.CircOut, restAngles).Hold(Scaled(delay)).Place(position, restAngles, Scaled(0.2f)).Play();

    public void moveSpline(Vector3 position, float z) =>
        NewChain(Ease.QuadOut, restAngles).Curve(Midpoint(Transform.Position, position, z), position, Scaled(0.5f)).Play();

    /// <summary>Comes forward, then darts to its place in a sorted rack.</summary>
    public void move(Slot slot) => NewChain(Ease.QuadInOut, slot.Pose.Angles)
        .MoveTo(Transform.Position + 0.05f * Transform.Up, Scaled(0.3f))
        .Hold(Scaled(0.1f))
        .Place(slot.Pose.Position, slot.Pose.Angles, Scaled(0.1f))
        .Play();

    /// <summary>Bobs in its slot, to show that it belongs to no set or run.</summary>
    public void ShowAsFreetile(Slot slot) => NewChain(Ease.SineInOut, slot.Pose.Angles)
        .MoveTo(slot.Pose.Position + 0.07f * slot.Transform.Up, Scaled(0.1f))
        .Place(slot.Pose.Position, slot.Pose.Angles, Scaled(0.4f))
        .Play();

    /// <summary>Hops off a far pile towards the player. The tile under it keeps its secret meanwhile.</summary>
    public void Jump(Stone? covered)
    {
        covered?.setWhite();
        NewChain(Ease.CircOut, restAngles)
            .Place(Transform.Position + 0.1f * Vector3.UnitY, new Vector3(65, 180, 0), 0.6f)
            .Place(Transform.Position, restAngles, 0.2f)
            .Then(() => covered?.Reveal())
            .Play();
    }

    /// <summary>Plays the last animation again.</summary>
    public void play() => chainMove?.Play();

    /// <summary>Replaces the tile's animation with an empty one, for the caller to fill and play.</summary>
    public TweenChain NewChain(Ease ease, Vector3 finalAngles)
    {
        chainMove?.Kill();
        restAngles = finalAngles;
        return chainMove = new TweenChain(Transform, ease).OnComplete(Land);
    }

    private static Vector3 Axis(Pose pose, Vector3 local) => Vector3.Transform(local, Euler.ToRotation(pose.Angles));

    private static Vector3 Above(Pose slot) => slot.Position - RackClearance * Axis(slot, Vector3.UnitZ);

    /// <summary>Sliding straight, a tile of the lower row would cut through the upper row and its ledge.</summary>
    private static Vector3 PastLedge(Pose slot) => slot.Position + Axis(slot, new Vector3(0, 0.022f, -0.06f));

    private static Vector3 Midpoint(Vector3 from, Vector3 to, float lift) => (from + to) / 2 + lift * Vector3.UnitY;

    private float Scaled(float seconds) => G.getSpeed(seconds);

    private static void Play(Sounds sound) => World.getInstance().playSound(sound);

    private static void DropSound() => Play(Sounds.Drop);

    private static void playFlyingSound() => Play(Sounds.Flying);

    private void Land()
    {
        Reveal();
        view.Shadow = true;
        if (destroyAfterMove)
            G.RemoveStone(desc);
    }
}
