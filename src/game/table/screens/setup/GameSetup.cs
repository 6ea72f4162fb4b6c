/*
 * Lets the player choose mode, level and opponents for an offline game. Each click goes through
 * Choose, which writes straight into Prefs and reprints the label from there. Starten then begins
 * a game with these values, while Abbrechen reloads the stored ones over them. GameSetupScene
 * fills the widget fields before OnStart prints into them.
 */
using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

/// <summary>The screen that sets up an offline game. Its choices are stored only when the game starts.</summary>
public sealed class GameSetup : ScreenComponent
{
    private static readonly string[] LevelTexts = ["Level_Easy", "Level_Normal", "Level_Hard"];

    internal readonly TextField[] txtOpp = new TextField[Prefs.MaxOpponents];
    internal readonly Widget[] players = new Widget[Prefs.MaxOpponents];
    internal Label txtOpponents = null!, txtLevel = null!, txtRounds = null!;

    /// <summary>
    /// Counts from 1 and wraps after the maximum: if that is 3, then 1 gives 2, 2 gives 3, and 3 %
    /// 3 + 1 gives 1 again.
    /// </summary>
    public void OpponentsClicked() => Choose(ref Prefs.gegner, Prefs.gegner % Prefs.MaxOpponents + 1, PrintGegner);

    /// <summary>
    /// Counts from 0, since the level is also the index into LevelTexts; Prefs.Levels must
    /// therefore not exceed the length of that array.
    /// </summary>
    public void LevelClicked() => Choose(ref Prefs.kiLevel, (Prefs.kiLevel + 1) % Prefs.Levels, PrintLevel);

    public void PointsToWinClicked() =>
        Choose(ref Prefs.pointToWin, Prefs.isTournamentMode() ? Prefs.SingleGamePoints : Globals.POINTS_TOUR, PrintPointsToWin);

    /// <summary>Names an opponent; an empty entry brings the default name back.</summary>
    public void EndInput(int index, string was)
    {
        // A field also ends its editing when it is destroyed, by which time Cancel has put the stored names back.
        if (IsDestroyed)
            return;

        Prefs.opponentName[index] = string.IsNullOrWhiteSpace(was) ? Prefs.DefaultOpponentName(index) : was.Trim();
        PrintOpponent(index);
    }

    public void Starten()
    {
        W.SetBlur(false);
        Prefs.StartNewGame();
        Scenes.Unload(SceneNames.Setup);
        // Without a main menu this step is skipped and the game starts all the same.
        Scenes.Find<Hauptmenu>()?.GoToTable();
        W.continueGame = false;
        W.StartSinglePlayerGame();
        G.NewGame();
    }

    public void Abbrechen()
    {
        if (G.letters.Count == 0)
            G.MakeTitle(false);
        Prefs.LoadPrefs();
        W.CloseScreen(SceneNames.Setup);
    }

    public void PrintGegner()
    {
        txtOpponents.Text = $"{Prefs.gegner}";
        // Hidden rows are printed as well, so a name is already in place when its row appears.
        for (int nr = 0; nr < players.Length; nr++)
        {
            players[nr].Visible = nr < Prefs.gegner;
            PrintOpponent(nr);
        }
    }

    public void PrintOpponent(int nr) => txtOpp[nr].Text = Prefs.opponentName[nr];

    public void PrintLevel() => txtLevel.Text = Texts.Get(LevelTexts[Prefs.kiLevel]);

    public void PrintPointsToWin() =>
        txtRounds.Text = Texts.Get(Prefs.isTournamentMode() ? "GameSetup_Turnier" : "GameSetup_Einzelspiel");

    protected override void OnStart()
    {
        W.SetBlur(true);
        PrintGegner();
        PrintLevel();
        PrintPointsToWin();
    }

    /// <summary>
    /// The ref parameter lets one method change any of the Prefs fields. The print callback reads
    /// that field again, so it has to run after the assignment.
    /// </summary>
    private static void Choose(ref int setting, int value, Action print)
    {
        setting = value;
        Haptics.Selection();
        print();
    }
}
