/*
 * Checks which hints are viable, how they are renewed from a server and how they scroll in the
 * menu. The server tests publish a header, which names a version and a body file, and the body
 * with the hints, then launch a module run against that folder. Run and Update wait for the
 * download to end, and what it brought is on show in the same launch. When a download fails or is
 * refused, the hints kept from before must stay.
 */
namespace Zorvik.Tests;

public sealed class HintsTests
{
    /// <summary>
    /// Body writes a single hint with only an English text, so the first hint is all there is to
    /// show.
    /// </summary>
    private static string Shown => HintsScript.Instance.GetHintsTranslatedText(0, "");

    /// <summary>
    /// All cases are judged at launch 3, version 1.10.0, on 9 March at 6:59. A minimum above its
    /// maximum wraps round: launches 10 to 3 take in launch 3, hours 22 to 6 the whole of hour 6,
    /// and 12.20 to 3.9 runs over the new year. Limits are inclusive, and minutes do not count, so
    /// 6.5 is not yet reached. Version parts compare as numbers, 10 above 9, with a comma or stray
    /// letters tolerated. Values of the wrong type do not rule a hint out.
    /// </summary>
    [Theory]
    [InlineData("\"minLaunchNr\": 1, \"maxLaunchNr\": 1", false)]
    [InlineData("\"minLaunchNr\": 10, \"maxLaunchNr\": 3", true)]
    [InlineData("\"minLaunchNr\": 10, \"maxLaunchNr\": 2", false)]
    [InlineData("\"minHour\": 22, \"maxHour\": 6", true)]
    [InlineData("\"minHour\": 6.5", false)]
    [InlineData("\"minDate\": \"12.20\", \"maxDate\": \"3.9\"", true)]
    [InlineData("\"minDate\": \"3.10\", \"maxDate\": \"4.1\"", false)]
    [InlineData("\"minGameVersion\": \"1.9\", \"maxGameVersion\": \"1,10b.\"", true)]
    [InlineData("\"maxGameVersion\": \"1.9.9\"", false)]
    [InlineData("\"activeAndroid\": false", false)]
    [InlineData("\"minHour\": [], \"minLaunchNr\": \"3\", \"message\": 7", true)]
    public void HintIsViableWithinItsWindows(string windows, bool viable) => Assert.Equal(
        viable,
        HintsScript.ParseHintJson(ConfigNode.Parse($"{{{windows}}}")).IsViable(3, "1.10.0", new DateTime(2030, 3, 9, 6, 59, 0)));

    [Fact]
    public void PresetsPrioritiesAndLanguagesDecideWhatIsShown()
    {
        using var server = new WebFolder();
        Publish(server, "2", """
            { "HintsSettings": {
                "presets": { "first": { "priority": 5, "maxLaunchNr": 1, "message": { "tr": "Selam", "pl": "Hej" } } } },
              "Hints": [ { "message": { "en": "No priority" } }, { "preset": "first" },
                         { "preset": "unknown", "message": { "en": "Later" } } ] }
            """);
        using ModuleRun run = Run(server);
        // The preset lends its hint the priority, the window and the texts, and that hint is shown
        // alone. At launch 2 its maxLaunchNr of 1 has passed, and the hint with the unknown preset
        // takes over.
        Assert.Equal(["Hej"], Viable());
        Update(run);
        Assert.Equal(["Later"], Viable());

        // No message has a German text, so another of its languages must step in.
        static IEnumerable<string> Viable() =>
            HintsScript.Instance.viableHints.Select(hint => HintsScript.Instance.GetHintsTranslatedText(hint, "de"));
    }

    [Theory]
    [InlineData("hintsHeader.json", Fault.Missing)]
    [InlineData("hintsHeader.json", Fault.Garbage)]
    [InlineData("body.json", Fault.Missing)]
    [InlineData("body.json", Fault.Stall)]
    [InlineData("body.json", Fault.CutOff)]
    [InlineData("body.json", Fault.Garbage)]
    public void FailedUpdateKeepsTheLastGoodHintsAndIsTriedAgain(string file, Fault fault)
    {
        using var server = new WebFolder();
        Publish(server, "2", Body("Two"));
        using ModuleRun run = Run(server);
        Assert.Equal("Two", Shown);

        Publish(server, "3", Body("Three"));
        // The fault goes in after Publish, because publishing puts the files anew. That is also
        // how the fault is lifted further down.
        server.Break(file, fault);
        run.Launch();
        // Checked before the download has ended and again after it: the stored hints show from the
        // start of the launch, and the failure does not take them away.
        Assert.Equal("Two", Shown);
        AwaitDownload(run);
        Assert.Equal("Two", Shown);

        // The version is the one that failed. Had the failed try been noted as fetched, these
        // hints would never arrive.
        Publish(server, "3", Body("Three"));
        Update(run);
        Assert.Equal("Three", Shown);

        server.Requests.Clear();
        Update(run);
        // With the version unchanged, only the header is asked for.
        Assert.Equal(("Three", "hintsHeader.json"), (Shown, string.Join(' ', server.Requests)));
    }

    [Theory]
    [InlineData("../../../body.json", """{ "HintsSettings": {}, "Hints": [] }""")]
    [InlineData("body.json", """{ "Hints": [] }""")]
    [InlineData("body.json", """{ "HintsSettings": {}, "Hints": [{ "message": { "en": "\ud800" } }] }""")]
    public void HostileUpdateIsRefusedAndADamagedCacheIsFetchedAgain(string name, string body)
    {
        using var server = new WebFolder();
        Publish(server, "2", Body("Two"));
        using ModuleRun run = Run(server);
        Publish(server, "3", body, name);
        Update(run);
        Assert.Equal("Two", Shown);
        // The name in the header must not choose a place on disk, so only the fixed names in the
        // two folders may turn up.
        Assert.All(run.Files, file => Assert.Matches("^hints(Download)?/hints(Header|File).json$", file));

        // The version is the one already held, so only the damage to the stored file gives a
        // reason to fetch the body.
        Publish(server, "2", Body("Two again"));
        File.WriteAllText(Path.Combine(App.DataFolder, "hints", "hintsFile.json"), "{");
        Update(run);
        Assert.Equal("Two again", Shown);
    }

    [Fact]
    public void PackagedHintsScrollWithoutAllocatingAndPauseUnderABlur()
    {
        using var session = new GameSession(language: "de");
        session.Host.StepSeconds(1);
        Label text = Widgets.Visible<Label>().First(label => label.Closest<Button>()?.Owner.Name == "NextHint");
        Assert.Contains(text.Text, HintsScript.Instance.viableHints.Select(hint => hint.messages!["de"]));
        Assert.Equal(Hauptmenu.HINT_SPEED, Travel(), tolerance: 0.1);

        session.Go("Settings_Title");
        Assert.Equal(0, Travel());
        session.Go(Navigation.Esc);

        string before = text.Text;
        session.Click("NextHint");
        Assert.NotEqual(before, text.Text);

        // Long enough for the texts to wrap round several times.
        session.Host.StepSeconds(30);
        List<Label> copies = [.. Widgets.Visible<Label>().Where(label => label.Text == text.Text)];
        // The first copy lies at most one width and one space off the left edge, and the last one
        // ends no more than a space short of the right edge, so no wider gap opens.
        Assert.InRange(copies[0].Transform.LocalPosition.X, -copies[0].Bounds.Width - Hauptmenu.HINT_SPACE, 0);
        Assert.True(copies[^1].Transform.LocalPosition.X + copies[^1].Bounds.Width >= Canvases.Size.X - Hauptmenu.HINT_SPACE);

        // The session's own watch over the table allocates.
        Scenes.Find("Lockstep")!.Destroy();
        // The least of five rounds counts: a single allocation in one round does not fail the
        // test, but one that recurs in every round does.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => AllocatedInFrames()));

        float Travel()
        {
            // The text runs to the left, so start minus end is positive.
            float start = text.Transform.LocalPosition.X;
            session.Host.Step(10);
            return start - text.Transform.LocalPosition.X;
        }

        long AllocatedInFrames()
        {
            long start = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 10; frame++)
                session.Host.Runtime.Frame(1 / 60f);
            return GC.GetAllocatedBytesForCurrentThread() - start;
        }
    }

    private static string Body(string text) =>
        $$"""{ "HintsSettings": {}, "Hints": [{ "priority": 0, "message": { "en": "{{text}}" } }] }""";

    private static void Publish(WebFolder server, string version, string body, string name = "body.json")
    {
        server.Put("hintsHeader.json", $$"""{ "version": "{{version}}", "hintsFile": "{{name}}" }""");
        server.Put("body.json", body);
    }

    private static ModuleRun Run(WebFolder server) =>
        Update(new ModuleRun(new Addresses { HintsServer = server.Address }, () => new SceneObject("Hints").Add<HintsScript>()));

    private static ModuleRun Update(ModuleRun run) => AwaitDownload(run.Launch());

    private static ModuleRun AwaitDownload(ModuleRun run)
    {
        // Instance belongs to the current launch, so this may be called only after Launch.
        run.Host.Await(() => HintsScript.Instance.Update!.IsDone);
        return run;
    }
}
