/*
 * Runs the recommended games card against a local web server, from download through cache to the
 * texts on screen. Publish puts a version on the server, Launch restarts the program and gives the
 * card's texts once the download has ended, and the tests compare these with the stored version,
 * the cached files and the requests made. The data folder outlasts each restart, so the order of
 * publishing and launching decides what is in the cache.
 */
namespace Zorvik.Tests;

public sealed class RecommendedGamesTests : IDisposable
{
    private const string Project = "zorvik/project_dev.json", AppsInfo = "zorvik/apps.json", Icon = "icons/a.png";

    private readonly WebFolder server = new();
    private readonly ModuleRun run;

    /// <summary>
    /// Built in the constructor because it needs the server's address, and a field initialiser
    /// cannot read another instance field. The published title has no Japanese text, so the card
    /// shows the English one beside the Japanese game name.
    /// </summary>
    public RecommendedGamesTests() => run = new ModuleRun(
        new Addresses { RecommendedGamesServer = server.Address, RecommendedGamesFolder = "zorvik/" }, RecGamesExample.Start, "ja");

    private static string Stored => RGMVersion.LocalRecGamesVersion;

    [Fact]
    public void AnotherVersionIsTakenAndCachedAndADamagedCacheIsFetchedAgain()
    {
        Publish("2");
        Assert.Equal(["Title 2", "Game 2"], Launch());
        Assert.Equal(["RecGames/Assets/a.png", "RecGames/Assets/appsInfoConfig.json", "RecGames/project_dev.json"], run.Files);
        run.Host.Click("Game 2");
        Assert.Equal("https://example.org/2", Assert.Single(run.Host.Platform.Links));

        // Clearing the log leaves only the second launch in it. With the version unchanged, the
        // project file alone is requested, even after leaving the menu and coming back.
        server.Requests.Clear();
        Launch();
        run.Host.Click("Play");
        run.Host.Step(2);
        run.Host.Strike(Key.Back);
        run.Host.Await(() => Widgets.Find("Game 2") is not null);
        Assert.Equal([Project], server.Requests);
        Assert.Equal(2, RecInfoHolderScript.Instance.launchNr);

        // The version still matches, so only the unreadable picture can cause the new download.
        File.WriteAllText(RecGamesDownloader.REC_GAMES_ASSETS_PATH + "a.png", "damaged");
        Assert.Contains("Game 2", Launch());

        // Going from 2 down to 1 shows that a version has to differ, not to be higher.
        Publish("1");
        Assert.Contains("Game 1", Launch());
        Assert.Equal("1", Stored);
    }

    [Fact]
    public void CardKeepsTheLastGamesToPlayAndShowsHowFarTheNextVersionHasCome()
    {
        Publish("2");
        Launch();
        Publish("3");
        // The hold must be in place before the launch, or the answer could get through first.
        Action release = server.Hold(AppsInfo);
        server.Requests.Clear();
        // The Launch of this class would wait for the end of the download, which cannot come while
        // the answer is held.
        run.Launch().Host.Await(() => server.Requests.Contains(AppsInfo));
        run.Host.StepSeconds(1);
        Assert.Equal(["Title 2", "Game 2"], Texts());
        // The version lists two assets, the icon and the games file. With the second held back,
        // the circle is half full.
        Assert.Equal(0.5f, Assert.IsType<RadialFill>(Widgets.Find("RecGamesProgress")).Amount);
        run.Host.Click("Game 2");
        Assert.Equal("https://example.org/2", Assert.Single(run.Host.Platform.Links));

        release();
        run.Host.Await(() => Texts().Contains("Game 3"));
        run.Host.Step();
        Assert.Equal(["Title 3", "Game 3"], Texts());
        Assert.Null(Widgets.Find("RecGamesProgress"));
    }

    [Theory]
    [InlineData(Project, Fault.Missing)]
    [InlineData(Project, Fault.Garbage)]
    [InlineData(AppsInfo, Fault.Garbage)]
    [InlineData(AppsInfo, Fault.CutOff)]
    [InlineData(Icon, Fault.Missing)]
    [InlineData(Icon, Fault.Stall)]
    [InlineData(Icon, Fault.Garbage)]
    public void FailedUpdateKeepsTheLastGoodGames(string file, Fault fault) => AssertRefused(() =>
    {
        Publish("3");
        server.Break(file, fault);
    });

    /// <summary>
    /// The first two rows lead an asset out of its folder, the third does so with an icon's name,
    /// and the rest give a store link that is not a web address. The doubled backslashes are JSON
    /// escapes and arrive as single ones.
    /// </summary>
    [Theory]
    [InlineData("../../../a.png", "a.png", "")]
    [InlineData(@"..\\..\\a.png", "a.png", "")]
    [InlineData(Icon, "../../../secret.png", "")]
    [InlineData(Icon, "a.png", "file:///bin/sh")]
    [InlineData(Icon, "a.png", "/bin/sh")]
    [InlineData(Icon, "a.png", "ssh://example.org")]
    public void HostileUpdateKeepsTheLastGoodGames(string asset, string icon, string link) =>
        AssertRefused(() => Publish("3", asset, icon, link));

    [Fact]
    public void IncompleteFirstDownloadIsMarkedAndFetchedAgain()
    {
        Publish("2");
        server.Break(Icon, Fault.Missing);
        Assert.Empty(Launch());
        Assert.Equal("2-dirty", Stored);

        // Publishing again replaces the broken entry and so lifts its fault. The version is still
        // 2, but "2-dirty" does not match it and the files are fetched anew.
        Publish("2");
        Assert.Contains("Game 2", Launch());
        Assert.Equal("2", Stored);
    }

    public void Dispose()
    {
        // The program goes first, so that it is not left running against a closed server.
        run.Dispose();
        server.Dispose();
    }

    private void AssertRefused(Action publish)
    {
        Publish("2");
        Launch();
        string[] files = [.. run.Files];
        publish();
        Assert.Equal(["Title 2", "Game 2"], Launch());
        Assert.Equal("2", Stored);
        // The list covers the whole temporary folder, so a file written outside the data folder
        // would show up here too.
        Assert.Equal(files, run.Files);
    }

    /// <summary>Gives the texts on the card once the download has ended.</summary>
    private string[] Launch()
    {
        run.Launch().Host.Await(() => run.Host.Logged.Any(entry => entry.Message.EndsWith("ShowRecGames")));
        run.Host.StepSeconds(1);
        return Texts();
    }

    private static string[] Texts() => [.. Widgets.Visible<Label>().Select(label => label.Text).Where(text => text != "Play")];

    private void Publish(string version, string asset = Icon, string icon = "a.png", string link = "")
    {
        var picture = new Texture(32, 32);
        // The fixed seed gives each version the same picture, so versions differ only in their
        // texts and links.
        new Random(1).NextBytes(picture.Rgba);
        server.Put(Icon, Images.EncodePng(picture));
        // A web address drops leading parent steps at its root, so "../../../a.png" would be
        // requested as "a.png". Serving that file means a refusal cannot come from a missing one.
        server.Put("a.png", Images.EncodePng(picture));
        server.Put(Project, $$"""{ "version": "{{version}}", "assetsCommon": ["{{asset}}"], "assetsAndroid": ["{{AppsInfo}}"] }""");
        // The first app has no icon names and is expected to be left off the card, which shows the
        // title and the second app only.
        server.Put(AppsInfo, $$"""
            { "RecommendedGames": {
                "title": { "en": "Title {{version}}" },
                "appsAndroid": { "app1": "bare", "app2": "g7" },
                "bare": { "appName": { "en": "No icons" }, "androidStoreUrl": "https://example.org/" },
                "g7": { "imgFileNameNormal": "{{icon}}", "imgFileNameSelected": "{{icon}}", "appName": { "ja": "Game {{version}}" },
                        "androidStoreUrl": "{{(link == "" ? "https://example.org/" + version : link)}}" } } }
            """);
    }
}
