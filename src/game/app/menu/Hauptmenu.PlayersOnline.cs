/*
 * Keeps the menu's players-online figure up to date. InitPlayerOnline has to run first, since it
 * creates the source of the figure and sets the time that UpdateOnline measures from.
 */
using System.Net.NetworkInformation;
using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

// The players-online figure.
public sealed partial class Hauptmenu
{
    private static readonly TimeSpan UPDATE_SPEED = TimeSpan.FromSeconds(5);

    internal Label txtOnline = null!;
    internal SceneObject OnlinePanel = null!;

    private PlayersOnline online = null!;
    private DateTime lastupdate;

    public void InitPlayerOnline()
    {
        // Backdated, so that the first update acts at once.
        lastupdate = Clock.Now - UPDATE_SPEED;
        online = new PlayersOnline(DateOnly.FromDateTime(lastupdate).DayNumber, Clock.Now.Date);
        UpdateOnline();
    }

    public void UpdateOnline()
    {
        DateTime now = Clock.Now;
        // After an update at 12:00:00, a call at 12:00:04 does nothing and one at 12:00:05 acts.
        if (now < lastupdate + UPDATE_SPEED)
            return;

        lastupdate = now;
        // Without a network the panel is hidden and its old text left alone.
        OnlinePanel.Active = IsNetworkReachable();
        if (OnlinePanel.Active)
            txtOnline.Text = $"{online.At(now)}";
    }

    private static bool IsNetworkReachable()
    {
        try
        {
            // This tells whether a network connection is up, not whether the internet can be
            // reached.
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A failed query counts as no network.
            return false;
        }
    }
}
