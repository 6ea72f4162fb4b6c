/*
 * Keeps one chapter of the rules on show, with the tabs as the state that decides which. Next and
 * OnStart just switch a tab on, and ShowChosenPage, the tabs' callback, brings pages and buttons
 * into line.
 */
using Zorvik.Engine.UI;

namespace Zorvik;

/// <summary>The rules, a page at a time.</summary>
public sealed class Manual : ScreenComponent
{
    internal readonly List<(Toggle Tab, Widget Page)> pages = [];
    internal Button next = null!, backButton = null!;

    /// <summary>
    /// With no tab on, FindIndex gives -1 and the first page is chosen; on the last of seven, 6 + 1
    /// is cut back to 6.
    /// </summary>
    public void Next() => pages[Math.Min(pages.FindIndex(page => page.Tab.IsOn) + 1, pages.Count - 1)].Tab.IsOn = true;

    public void back() => W.JumpMenu(World.SCREEN_MANUAL);

    public void ShowChosenPage(bool on)
    {
        foreach ((Toggle tab, Widget page) in pages)
            page.Visible = tab.IsOn;

        bool atEnd = pages[^1].Tab.IsOn;
        next.Interactable = !atEnd;
        (next.Look, backButton.Look) = atEnd ? (Theme.Plain, Theme.Primary) : (Theme.Primary, Theme.Plain);
    }

    protected override void OnStart()
    {
        W.SetBlur(true);
        AdManager.ShowBanner();
        pages[0].Tab.IsOn = true;
    }
}
