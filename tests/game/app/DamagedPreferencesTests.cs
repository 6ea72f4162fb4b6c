using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Win32.SafeHandles;

namespace Zorvik.Tests;

/// <summary>The data folder as a crash, a kill or a failing disk may leave it.</summary>
public sealed class DamagedPreferencesTests : IDisposable
{
    private readonly GameSession session = new(seed: 1);

    private string PreferencesPath => Path.Combine(session.DataFolder, "preferences.json");

    private string CopyPath => PreferencesPath + ".last-good";

    public void Dispose() => session.Dispose();

    [Theory]
    [InlineData("last byte removed")]
    [InlineData("cut in half")]
    [InlineData("zeroed")]
    [InlineData("five bytes garbled")]
    [InlineData("duplicate key")]
    [InlineData("broken escape")]
    public void TheGameGoesOnFromTheLastGoodCopyAndTellsThePlayerWhereTheDamagedFileIs(string damage)
    {
        PlayAndQuit();
        byte[] damaged = [];
        session.Restart(whileClosed: () => File.WriteAllBytes(PreferencesPath, damaged = Damaged(File.ReadAllBytes(PreferencesPath), damage)));

        string aside = PreferencesPath + ".unreadable-1";
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        AwaitNotice("Trouble_FromLastGoodCopy", aside);
        session.Click("Popup_OK");

        Assert.Equal((new Tally(5, 0, 3), new Tally(1, 0, 0)), (Tally.SingleGames, Tally.Tournaments));
        session.Continue();
        new ScriptedPlayer(session).AwaitTurn();

        // The file is whole again, and so is its copy.
        session.Restart();
        Assert.Empty(session.Host.Platform.Notices);
        Assert.Equal(File.ReadAllBytes(PreferencesPath), File.ReadAllBytes(CopyPath));
    }

    [Theory]
    [InlineData("removed")]
    [InlineData("a folder in its place")]
    [InlineData("a link to itself")]
    [InlineData("its saved game garbled")]
    public void AFileThatTheGameCannotUseGoesOnFromTheLastGoodCopyAndLosesNothing(string damage)
    {
        PlayAndQuit();
        session.Restart(whileClosed: () => Damage(damage));

        string aside = PreferencesPath + ".unreadable-1";
        if (damage == "removed")
        {
            AwaitNotice("Trouble_MissingFromLastGoodCopy", CopyPath);
        }
        else
        {
            AwaitNotice("Trouble_FromLastGoodCopy", aside);
            Assert.True(Path.Exists(aside), "What was in the file's place is kept.");
        }
        if (damage == "a folder in its place")
            Assert.Equal("kept", File.ReadAllText(Path.Combine(aside, "notes.txt")));
        session.Click("Popup_OK");

        Assert.Equal((new Tally(5, 0, 3), new Tally(1, 0, 0)), (Tally.SingleGames, Tally.Tournaments));
        session.Continue();
        new ScriptedPlayer(session).AwaitTurn();

        // Both are whole again, and the player, once told, is not told again.
        session.Restart();
        session.Host.StepSeconds(2);
        Assert.Empty(session.Host.Platform.Notices);
        Assert.Equal(File.ReadAllBytes(PreferencesPath), File.ReadAllBytes(CopyPath));
        Assert.True(Prefs.SaveGameAvailable());
    }

    [Fact]
    public void AFileThatAnEditorSavedWithAByteOrderMarkIsRead()
    {
        PlayAndQuit();
        session.Restart(whileClosed: () =>
        {
            JsonObject values = JsonNode.Parse(File.ReadAllText(PreferencesPath))!.AsObject();
            values[PrefKeys.GamesWon] = 7;
            File.WriteAllText(PreferencesPath, values.ToJsonString(), new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        });

        session.Host.StepSeconds(2);
        Assert.Empty(session.Host.Platform.Notices);
        Assert.Equal(new Tally(7, 0, 3), Tally.SingleGames);
        Assert.False(Path.Exists(PreferencesPath + ".unreadable-1"));
    }

    [Fact]
    public void OnlyTheCopyRefusedIsToldAsSuchAndOnlyTheCopyIsWrittenAgain()
    {
        session.Host.Await(() => !Preferences.IsWriting);
        File.Delete(CopyPath);
        Directory.CreateDirectory(Path.Combine(CopyPath, "in the way"));
        session.Go("Settings_Title Settings_Sound");
        AwaitNotice("Trouble_CopyNotStored", CopyPath);
        session.Click("Popup_OK");
        Assert.Equal(0, (int)JsonNode.Parse(File.ReadAllText(PreferencesPath))![PrefKeys.Sound]!);

        // Saves with nothing new try the copy again, and leave the stored file alone.
        DateTime untouched = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        File.SetLastWriteTimeUtc(PreferencesPath, untouched);
        int copyFailures = CopyFailuresLogged();
        for (int save = 0; save < 2; save++)
        {
            Preferences.Save();
            session.Host.Await(() => !Preferences.IsWriting);
            session.Host.Step();
        }
        Assert.Equal(untouched, File.GetLastWriteTimeUtc(PreferencesPath));
        Assert.True(CopyFailuresLogged() >= copyFailures + 2, "Each save tries the copy again.");
        Assert.Equal(0, FailuresLogged());
        Assert.False(PopupAlertData.open);
    }

    [Fact]
    public void WithBothUnreadableTheGameStartsAfreshAndKeepsBoth()
    {
        PlayAndQuit();
        session.Restart(whileClosed: () =>
        {
            File.WriteAllBytes(PreferencesPath, Damaged(File.ReadAllBytes(PreferencesPath), "cut in half"));
            File.WriteAllBytes(CopyPath, Damaged(File.ReadAllBytes(CopyPath), "zeroed"));
        });

        // The rules are offered again, since that was stored too.
        session.Click("Popup_Cancel");
        AwaitNotice("Trouble_StartedAfresh", $"{PreferencesPath}.unreadable-1\n{CopyPath}.unreadable-1");
        session.Click("Popup_OK");
        Assert.Equal((default(Tally), default(Tally)), (Tally.SingleGames, Tally.Tournaments));
        Assert.Null(Widgets.Find("Mainmenu_Continue"));
    }

    [Fact]
    public void TheNewsOfAStartIsToldOnlyOnceThePlayerHasHadItOnScreenWithNothingOverIt()
    {
        PlayAndQuit();
        string kept = $"{PreferencesPath}.unreadable-1\n{CopyPath}.unreadable-1";
        session.Restart(whileClosed: () =>
        {
            File.WriteAllBytes(PreferencesPath, Damaged(File.ReadAllBytes(PreferencesPath), "cut in half"));
            File.WriteAllBytes(CopyPath, Damaged(File.ReadAllBytes(CopyPath), "zeroed"));
        });

        // The rules are offered over the notice, and taken: the notice goes with the menu and comes again over the rules.
        AwaitNotice("Trouble_StartedAfresh", kept);
        session.Click("Popup_OK");
        session.AwaitScene(SceneNames.Rules);
        AwaitNotice("Trouble_StartedAfresh", kept);

        // Closed before the player could read it, it is told at the next start.
        session.Restart();
        AwaitNotice("Trouble_StartedAfresh", kept);
        session.Host.StepSeconds(2 * TroubleNotice.ReadingSeconds);
        session.Restart();
        session.Host.StepSeconds(10);
        Assert.Null(Widgets.Find(Texts.Get("Trouble_StartedAfresh")));
    }

    [Theory]
    [InlineData("a disk that has run full", "Trouble_Cause_DiskFull")]
    [InlineData("a folder in the file's place", null)]
    public void SavesThatFailAreToldWithWhyOnEveryScreenUntilOneLands(string failure, string? cause)
    {
        string text = cause is null ? Texts.Get("Trouble_NotStored") : $"{Texts.Get(cause)} {Texts.Get("Trouble_NotStored")}";
        bool Told() => Widgets.Find(text) is not null;
        Func<SafeFileHandle, int> sync = DiskSync.Call;
        try
        {
            session.Host.Await(() => !Preferences.IsWriting);
            if (cause is null)
            {
                File.Delete(PreferencesPath);
                Directory.CreateDirectory(Path.Combine(PreferencesPath, "in the way"));
            }
            else
            {
                // ENOSPC: a full disk refuses the sync of what it took on trust.
                DiskSync.Call = _ => 28;
            }
            session.Go("Settings_Title Settings_Sound");
            session.Host.StepUntil(Told, what: failure);
            Assert.NotNull(Widgets.Find(session.DataFolder));

            // Its OK takes it down, but the next screen, and the one after, tell it again while saves fail.
            session.Click("Popup_OK");
            Assert.False(Told());
            session.Go("Esc");
            session.Host.StepUntil(Told, what: "the notice over the menu");
            session.Go("Settings_Title");
            session.Host.StepUntil(Told, what: "the notice over the settings");
            session.Go("Settings_Markers");
            session.Host.Await(() => FailuresLogged() == 2);

            // Once a save lands, nothing says that saves fail, here or on the screens after.
            if (cause is null)
                Directory.Delete(PreferencesPath, recursive: true);
            else
                DiskSync.Call = sync;
            session.Go("Settings_Sound");
            session.Host.StepUntil(() => !Told(), what: "the notice gone with the save that landed");
            session.Go("Esc");
            session.Host.StepSeconds(2);
            Assert.False(Told());
            Assert.Equal((1, 0), ((int)JsonNode.Parse(File.ReadAllText(PreferencesPath))![PrefKeys.Sound]!, Prefs.showmarker));
        }
        finally
        {
            DiskSync.Call = sync;
        }
    }

    [Fact]
    public void WritesThatACrashCutShortAreSweptAtStart()
    {
        string[] staged =
        [
            Path.Combine(session.DataFolder, "hints", "hintsFile.json.4242-7.new"),
            Path.Combine(session.DataFolder, "RecGames", "Assets", "icon.png.4242-8.new"),
            Path.Combine(session.DataFolder, "saved-game.json.unreadable-1.4242-9.new"),
            Path.Combine(session.DataFolder, "preferences.json.unreadable-2.4242-10.new"),
            Path.Combine(session.DataFolder, "preferences.json.last-good.4242-11.new"),
        ];
        string[] kept =
        [
            Path.Combine(session.DataFolder, "RecGames", "Assets", "downloaded.new"),
            Path.Combine(session.DataFolder, "saved-game.json.unreadable-1"),
        ];
        session.Restart(whileClosed: () =>
        {
            foreach (string file in staged.Concat(kept))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                File.WriteAllText(file, "{\"cut");
            }
        });

        session.Host.StepSeconds(5);
        Assert.Equal(kept, staged.Concat(kept).Where(File.Exists));
    }

    private void Damage(string damage)
    {
        switch (damage)
        {
            case "removed":
                File.Delete(PreferencesPath);
                break;
            case "a folder in its place":
                File.Delete(PreferencesPath);
                Directory.CreateDirectory(PreferencesPath);
                File.WriteAllText(Path.Combine(PreferencesPath, "notes.txt"), "kept");
                break;
            case "a link to itself":
                File.Delete(PreferencesPath);
                File.CreateSymbolicLink(PreferencesPath, PreferencesPath);
                break;
            default:
                // Five letters of the saved game garbled, as a tool or a bad sector might, where the game notices: the file
                // is still whole JSON.
                JsonObject values = JsonNode.Parse(File.ReadAllText(PreferencesPath))!.AsObject();
                string game = (string)values[PrefKeys.SaveGame]!;
                values[PrefKeys.SaveGame] = Enumerable.Range(game.Length / 2, game.Length / 2 - 5)
                    .Select(at => string.Concat(game.AsSpan(0, at), "qzxjv", game.AsSpan(at + 5)))
                    .First(garbled => !GameData.IsPlayable(garbled, loadGame: true, Prefs.Seats));
                File.WriteAllText(PreferencesPath, values.ToJsonString());
                break;
        }
    }

    private static byte[] Damaged(byte[] file, string damage)
    {
        switch (damage)
        {
            case "last byte removed":
                return file[..^1];
            case "cut in half":
                return file[..(file.Length / 2)];
            case "zeroed":
                return new byte[file.Length];
            case "five bytes garbled":
                byte[] garbled = [.. file];
                garbled.AsSpan(file.Length / 2, 5).Fill(0xFF);
                return garbled;
            case "duplicate key":
                return Encoding.UTF8.GetBytes("{\"" + PrefKeys.GamesWon + "\": 0, " + Encoding.UTF8.GetString(file)[1..]);
            default:
                return Encoding.UTF8.GetBytes("{\"name\": \"\\ud800\", " + Encoding.UTF8.GetString(file)[1..]);
        }
    }

    /// <summary>Leaves a saved game, statistics and a won tournament in the preferences, and quits.</summary>
    private void PlayAndQuit()
    {
        session.StartGame(opponents: 2);
        new ScriptedPlayer(session).AwaitTurn();
        session.Go("Esc");
        session.AwaitScene(SceneNames.Menu);
        Preferences.SetInt(PrefKeys.GamesWon, 5);
        Preferences.SetInt(PrefKeys.GamesLost, 3);
        Preferences.SetInt(PrefKeys.TournamentsWon, 1);
        Assert.True(Prefs.SaveGameAvailable());
    }

    private int FailuresLogged() =>
        session.Host.Logged.Count(entry => entry.Message.StartsWith("Settings and saved games cannot be stored", StringComparison.Ordinal));

    private int CopyFailuresLogged() =>
        session.Host.Logged.Count(entry => entry.Message.StartsWith("The safety copy", StringComparison.Ordinal));

    private void AwaitNotice(string textKey, string place)
    {
        session.Host.StepUntil(() => Widgets.Find(Texts.Get(textKey)) is not null, what: textKey);
        Assert.NotNull(Widgets.Find(place));
    }
}
