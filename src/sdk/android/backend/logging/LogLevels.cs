namespace QuilloSdk.Android;

/// <summary>Which levels the system log lets through, by tag. Every facade call asks, so the JVM is asked only now and then.</summary>
internal sealed class LogLevels
{
    public const int LevelsConfigCheckInterval = 1000;

    private const int VerbosePriority = 2;

    private readonly Lock gate = new();
    private readonly Dictionary<string, (bool[] Enabled, int ChecksLeft)> levelsConfig = [];

    /// <summary>The system log's number for a level.</summary>
    public static int Priority(LogType logType) => VerbosePriority + (int)logType;

    public bool Enabled(string tag, LogType logType)
    {
        lock (gate)
        {
            var (enabled, checksLeft) = levelsConfig.GetValueOrDefault(tag);
            if (checksLeft == 0)
                (enabled, checksLeft) = (ReadLevels(tag), LevelsConfigCheckInterval);
            levelsConfig[tag] = (enabled, checksLeft - 1);
            return enabled[(int)logType];
        }
    }

    private static bool[] ReadLevels(string tag)
    {
        using var frame = LocalFrame.Open();
        return [.. Logger.LogTypes.Select(logType => Util.Log.IsLoggable(tag, Priority(logType)))];
    }
}
