/*
 * Checks which Debug calls reach the log under the Globals switches, and how their text is
 * formatted. A stopped clock makes the time prefix predictable, and the logged entries are
 * compared as one ordered list.
 */
using Zorvik.Engine;

namespace Zorvik.Model.Tests;

public sealed class DebugTests : ModelTest
{
    [Fact]
    public void SwitchesSilenceTheChannelsButNotWarningsAndErrors()
    {
        Clock.Wall = new StoppedClock();
        Globals.LOG_STANDARD = false;

        Debug.Log("hidden");
        Debug.LogQuen("hidden");
        Debug.LogFormat("hidden {0}", 1);
        // A null message is logged as an empty text after the time prefix.
        Debug.LogAPP(null);
        Debug.Log("always", context: null);
        Debug.LogError("error", "table");
        Debug.LogWarningFormat("no {0}", "prefix");
        // Lets LogFormat through although LOG_STANDARD is still off. The malformed format must not
        // throw: its text and argument are joined with a space.
        Globals.LOG_QUILLO = true;
        Debug.LogFormat("stray {", "brace");

        string[] expected =
        [
            "Info: 14:03:07.045: ",
            "Info: 14:03:07.045: always",
            "Error: 14:03:07.045: error (table)",
            "Warning: no prefix",
            "Info: 14:03:07.045: stray { brace",
        ];
        Assert.Equal(expected, Logged.Select(entry => entry.ToString()));
    }

    private sealed class StoppedClock : TimeProvider
    {
        /// <summary>
        /// Fixing the zone to UTC keeps the expected hour at 14 on any machine.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => new(2024, 5, 6, 14, 3, 7, 45, TimeSpan.Zero);
    }
}
