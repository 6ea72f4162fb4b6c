using Zorvik;

namespace SocialManager;

/// <summary>A fixed language for the social texts, or the system's.</summary>
public enum GameLanguages
{
    AUTO, CHINESE, DUTCH, ENGLISH, FRENCH, GERMAN, INDONESIAN, ITALIAN,
    JAPANESE, KOREAN, POLISH, PORTUGUESE, RUSSIAN, SPANISH, THAI, TURKISH,
}

/// <summary>Shares texts about the game by mail, on the social network and through messengers.</summary>
public sealed partial class SocialScript : TextTableComponent<SocialScript>
{
    public const string DEFAULT_TRANSLATIONS_FOLDER_NAME = "SocialTranslations";

    /// <summary>In the order of <see cref="GameLanguages"/>, after its first.</summary>
    private static readonly string[] Languages =
        ["zh", "nl", "en", "fr", "de", "id", "it", "ja", "ko", "pl", "pt", "ru", "es", "th", "tr"];

    public SocialSettings Settings { get; private set; } = new();

    public GameLanguages gameLanguage { get; set; }

    protected override string TextAsset => $"{DEFAULT_TRANSLATIONS_FOLDER_NAME}/{GetCountryCode()}_social_strings.xml";

    public static bool DoesFileExist(string path) => File.Exists(path);

    public string GetGameLanguage() => Languages.ElementAtOrDefault((int)gameLanguage - 1) ?? ModuleLanguages.SystemLanguage;

    public string GetCountryCode() => ModuleLanguages.ForTextFile(GetGameLanguage(), Languages);

    public void ReInitLanguageValues() => LoadTexts();

    public void LoadEditorSettings()
    {
        Settings = SocialSettings.CreateOrLoad();
        instagramTexture = Settings.InstagramTexture;
        Debug.Log("LoadEditorSettings: Loaded languages list: " + Settings.LanguagesList);
        Debug.Log("LoadEditorSettings: Loaded usernameRegex: " + Settings.UsernameRegex);
    }

    public bool IsAppInstalled(string packageId)
    {
        Debug.Log(" ********LaunchOtherApp ");
        return InstalledApps.Has(packageId);
    }

    // At creation, so that the very call that brings the module into being already sends the right links.
    protected override void OnKept()
    {
        LoadEditorSettings();
        SocialNetwork.Instance.Init();
    }

    protected override void Report(string problem) => Debug.Log(problem);

    protected override string Clean(string text) => base.Clean(text).Replace("&amp;", "&");
}
