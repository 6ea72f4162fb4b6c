using System.Globalization;

namespace QuilloSdk;

/// <summary>Builds a log line's message for every logger back-end. A bad format is reported in the line, not thrown.</summary>
internal static class LogMessage
{
    public static string Format(string? format, object?[]? args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format!, args ?? [null]);
        }
        catch (ArgumentNullException error) when (format is null)
        {
            return $"Failed to format message. Format is null. Exception: {error}";
        }
        catch (FormatException error)
        {
            return $"Failed to format message. Invalid arguments. Exception: {error}";
        }
    }
}
