/*
 * Checks what loggers write, how they follow the registered back-end, and how the profiler reports
 * nested timings. Log lines are read back from the host through Logged, while profiler reports are
 * parsed as JSON and compared by their sums, as the durations themselves vary from run to run.
 */
using System.Text.Json;
using QuilloSdk.InMemory;
using Zorvik.Engine;

namespace QuilloSdk.Tests;

public class LoggingTests : SdkTest
{
    /// <summary>
    /// Doubled braces are literal, so the first format gives "{7}". "{1}" asks for a second
    /// argument that is not there. Only the start is compared, because exception text follows.
    /// </summary>
    [Theory]
    [InlineData("{{{0}}}", "T: C: {7}")]
    [InlineData("{1}", "T: C: Failed to format message. Invalid arguments. Exception: ")]
    [InlineData(null, "T: C: Failed to format message. Format is null. Exception: ")]
    public void ALineIsWrittenAtItsLevelWhateverTheFormat(string? format, string start)
    {
        new Logger("T", "C").Warning(format, 7);
        Assert.StartsWith(start, Assert.Single(Logged(LogSeverity.Warning)));
    }

    [Fact]
    public void ALoggerFollowsABackEndRegisteredAfterItsFirstUse()
    {
        var logger = new Utils.Logger(this);
        Assert.True(logger.DebugEnabled);
        Backend.Register(new InMemoryBackend());
        Assert.False(logger.DebugEnabled);
    }

    [Fact]
    public void AReportNestsItsSamplesAndAddsThemUp()
    {
        var profiler = new Profiler("call", enabled: true);
        profiler.Profile("A", () => profiler.Profile("B", () => profiler.Profile("C", () => 0)));
        // The exception must pass through the profiler, and the sample must still be closed, as
        // its Finished state shows below.
        Assert.Throws<TimeoutException>(() => profiler.Profile("D", () => throw new TimeoutException()));

        static double Ms(JsonElement owner, string name = "durationMs") => owner.GetProperty(name).GetDouble();
        var report = JsonElement.Parse(profiler.GetReport());
        var (a, d) = (report.GetProperty("samples")[0], report.GetProperty("samples")[1]);
        var b = a.GetProperty("subSamples").EnumerateArray().Single();
        Assert.Equal("C", b.GetProperty("subSamples")[0].GetProperty("name").GetString());
        Assert.Equal("Finished", d.GetProperty("state").GetString());
        // Only direct children are subtracted: C already lies within B. Likewise the report total
        // adds A and D, not their nested samples.
        Assert.Equal(Ms(a) - Ms(b), Ms(a, "remainingDurationMs"), 1e-6);
        Assert.Equal(Ms(a) + Ms(d), Ms(report, "samplesDurationMs"), 1e-6);

        var disabled = new Profiler("call", enabled: false);
        // A disabled profiler still runs the action and returns its result, but records no
        // samples.
        Assert.Equal(1, disabled.Profile("A", () => 1));
        Assert.Equal("""{"name": "call"}""", disabled.GetReport());
    }
}
