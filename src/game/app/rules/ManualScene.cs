/*
 * Builds the rules screen around a Manual. Each chapter from ManualPages becomes one tab and one
 * page; the tabs share a group, and the pages lie in the same place in one overlay, where Manual
 * shows the chosen one.
 */
using Zorvik.Engine.UI;
using static Zorvik.Engine.UI.Ui;

namespace Zorvik;

/// <summary>The rules screen's layout: the chapters on the left, the open one on the right.</summary>
internal static class ManualScene
{
    private const float TabWidth = 240;
    private const float PageHeight = 466;

    public static void Build()
    {
        var manual = new Manual();
        Widget tabs = Column().Width(TabWidth).Gap(10).Align(Alignment.Start);
        Widget sheet = Overlay().Height(PageHeight).Grow();
        var group = new ToggleGroup();
        foreach ((string title, Widget[] content) in ManualPages.All())
        {
            // Hidden because the pages share one place; the first appears when Manual starts and
            // switches its tab on.
            Widget page = Scroll(content).Named(title + "_Page").Gap(16).Fill().Fades().Hidden();
            tabs.Add(Choice(title, out Toggle tab, manual.ShowChosenPage, group).Pad(Theme.Gap, 0));
            sheet.Add(page);
            manual.pages.Add((tab, page));
        }

        // Building these arguments sets both button fields, which ShowChosenPage needs, so no tab
        // may be switched on earlier.
        Modal("Manual_UI", Layer.Screen,
            Panel("Manual_Title",
                Row(tabs, sheet).Gap(36),
                Row(
                    Button("Button_Back", manual.back).Size(TabWidth, Theme.ActionHeight).As(out manual.backButton),
                    Spacer(),
                    Primary("Button_Next", manual.Next).Size(TabWidth, Theme.ActionHeight).As(out manual.next)))
                .Width(1170).Gap(Theme.WideGap))
            .Owner.Add(manual);
    }
}
