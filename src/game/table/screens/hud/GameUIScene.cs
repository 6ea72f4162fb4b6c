/*
 * Builds the widgets drawn over the table and hands them to the components that drive them. Build
 * composes one overlay for the screen's edges and two centred panels, filling the fields of
 * GameUI, FinishAnim and IntroAnim through out parameters as each widget is made. Those fields
 * have no other source here, so GameUI can only start once the tree is complete. PlacePlates runs
 * separately, from GameUI.setPlayerInfos, because the number of seats can differ between games.
 */
using Zorvik.Engine;
using Zorvik.Engine.UI;
using static Zorvik.Engine.UI.Ui;

namespace Zorvik;

/// <summary>The layout of what lies over the table. It keeps to the edges, clear of racks and piles.</summary>
internal static class GameUIScene
{
    private const float Edge = Theme.Margin;
    private const float SidePlateTop = 96;
    private const float SortWidth = 180;
    /// <summary>
    /// Shared by the example tiles and the line dividing them, so that the line stays as tall as
    /// the tiles.
    /// </summary>
    private const float ExampleHeight = 63;

    // Narrow enough to leave the piles on both sides in view.
    private const float HintWidth = 310;

    public static void Build()
    {
        // The order must follow the numbers of BoardPosition (South, East, North, West), since
        // PlacePlates and setPlayerInfos index the array by side.
        var hud = new GameUI
        {
            plates =
            [
                new PlayerPlate("SpielerPlayer", new TimerPlayer()),
                new PlayerPlate("SpielerEast", new Timer()),
                new PlayerPlate("SpielerNorth", new Timer()),
                new PlayerPlate("SpielerWest", new Timer()),
            ],
        };
        // The back button and the first spinner share one corner: SetWaitIdle shows one and hides
        // the other. The trouble marker stands one button and a gap further in, so it can show
        // beside either.
        Widget safeArea = Overlay(
            [
                .. hud.plates.Select(plate => plate.Pill),
                IconButton(Icons.Back, hud.Back).Named("Button_Back").At(Anchor.TopLeft, Edge, Edge).Object(out hud.buttonBack),
                TroubleMarker(hud).At(Anchor.TopLeft, Edge + Theme.ActionHeight + Theme.Gap, Edge),
                Waiting().At(Anchor.TopLeft, Edge, Edge).Object(out hud.waitIdleAnim),
                Waiting().At(Anchor.TopRight, Edge, Edge).Fades(delay: 0.3f).Object(out hud.thinking),
                SortControls(hud).At(Anchor.BottomRight, Edge, Edge),
            ])
            .Fill();
        safeArea.Owner.Add<SafeArea_Wrapper>();
        (hud.finishAnim, hud.introAnim) = (new FinishAnim(), new IntroAnim());
        // The hud goes on the canvas's own object, so SetShown hides the edge widgets and both
        // centre panels together. The arguments and As run before Add, so every field is set by
        // then.
        Canvas("UI", Layer.Hud, safeArea, FinishHint(hud.finishAnim), Announcement(hud.introAnim))
            .As(out hud.canvasScreenSpace).Owner.Add(hud);
    }

    /// <summary>With three seats the far rack stands on the left, and its plate goes with it.</summary>
    public static void PlacePlates(PlayerPlate[] plates, int seats)
    {
        Widget PlateAt(BoardPosition side) => plates[(int)side].Pill;

        PlateAt(BoardPosition.South).At(Anchor.BottomLeft, Edge, Edge);
        PlateAt(BoardPosition.East).At(Anchor.TopRight, Edge, SidePlateTop);
        PlateAt(BoardPosition.West).At(Anchor.TopLeft, Edge, SidePlateTop);
        // With three seats North takes the very spot of West, which works only while no rack is
        // seated at West. Any other count puts North at the top centre, which also undoes an
        // earlier three-seat layout.
        if (seats == 3)
            PlateAt(BoardPosition.North).At(Anchor.TopLeft, Edge, SidePlateTop);
        else
            PlateAt(BoardPosition.North).At(Anchor.Top, 0, 34);
    }

    /// <summary>Beside the way back, where no seat's plate ever sits: while saves fail it stays, and opens their notice again.</summary>
    private static Widget TroubleMarker(GameUI hud) =>
        Clickable(hud.TellTroubleAgain, Icon(Icons.Warning, 28).Tinted(Theme.Gold))
            .Named("TroubleMarker").Size(Theme.ActionHeight, Theme.ActionHeight).Pad(0).Object(out hud.troubleMarker);

    private static Widget Waiting() => Box(Theme.Pill, Spinner(28)).Size(Theme.ActionHeight, Theme.ActionHeight);

    private static Widget SortControls(GameUI hud)
    {
        // Both toggles may be off; GameUI.ChosenSort then gives NoSort.
        var either = new ToggleGroup { AllowsNone = true };
        // Both columns are built, and GameUI.OnStart leaves one active: the toggles when
        // Prefs.autoarrange is 1, otherwise the buttons that sort once.
        return Column(
            Note("Game_Sort").Centered(),
            Column(
                SortButton(Button("Game_SortRuns", hud.onSortRows), Icons.Runs),
                SortButton(Button("Game_SortSets", hud.onSortPairs), Icons.Pairs))
                .Object(out hud.normalSort),
            Column(
                SortButton(Choice("Game_SortRuns", out hud.toggleSortRows, hud.toogleSortingRows, either), Icons.Runs),
                SortButton(Choice("Game_SortSets", out hud.toggleSortPairs, hud.toogleSortingPairs, either), Icons.Pairs))
                .Object(out hud.toggleSort))
            .Width(SortWidth).Gap(6).Fades(delay: 0.5f);
    }

    private static Button SortButton(Button button, string icon) =>
        button.WithIcon(icon).Height(Theme.ActionHeight).Pad(Theme.Gap, 0);

    private static Widget Announcement(IntroAnim intro)
    {
        Widget panel = Column(
            Heading(out intro.textBeginner).Centered().Colored(Theme.Gold),
            Label("Game_Beginner_Help").Font(18).Centered().Object(out intro.firstMoveHelp),
            Row(
                Example(out intro.echterJoker),
                Explanation("Game_Joker", "Game_Joker_Help"),
                Box(new Surface(Theme.Hairline)).Size(1, ExampleHeight),
                Example(out intro.falscherJoker),
                Heading("="),
                Example(out intro.standsFor),
                Explanation("Game_FalseJoker", "Game_FalseJoker_Help"))
                .Object(out intro.examples))
            .Background(Theme.Panel).Pad(28, 14).Gap(8).At(Anchor.Center, 0, -164).Fades(out intro.fade).Hidden();
        // The panel becomes the Owner that IntroAnim switches on and off. GameUI.StartFinishAnim
        // reads that same state to hold the finish hint back while the announcement is up.
        panel.Owner.Add(intro);
        return panel;
    }

    /// <summary>
    /// The face stays blank until IntroAnim.Prepare sets it, as the tile a false joker stands for
    /// depends on the current indicator.
    /// </summary>
    private static TilePicture Example(out TilePicture tile) => tile = Tiles.Picture(TileFace.Blank, ExampleHeight);

    private static Widget Explanation(string name, string help) => Column(Label(name).Font(18, FontWeight.Bold), Note(help)).Gap(0);

    private static Widget FinishHint(FinishAnim hint)
    {
        Widget pill = Row(
            Icon(Icons.Crown, 28).Tinted(Theme.Gold),
            Paragraph(out hint.textBeginner).Font(17, FontWeight.Bold).Grow())
            .Background(Theme.Panel with { Radius = Theme.ControlRadius, Elevation = 4 })
            .Width(HintWidth).Pad(14, 9).At(Anchor.Center, 0, 84).Fades(out hint.fade).Hidden();
        // The hint belongs to the draw pile, so it is tied to the pile's place on the table.
        pill.WorldAnchor = TableGeometry.Stack.Position;
        pill.Owner.Add(hint);
        return pill;
    }
}
