namespace Zorvik;

/// <summary>A fixed language for the share texts, or the system's.</summary>
public enum ShareGameLanguages
{
    AUTO, DUTCH, ENGLISH, FRENCH, GERMAN, ITALIAN, JAPANESE, POLISH,
    PORTUGUESE, RUSSIAN, SPANISH, SWEDISH, TURKISH, HUNGARIAN, CHINESE,
}

/// <summary>The texts of posts and invitations on the social network.</summary>
public sealed partial class ShareLanguageManager : TextTableComponent<ShareLanguageManager>
{
    public const string DEFAULT_FB_SHARE_FOLDER_PATH = "FBShareTexts/";

    /// <summary>In the order of <see cref="ShareGameLanguages"/>, after its first.</summary>
    private static readonly string[] Languages =
        ["nl", "en", "fr", "de", "it", "ja", "pl", "pt", "ru", "es", "sv", "tr", "hu", "zh"];

    public ShareGameLanguages gameLanguage { get; set; }

    protected override string TextAsset => $"{DEFAULT_FB_SHARE_FOLDER_PATH}{GetFBShareFileName()}.xml";

    public string GetGameLanguage() => Languages.ElementAtOrDefault((int)gameLanguage - 1) ?? SystemLanguage;

    public string GetCountryCode() => LanguageCodes.ForTextFile(GetGameLanguage(), Languages);

    public string GetFBShareFileName() => GetCountryCode() + "_fb_share";

    protected override void Report(string problem) => Debug.LogWarningFormat("{0}", problem);

    protected override Dictionary<string, string> LoadTexts()
    {
        Dictionary<string, string> texts = base.LoadTexts();
        Debug.LogFormat("LoadShareLanguageFile: {0}, SystemLanguage: {1}",
            GetLangString(ShareLanguageKeyConstants.FB_ABBR_KEY), SystemLanguage);
        return texts;
    }
}
