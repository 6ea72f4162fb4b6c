namespace Zorvik;

/// <summary>A screen whose buttons hand something to another program, and which says so when there is none.</summary>
public abstract class LinkingScreen : ScreenComponent
{
    /// <summary>Tells the player that the program is missing. The screen stays open behind the alert.</summary>
    public void del() => MissingApp.Report();

    public void OKPressed(int result)
    {
        // The alert takes the blur away with it.
        if (!IsDestroyed)
            W.SetBlur(true);
    }

    protected override void OnStart() => W.SetBlur(true);

    /// <param name="address">Shown to the player, to be copied, when nothing opened it.</param>
    protected void Expect(bool opened, string address = "")
    {
        if (!opened)
            MissingApp.Report(address);
    }
}
