using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

/// <summary>The hint, once a game, that a hand is finished by dropping its last tile on the stack.</summary>
public sealed class FinishAnim : Component
{
    private const float ShowSeconds = 4;

    internal Label textBeginner = null!;
    internal Fade fade = null!;

    private SceneObject? marker;
    private double endsAt;

    /// <summary>The hint has been given in this game.</summary>
    public static bool done { get; set; }

    /// <summary>The hint is on show. Clearing this ends it.</summary>
    public static bool aktiv { get; set; }

    public void Prepare() => textBeginner.Text = Texts.Get("Game_Finish_Here");

    public void StartFinish(SceneObject marker)
    {
        this.marker = marker;
        endsAt = Clock.Elapsed + ShowSeconds;
        Owner.Active = fade.Shown = marker.Active = aktiv = true;
        done = false;
    }

    public void StopFinish()
    {
        marker?.Active = false;
        marker = null;
        fade.Shown = aktiv = false;
        done = true;
    }

    protected override void OnFrame()
    {
        if (marker is not null && (!aktiv || Clock.Elapsed >= endsAt))
            StopFinish();
    }

    protected override void OnDisable() => StopFinish();
}
