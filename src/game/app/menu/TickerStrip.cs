using Zorvik.Engine.UI;
using static Zorvik.Engine.UI.Ui;

namespace Zorvik;

/// <summary>The layout of the menu's ticker. A click on it brings the next hint.</summary>
internal static class TickerStrip
{
    internal const float Height = 42;
    private const float BulbRoom = 56;

    private static readonly ButtonLook Look = new(Theme.Strip, new Surface(Theme.Strip.Top.Faded(1.3f)), Theme.Strip, Theme.Text);

    public static Widget Build(Hauptmenu menu)
    {
        var hints = new HintsPanelScript();
        menu.panel = Overlay(hints.hintText = menu.text1 = Text()).Clipped().Grow().Height(Height);
        menu.strip = Clickable(hints.NextHint, menu.panel).Named("NextHint").Fill().Pad(0).Object(out hints.hintPanelObj)
            .With(button => (button.Look, button.MinSize) = (Look, default));

        Widget holder = Overlay(menu.strip).Named("HintPanel").Height(Height).At(Anchor.Top).FillWidth();
        holder.Owner.Add(hints);
        return holder;
    }

    /// <summary>One text, with a bulb to part it from the one before. It stays unseen until the ticker has placed it.</summary>
    public static Label Text()
    {
        Label text = Label("").Font(18).Pad(BulbRoom, 0).At(Anchor.Left).With(label => label.Opacity = 0);
        text.Add(Icon(Icons.Bulb, 22).Tinted(Theme.Gold).At(Anchor.Left, BulbRoom - 32));
        return text;
    }
}
