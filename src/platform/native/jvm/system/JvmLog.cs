namespace QuilloNative.Jvm;

/// <summary>The system log, which writes to the engine's.</summary>
/// <param name="level">The name of the lowest level that is written. Any other text means <c>INFO</c>.</param>
internal sealed class JvmLog(string? level)
{
    public const string LevelVariable = "LOG_LEVEL";

    private const int Verbose = 2, Debug = 3, Info = 4, Warning = 5, Error = 6;

    private readonly int lowestPriority = level switch
    {
        "VERBOSE" => Verbose,
        "DEBUG" => Debug,
        "WARN" => Warning,
        "ERROR" or "ASSERT" => Error,
        _ => Info,
    };

    public static int Println(int priority, string? tag, string? message)
    {
        var line = $"{tag}: {message}";
        Action<string> write = priority >= Error ? Log.Error : priority == Warning ? Log.Warning : Log.Info;
        write(line);
        return line.Length;
    }

    public bool IsLoggable(string? tag, int priority) => priority >= lowestPriority;
}
