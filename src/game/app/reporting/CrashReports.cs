using Zorvik.Engine;

namespace Zorvik;

/// <summary>Reports of faults that the game survived, with the keys that describe its state. They go to the log.</summary>
public static class CrashReports
{
    public static void SetKey(string key, string value) => Debug.Log($"Crash key: {key}={value}");

    public static void Report(Exception exception) => Log.Exception(exception);
}
