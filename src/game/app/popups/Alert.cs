using Zorvik.Engine;

namespace Zorvik;

/// <summary>
/// One alert that has been asked for: what it shows, and the handlers that hear its answer, which no other alert's
/// answer reaches. It is answered once.
/// </summary>
public sealed class Alert(string scene)
{
    /// <summary>Hears the answer: <see cref="PopupAlertData.Yes"/> or <see cref="PopupAlertData.No"/>.</summary>
    public event PopupAlertData.OnPressed? okPressed;

    /// <summary>The plain alert's scene, or the game-over pop-up's.</summary>
    public string Scene => scene;

    public string headline { get; init; } = "";

    public string text { get; init; } = "";

    public string? text2 { get; init; }

    /// <summary>One of <see cref="PopupAlertData.NO_BUTTONS"/> to <see cref="PopupAlertData.YES_NO_BUTTON"/>.</summary>
    public int buttons { get; init; }

    /// <summary>What the alert's copy button puts on the clipboard, such as an address that nothing opened; null for no button.</summary>
    public string? copyText { get; set; }

    /// <summary>The plain alert blurs what lies behind it; the game-over pop-up leaves the table sharp.</summary>
    public bool blur => scene == SceneNames.Alert;

    /// <summary>Unloads the alert and answers it.</summary>
    public void Close(int result)
    {
        if (!PopupAlertData.Remove(this))
            return;
        Scenes.Unload(scene);
        Tell(result);
    }

    /// <summary>Answers without unloading, which the game-over pop-up leaves to its handler.</summary>
    public void Answer(int result)
    {
        if (PopupAlertData.Remove(this))
            Tell(result);
    }

    private void Tell(int result)
    {
        if (blur)
            World.getInstance().SetBlur(false);
        okPressed?.Invoke(result);
    }
}
