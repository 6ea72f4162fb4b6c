/*
 * Boots the game on a headless host and checks what stands at the menu: the wait, the open
 * screens, the language and the texts. The booting tests go through Launch, which drops the
 * earlier host, starts the game and steps frames until the menu is ready. A second Launch in a
 * test gets the same folder, so it plays the same player's next start. PlayersOnline is checked
 * alone, without a host.
 */
namespace Zorvik.Tests;

/// <summary>From the launch to the main menu.</summary>
public sealed class StartupTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zorvik-start-").FullName;
    private HeadlessHost? host;

    private AppInfo Info => new(ZorvikApp.Name, folder);

    [Fact]
    public void FirstLaunchWaitsLessAndOffersTheRulesOnce()
    {
        HeadlessHost first = Launch(Info);
        Assert.InRange(Clock.Elapsed, 1.6, 1.8);
        first.Click("Popup_OK");
        first.Step();
        Assert.Equal($"{SceneNames.Menu} {SceneNames.Rules}", Navigation.OpenScreens);

        Launch(Info);
        Assert.InRange(Clock.Elapsed, 6, 6.4);
        Assert.Equal(SceneNames.Menu, Navigation.OpenScreens);
    }

    [Fact]
    public void ComputerSearchesAreRehearsedWhileTheMenuLoads()
    {
        HeadlessHost launched = Launch(Info);
        Task<int>? warmUp = World.getInstance().searchWarmUp;

        Assert.NotNull(warmUp);
        launched.Await(() => warmUp.IsCompleted);
        // A faulted or cancelled task is completed too, so the wait alone would not show that the
        // rehearsal went well.
        Assert.Equal(TaskStatus.RanToCompletion, warmUp.Status);
    }

    [Theory]
    [InlineData("de-AT", "Spielen")]
    [InlineData("pt_PT", "Jogar")]
    [InlineData("sv", "Play")]
    public void LanguageFollowsTheSystem(string system, string play)
    {
        // The region is dropped after either separator, and a language without texts, here sv,
        // shows the English ones.
        Launch(Info with { Language = system });
        Assert.Equal(play, Texts.Get("Mainmenu_Play"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{\"items\": [{\"key\": \"Mainm")]
    [InlineData("{\"items\": {\"0\": 1}}")]
    [InlineData("{\"items\": [null, {\"key\": \"Mainmenu_Play\"}]}")]
    public void UnreadableLanguageFileStillLeadsToTheMenu(string? content)
    {
        // The test's folder doubles as the asset folder, with a language file that is cut short,
        // misshapen or, for null, not there at all.
        Directory.CreateDirectory(Path.Combine(folder, "QuilloSDK"));
        File.WriteAllText(Path.Combine(folder, "QuilloSDK", "Version.txt"), "1.0.0");
        if (content is not null)
            File.WriteAllText(Path.Combine(folder, World.GetLanguageName(0)), content);

        Launch(Info with { AssetFolder = folder });
        Assert.Equal(LocalizationManager.missingTextString + "Mainmenu_Play", Texts.Get("Mainmenu_Play"));

        // Once the file is mended, the opponents are not left named after the missing text.
        Launch(Info);
        Assert.Equal(Texts.Get("Opponent_Name1"), Prefs.opponentName[0]);
    }

    [Fact]
    public void ScreenLoadedOnItsOwnBootsTheGame()
    {
        // The load comes after Start but before the first awaited frame, so Settings is asked for
        // ahead of the menu.
        Launch(Info, () => Scenes.Load(SceneNames.Settings));
        Assert.StartsWith(SceneNames.Menu, Navigation.OpenScreens);
    }

    [Fact]
    public void PlayersOnlineStaysInItsRangeAndKeepsTheLastFigurePastMidnight()
    {
        var midnight = new DateTime(2030, 1, 1);
        var online = new PlayersOnline(seed: 4, midnight);
        // Slot -1 is 23:58 before midnight, and index 720 is slot 719, 23:58 a day later. The 80
        // figures from there on must all be the same.
        List<int> figures = [.. Enumerable.Range(-1, 800).Select(slot => online.At(midnight.AddMinutes(2 * slot)))];

        Assert.All(figures, figure => Assert.InRange(figure, PlayersOnline.Fewest, PlayersOnline.Most));
        Assert.Single(figures[720..].Distinct());
    }

    public void Dispose()
    {
        host?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private HeadlessHost Launch(AppInfo info, Action? then = null)
    {
        host?.Dispose();
        host = new HeadlessHost(info);
        ZorvikApp.Start();
        then?.Invoke();
        host.StepUntil(() => Scenes.Find<Hauptmenu>() is not null && !World.getInstance().inAd && !Scenes.IsBusy);
        return host;
    }
}
