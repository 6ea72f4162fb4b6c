using System.Collections;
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

    /// <summary>The hint has been given in this game.</summary>
    public static bool done { get; set; }

    /// <summary>The hint is on show.</summary>
    public static bool aktiv { get; private set; }

    public void Prepare() => textBeginner.Text = Texts.Get("Game_Finish_Here");

    public void StartFinish(SceneObject marker)
    {
        this.marker = marker;
        Owner.Active = fade.Shown = marker.Active = aktiv = true;
        done = false;
        StartRoutine(EndOfAnim());
    }

    public void StopFinish()
    {
        StopRoutines();
        marker?.Active = false;
        marker = null;
        fade.Shown = aktiv = false;
        done = true;
    }

    protected override void OnDisable() => StopFinish();

    private IEnumerator EndOfAnim()
    {
        yield return Wait.Seconds(ShowSeconds);
        StopFinish();
    }
}
