namespace Zorvik;

/// <summary>The short way to a text of the current language.</summary>
public static class Texts
{
    public static string Get(string key) => LocalizationManager.instance.GetLocalizedValue(key);

    /// <summary>Fills the text's "{0}". A slip in a translation then shows as it is, where a format string would throw.</summary>
    public static string Format(string key, object value) => Get(key).Replace("{0}", value.ToString());
}
