namespace Zorvik;

/// <summary>The short way to a text of the current language.</summary>
public static class Texts
{
    public static string Get(string key) => LocalizationManager.instance.GetLocalizedValue(key);

    /// <summary>Fills the text's "{0}". A slip in a translation then shows as it is, where a format string would throw.</summary>
    public static string Format(string key, object value) => Get(key).Replace("{0}", value.ToString());

    /// <summary>
    /// A share in percent as the language writes it: "33%", "33 %" or "%33". The runtime writes the space between number
    /// and sign as a plain one, where a line may break; it becomes U+00A0.
    /// </summary>
    public static string Percent(int percent) =>
        (percent / 100m).ToString("P0", LocalizationManager.instance.Culture).Replace(' ', '\u00A0');
}
