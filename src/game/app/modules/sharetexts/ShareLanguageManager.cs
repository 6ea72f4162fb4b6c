namespace Zorvik;

/// <summary>A fixed language for the share texts, or the system's.</summary>
public enum ShareGameLanguages
{
    AUTO, DUTCH, ENGLISH, FRENCH, GERMAN, ITALIAN, JAPANESE, POLISH,
    PORTUGUESE, RUSSIAN, SPANISH, SWEDISH, TURKISH, HUNGARIAN, CHINESE,
}

/// <summary>The texts of posts and invitations on the social network.</summary>
public sealed class ShareLanguageManager : TextTableComponent<ShareLanguageManager>
{
    public const string DEFAULT_FB_SHARE_FOLDER_PATH = "FBShareTexts/";

    /// <summary>In the order of <see cref="ShareGameLanguages"/>, after its first.</summary>
    private static readonly string[] Languages =
        ["nl", "en", "fr", "de", "it", "ja", "pl", "pt", "ru", "es", "sv", "tr", "hu", "zh"];

    public ShareGameLanguages gameLanguage { get; set; }

    protected override string TextAsset => $"{DEFAULT_FB_SHARE_FOLDER_PATH}{GetFBShareFileName()}.xml";

    /// <summary>The id of the interface language that the system speaks; 0, English, when the game does not speak it.</summary>
    public static int GetCountryCodeID() =>
        Math.Max(0, World.LanguageCodes.Select(ModuleLanguages.WithoutRegion).ToList().IndexOf(ModuleLanguages.SystemLanguage));

    public string GetGameLanguage() => Languages.ElementAtOrDefault((int)gameLanguage - 1) ?? ModuleLanguages.SystemLanguage;

    public string GetCountryCode() => ModuleLanguages.ForTextFile(GetGameLanguage(), Languages);

    public string GetFBShareFileName() => GetCountryCode() + "_fb_share";

    protected override void Report(string problem) => Debug.LogWarningFormat("{0}", problem);

    protected override Dictionary<string, string> LoadTexts()
    {
        Dictionary<string, string> texts = base.LoadTexts();
        Debug.LogFormat("LoadShareLanguageFile: {0}, SystemLanguage: {1}",
            GetLangString(ShareLanguageKeyConstants.FB_ABBR_KEY), ModuleLanguages.SystemLanguage);
        return texts;
    }
}
