/*
 * Tells whether a tag may log at a level, from a table per tag that holds the system log's
 * answers. Enabled finds or creates the tag's TagLevels under a single lock, which guards the map
 * and the tables and counters inside it. Each TagLevels refills its whole table after a set number
 * of questions, so a changed system setting takes effect only at the next refill.
 */
namespace QuilloSdk.Android;

/// <summary>The levels that the system log lets through, by tag. Every facade call asks, so the JVM's answers are kept.</summary>
internal sealed class LogLevels
{
    public const int LevelsConfigCheckInterval = 1000;

    /// <summary>The system log's priority for each level.</summary>
    public static readonly IReadOnlyDictionary<LogType, int> LevelsIds = new Dictionary<LogType, int>
    {
        [LogType.Verbose] = 2,
        [LogType.Debug] = 3,
        [LogType.Info] = 4,
        [LogType.Warning] = 5,
        [LogType.Error] = 6,
    };

    private readonly Lock gate = new();
    private readonly Dictionary<string, TagLevels> byTag = [];

    public bool Enabled(string tag, LogType logType)
    {
        lock (gate)
        {
            if (!byTag.TryGetValue(tag, out var levels))
                byTag[tag] = levels = new TagLevels(tag);
            return levels.Enabled(logType);
        }
    }

    private sealed class TagLevels(string tag)
    {
        private readonly Dictionary<LogType, bool> levelsConfig = [];
        /// <summary>
        /// Starts at the interval so that the first question fills the empty table: 1000 becomes
        /// 1001, which refreshes and resets to 0, and the next refresh comes with question 1001.
        /// </summary>
        private int levelsConfigCheckCounter = LevelsConfigCheckInterval;

        public bool Enabled(LogType logType)
        {
            if (++levelsConfigCheckCounter >= LevelsConfigCheckInterval)
            {
                UpdateLevelsConfig();
                levelsConfigCheckCounter = 0;
            }

            // Throws for a level that Logger.LogTypes does not list, since only those are filled
            // in.
            return levelsConfig[logType];
        }

        private void UpdateLevelsConfig()
        {
            foreach (var level in Logger.LogTypes)
                levelsConfig[level] = CheckLogEnabled(level);
        }

        private bool CheckLogEnabled(LogType level)
        {
            using var frame = LocalFrame.Open();
            return Util.Log.IsLoggable(tag, LevelsIds[level]);
        }
    }
}
