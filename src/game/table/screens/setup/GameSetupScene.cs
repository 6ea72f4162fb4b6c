/*
 * Lays out the set-up screen around a GameSetup created beforehand. The cycle buttons hand their
 * labels to its fields and call its click methods, and NameRow adds one text field for each
 * possible opponent. GameSetup itself later shows only as many rows as there are opponents.
 */
using Zorvik.Engine.UI;
using static Zorvik.Engine.UI.Ui;

namespace Zorvik;

/// <summary>The set-up screen's layout.</summary>
internal static class GameSetupScene
{
    private const int LongestName = 14;

    // Room for every name, so that the button which changes their number stays under the pointer.
    private const float NamesHeight = Prefs.MaxOpponents * (Theme.ControlHeight + Theme.Gap) - Theme.Gap;

    public static void Build()
    {
        var setup = new GameSetup();
        Modal("Game_Setup_UI", Layer.Screen,
            Panel("GameSetup_Title",
                Row("GameSetup_Mode", Cycle(out setup.txtRounds, setup.PointsToWinClicked)),
                Row("GameSetup_Level", Cycle(out setup.txtLevel, setup.LevelClicked)),
                Row("GameSetup_Opponents", Cycle(out setup.txtOpponents, setup.OpponentsClicked)),
                Divider(),
                Column([.. Enumerable.Range(0, Prefs.MaxOpponents).Select(index => NameRow(setup, index))]).Height(NamesHeight),
                Actions(Button("Popup_Cancel", setup.Abbrechen), Primary("GameSetup_Start", setup.Starten))))
            .Owner.Add(setup);
    }

    /// <summary>
    /// Stores the field and its row under the same index, which PrintGegner and PrintOpponent rely
    /// on. The index counts from 0 but the player reads it from 1, so index 0 is labelled 1 and
    /// named Player1.
    /// </summary>
    private static Widget NameRow(GameSetup setup, int index) =>
        Row(Texts.Format("GameSetup_Opponent", index + 1),
            Field(out setup.txtOpp[index], name => setup.EndInput(index, name)).With(field => field.MaxLength = LongestName))
            .Named($"Player{index + 1}").As(out setup.players[index]);
}
