namespace Zorvik.Headless;

/// <summary>
/// Game time runs about a hundred times faster than the network's. It slows to real time while the player's clock is
/// running and they cannot move yet, or a busy machine would make them time out.
/// </summary>
internal sealed class Pace(HeadlessHost host) : Component
{
    public const float RealTime = 0.001f;

    /// <summary>Replaces the usual pace while the player sits out their turn.</summary>
    public float? FrameSeconds { get; set; }

    protected override void OnLateFrame()
    {
        bool waiting = Game.getInstance() is { IsMyMove: false, endingTurn: false } && Scenes.Find<TimerPlayer>() is { active: true };
        host.FrameSeconds = FrameSeconds ?? (waiting ? RealTime : GameSession.FrameSeconds);
    }
}
