using System.Text;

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
    public void WritesThatFailAreToldInTheWindowOnceAndEachIsLogged()
    {
        // A folder in the file's place takes no file, as a full disk takes none.
        session.Host.Await(() => !Preferences.IsWriting);
        File.Delete(PreferencesPath);
        Directory.CreateDirectory(Path.Combine(PreferencesPath, "in the way"));
        session.Go("Settings_Title Settings_Sound");
        AwaitNotice("Trouble_NotStored", session.DataFolder);

        // Leaving the screen takes the notice with it, and no later write brings it back.
        session.Go("Esc");
        Assert.Null(Widgets.Find(Texts.Get("Trouble_NotStored")));
        session.Go("Settings_Title Settings_Markers");
        session.Host.StepSeconds(2);
        Assert.Null(Widgets.Find(Texts.Get("Trouble_NotStored")));
        session.Host.Await(() => FailuresLogged() == 2);
        Assert.Equal((0, 0), (Prefs.sound, Prefs.showmarker));
    }

    [Fact]
    public void WritesOfTheDownloadCacheThatACrashCutShortAreSweptAtStart()
    {
        string[] staged =
        [
            Path.Combine(session.DataFolder, "hints", "hintsFile.json.4242-7.new"),
            Path.Combine(session.DataFolder, "RecGames", "Assets", "icon.png.4242-8.new"),
        ];
        string kept = Path.Combine(session.DataFolder, "RecGames", "Assets", "downloaded.new");
        session.Restart(whileClosed: () =>
        {
            foreach (string file in staged.Append(kept))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                File.WriteAllText(file, "{\"cut");
            }
        });

        session.Host.StepSeconds(5);
        Assert.Equal([kept], staged.Append(kept).Where(File.Exists));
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

    private void AwaitNotice(string textKey, string place)
    {
        session.Host.StepUntil(() => Widgets.Find(Texts.Get(textKey)) is not null, what: textKey);
        Assert.NotNull(Widgets.Find(place));
    }
}
