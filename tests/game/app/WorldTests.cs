/*
 * Drives played time, events, sound, vibration and statistics through a game session made anew for
 * each test, and reads the outcome from the host's log and sounds, the preferences and the
 * widgets. Time moves by hand: stepped frames are play, and a clock advanced during a pause is
 * background time. Damaged stores are tried by restarting the session with the values in place.
 * Haptics.Motor is static and outlives a session, so Dispose clears it.
 */
using System.Text.RegularExpressions;

namespace Zorvik.Tests;

/// <summary>Played time, events, sound and vibration.</summary>
public sealed class WorldTests : IDisposable
{
    private readonly GameSession session = new();

    private static World World => World.getInstance();

    private HeadlessHost Host => session.Host;

    /// <summary>
    /// Keeps the text after the prefix, in log order, for the two families of events under test, so
    /// that other events sent along the way do not disturb the exact lists.
    /// </summary>
    private IEnumerable<string> AttributionEvents => Host.Logged
        .Select(entry => entry.Message.Split("Attribution: "))
        .Where(parts => parts.Length == 2 && (parts[1].StartsWith("custom_played") || parts[1].StartsWith("win_")))
        .Select(parts => parts[1]);

    [Fact]
    public void PausesCountTheirOwnLengthAndPlayedTimeOnlyOnce()
    {
        // The end of a pause that never began must add nothing.
        World.PauseWork(pause: false);
        Assert.Equal(0, World.backgroundTime);

        for (int pause = 0; pause < 3; pause++)
        {
            Host.StepSeconds(10);
            Host.Runtime.SetPaused(true);
            Host.Time.Advance(TimeSpan.FromSeconds(7));
            Host.Runtime.SetPaused(false);
        }

        // Three pauses of 7 s make 21. Were each pause to add the earlier ones again, it would be
        // 7 + 14 + 21 = 42.
        Assert.Equal(21, World.backgroundTime, tolerance: 0.01);
        Assert.Equal(Clock.Elapsed, Preferences.GetFloat("played"), tolerance: 0.01);
    }

    [Fact]
    public void PlayedTimeEventsRepeatEveryFiveMinutesButMarkTheHalfHourOnce()
    {
        // Six frames of 100 s add 600 s, hence two five-minute events. The total of 2600 s is past
        // 1800, so the half-hour mark goes out too, and its value30 is carried along in the
        // ten-minute event after it.
        Preferences.SetFloat("played", 2000);
        Host.FrameSeconds = 100;
        Host.Step(6);
        World.savePlayed();
        World.savePlayed();

        Assert.Equal(
            [
                "custom_played5min value=5", "custom_played5min value=5",
                "custom_played30min value30=1", "custom_played10min value30=1 value10=1",
            ],
            AttributionEvents);
    }

    [Fact]
    public void NegativeStoredTimesCountFromNothing()
    {
        // Taken as stored, -5000 and 3600 s of play would still be below zero and reach no mark.
        // Counted from nothing, 3600 s give 12 five-minute events and each longer mark once.
        session.RestartWithStored(("played", -5000), ("played5", -3000), ("played60", -9000));
        Host.FrameSeconds = 100;
        Host.Step(36);
        World.savePlayed();

        Assert.Equal(
            [("custom_played10min", 1), ("custom_played30min", 1), ("custom_played5min", 12), ("custom_played60min", 1)],
            AttributionEvents.CountBy(text => text.Split(' ')[0]).OrderBy(count => count.Key, StringComparer.Ordinal)
                .Select(count => (count.Key, count.Value)));
    }

    [Fact]
    public void ThirdWinAndEveryLaterOneSendsBothEvents()
    {
        const string First = "win_1_offline_game win_1_offline_game=1";
        const string Third = "win_3_offline_games win_1_offline_game=1 win_3_offline_games=1";
        for (int win = 0; win < 4; win++)
            World.SendNewEvent(Globals.EVENT_WON);

        // Wins one and two send one event each, wins three and four send two each, which makes
        // six.
        Assert.Equal([First, First, First, Third, First, Third], AttributionEvents);
    }

    [Fact]
    public void SwitchingSoundOffIsSilentAndSwitchingItOnIsHeard()
    {
        Host.Platform.Sounds.Clear();
        session.Go("Settings_Title Settings_Sound Settings_Animations Settings_Sound Settings_Animations");

        // Of the five clicks, the one that switches sound off and the one made while it is off
        // leave no sound.
        Sounds[] heard = [Sounds.Button, Sounds.Switch_On, Sounds.Button];
        Assert.Equal(heard.Select(World.ClipOf), Host.Platform.Sounds.Select(sound => sound.Asset));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 5)]
    [InlineData(2, 2)]
    public void VibrationFollowsItsMode(int mode, int expected)
    {
        // The counter takes the motor's place: of the five calls below, mode 0 lets none through,
        // mode 1 all and mode 2 two.
        int vibrations = 0;
        (Haptics.Motor, Prefs.vibrationen) = (() => vibrations++, mode);
        Haptics.Notification(NotificationFeedback.Warning);
        Haptics.Selection2();
        Haptics.Notification(NotificationFeedback.Success);
        Haptics.Impact(ImpactFeedback.Light);
        Haptics.Selection();

        Assert.Equal(expected, vibrations);
    }

    [Fact]
    public void StatisticsRoundDownAndShowASliverForNothing()
    {
        Preferences.SetInt(PrefKeys.GamesWon, 2);
        Preferences.SetInt(PrefKeys.GamesDrawn, 1);
        session.Go("Profil_Title Statistic_Title");

        // Two wins in three games are 66.67 %, cut to 66. A share of 0% still gets 0.005 of its
        // ring, while the one without a figure has an empty ring.
        Assert.Equal(
            ["66%", "0%", Texts.Get("Statistic_Na")],
            Widgets.Visible<Label>().Where(label => label.Owner.Name == "Percent").Select(label => label.Text));
        Assert.Equal([0.66f, 0.005f, 0], Widgets.Visible<RadialFill>().Select(ring => ring.Amount));
    }

    [Fact]
    public void NegativeStoredCountersCountAsNoGames()
    {
        // Added up as stored, the games would be 2 - 1 - 1 = 0, which leaves no total to divide
        // by.
        session.RestartWithStored(
            (PrefKeys.GamesWon, 2), (PrefKeys.GamesDrawn, -1), (PrefKeys.GamesLost, -1),
            (PrefKeys.TournamentsWon, -1), (PrefKeys.TournamentsLost, 2));
        session.Go("Profil_Title Statistic_Title");

        // The pattern lets a minus sign through, so a negative counter on show would fail the
        // comparison.
        Assert.Equal(
            ["100%", "2", "0", "0", "0%", "0", "2"],
            Widgets.Visible<Label>().Select(label => label.Text).Where(text => Regex.IsMatch(text, @"^-?\d+%?$")));
        Assert.Equal(1, Prefs.Count(PrefKeys.TournamentsWon));
    }

    [Fact]
    public void SafeAreaMarginsFollowTheirSwitch()
    {
        session.StartGame(opponents: 1);
        SafeArea_Wrapper safeArea = Scenes.Find<SafeArea_Wrapper>()!;
        Assert.Equal([0.84f, 1], [WidthShare(active: true), WidthShare(active: false)], (a, b) => Math.Abs(a - b) < 0.01f);

        float WidthShare(bool active)
        {
            safeArea.active = active;
            // The panel's bounds are read only after the frames that lay it out anew. With the
            // margins on, they take 16 % of the container's width.
            Host.Step(2);
            Widget panel = safeArea.Owner.Require<Widget>();
            return panel.Bounds.Width / panel.Container!.Bounds.Width;
        }
    }

    public void Dispose()
    {
        Haptics.Motor = null;
        session.Dispose();
    }
}
