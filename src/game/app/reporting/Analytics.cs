namespace Zorvik;

/// <summary>Usage events. They go to the log and nowhere else.</summary>
public static class Analytics
{
    public static void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters = null) =>
        Debug.Log($"Analytics: {Describe(name, parameters)}");

    internal static string Describe(string name, IReadOnlyDictionary<string, string>? parameters) =>
        parameters is { Count: > 0 } ? $"{name} {string.Join(' ', parameters.Select(p => $"{p.Key}={p.Value}"))}" : name;
}
