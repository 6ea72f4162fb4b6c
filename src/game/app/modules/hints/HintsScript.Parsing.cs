/*
 * Turns a configuration's JSON into a HintsSettingsSet and compares dotted version numbers.
 * ParseSettingsJson reads the hints first, then the presets they name, and last lets WithPreset
 * fill the hints from those presets. A preset goes through the same ParseHintJson as a hint.
 * Nothing here touches the script's state: TryUse puts the result into use, and UpdateConfigData
 * asks IsLower whether the server's version is newer.
 */
namespace Zorvik;

// Reading a configuration.
public sealed partial class HintsScript
{
    /// <summary>
    /// The order counts: ParseHintJson adds the messages in it, and GetHintsTranslatedText falls
    /// back on the first one. A language that is not listed here is dropped.
    /// </summary>
    private static readonly string[] LANG_CODES =
        ["en", "de", "pl", "fr", "it", "es", "pt", "nl", "ja", "ko", "zh", "ru", "ar", "tr", "hu"];

    public static HintsSettingsSet ParseSettingsJson(ConfigNode json) => ParseSettingsJson(json, out _);

    /// <summary>A configuration that is switched off is a success, with no hints.</summary>
    public static HintsSettingsSet ParseSettingsJson(ConfigNode json, out bool success)
    {
        ConfigNode settings = json["HintsSettings"];
        // Success speaks for the shape alone, so a configuration that is switched off still
        // replaces the one in use.
        success = settings.IsObject && json["Hints"].IsArray;
        if (!success || !settings["active"].Flag(true) || !settings["activeAndroid"].Flag(true))
            return default;

        Hint[] hints = [.. json["Hints"].Items.Select(ParseHintJson)];
        Hint[] presets =
        [
            .. hints.Select(hint => hint.presetName).Distinct().Where(name => name != "" && settings["presets"][name].Exists)
                .Select(name => ParseHintJson(settings["presets"][name]) with { name = name }),
        ];
        Hint[] filled = [.. hints.Select(hint => WithPreset(hint, presets))];
        return new HintsSettingsSet(active: true, settings["randomOrder"].Flag(), presets, filled);
    }

    public static Hint ParseHintJson(ConfigNode json) => new()
    {
        activeiOS = json["activeIOS"].Flag(true),
        activeAndroid = json["activeAndroid"].Flag(true),
        presetName = json["preset"].Text,
        priority = json["priority"].Integer(-1),
        minLaunchNr = json["minLaunchNr"].Integer(-1),
        maxLaunchNr = json["maxLaunchNr"].Integer(-1),
        minGameVer = json["minGameVersion"].Text,
        maxGameVer = json["maxGameVersion"].Text,
        minHour = json["minHour"].Number(-1),
        maxHour = json["maxHour"].Number(-1),
        minDate = json["minDate"].Text,
        maxDate = json["maxDate"].Text,
        messages = json["message"] is { Exists: true } texts
            ? new(LANG_CODES.Where(code => texts[code].Exists).Select(code => KeyValuePair.Create(code, texts[code].Text)))
            : null,
    };

    public static bool GetHintWithName(Hint[]? presets, string name, out Hint hint)
    {
        Hint? found = presets?.FirstOrDefault(preset => preset.name == name);
        hint = found ?? new Hint();
        return found is not null;
    }

    /// <summary>Compares dotted numbers part by part. A missing part is 0, and what is no digit is passed over.</summary>
    public static bool IsLower(string first, string second)
    {
        (string[] left, string[] right) = (first.Split('.', ','), second.Split('.', ','));
        // With "1.2" and "1.10" the second parts decide, 2 < 10, so the first is lower; "1.2" and
        // "1.2.0" come out equal.
        for (int i = 0; i < Math.Max(left.Length, right.Length); i++)
        {
            // A part too big for an int cannot be read, and then neither version counts as lower.
            if (!TryReadPart(left, i, out int a) || !TryReadPart(right, i, out int b))
                return false;
            if (a != b)
                return a < b;
        }

        return false;
    }

    public static bool IsGreater(string first, string second) => IsLower(second, first);

    /// <summary>
    /// The leading "0" turns a missing part into 0, and "7b" into "07", which is 7.
    /// </summary>
    private static bool TryReadPart(string[] parts, int index, out int number) =>
        int.TryParse("0" + string.Concat((parts.ElementAtOrDefault(index) ?? "").Where(char.IsAsciiDigit)), out number);

    private static Hint WithPreset(Hint hint, Hint[] presets)
    {
        if (hint.presetName == "")
            return hint;

        Hint filled = GetHintWithName(presets, hint.presetName, out Hint preset) ? hint.FilledFrom(preset) : hint;
        // A priority still at -1 after the filling becomes 0, the lowest that
        // UpdateViableHintsList keeps.
        return filled with { priority = Math.Max(0, filled.priority) };
    }
}
