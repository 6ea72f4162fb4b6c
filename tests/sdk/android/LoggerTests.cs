/*
 * Checks how Logger splits, formats and filters its entries on the Android backend. The
 * constructor puts a SystemLog in the place of the VM's Log class, and it records each printed
 * line and counts the level queries for one tag.
 */
using QuilloNative.Jvm;

namespace QuilloSdk.Android.Tests;

public sealed class LoggerTests
{
    private readonly SystemLog log = new();

    public LoggerTests() => Backend.Register(new AndroidBackend(JvmLibrary.CreateVm().Implement("Log", log)));

    [Fact]
    public void EachLineIsAnEntryAndEachTagHasItsOwnLevels()
    {
        var (chatty, quiet) = (new Logger("chatty", "C"), new Logger("quiet", "Q"));

        // The argument is itself a line break, so the text becomes "a", "b" and an empty last
        // line, each an entry of its own.
        chatty.Verbose("a{0}b\n", '\n');
        quiet.Info("dropped");
        // The format asks for a second argument that is not there. The logger must not throw, and
        // writes the failure at the warning's own priority.
        quiet.Warning("{1}", "one argument");
        chatty.Error("e");

        Assert.Equal(["2 chatty C: a", "2 chatty C: b", "2 chatty C: "], log.Lines[..3]);
        Assert.StartsWith("5 quiet Q: Failed to format message. Invalid arguments. Exception: ", log.Lines[3]);
        Assert.Equal("6 chatty C: e", log.Lines[^1]);
    }

    [Fact]
    public void LevelsAreAskedForOnceInAThousandChecksFromAnyThread()
    {
        var logger = new Logger("chatty", "C");

        // Levels are read at the first check and again after each full interval. Three intervals
        // and one more check make four readings, each with one query per log type.
        Parallel.For(0, 3 * LogLevels.LevelsConfigCheckInterval + 1, _ => Assert.True(logger.DebugEnabled));

        Assert.Equal(4 * Logger.LogTypes.Count, log.ChattyQueries);
    }

    private sealed class SystemLog
    {
        public List<string> Lines { get; } = [];
        public int ChattyQueries { get; private set; }

        /// <summary>
        /// The quiet tag passes from priority 5 up, which drops Info and lets Warning through.
        /// </summary>
        public bool IsLoggable(string tag, int priority) => tag == "chatty" ? ++ChattyQueries > 0 : priority >= 5;

        public int Println(int priority, string tag, string message)
        {
            Lines.Add($"{priority} {tag} {message}");
            return message.Length;
        }
    }
}
