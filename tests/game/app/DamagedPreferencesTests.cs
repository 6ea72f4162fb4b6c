/*
 * Plays a short game in a session of its own, harms the stored preferences while that session is
 * closed, and checks what the next start tells the player and leaves on disk. Most of the tests
 * run PlayAndQuit first, then hand Restart a callback that calls Damage or Damaged, and wait with
 * AwaitNotice for the popup. The numbers that PlayAndQuit stores are the ones that later asserts
 * look for, so the two must change together. The tests marked for Linux also make the disk refuse
 * writes, through Refuse, SmallDisk or ImmutableEntry, and wait for the writer to rest before they
 * give the disk back.
 */
using System.Runtime.Versioning;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvik.Tests;

/// <summary>The data folder as a crash, a kill or a failing disk may leave it.</summary>
public sealed class DamagedPreferencesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so no case sees the files or the
    /// statistics of another.
    /// </summary>
    private readonly GameSession session = new(seed: 1);

    private string PreferencesPath => Path.Combine(session.DataFolder, "preferences.json");

    /// <summary>
    /// Begins with the whole name of the preferences file, so the pattern "preferences.json*" finds
    /// both.
    /// </summary>
    private string CopyPath => PreferencesPath + ".last-good";

    /// <summary>
    /// Only the case of a link to a folder creates this path, and as a folder despite its name. For
    /// the link that leads nowhere, not even its parent exists.
    /// </summary>
    private string Elsewhere => Path.Combine(session.DataFolder, "unplugged", "preferences.json");

    public void Dispose() => session.Dispose();

    /// <summary>
    /// Each case spoils the bytes of the file while the copy stays good, so the start has to notice
    /// the damage and take every value from the copy.
    /// </summary>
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
        // Read and damaged inside the callback, so that the bytes are those the closed session
        // left. The assignment keeps them for the comparison with the file set aside.
        session.Restart(whileClosed: () => File.WriteAllBytes(PreferencesPath, damaged = Damaged(File.ReadAllBytes(PreferencesPath), damage)));

        string aside = PreferencesPath + ".unreadable-1";
        // The damaged file must be kept byte for byte under the first free number, not repaired or
        // cut.
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        AwaitNotice("Trouble_FromLastGoodCopy", aside);
        session.Click("Popup_OK");

        // The tallies that PlayAndQuit stored: five games won, three lost and one tournament won.
        Assert.Equal((new Tally(5, 0, 3), new Tally(1, 0, 0)), (Tally.SingleGames, Tally.Tournaments));
        // Reaching the player's turn shows that the saved game from the copy really loads, which a
        // Continue button alone would not.
        session.Continue();
        new ScriptedPlayer(session).AwaitTurn();

        // The file is whole again, and so is its copy.
        session.Restart();
        Assert.Empty(session.Host.Platform.Notices);
        Assert.Equal(File.ReadAllBytes(PreferencesPath), File.ReadAllBytes(CopyPath));
    }

    /// <summary>
    /// Here the entry is missing, is no ordinary file, or is whole JSON around a saved game that
    /// does not load. The second value is the text that the player must get for it.
    /// </summary>
    [Theory]
    [InlineData("removed", "Trouble_MissingFromLastGoodCopy")]
    [InlineData("a folder in its place", "Trouble_InTheWayFromLastGoodCopy")]
    [InlineData("a link to itself", "Trouble_InTheWayFromLastGoodCopy")]
    [InlineData("a link that leads nowhere", "Trouble_InTheWayFromLastGoodCopy")]
    [InlineData("a link to a folder", "Trouble_InTheWayFromLastGoodCopy")]
    [InlineData("its saved game garbled", "Trouble_FromLastGoodCopy")]
    public void AFileThatTheGameCannotUseGoesOnFromTheLastGoodCopyAndLosesNothing(string damage, string told)
    {
        PlayAndQuit();
        session.Restart(whileClosed: () => Damage(damage));

        string aside = PreferencesPath + ".unreadable-1";
        // A removed file leaves nothing to set aside, so the notice names the copy that the game
        // went on from.
        AwaitNotice(told, damage == "removed" ? CopyPath : aside);
        // Lists the folder by the exact name, which finds the entry itself even when it is a link
        // whose target cannot be reached.
        if (damage != "removed")
            Assert.Single(Directory.GetFileSystemEntries(session.DataFolder, Path.GetFileName(aside)));
        // The folder has to be moved with what is in it, since it may hold something of the
        // player's.
        if (damage == "a folder in its place")
            Assert.Equal("kept", File.ReadAllText(Path.Combine(aside, "notes.txt")));
        // The target is unchanged, so the link itself was moved and not what it leads to.
        if (damage.StartsWith("a link that leads nowhere", StringComparison.Ordinal) || damage == "a link to a folder")
            Assert.Equal(Elsewhere, new FileInfo(aside).LinkTarget);
        // Behind the link, the folder still holds its one file with the text that Damage wrote
        // there.
        if (damage == "a link to a folder")
            Assert.Equal(["kept"], Directory.GetFiles(Elsewhere).Select(File.ReadAllText));
        session.Click("Popup_OK");

        Assert.Equal((new Tally(5, 0, 3), new Tally(1, 0, 0)), (Tally.SingleGames, Tally.Tournaments));
        session.Continue();
        new ScriptedPlayer(session).AwaitTurn();

        // Both are whole again, and the player, once told, is not told again.
        session.Restart();
        // Gives a notice that comes late the time to show, so that the empty list below means
        // something.
        session.Host.StepSeconds(2);
        Assert.Empty(session.Host.Platform.Notices);
        Assert.Equal(File.ReadAllBytes(PreferencesPath), File.ReadAllBytes(CopyPath));
        Assert.True(Prefs.SaveGameAvailable());
    }

    /// <summary>
    /// With copied set, the file and its copy hold the same bad game; without it there is no copy
    /// at all. Either way no good game is left, while the statistics in the file can still be read.
    /// </summary>
    [Theory]
    [InlineData("its saved game garbled", true)]
    [InlineData("its saved game garbled", false)]
    [InlineData("its saved game a number", true)]
    public void ASavedGameThatLoadsFromNeitherTheFileNorItsCopyIsDroppedAndTheWindowSaysWhereItIsKept(string damage, bool copied)
    {
        PlayAndQuit();
        string damagedGame = "";
        session.Restart(whileClosed: () =>
        {
            Damage(damage);
            JsonNode game = JsonNode.Parse(File.ReadAllText(PreferencesPath))![PrefKeys.SaveGame]!;
            // A game that is a string is expected to be kept as its bare text, and one of another
            // kind as its JSON. The number 5 is thus kept as the single character 5.
            damagedGame = game.GetValueKind() == JsonValueKind.String ? (string)game! : game.ToJsonString();
            if (copied)
                File.Copy(PreferencesPath, CopyPath, overwrite: true);
            else
                File.Delete(CopyPath);
        });

        string kept = Path.Combine(session.DataFolder, "saved-game.json.unreadable-1");
        AwaitNotice("Trouble_SavedGameDropped", kept);
        // The text is kept whole in a file of its own, so dropping the game from the preferences
        // loses nothing.
        Assert.Equal(damagedGame, File.ReadAllText(kept));
        session.Click("Popup_OK");
        // Only the game is dropped: the statistics beside it stay, and the menu offers nothing to
        // continue.
        Assert.Equal((new Tally(5, 0, 3), new Tally(1, 0, 0)), (Tally.SingleGames, Tally.Tournaments));
        Assert.Null(Widgets.Find("Mainmenu_Continue"));

        // The drop was stored with the first start, so the second one finds no bad game and has
        // nothing to tell.
        session.Restart();
        session.Host.StepSeconds(2);
        Assert.Empty(session.Host.Platform.Notices);
    }

    /// <summary>
    /// The mark puts three bytes before the opening brace, which a strict JSON reader refuses.
    /// </summary>
    [Fact]
    public void AFileThatAnEditorSavedWithAByteOrderMarkIsRead()
    {
        PlayAndQuit();
        session.Restart(whileClosed: () =>
        {
            JsonObject values = JsonNode.Parse(File.ReadAllText(PreferencesPath))!.AsObject();
            // Differs from the 5 in the copy, so a tally of 7 shows that the file itself was read.
            // A fall back to the copy would give 5.
            values[PrefKeys.GamesWon] = 7;
            File.WriteAllText(PreferencesPath, values.ToJsonString(), new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        });

        session.Host.StepSeconds(2);
        Assert.Empty(session.Host.Platform.Notices);
        Assert.Equal(new Tally(7, 0, 3), Tally.SingleGames);
        Assert.False(Path.Exists(PreferencesPath + ".unreadable-1"));
    }

    /// <summary>
    /// The file can be written throughout and only the copy's place is blocked, so the two outcomes
    /// of one save have to be told apart.
    /// </summary>
    [Fact]
    public void OnlyTheCopyRefusedIsToldAsSuchAndOnlyTheCopyIsWrittenAgain()
    {
        // A write still under way could put the copy back after it is deleted, and the folder
        // would then not be the one in the way.
        session.Host.Await(() => !Preferences.IsWriting);
        File.Delete(CopyPath);
        // A folder with something in it cannot be replaced by a file, so each attempt to store the
        // copy fails.
        Directory.CreateDirectory(Path.Combine(CopyPath, "in the way"));
        session.Go("Settings_Title Settings_Sound");
        AwaitNotice("Trouble_CopyNotStored", CopyPath);
        session.Click("Popup_OK");
        // The click turned the sound from 1 to 0, and the file took that although the copy failed.
        Assert.Equal(0, (int)JsonNode.Parse(File.ReadAllText(PreferencesPath))![PrefKeys.Sound]!);

        // Saves with nothing new try the copy again, and leave the stored file alone.
        DateTime untouched = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // A date long past makes a later write of the file visible, even one that stores the same
        // bytes.
        File.SetLastWriteTimeUtc(PreferencesPath, untouched);
        int copyFailures = CopyFailuresLogged();
        for (int save = 0; save < 2; save++)
        {
            Preferences.Save();
            session.Host.Await(() => !Preferences.IsWriting);
            session.Host.Step();
        }
        Assert.Equal(untouched, File.GetLastWriteTimeUtc(PreferencesPath));
        // One failure at least for each of the two saves. An exact count would break if the game
        // tried once more by itself.
        Assert.True(CopyFailuresLogged() >= copyFailures + 2, "Each save tries the copy again.");
        Assert.Equal(0, FailuresLogged());
        // The player has already been told of the copy, so the further failures reach the log but
        // open no popup.
        Assert.False(PopupAlertData.open);
    }

    /// <summary>
    /// The two files are damaged in different ways, so neither can supply a value and the game has
    /// only its defaults.
    /// </summary>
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
        // Both places are one text with a line break between them, the file first and then the
        // copy. A change of the order or of the separator makes the search fail.
        AwaitNotice("Trouble_StartedAfresh", $"{PreferencesPath}.unreadable-1\n{CopyPath}.unreadable-1");
        session.Click("Popup_OK");
        // A default tally is all zeros, so nothing of the 5, 3 and 1 stored before has survived.
        Assert.Equal((default(Tally), default(Tally)), (Tally.SingleGames, Tally.Tournaments));
        Assert.Null(Widgets.Find("Mainmenu_Continue"));
    }

    /// <summary>
    /// Follows one notice through three ways to leave the screen: with its menu, by a restart
    /// before it was read, and by a restart after it was read. Only the last counts as told.
    /// </summary>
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
        // This OK belongs to the rules offered on top, not to the notice below, so it takes the
        // player to the rules scene without marking the news as told.
        session.Click("Popup_OK");
        session.AwaitScene(SceneNames.Rules);
        AwaitNotice("Trouble_StartedAfresh", kept);

        // Closed before the player could read it, it is told at the next start.
        session.Restart();
        AwaitNotice("Trouble_StartedAfresh", kept);
        // Twice the reading time, with nothing over the notice. Its own OK is never clicked, so
        // the time on screen alone has to settle it.
        session.Host.StepSeconds(2 * TroubleNotice.ReadingSeconds);
        session.Restart();
        session.Host.StepSeconds(10);
        // Looks for this text only, since the offer of the rules may well be open at this point.
        Assert.Null(Widgets.Find(Texts.Get("Trouble_StartedAfresh")));
    }

    /// <summary>
    /// A null cause means that the notice gives no reason and shows the general text alone. With a
    /// cause, the reason comes first, followed by a space and the same general text.
    /// </summary>
    [Theory]
    [InlineData("a disk that has run full", "Trouble_Cause_DiskFull")]
    [InlineData("a folder in the file's place", null)]
    [SupportedOSPlatform("linux")]
    public void SavesThatFailAreToldWithWhyOnEveryScreenUntilOneLands(string failure, string? cause)
    {
        string text = cause is null ? Texts.Get("Trouble_NotStored") : $"{Texts.Get(cause)} {Texts.Get("Trouble_NotStored")}";
        bool Told() => Widgets.Find(text) is not null;
        // The blocked place or the full disk must not meet a write from the start of the session,
        // which would add a failure or undo the set-up.
        session.Host.Await(() => !Preferences.IsWriting);
        using SmallDisk? disk = cause is null ? null : new SmallDisk(session.DataFolder);
        if (disk is null)
        {
            // The file gives way to a folder that is not empty, which no file can replace.
            File.Delete(PreferencesPath);
            Directory.CreateDirectory(Path.Combine(PreferencesPath, "in the way"));
        }
        else
        {
            disk.Fill();
        }
        session.Go("Settings_Title Settings_Sound");
        session.Host.Await(Told, what: failure);
        // The data folder is named as well, so that the player knows which disk or folder to look
        // at.
        Assert.NotNull(Widgets.Find(session.DataFolder));

        // Its OK takes it down, but the next screen, and the one after, tell it again while saves fail.
        AssertToldAgainAfterItsOK(Told, ("Esc", "the menu"), ("Settings_Title", "the settings"));
        // A second change makes a second failing save. The count is exactly 2, one for the sound
        // and one for the markers, so going from screen to screen must not log a failure.
        session.Go("Settings_Markers");
        session.Host.Await(() => FailuresLogged() == 2);

        // Once a save lands, nothing says that saves fail, here or on the screens after.
        if (disk is null)
            Directory.Delete(PreferencesPath, recursive: true);
        else
            disk.Free();
        // Turns the sound on again, which gives the first save since the disk was freed.
        session.Go("Settings_Sound");
        session.Host.Await(() => !Told(), what: "the notice gone with the save that landed");
        session.Go("Esc");
        session.Host.StepSeconds(2);
        Assert.False(Told());
        // The sound went from 1 to 0 in a save that failed, and back to 1 in the one that landed.
        // The markers were clicked once, also while saves failed, and are still 0 in the game.
        Assert.Equal((1, 0), ((int)JsonNode.Parse(File.ReadAllText(PreferencesPath))![PrefKeys.Sound]!, Prefs.showmarker));
        // The small disk is disposed when the method ends, so no write may still be running on it.
        session.Host.Await(() => !Preferences.IsWriting);
    }

    /// <summary>
    /// The file is damaged and the start cannot put it right, as the disk refuses one of its steps.
    /// In the third case the folder still takes new files, so the notice says that saves go to the
    /// copy.
    /// </summary>
    [Theory]
    [InlineData("a full disk", "Trouble_Cause_DiskFull", "Trouble_NotStored")]
    [InlineData("a folder that may not be written", "Trouble_Cause_NotAllowed", "Trouble_NotStored")]
    [InlineData("a damaged file that may not be moved", "Trouble_Cause_NotAllowed", "Trouble_StoredInCopy")]
    [SupportedOSPlatform("linux")]
    public void AStartThatTheDiskRefusesGoesOnFromTheCopySaysWhyAndLandsWithASaveOnceTheDiskLetsIt(string refusal, string cause, string told)
    {
        PlayAndQuit();
        byte[] damaged = [];
        (IDisposable Held, Action Release)? refused = null;
        string aside = PreferencesPath + ".unreadable-1", text = $"{Texts.Get(cause)} {Texts.Get(told)}";
        bool Told() => Widgets.Find(text) is not null;
        try
        {
            session.Restart(whileClosed: () =>
            {
                // The damage has to come before the refusal, because the same refusal would stop
                // the test from writing the file.
                File.WriteAllBytes(PreferencesPath, damaged = Damaged(File.ReadAllBytes(PreferencesPath), "cut in half"));
                refused = Refuse(refusal);
            });
            session.Host.Await(Told, what: $"{told} over the menu");

            // The game goes on from the copy, nothing says that a file was kept, and nothing of it is copied. A retry of the
            // start's step may be staging beside the copy: it is let land first.
            session.Host.Await(() => !Preferences.IsWriting);
            Assert.Equal(new Tally(5, 0, 3), Tally.SingleGames);
            // Nothing has been set aside yet, so a notice that names a kept file would send the
            // player to a place that does not exist.
            Assert.Null(Widgets.Find(Texts.Get("Trouble_FromLastGoodCopy")));
            // Sorted, the shorter name comes first. No file set aside and no half-written one may
            // be there beside the two.
            Assert.Equal([PreferencesPath, CopyPath], Directory.GetFileSystemEntries(session.DataFolder, "preferences.json*").Order());
            AssertToldAgainAfterItsOK(Told, ("Settings_Title", "the settings"), ("Esc", "the menu"));

            // Where the copy may be written, the player's moves land there.
            session.Go("Settings_Title Settings_Sound");
            session.Host.Await(() => !Preferences.IsWriting);
            // Only this case leaves the copy writable. The other two refuse every new file in the
            // folder, so there the change lives in memory until the release.
            if (told == "Trouble_StoredInCopy")
                Assert.Equal(0, (int)JsonNode.Parse(File.ReadAllText(CopyPath))![PrefKeys.Sound]!);

            // Once the disk lets it, the next save sets the file aside, takes its place and lands.
            refused!.Value.Release();
            session.Go("Settings_Markers");
            // The news held back since the start comes only now that the file has really been
            // moved.
            AwaitNotice("Trouble_FromLastGoodCopy", aside);
            Assert.False(Told());
        }
        finally
        {
            // Runs after a failed assert too: the writer must be at rest before its disk or folder
            // is taken away.
            session.Host.Await(() => !Preferences.IsWriting);
            // Stays null when the restart failed before the refusal was set up. For the folder and
            // the file, Release is Dispose itself, so these must bear being disposed twice.
            refused?.Held.Dispose();
        }
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        session.Restart();
        // Both clicks made while the disk refused, or just after, are stored: sound and markers
        // are 0, next to the tally from the copy.
        Assert.Equal((0, 0, new Tally(5, 0, 3)), (Prefs.sound, Prefs.showmarker, Tally.SingleGames));
        Assert.True(Prefs.SaveGameAvailable());
        Assert.Equal(File.ReadAllBytes(PreferencesPath), File.ReadAllBytes(CopyPath));
    }

    /// <summary>
    /// The file can be set aside at once but the copy cannot, so the same news comes in two parts,
    /// each naming only what has really been kept by then.
    /// </summary>
    [Fact]
    [SupportedOSPlatform("linux")]
    public void WithBothDamagedAndOnlyTheCopyUnmovableTheNoticeNamesWhatWasKeptAndTheCopyFollowsOnceItMay()
    {
        PlayAndQuit();
        ImmutableEntry? immutable = null;
        try
        {
            session.Restart(whileClosed: () =>
            {
                File.WriteAllBytes(PreferencesPath, Damaged(File.ReadAllBytes(PreferencesPath), "cut in half"));
                File.WriteAllBytes(CopyPath, Damaged(File.ReadAllBytes(CopyPath), "zeroed"));
                // Comes last in the callback, since the copy cannot be overwritten once it is
                // immutable.
                immutable = new ImmutableEntry(CopyPath);
            });
            session.Click("Popup_Cancel");
            AwaitNotice("Trouble_StartedAfresh", PreferencesPath + ".unreadable-1");
            Assert.Null(Widgets.Find(CopyPath + ".unreadable-1"));
            Assert.False(Path.Exists(CopyPath + ".unreadable-1"));
            session.Click("Popup_OK");
            string copyTold = $"{Texts.Get("Trouble_Cause_NotAllowed")} {Texts.Get("Trouble_CopyNotStored")}";
            session.Host.Await(() => Widgets.Find(copyTold) is not null, what: "the copy told unwritable");
            session.Click("Popup_OK");

            immutable!.Dispose();
            // Cleared so that the block below disposes it only if an assert failed before this
            // point.
            immutable = null;
            // The change causes a save, which now finds the copy movable, sets it aside and writes
            // a new one.
            session.Go("Settings_Title Settings_Sound");
            AwaitNotice("Trouble_StartedAfresh", CopyPath + ".unreadable-1");
        }
        finally
        {
            immutable?.Dispose();
        }
        session.Host.Await(() => !Preferences.IsWriting);
        Assert.Equal(File.ReadAllBytes(PreferencesPath), File.ReadAllBytes(CopyPath));
    }

    /// <summary>
    /// Each file is whole JSON with one value of the wrong kind: the games won are bad in the file,
    /// the games lost in the copy.
    /// </summary>
    [Fact]
    public void EachValueIsTakenFromWhicheverFileHoldsItGood()
    {
        PlayAndQuit();
        session.Restart(whileClosed: () =>
        {
            foreach ((string file, string key, string wrong) in new[] { (PreferencesPath, PrefKeys.GamesWon, "seven"), (CopyPath, PrefKeys.GamesLost, "three") })
            {
                JsonObject values = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
                values[key] = wrong;
                File.WriteAllText(file, values.ToJsonString());
            }
        });

        // The 5 can only come from the copy and the 3 only from the file, so the values are chosen
        // key by key and not file by file.
        Assert.Equal(new Tally(5, 0, 3), Tally.SingleGames);
        session.Click("Popup_OK");
        session.Go("Settings_Title Settings_Sound");
        session.Host.Await(() => !Preferences.IsWriting);
        // After a save the copy holds both good numbers, so its own bad value has been replaced
        // from the file.
        Assert.Equal((5, 3), ((int)JsonNode.Parse(File.ReadAllText(CopyPath))![PrefKeys.GamesWon]!, (int)JsonNode.Parse(File.ReadAllText(CopyPath))![PrefKeys.GamesLost]!));
        session.Restart();
        Assert.Equal(new Tally(5, 0, 3), Tally.SingleGames);
        Assert.True(Prefs.SaveGameAvailable());
    }

    /// <summary>
    /// The callback builds the state between two steps of a start: the text is already kept, but
    /// both files still hold the bad game. The next start must recognise its own text and not keep
    /// it again under the number 2.
    /// </summary>
    [Fact]
    public void ASavedGameDroppedByAStartThatAKillCutShortIsKeptOnce()
    {
        PlayAndQuit();
        string kept = Path.Combine(session.DataFolder, "saved-game.json.unreadable-1");
        session.Restart(whileClosed: () =>
        {
            Damage("its saved game garbled");
            File.Copy(PreferencesPath, CopyPath, overwrite: true);

            // Killed after the text was kept, before the values without it were stored.
            File.WriteAllText(kept, (string)JsonNode.Parse(File.ReadAllText(PreferencesPath))![PrefKeys.SaveGame]!);
        });

        AwaitNotice("Trouble_SavedGameDropped", kept);
        Assert.Equal([kept], Directory.GetFiles(session.DataFolder, "saved-game.json*"));
    }

    /// <summary>
    /// A staged write carries the name of its target, two numbers joined by a hyphen, and ".new".
    /// Only names of that form may be swept, in subfolders too.
    /// </summary>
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
        // One ends in ".new" but lacks the numbers, the other is a finished kept file, so neither
        // is the remains of a write.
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
        // The list runs through the staged names first, then the kept ones in their own order.
        // Equality thus shows that each staged file is gone and both others are still there.
        Assert.Equal(kept, staged.Concat(kept).Where(File.Exists));
    }

    /// <summary>Makes the disk refuse the start's steps, until released.</summary>
    [SupportedOSPlatform("linux")]
    private (IDisposable Held, Action Release) Refuse(string refusal)
    {
        // Held is what the caller has to dispose in the end, Release is what lets the disk accept
        // writes again. For the small disk these differ: freeing it leaves it in use.
        switch (refusal)
        {
            case "a full disk":
                var disk = new SmallDisk(session.DataFolder);
                disk.Fill();
                return (disk, disk.Free);
            case "a folder that may not be written":
                var folder = new UnwritableFolder(session.DataFolder);
                return (folder, folder.Dispose);
            default:
                var file = new ImmutableEntry(PreferencesPath);
                return (file, file.Dispose);
        }
    }

    /// <summary>
    /// Touches the preferences file only and leaves the copy alone, so a caller that wants both
    /// harmed has to copy or damage the other itself. It must run while the game is closed.
    /// </summary>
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
                // Following such a link leads back to the link without end, so opening it fails
                // though the entry exists.
                File.CreateSymbolicLink(PreferencesPath, PreferencesPath);
                break;
            case "a link to a folder":
                File.Delete(PreferencesPath);
                Directory.CreateDirectory(Elsewhere);
                File.WriteAllText(Path.Combine(Elsewhere, "notes.txt"), "kept");
                File.CreateSymbolicLink(PreferencesPath, Elsewhere);
                break;
            case "a link that leads nowhere":
                // As to a disk that is not there today.
                File.Delete(PreferencesPath);
                File.CreateSymbolicLink(PreferencesPath, Elsewhere);
                break;
            case "cut in half":
                File.WriteAllBytes(PreferencesPath, Damaged(File.ReadAllBytes(PreferencesPath), damage));
                break;
            case "values of the wrong kind":
            case "its saved game a number":
                // Each can be read, but not as what its key holds.
                JsonObject wrong = JsonNode.Parse(File.ReadAllText(PreferencesPath))!.AsObject();
                wrong[PrefKeys.SaveGame] = 5;
                if (damage == "values of the wrong kind")
                    wrong[PrefKeys.GamesWon] = "seven";
                File.WriteAllText(PreferencesPath, wrong.ToJsonString());
                break;
            default:
                // Five letters of the saved game garbled, as a tool or a bad sector might, where the game notices: the file
                // is still whole JSON.
                JsonObject values = JsonNode.Parse(File.ReadAllText(PreferencesPath))!.AsObject();
                string game = (string)values[PrefKeys.SaveGame]!;
                // Tries each position from the middle on and takes the first where the game can no
                // longer be played. With 1000 characters, these are 500 to 994, so the five
                // letters always fit. First throws if each attempt stays playable, so the test
                // cannot go on with a game that is not damaged.
                values[PrefKeys.SaveGame] = Enumerable.Range(game.Length / 2, game.Length / 2 - 5)
                    .Select(at => string.Concat(game.AsSpan(0, at), "qzxjv", game.AsSpan(at + 5)))
                    .First(garbled => !GameData.IsPlayable(garbled, loadGame: true, Prefs.Seats));
                File.WriteAllText(PreferencesPath, values.ToJsonString());
                break;
        }
    }

    /// <summary>
    /// Returns a new array and leaves the given one as it is. The last two cases expect the file to
    /// begin with its opening brace, which they cut off and write anew with a key before the rest.
    /// </summary>
    private static byte[] Damaged(byte[] file, string damage)
    {
        switch (damage)
        {
            case "last byte removed":
                return file[..^1];
            case "cut in half":
                return file[..(file.Length / 2)];
            case "zeroed":
                // The length stays the same, so a check of the size alone would not notice it.
                return new byte[file.Length];
            case "five bytes garbled":
                byte[] garbled = [.. file];
                // The byte 0xFF never occurs in UTF-8, so the middle of the file cannot be read as
                // text.
                garbled.AsSpan(file.Length / 2, 5).Fill(0xFF);
                return garbled;
            case "duplicate key":
                // The key now stands twice, first with 0 and then with the stored 5. A reader that
                // lets one of them win would go on without a word.
                return Encoding.UTF8.GetBytes("{\"" + PrefKeys.GamesWon + "\": 0, " + Encoding.UTF8.GetString(file)[1..]);
            default:
                // The escape is half of a surrogate pair without its other half: the braces and
                // quotes are all in order, but the string stands for no valid text.
                return Encoding.UTF8.GetBytes("{\"name\": \"\\ud800\", " + Encoding.UTF8.GetString(file)[1..]);
        }
    }

    /// <summary>Leaves a saved game, statistics and a won tournament in the preferences, and quits.</summary>
    private void PlayAndQuit()
    {
        // Ends in the menu with the session still running; it is Restart that closes it.
        session.StartGame(opponents: 2);
        new ScriptedPlayer(session).AwaitTurn();
        session.Go("Esc");
        session.AwaitScene(SceneNames.Menu);
        // Set after the game is left, so that the numbers the tests expect do not depend on how
        // the game went.
        Preferences.SetInt(PrefKeys.GamesWon, 5);
        Preferences.SetInt(PrefKeys.GamesLost, 3);
        Preferences.SetInt(PrefKeys.TournamentsWon, 1);
        // Without a saved game, the later checks that it survived would have nothing to look at.
        Assert.True(Prefs.SaveGameAvailable());
    }

    /// <summary>The preferences, their copy and what is kept beside them, as a kill would leave them.</summary>
    private sealed class StoredFiles
    {
        private readonly Dictionary<string, byte[]> files = [];

        public static StoredFiles Take(string folder)
        {
            StoredFiles taken = new();
            foreach (string file in Stored(folder))
            {
                try
                {
                    taken.files[Path.GetFileName(file)] = File.ReadAllBytes(file);
                }
                catch (IOException)
                {
                    // Gone meanwhile.
                }
            }
            return taken;
        }

        public void PutBack(string folder)
        {
            foreach (string file in Stored(folder))
                File.Delete(file);
            foreach ((string name, byte[] bytes) in files)
                File.WriteAllBytes(Path.Combine(folder, name), bytes);
        }

        public override string ToString() => string.Join(", ", files.Select(pair => $"{pair.Key} ({Described(pair.Value)})").Order());

        private static string Described(byte[] bytes)
        {
            try
            {
                return JsonNode.Parse(bytes)?[PrefKeys.SaveGame] is { } game ? $"a saved game of {game.ToJsonString().Length} characters" : "no saved game";
            }
            catch (Exception e) when (e is JsonException or ArgumentException)
            {
                return "damaged";
            }
        }

        private static IEnumerable<string> Stored(string folder) =>
            Directory.GetFiles(folder).Where(file => Path.GetFileName(file) is var name && !name.EndsWith(".new", StringComparison.Ordinal)
                && (name.StartsWith("preferences.json", StringComparison.Ordinal) || name.StartsWith("saved-game.json", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Finds entries by how their message begins, so this text has to follow the one in the game.
    /// The expected count of 0 would otherwise hold whatever happened.
    /// </summary>
    private int FailuresLogged() =>
        session.Host.Logged.Count(entry => entry.Message.StartsWith("Settings and saved games cannot be stored", StringComparison.Ordinal));

    /// <summary>
    /// Counted apart from the failures of the file itself, which is how a test shows that only the
    /// copy was refused.
    /// </summary>
    private int CopyFailuresLogged() =>
        session.Host.Logged.Count(entry => entry.Message.StartsWith("The safety copy", StringComparison.Ordinal));

    /// <summary>The notice goes with its OK, and comes back on each screen that the player goes to after it.</summary>
    private void AssertToldAgainAfterItsOK(Func<bool> told, params (string Go, string Screen)[] screens)
    {
        // The notice must be open when this is called, as the click needs its OK.
        session.Click("Popup_OK");
        Assert.False(told());
        foreach (var (go, screen) in screens)
        {
            session.Go(go);
            session.Host.StepUntil(told, what: $"the notice over {screen}");
        }
    }

    // A notice of a write comes once the writer's thread has had the disk's answer, which no count of frames bounds.
    private void AwaitNotice(string textKey, string place)
    {
        session.Host.Await(() => Widgets.Find(Texts.Get(textKey)) is not null, what: textKey);
        // Not waited for: the place has to be on screen together with the text, and as exactly
        // this string.
        Assert.NotNull(Widgets.Find(place));
    }
}
