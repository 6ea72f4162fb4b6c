namespace Zorvik;

/// <summary>The language of the recommended games' texts.</summary>
public static class RecGamesLanguageManager
{
    public static string GetLanguageAbbr() => ModuleLanguages.ForConfiguration(ModuleLanguages.SystemLanguage);
}
