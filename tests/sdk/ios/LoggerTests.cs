/*
 * Checks which levels LoggerImpliOS writes for a given LOG_LEVEL by logging one line per type and
 * comparing the host's log; an unset or lowercase name counts as Info.
 */
namespace QuilloSdk.Ios.Tests;

public sealed class LoggerTests : BridgeTest
{
    [Theory]
    [InlineData(null, LogType.Info)]
    [InlineData("verbose", LogType.Info)]
    [InlineData("VERBOSE", LogType.Verbose)]
    [InlineData("WARN", LogType.Warning)]
    [InlineData("ASSERT", LogType.Error)]
    public void LinesFromTheChosenLevelUpAreWrittenWhole(string? level, LogType lowest)
    {
        string? before = Environment.GetEnvironmentVariable("LOG_LEVEL");
        Environment.SetEnvironmentVariable("LOG_LEVEL", level);
        var logger = new LoggerImpliOS("Tag");
        // Put back before anything is logged, so the logger must have read its level on
        // construction.
        Environment.SetEnvironmentVariable("LOG_LEVEL", before);

        // The percent sign, the at sign and the line break would show if the text were taken for a
        // native format or split into lines.
        foreach (var type in Logger.LogTypes)
            logger.LogFormat(type, "Context", "100%@\n{0}", [7]);

        Assert.Equal(
            Logger.LogTypes.Where(type => type >= lowest).Select(type => $"{type} [Tag] Context: 100%@\n7"),
            Host.Logged.Select(entry => entry.Message));
    }
}
