/*
 * Supplies the chapters of the rules as title keys with lists of widgets, which ManualScene turns
 * into tabs and pages. The chapter methods mix texts with example tiles, and the helpers at the
 * end settle how a figure, a verdict, a step or a penalty looks. The joker examples rely on the
 * indicator in Tiles, so they have to be changed together with it.
 */
using Zorvik.Engine;
using Zorvik.Engine.UI;
using static Zorvik.Engine.UI.Ui;
using static Zorvik.Tiles;

namespace Zorvik;

/// <summary>What the rules say and show.</summary>
internal static class ManualPages
{
    private const float HandHeight = 70;
    private const float SmallHeight = 56;

    /// <summary>
    /// The order here is that of the tabs, and so the one that the Next button follows.
    /// </summary>
    public static (string Title, Widget[] Content)[] All() =>
    [
        ("Manual_Goal", Goal()),
        ("Manual_Series", Series()),
        ("Manual_Turn", Turn()),
        ("Manual_Joker", Jokers()),
        ("Manual_Finish", Finish()),
        ("GameSetup_Turnier", Tournament()),
        ("Manual_Tips", Tips()),
    ];

    /// <summary>
    /// The groups in the first figure add up to 4 + 3 + 3 + 4 = 14 tiles, as many as the seven
    /// pairs in Finish; keep the sum when changing a group.
    /// </summary>
    private static Widget[] Goal() =>
    [
        Paragraph("Manual_Goal_Text"),
        Figure(
            Line(HandHeight, Blue(4), Blue(5), Blue(6), Blue(7)),
            Line(HandHeight, Black(11), Red(11), Yellow(11)),
            Line(HandHeight, Red(1), Red(2), Red(3)),
            Line(HandHeight, Black(9), Red(9), Yellow(9), Blue(9)))
            .Gap(14),
        Paragraph("Manual_Goal_Tiles"),
        Figure(
            Line(HandHeight, Black(1), Black(1)),
            Line(HandHeight, Red(5), Red(5)),
            Line(HandHeight, Yellow(9), Yellow(9)),
            Line(HandHeight, Blue(13), Blue(13)),
            Line(HandHeight, FalseJoker, FalseJoker)),
    ];

    /// <summary>
    /// Each rejected example breaks one rule: a 1 may close a run after 13 but not lead on to 2,
    /// and a set may not hold a colour twice, as with the second blue 5.
    /// </summary>
    private static Widget[] Series() =>
    [
        Paragraph("Manual_Series_Run"),
        Figure(
            Allowed(Blue(4), Blue(5), Blue(6), Blue(7)),
            Allowed(Yellow(12), Yellow(13), Yellow(1)),
            Forbidden(Black(13), Black(1), Black(2))),
        Paragraph("Manual_Series_Set"),
        Figure(
            Allowed(Black(9), Red(9), Yellow(9), Blue(9)),
            Allowed(Black(3), Red(3), Blue(3)),
            Forbidden(Red(5), Blue(5), Blue(5))),
    ];

    /// <summary>
    /// Both steps tell one story: the blue 6 from the left completes 4, 5, 6, and the black 12 left
    /// over is the discard. A change to one figure has to be carried into the other.
    /// </summary>
    private static Widget[] Turn() =>
    [
        Step(1, "Manual_Turn_Draw"),
        Figure(
            Sheets.Captioned(Line(HandHeight, Blue(6)), "Manual_Turn_Left"),
            Sheets.Captioned(DrawPile(), "Manual_Turn_Stack"),
            Sheets.Arrow(),
            Sheets.Captioned(Line(HandHeight, Blue(4), Blue(5), Blue(6), Black(12)), "Manual_Turn_Rack")),
        Step(2, "Manual_Turn_Discard"),
        Figure(
            Sheets.Captioned(Line(HandHeight, Blue(4), Blue(5), Blue(6)), "Manual_Turn_Rack"),
            Sheets.Arrow(),
            Sheets.Captioned(Line(HandHeight, Black(12)), "Manual_Turn_Right")),
    ];

    /// <summary>
    /// The indicator is the red 6, so the joker is the red 7. The joker can stand for a blue 3, but
    /// the false joker counts as that red 7: it fits between red 6 and red 8, not between blue 2
    /// and blue 4.
    /// </summary>
    private static Widget[] Jokers() =>
    [
        Paragraph("Manual_Joker_Text"),
        Figure(
            Sheets.Captioned(Line(HandHeight, Indicator), "Game_Indicator"),
            Sheets.Arrow(),
            Sheets.Captioned(Line(HandHeight, Joker), "Game_Joker"),
            Allowed(Blue(2), Joker, Blue(4)),
            Allowed(Black(10), Yellow(10), Joker)),
        Paragraph("Manual_Joker_False"),
        Figure(
            Sheets.Captioned(Line(HandHeight, FalseJoker), "Game_FalseJoker"),
            Allowed(Red(6), FalseJoker, Red(8)),
            Forbidden(Blue(2), FalseJoker, Blue(4))),
    ];

    private static Widget[] Finish() =>
    [
        Paragraph("Manual_Finish_Text"),
        Figure(
            Sheets.Captioned(Line(HandHeight, Yellow(2)), "Manual_Finish_Spare"),
            Sheets.Arrow(),
            Sheets.Captioned(DrawPile(), "Manual_Turn_Stack"),
            Sheets.Arrow(),
            Ui.Picture("art/crown.svg", HandHeight, HandHeight)),
        Paragraph("Manual_Finish_Pairs"),
        Pairs(Black(1), Red(3), Blue(4), Yellow(8), Black(10), Blue(12), Red(13)),
    ];

    /// <summary>
    /// The costs are the constants that Prefs.PointsLost books with, so this page follows when they
    /// change. A draw has no tiles to show, and its empty overlay keeps the place of the example.
    /// </summary>
    private static Widget[] Tournament() =>
    [
        Paragraph("Manual_Tournament_Text"),
        Column(
            Note("Manual_Tournament_Cost").RightAligned(),
            Penalty("Manual_Tournament_Normal", Globals.MINUS_POINTS_FOR_LOOSE, Line(SmallHeight, Blue(4), Blue(5), Blue(6))),
            Penalty("Manual_Tournament_Joker", Globals.MINUS_POINTS_FOR_LOOSE_WITH_JOKER, Line(SmallHeight, Joker)),
            Penalty("Manual_Tournament_Pairs", Globals.MINUS_POINTS_FOR_LOOSE_WITH_PAIR7, Line(SmallHeight, Red(3), Red(3))),
            Penalty("Gameresult_YouDraw", Globals.MINUS_POINTS_FOR_DRAW, Overlay().Height(SmallHeight)))
            .Gap(8),
    ];

    private static Widget[] Tips() =>
    [
        Column(
            Tip(Icons.Bulb, "Manual_Tips_Drag"),
            Tip(Icons.Pairs, "Manual_Tips_Group"),
            Tip(Icons.Runs, "Manual_Tips_Sort"),
            Tip(Icons.Resume, "Manual_Tips_Save"),
            Tip(Icons.Clock, "Manual_Tips_Online"))
            .Gap(8),
    ];

    private static Widget Figure(params ReadOnlySpan<Widget> parts) => Card(parts).Justify(Alignment.Center).Gap(36).Pad(Theme.Gap);

    /// <summary>
    /// Seven pairs share one row, so the tiles are 66 high instead of 70 and the gap replaces the
    /// one from Figure.
    /// </summary>
    private static Widget Pairs(params StoneDesc[] tiles) =>
        Figure([.. tiles.Select(tile => Line(HandHeight - 4, tile, tile))]).Gap(Theme.Gap);

    private static Widget Allowed(params StoneDesc[] tiles) => Judged(Icons.Check, Theme.Good, tiles);

    private static Widget Forbidden(params StoneDesc[] tiles) => Judged(Icons.Close, Theme.Danger, tiles);

    private static Widget Judged(string verdict, Color color, StoneDesc[] tiles) =>
        Column(Line(HandHeight, tiles), Icon(verdict, 22).Tinted(color)).Gap(6);

    private static TilePicture DrawPile() => Tiles.Picture(StackView.TopFace(count: 32), HandHeight);

    private static Widget Step(int number, string text) =>
        Row(Badge(out _).With(badge => badge.Text = $"{number}").Size(32, 32), Paragraph(text).Grow()).Gap(16);

    /// <summary>
    /// A cost of 3 would read −3 in the danger colour, while 0 is muted and has no sign. The fixed
    /// widths at both ends line the cards up with each other.
    /// </summary>
    private static Widget Penalty(string ending, int points, Widget example) => Card(
        Overlay(example).Width(130),
        Label(ending).Grow(),
        Heading(points > 0 ? $"−{points}" : "0").Colored(points > 0 ? Theme.Danger : Theme.MutedText).Centered().Width(56))
        .Pad(16, 7);

    private static Widget Tip(string icon, string text) =>
        Card(Icon(icon, 32).Tinted(Theme.Gold), Paragraph(text).Grow()).Gap(18).Height(80);
}
