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

    public void OpponentsClicked() => Choose(ref Prefs.gegner, Prefs.gegner % Prefs.MaxOpponents + 1);

    public void LevelClicked() => Choose(ref Prefs.kiLevel, (Prefs.kiLevel + 1) % Prefs.Levels);

    public void PointsToWinClicked() =>
        Choose(ref Prefs.pointToWin, Prefs.isTournamentMode() ? Prefs.SingleGamePoints : Globals.POINTS_TOUR);

    /// <summary>Names an opponent; an empty entry brings the default name back.</summary>
    public void EndInput(int index, string was)
    {
        // A field also ends its editing when it is destroyed, by which time Cancel has put the stored names back.
        if (IsDestroyed)
            return;

        string name = string.IsNullOrWhiteSpace(was) ? Prefs.DefaultOpponentName(index) : was.Trim();
        txtOpp[index].Text = Prefs.opponentName[index] = name;
    }

    public void Starten()
    {
        W.SetBlur(false);
        Prefs.StartNewGame();
        Scenes.Unload(SceneNames.Setup);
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

    protected override void OnStart()
    {
        W.SetBlur(true);
        Print();
    }

    private void Choose(ref int setting, int value)
    {
        setting = value;
        Haptics.Selection();
        Print();
    }

    private void Print()
    {
        txtOpponents.Text = $"{Prefs.gegner}";
        txtLevel.Text = Texts.Get(LevelTexts[Prefs.kiLevel]);
        txtRounds.Text = Texts.Get(Prefs.isTournamentMode() ? "GameSetup_Turnier" : "GameSetup_Einzelspiel");
        for (int i = 0; i < players.Length; i++)
        {
            players[i].Visible = i < Prefs.gegner;
            txtOpp[i].Text = Prefs.opponentName[i];
        }
    }
}
