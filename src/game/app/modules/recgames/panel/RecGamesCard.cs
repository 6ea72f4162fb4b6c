/*
 * Builds the card out of nested widgets and wires it to a new RecGamesPanel: the builders fill the
 * panel's fields with the labels, buttons and pictures that it later changes, and hand its methods
 * to the buttons as clicks. The panel must exist before the builders run, and its fields are
 * complete only once Build returns. Afterwards RecGamesPanel decides which of the three inner
 * panels shows, and RecGamesMainMenuScript, added to the same object, answers its rating events.
 */
using Zorvik.Engine;
using Zorvik.Engine.UI;
using static Zorvik.Engine.UI.Ui;

namespace Zorvik;

/// <summary>The layout of the recommended games, the rating box and the thanks, which take turns on one card.</summary>
internal static class RecGamesCard
{
    private const float Width = 348;
    private const float IconSize = 80;
    private const float StarSize = 42;
    private const float ProgressSize = 18;
    private const int Stars = 5;

    /// <summary>Builds the card, and the questions that follow a rating.</summary>
    public static Widget Build(out RecGamesMainMenuScript questions)
    {
        var panel = new RecGamesPanel();
        Widget[] inner = [Apps(panel), RateBox(panel), Thanks(panel)];
        // The order is a contract: RecGamesPanel picks by index, with 0 for the games, 1 for the
        // rating box and 2 for the thanks.
        panel.mainPanels = [.. inner.Select(widget => widget.Owner)];
        Widget progress = Dial(out panel.progressDial, ProgressSize).Named("RecGamesProgress").With(dial => dial.Thickness = 3)
            .At(Anchor.TopLeft, 14, 14).Hidden();
        panel.backgroundImg = Column([.. inner, progress]).Background(Theme.Panel with { Elevation = 8 })
            .Width(Width).Pad(16).Blocking().Hidden().Fades(0.3f);

        // The panel sits between recPanel and the background, so that it can switch itself off
        // when there is no configuration, independently of recPanel being hidden and shown.
        Widget own = Overlay(panel.backgroundImg);
        own.Owner.Add(panel);
        questions = own.Owner.Add(new RecGamesMainMenuScript(panel));
        return Overlay(own).Named("RecPanel").Object(out panel.recPanel);
    }

    private static Widget Apps(RecGamesPanel panel) => Column(
        Label(out panel.titleText).Font(18, FontWeight.Bold).Colored(Theme.Gold).Centered(),
        Row(Slot(panel.appPanel1), Slot(panel.appPanel2), Slot(panel.appPanel3)).Gap(2).Justify(Alignment.Center))
        .Gap(6);

    /// <summary>
    /// The slot joins the button's own object, so an unusable game hides the whole button, and
    /// AppIconBtn finds the Button it requires.
    /// </summary>
    private static Button Slot(RecAppPanel slot)
    {
        Button button = Flat(slot.appIconBtn.Click,
            Column(
                Picture(out slot.appIconBtn.rawImg, IconSize, IconSize).With(icon => icon.Radius = 18),
                Label(out slot.appNameLabel).Font(15).Centered())
                .Gap(6).Grow())
            .Width(104).Pad(3, 10);
        button.Owner.Add(slot);
        button.Owner.Add(slot.appIconBtn);
        return button;
    }

    private static Widget RateBox(RecGamesPanel panel) => Column(
        Paragraph(out panel.rateTopText).Font(Theme.ButtonFont).Centered().Pad(26, 0),
        Row([.. Enumerable.Range(1, Stars).Select(number => Star(panel, number))]).Gap(2).Justify(Alignment.Center),
        Button("", panel.OnRateAcceptClick).Named("RateAccept").Caption(out panel.rateButtonText).As(out panel.acceptRateButton)
            .With(button => button.Interactable = false),
        Close(panel))
        .Gap(8);

    private static Button Star(RecGamesPanel panel, int number)
    {
        // The drawn stars stand in when a configuration brings no pictures.
        Image empty = Picture("art/star-empty.svg", StarSize, StarSize);
        // Being a child of the empty star is what lights it: a click on star 3 activates the
        // children of entries 0 to 2 in rateButtons.
        Image full = Picture("art/star-full.svg", StarSize, StarSize).At(Anchor.Center).Hidden();
        empty.Add(full);
        Button button = Flat(() => panel.OnRateStarClick(number), empty).Named($"Star{number}").Pad(6)
            .With(star => star.DimsWhenDisabled = false);
        panel.rateButtons.Add((button, empty, full));
        return button;
    }

    private static Widget Thanks(RecGamesPanel panel) => Column(
        Icon(Icons.Heart, 44).Tinted(Theme.Gold).Align(Alignment.Center),
        Paragraph(out panel.thanksText).Font(Theme.ButtonFont).Centered(),
        Close(panel))
        .Gap(8);

    /// <summary>
    /// Returns to the games; when no slot holds one, SetPanelEnabled hides the whole card instead.
    /// </summary>
    private static Button Close(RecGamesPanel panel) =>
        Flat(panel.SetRecommendedPanelVisible, Icon(Icons.Close, 16).Tinted(Theme.MutedText))
            .Named("RateClose").At(Anchor.TopRight, -12, -12);

    private static Button Flat(Action onClick, Widget content) =>
        Clickable(onClick, content).With(button => button.Look = Theme.Flat);
}
