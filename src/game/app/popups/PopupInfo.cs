/*
 * Shows the notice's text and, when its counter is above 0, starts a routine that closes it after
 * that many seconds. Closing stops that routine and resets the shared counter and open flag.
 */
using System.Collections;
using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

/// <summary>Shows <see cref="PopupInfoData"/>: a notice without buttons that closes itself.</summary>
public sealed class PopupInfo : ScreenComponent
{
    internal Label txt = null!;

    public void end()
    {
        StopRoutines();
        PopupInfoData.counter = 0;
        Scenes.Unload(SceneNames.Notice);
        PopupInfoData.open = false;
    }

    protected override void OnStart()
    {
        txt.Text = PopupInfoData.text;
        if (PopupInfoData.counter > 0)
            StartRoutine(EndAfter(PopupInfoData.counter));
    }

    private IEnumerator EndAfter(int seconds)
    {
        yield return Wait.Seconds(seconds);
        // A counter set to 0 during the wait leaves the notice open.
        if (PopupInfoData.counter > 0)
            end();
    }
}
