/*
 * Plays whole runs of the program against one data folder, so that launches and play time add up
 * as they do for a player, and notes in which runs the rating box appears. Play does one such run:
 * it restarts the program, lets the scene start, passes the given time in a single frame and looks
 * for the box. Each call therefore changes what the next one sees.
 */
namespace Zorvik.Tests;

/// <summary>The box under its packaged rules: from the third launch, after twenty minutes, three times at most.</summary>
public sealed class RatingTests
{
    private const float EnoughSeconds = 20 * 60;

    private static bool BoxIsShown => Widgets.Find("RateAccept") is not null;

    [Theory]
    [InlineData(EnoughSeconds, "https://example.org/rate", "..***..")]
    [InlineData(EnoughSeconds / 4, "https://example.org/rate", "....***.")]
    [InlineData(EnoughSeconds, "", ".....")]
    public void BoxComesAndGoesByItsRules(float secondsEachRun, string ratingPage, string expected)
    {
        using var run = new ModuleRun(new Addresses { Rating = ratingPage }, RecGamesExample.Start);
        // Each character of the expected string is one run. With 300 seconds a run, four runs are
        // needed to gather 1200, so the box first shows in the fifth.
        Assert.Equal(expected, string.Concat(expected.Select(_ => Play(run, secondsEachRun) ? '*' : '.')));
    }

    [Theory]
    [InlineData(4, "Popup_Yes", "https://example.org/rate")]
    [InlineData(3, "Popup_Yes", "mailto:help@example.org?subject=Feedback%20on%20Zorvik&body=Hello")]
    [InlineData(5, "Popup_No", "")]
    public void RatingLeadsOnAndEndsTheAsking(int stars, string answer, string link)
    {
        using var run = new ModuleRun(ModuleRun.Everywhere, RecGamesExample.Start);
        // The first run brings all the time needed, and the two short ones bring the launches up
        // to three.
        Assert.Equal([false, false, true], [Play(run, EnoughSeconds), Play(run, 1), Play(run, 1)]);
        // Accepting is blocked until a star is chosen, which is why the loop clicks the star
        // first.
        Assert.False(((Button)Widgets.Find("RateAccept")!).Interactable);
        foreach (string button in (string[])[$"Star{stars}", "RateAccept", answer])
        {
            run.Host.Click(button);
            run.Host.StepSeconds(1);
        }

        Assert.Equal(link == "" ? 0 : 1, run.Host.Platform.Links.Count);
        // Only the start is compared, as the mail's text may go on. With no link expected, the
        // list is already known to be empty.
        Assert.All(run.Host.Platform.Links, opened => Assert.StartsWith(link, opened));
        Assert.NotNull(Widgets.Find("Thanks for your rating!"));

        // For the rest of the run the box comes back frozen on the stars given.
        Scenes.Load(RecGamesExample.MenuScene);
        run.Host.Step(2);
        Assert.Equal(stars, Widgets.Visible<Image>().Count(image => image.Art == "art/star-full.svg"));
        Assert.False(((Button)Widgets.Find("Star1")!).Interactable);
        Assert.False(Play(run, 1));
    }

    [Fact]
    public void TimeBeforeTheCountersAreLoadedIsNotCountedTwice()
    {
        using ModuleRun run = new ModuleRun(new Addresses(), () => { }).Launch();
        // The value is stored while the program runs and before the test asks for the counters.
        // The five seconds that follow must not turn 100 into 105.
        Preferences.SetFloat(RecInfoHolderScript.KEY_PLAY_TIME, 100);
        run.Host.StepSeconds(5);
        Assert.Equal(100, RecInfoHolderScript.Instance.GetCurrentPlaytime(), tolerance: 0.1);
    }

    /// <summary>One run of the program; true when it showed the box.</summary>
    private static bool Play(ModuleRun run, float seconds)
    {
        run.Launch().Host.Step(2);
        run.Host.Runtime.Frame(seconds);
        return BoxIsShown;
    }
}
