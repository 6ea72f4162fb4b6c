namespace Zorvik;

/// <summary>A tip for the menu's ticker, and when it may be shown. All bounds are inclusive; -1 and "" mean none.</summary>
public sealed record Hint
{
    private const int None = -1;

    /// <summary>Only presets have one.</summary>
    public string? name { get; init; }

    public bool activeAndroid { get; init; } = true;
    public bool activeiOS { get; init; } = true;
    public string presetName { get; init; } = "";

    /// <summary>Only the highest among the viable hints is shown, and never one below 0.</summary>
    public int priority { get; init; } = None;

    public int minLaunchNr { get; init; } = None;
    public int maxLaunchNr { get; init; } = None;
    public string minGameVer { get; init; } = "";
    public string maxGameVer { get; init; } = "";
    public float minHour { get; init; } = None;
    public float maxHour { get; init; } = None;

    /// <summary>Month, point, day: "1.31".</summary>
    public string minDate { get; init; } = "";

    public string maxDate { get; init; } = "";

    /// <summary>The texts by language code.</summary>
    public OrderedDictionary<string, string>? messages { get; init; }

    public bool IsViable(int launches, string version, DateTime now) =>
        activeAndroid
        && Within(launches, minLaunchNr, maxLaunchNr)
        && Within(version, minGameVer, maxGameVer)
        && Within(now.Hour, minHour, maxHour)
        && Within($"{now.Month}.{now.Day}", minDate, maxDate);

    /// <summary>Takes what this hint leaves unset from the preset.</summary>
    public Hint FilledFrom(Hint preset) => this with
    {
        priority = priority < 0 ? preset.priority : priority,
        minLaunchNr = minLaunchNr < 0 ? preset.minLaunchNr : minLaunchNr,
        maxLaunchNr = maxLaunchNr < 0 ? preset.maxLaunchNr : maxLaunchNr,
        minGameVer = minGameVer == "" ? preset.minGameVer : minGameVer,
        maxGameVer = maxGameVer == "" ? preset.maxGameVer : maxGameVer,
        minHour = minHour <= None ? preset.minHour : minHour,
        maxHour = maxHour <= None ? preset.maxHour : maxHour,
        minDate = minDate == "" ? preset.minDate : minDate,
        maxDate = maxDate == "" ? preset.maxDate : maxDate,
        messages = messages is { Count: > 0 } ? messages : preset.messages,
    };

    private static bool Within(double value, double min, double max)
    {
        (bool hasMin, bool hasMax) = (min > None, max > None);
        return Fits(tooEarly: hasMin && value < min, tooLate: hasMax && value > max, wraps: hasMin && hasMax && max < min);
    }

    private static bool Within(string value, string min, string max)
    {
        (bool hasMin, bool hasMax) = (min != "", max != "");
        return Fits(
            tooEarly: hasMin && HintsScript.IsLower(value, min),
            tooLate: hasMax && HintsScript.IsLower(max, value),
            wraps: hasMin && hasMax && HintsScript.IsLower(max, min));
    }

    // A window that ends before it begins wraps round, as 22 to 6 o'clock does.
    private static bool Fits(bool tooEarly, bool tooLate, bool wraps) => wraps ? !tooEarly || !tooLate : !tooEarly && !tooLate;
}

/// <summary>One configuration of hints.</summary>
public readonly record struct HintsSettingsSet(bool active, bool randomizeOrder, Hint[]? presets, Hint[]? hints);
