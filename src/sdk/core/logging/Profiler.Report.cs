/*
 * Turns the recorded samples into the text that the Log methods write. The list is flat and in the
 * order begun, so a sample's descendants directly follow it with greater depths. AppendLevel walks
 * it once, calling itself for each deeper run, and all the calls share one index.
 */
using System.Globalization;
using System.Text;

namespace QuilloSdk;

public sealed partial class Profiler
{
    private const double NsecToMsec = 1e-06;

    /// <summary>The samples as one line of JSON-like text, nested as they ran.</summary>
    public string GetReport()
    {
        var report = new StringBuilder($"{{\"name\": \"{Name}\"");
        if (Enabled)
        {
            var index = 0;
            var total = AppendLevel(report.Append(", \"samples\": "), Samples ?? [], ref index);
            report.Append($", \"samplesDurationMs\": {Milliseconds(total)}");
        }

        return report.Append('}').ToString();
    }

    /// <summary>Appends the samples of one depth with their descendants, and returns the level's total nanoseconds.</summary>
    private static long AppendLevel(StringBuilder report, List<Sample> samples, ref int index)
    {
        // The first sample sets the depth of this level; a shallower one ends the loop and is left
        // for the caller. An empty list gives "[]" and a total of 0.
        var first = index;
        var total = 0L;
        report.Append('[');
        while (index < samples.Count && samples[index].Depth == samples[first].Depth)
        {
            if (index > first)
                report.Append(", ");
            var sample = samples[index++];
            var duration = sample.DurationNs;
            total += duration;
            report.Append($"{{\"name\": \"{sample.Name}\", \"durationMs\": {Milliseconds(duration)}, \"state\": \"{sample.State}\"");
            if (index < samples.Count && samples[index].Depth > sample.Depth)
            {
                var nested = AppendLevel(report.Append(", \"subSamples\": "), samples, ref index);
                report.Append($", \"subSamplesTotalDurationMs\": {Milliseconds(nested)}");
                // A 10 ms sample with children of 3 and 4 ms has 7 nested and 3 remaining. The
                // duration is read again because a running sample has grown while its children
                // were written.
                report.Append($", \"remainingDurationMs\": {Milliseconds(sample.DurationNs - nested)}");
            }

            report.Append('}');
        }

        report.Append(']');
        return total;
    }

    /// <summary>
    /// 1,500,000 ns gives "1.5"; the invariant culture keeps the decimal point whatever the user's
    /// locale.
    /// </summary>
    private static string Milliseconds(long nanoseconds) => (nanoseconds * NsecToMsec).ToString("G15", CultureInfo.InvariantCulture);
}
