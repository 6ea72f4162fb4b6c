/*
 * The tests change settings on the screens or write values straight into the preferences, restart
 * the session and check what is loaded and what the menu offers. The restart is what tells a
 * stored value from one that was only held in memory. For damaged saves, RestartWithDamagedSave
 * plays up to a real save, spoils it through Damaged and restarts. Each case has its own session,
 * which Dispose ends.
 */
using System.Text.Json.Nodes;

namespace Zorvik.Tests;

/// <summary>What is stored, and what becomes of it when it is damaged.</summary>
public sealed class PrefsTests : IDisposable
{
    private readonly GameSession session = new(seed: 1);

    [Fact]
    public void SettingsAreStoredAsTheyAreChangedAndSetUpChoicesOnlyWhenAGameStarts()
    {
        // Each click moves a choice on by one and wraps at the end: two clicks take Red from 0 to
        // 2, and one takes Joker from 3 to 0.
        session.Go("Settings_Title Settings_Markers Settings_Animations Settings_Colors Red Red Joker Esc");
        // These choices are cancelled, so neither the level, the number of opponents nor the typed
        // name may be kept.
        session.Go("Mainmenu_PlayOffline GameSetup_Level GameSetup_Opponents");
        session.Host.TypeInto("Player1", "Forgotten");
        session.Go("Popup_Cancel");
        Assert.Equal((AI.LevelEasy, 3, "Jonas"), (Prefs.kiLevel, Prefs.gegner, Prefs.opponentName[0]));

        session.Go("Mainmenu_PlayOffline GameSetup_Level");
        // A blank name is not taken over, so the second opponent is still Mira after the restart.
        // Player1 in the setup is index 0 of opponentName.
        session.Host.TypeInto("Player2", "  ");
        session.Host.TypeInto("Player1", "Ada");
        session.Go("GameSetup_Start");
        session.Restart();

        Assert.Equal((0, 3, 0, 2, 0), (Prefs.showmarker, Prefs.speed, Prefs.defaultCardColors, Prefs.cardred, Prefs.cardjoker));
        Assert.Equal(AI.LevelNormal, Prefs.kiLevel);
        Assert.Equal(["Ada", "Mira", "Selin"], Prefs.opponentName);
    }

    [Fact]
    public void EachSettingReachesTheDiskAsItIsChanged()
    {
        (string Control, string Key, int Value)[] changes =
        [
            ("Settings_Sound", PrefKeys.Sound, 0), ("Settings_Markers", PrefKeys.Markers, 0), ("Settings_Hints", PrefKeys.Hints, 0),
            ("Settings_Autoarrange", PrefKeys.Autoarrange, 1), ("Settings_Animations", PrefKeys.Speed, 3),
            ("Settings_Colors", PrefKeys.DefaultColors, 0), ("Red", PrefKeys.Red, 1), ("Joker", PrefKeys.Joker, 0),
        ];
        session.Go("Settings_Title");
        foreach (var (control, key, value) in changes)
        {
            session.Go(control);
            // A key not yet in the file reads as null, which equals no value, so the wait goes on
            // instead of failing. Waiting after each click shows that the change is written by
            // itself and not along with a later one.
            session.Host.Await(() => (int?)StoredOnDisk()[key] == value, realSeconds: 10, what: $"{key} {value} on the disk");
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void SettingsOutsideTheirRangeLoadAsTheirDefaults(int nonsense)
    {
        // Keys of numbered values end in their number, so this last one belongs to
        // playerPoints[2].
        string[] keys =
        [
            PrefKeys.Opponents, PrefKeys.Level, PrefKeys.Speed, PrefKeys.Vibration, PrefKeys.PointsToWin, PrefKeys.Red,
            PrefKeys.FalseJoker, PrefKeys.Joker, PrefKeys.PlayerPoints + 2,
        ];
        foreach (string key in keys)
            Preferences.SetInt(key, nonsense);
        session.Restart();

        Assert.Equal((3, AI.LevelNormal, 1, 20), (Prefs.gegner, Prefs.kiLevel, Prefs.pointToWin, Prefs.playerPoints[2]));
        Assert.Equal((2, 0, 0, 0, 3), (Prefs.speed, Prefs.vibrationen, Prefs.cardred, Prefs.cardfalsejoker, Prefs.cardjoker));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(19)]
    public void StoredValuesThatNoPlayLeadsToLoadAsTheirDefaultsAndTheRestIsKept(int points)
    {
        // The points lie between the lengths that a game can have, so a mere range check would let
        // them pass. Opponents' names are stored from 1 but indexed from 0: the two blank ones
        // fall back to Jonas and Mira, and Ada stays at index 2.
        session.RestartWithStored(
            (PrefKeys.PointsToWin, points), (PrefKeys.OpponentName + 1, ""), (PrefKeys.OpponentName + 2, " \t "),
            (PrefKeys.OpponentName + 3, "Ada"), (PrefKeys.Speed, 3));

        Assert.Equal((Prefs.SingleGamePoints, 3), (Prefs.pointToWin, Prefs.speed));
        Assert.Equal(["Jonas", "Mira", "Ada"], Prefs.opponentName);
    }

    [Theory]
    [InlineData("cut off")]
    [InlineData("no snapshot")]
    [InlineData("no indicator")]
    [InlineData("tiles lost")]
    [InlineData("tiles doubled")]
    [InlineData("other seats")]
    public void DamagedSaveIsKeptAsideAndLeavesTheMenuWithItsTitleAndANewGameStartsUnasked(string damage)
    {
        string damaged = RestartWithDamagedSave(damage, tournament: false);
        // The text is set aside under a numbered name, and the log entry must give this full path
        // so that the player can find it.
        string kept = Path.Combine(session.DataFolder, "saved-game.json.unreadable-1");
        session.Host.Await(() => File.Exists(kept));
        Assert.Equal(damaged, File.ReadAllText(kept));
        Assert.Contains(session.Host.Logged, entry => entry.Message.Contains(kept, StringComparison.Ordinal));

        // Coming back from the background draws the rack afresh.
        session.Host.Runtime.SetPaused(true);
        session.Host.Runtime.SetPaused(false);
        // The rack must have letters although the save could not be loaded.
        Assert.NotEmpty(Game.getInstance().letters);
        Assert.Null(Widgets.Find("Mainmenu_Continue"));

        // The path holds no answer to a question, so the setup has to open at once for
        // GameSetup_Start to be found.
        session.Go("Mainmenu_PlayOffline GameSetup_Start");
        new ScriptedPlayer(session).AwaitTurn();
    }

    [Fact]
    public void TournamentWithADamagedSaveKeepsItsPoints()
    {
        RestartWithDamagedSave("cut off", tournament: true);
        session.Continue();
        new ScriptedPlayer(session).AwaitTurn();
        // The 6 was stored by RestartWithDamagedSave and differs from the starting 20, so it shows
        // that the points were kept and not dealt out afresh.
        Assert.Equal([20, 6, 20, 20], Prefs.playerPoints);

        // Kept once: the damaged text has left the preferences, and a sound save is never kept aside.
        session.Restart();
        Assert.Single(Directory.GetFiles(session.DataFolder, "*.unreadable-*"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStartedGameWithNothingSavedIsOfferedOnlyAsATournamentsNextGame(bool tournament)
    {
        // The flag says that a game is saved, but its text is empty. A tournament can still go on
        // from its points, while a single game has nothing to resume.
        session.RestartWithStored(
            (PrefKeys.SaveGameAvailable, 1), (PrefKeys.SaveGame, ""), (PrefKeys.Opponents, 2),
            (PrefKeys.PointsToWin, tournament ? Globals.POINTS_TOUR : Prefs.SingleGamePoints), (PrefKeys.PlayerPoints + 1, 6));

        Assert.Equal(tournament, Widgets.Find("Mainmenu_Continue") is not null);
        if (tournament)
        {
            session.Continue();
            new ScriptedPlayer(session).AwaitTurn();
            Assert.Equal([20, 6, 20, 20], Prefs.playerPoints);
        }
        else
        {
            // The setup opens without a question because there is no game to drop.
            session.Go("Mainmenu_PlayOffline");
            Assert.True(Scenes.IsLoaded(SceneNames.Setup));
        }
    }

    [Theory]
    [InlineData(false, "Popup_OK", 0)]
    [InlineData(true, "Popup_OK", 1)]
    [InlineData(true, "Popup_Cancel", 0)]
    public void NewGameAsksBeforeDroppingTheSavedOneAndAnAbandonedTournamentIsLost(bool tournament, string answer, int lost)
    {
        session.StartGame(opponents: 1, tournament);
        new ScriptedPlayer(session).AwaitTurn();
        // OK drops the saved game and opens the setup, while Cancel keeps the game and stays on
        // the menu. Only a dropped tournament adds to the losses, the last number of the Tally.
        session.Go($"Button_Back Mainmenu_PlayOffline {answer}");

        Assert.Equal(answer != "Popup_OK", Prefs.SaveGameAvailable());
        Assert.Equal(answer == "Popup_OK", Scenes.IsLoaded(SceneNames.Setup));
        Assert.Equal((new Tally(0, 0, lost), default(Tally)), (Tally.Tournaments, Tally.SingleGames));
    }

    [Theory]
    [InlineData(new[] { 1, 20, 2 }, 1, 0, 1)]
    [InlineData(new[] { 2, 1, 2 }, 0, 1, 0)]
    [InlineData(new[] { 3, 1, 3 }, 0, 0, 0)]
    public void TournamentEndsWhenThePlayerIsOutOrAlone(int[] points, int winner, int won, int lost)
    {
        session.StartGame(opponents: 2, tournament: true);
        // The points are set just before the win, so that the game's end reckons with them. Only
        // three are copied, and the unused fourth seat keeps its 20.
        session.DeclareWinner(winner, justBefore: () => points.CopyTo(Prefs.playerPoints, 0));
        session.Go("Popup_OK");

        Assert.Equal(new Tally(won, 0, lost), Tally.Tournaments);
        Assert.Equal(won + lost == 0, Widgets.Find("Turnier_Next") is not null);
        // A plain win costs each loser two points, but none falls below 0: 3, 1, 3 with winner 0
        // becomes 3, 0, 1, and play goes on with two players. From 2, 1, 2 both opponents drop to
        // 0 and the player has won; from 1, 20, 2 with winner 1 the player is out. An ended
        // tournament sets all points back to 20.
        Assert.Equal(won + lost == 0 ? [3, 0, 1, 20] : [20, 20, 20, 20], Prefs.playerPoints);
    }

    public void Dispose() => session.Dispose();

    /// <summary>
    /// Reads the file itself and not Prefs, which would show a change before it is written.
    /// </summary>
    private JsonObject StoredOnDisk() =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(session.DataFolder, "preferences.json")))!.AsObject();

    private static string Damaged(string save, string damage)
    {
        JsonObject json = JsonNode.Parse(save)!.AsObject();
        // "other seats" has no case here, since its damage lies in the stored number of opponents
        // and not in the text.
        switch (damage)
        {
            case "cut off":
                // Without its last 40 characters the text is no longer valid JSON.
                return save[..^40];
            case "no snapshot":
                return "[]";
            case "no indicator":
                json.Remove("jokerTile");
                break;
            case "tiles lost":
                json.Remove("stack");
                break;
            case "tiles doubled":
                // A JSON node can have only one parent, so the stack must be cloned before it is
                // put in a second place.
                json["area0"] = json["stack"]!.DeepClone();
                break;
        }
        return json.ToJsonString();
    }

    /// <returns>The damaged text.</returns>
    private string RestartWithDamagedSave(string damage, bool tournament)
    {
        session.StartGame(opponents: 2, tournament);
        // The game has to reach a turn before it is left, so that there is a dealt table to save
        // and then to spoil.
        new ScriptedPlayer(session).AwaitTurn();
        session.Go("Esc");
        session.AwaitScene(SceneNames.Menu);
        string damaged = Damaged(Prefs.saveGame, damage);
        Preferences.SetString(PrefKeys.SaveGame, damaged);
        // The saved game has two opponents, so a stored 3 contradicts its seats.
        Preferences.SetInt(PrefKeys.Opponents, damage == "other seats" ? 3 : 2);
        Preferences.SetInt(PrefKeys.PlayerPoints + 1, 6);
        // The restart loads the stored values, so all of them must be written before it.
        session.Restart();

        // Long enough for the title to land and give way to a preview.
        session.Host.StepSeconds(15);
        return damaged;
    }
}
