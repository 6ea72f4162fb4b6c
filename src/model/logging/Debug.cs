using System.Globalization;
using Zorvik.Engine;
using EngineLog = Zorvik.Engine.Log;

namespace Zorvik.Model;

/// <summary>The game's log: time-stamped lines on channels that <see cref="Globals"/> switches. Any thread may write.</summary>
public static partial class Debug
{
    /// <summary>The standard channel.</summary>
    public static void Log(object? message) => Write(Globals.LOG_STANDARD, message);

    /// <summary>The game-flow trace.</summary>
    public static void LogQuen(object? message) => Write(Globals.LOG_QUEN, message);

    /// <summary>The online-flow trace.</summary>
    public static void LogQuen2(object? message) => Write(Globals.LOG_QUEN2, message);

    /// <summary>The application's life cycle.</summary>
    public static void LogAPP(object? message) => Write(Globals.LOG_APP, message);

    /// <summary>The channel of other packages.</summary>
    public static void LogFremdSDK(object? message) => Write(Globals.LOG_FREMDSDKS, message);

    /// <summary>The channel of the SDK and the modules.</summary>
    public static void LogFormat(string format, params object?[] args)
    {
        if (Globals.LOG_QUILLO || Globals.LOG_FREMDSDKS)
            EngineLog.Info(Line(Fill(format, args)));
    }

    /// <summary>Writes whatever the switches say.</summary>
    public static void Log(object? message, object? context) => EngineLog.Info(Line(message, context));

    public static void LogWarning(object? message, object? context = null) => EngineLog.Warning(Line(message, context));

    public static void LogWarningFormat(string message, params object?[] args) => EngineLog.Warning(Fill(message, args));

    public static void LogError(object? message, object? context = null) => EngineLog.Error(Line(message, context));

    /// <summary>Reports a fault in our own code; bad input is a warning instead.</summary>
    public static void LogException(Exception exception, object? context = null)
    {
        if (context is not null)
            LogError(exception.Message, context);
        EngineLog.Exception(exception);
    }

    public static string getTimestamp() => Clock.Now.ToString("HH:mm:ss.fff: ", CultureInfo.InvariantCulture);

    private static void Write(bool channelOn, object? message)
    {
        if (channelOn)
            EngineLog.Info(Line(message));
    }

    private static string Line(object? message, object? context = null) =>
        context is null ? getTimestamp() + message : $"{getTimestamp()}{message} ({context})";

    private static string Fill(string format, object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            // A stray brace, say from a downloaded text, must not turn a log line into a crash.
            return string.Join(' ', [format, .. args]);
        }
    }
}
