/*
 * Builds a RecommendedGames from the apps-info JSON, taken from the download cache or from the
 * package as versionTypeRecGames says. The GetRecommendedGames overloads fill in the path and then
 * the language, and the last one reads the node, picks three games, has GetAppInfo read them and
 * adds the rating box. Texts missing in the wanted language fall back on the backup language,
 * except in the rating box. IsSound stands apart from this path: the downloader calls it before it
 * stores a configuration and when it judges the cached one.
 */
using Zorvik.Engine;
using static Zorvik.RecommendedGames;
using static Zorvik.RecommendedGames.versionTypeRecGames;

namespace Zorvik;

/// <summary>Reads the downloaded or the packaged configuration into <see cref="RecommendedGames"/>.</summary>
public sealed partial class RecGamesParser
{
    public const string REC_GAMES_KEY = "RecommendedGames";
    public const string REC_GAMES_TITLE_KEY = "title";
    public const string REC_GAMES_ANDROID_KEY = "appsAndroid";
    public const string REC_GAMES_IOS_KEY = "appsIOS";
    public const string REC_GAMES_FIRST_APP_KEY = "app1";
    public const string REC_GAMES_SECOND_APP_KEY = "app2";
    public const string REC_GAMES_THIRD_APP_KEY = "app3";
    public const string APP_INFO_NAME_KEY = "appName";
    public const string APP_INFO_IMG_NORMAL_KEY = "imgFileNameNormal";
    public const string APP_INFO_IMG_SELECTED_KEY = "imgFileNameSelected";
    public const string APP_INFO_ANDROID_STORE_KEY = "androidStoreUrl";
    public const string APP_INFO_IOS_STORE_KEY = "iOSStoreUrl";

    /// <summary>
    /// These names serve twice: as the keys of the Android choice, and as the names of the game
    /// entries when no choice is given.
    /// </summary>
    private static readonly string[] Slots = [REC_GAMES_FIRST_APP_KEY, REC_GAMES_SECOND_APP_KEY, REC_GAMES_THIRD_APP_KEY];
    /// <summary>
    /// IsSound checks the file names under these keys, both in the games' entries and in the
    /// rating's Config. A new key that names a file must be added here, or its value goes
    /// unchecked.
    /// </summary>
    private static readonly string[] FileKeys = [APP_INFO_IMG_NORMAL_KEY, APP_INFO_IMG_SELECTED_KEY, StarEmptyKey, StarFullKey];

    private readonly string rgMainLanguage, rgDefaultBackupLangauge;

    public RecGamesParser()
    {
        var settings = RecGamesSettings.CreateOrLoad();
        (rgMainLanguage, rgDefaultBackupLangauge) = (settings.MainLanguageISOCode, settings.DefaultBackupLanguageISOCode);
    }

    /// <summary>
    /// An empty main language means that the system's language is followed, and it is looked up
    /// again at each use.
    /// </summary>
    private string Language => rgMainLanguage == "" ? RecGamesLanguageManager.GetLanguageAbbr() : rgMainLanguage;

    /// <summary>Whether a download is a configuration whose files are plain names and whose links lead to the web.</summary>
    public static bool IsSound(ConfigNode node) =>
        node[REC_GAMES_KEY].IsObject && node[REC_GAMES_KEY].Members.Append(node[RateKey]["Config"]).All(entry =>
            FileKeys.Select(key => entry[key].Text).All(name => name == "" || Cache.IsPlainName(name))
            && entry[APP_INFO_ANDROID_STORE_KEY].Text is var link && (link == "" || Links.IsWeb(link)));

    /// <summary>
    /// Joins the name as it is, without checking it. Any type but the remote one leads to the
    /// packaged folder.
    /// </summary>
    public static string GetFilePath(string name, versionTypeRecGames versionType) =>
        versionType == REMOTE_REC_GAMES
            ? RecGamesDownloader.REC_GAMES_ASSETS_PATH + name
            : RecGamesPanel.DEFAULT_REC_GAMES_FOLDER_PATH + name;

    /// <summary>
    /// The name is checked before a path is made of it, so one that is not plain gives null and
    /// nothing is read.
    /// </summary>
    public static Texture? GetTextureWithName(string name, versionTypeRecGames versionType) =>
        Cache.IsPlainName(name) ? GetAppTexture2D(GetFilePath(name, versionType), versionType) : null;

    public static Texture? GetAppTexture2D(string path, versionTypeRecGames versionType)
    {
        // Packaged images are looked up as "png" whatever the configuration says: "icon" and
        // "icon.jpg" both become "icon.png".
        if (versionType == DEFAULT_REC_GAMES)
            return Assets.Image(Path.ChangeExtension(path, "png"));

        // A type that is neither packaged nor remote has no image, and ends in the same log line
        // and null as an unreadable file.
        Texture? image = versionType == REMOTE_REC_GAMES ? Cache.ReadImage(path) : null;
        if (image is null)
            Debug.LogFormat("File: {0} wrong file", path);
        return image;
    }

    public RecommendedGames? GetRecommendedGames(versionTypeRecGames versionType) => GetRecommendedGames(
        versionType == REMOTE_REC_GAMES
            ? RecGamesDownloader.REC_APPS_INFO_CONFIG_FILE_PATH
            : RecGamesPanel.DEFAULT_REC_GAMES_CONFIG_FILE_PATH,
        versionType);

    public RecommendedGames? GetRecommendedGames(string path, versionTypeRecGames versionType) =>
        GetRecommendedGames(path, Language, versionType);

    /// <summary>
    /// A packaged path comes without its ".json", which is added here, while a cached path comes
    /// whole.
    /// </summary>
    public RecommendedGames? GetRecommendedGames(string path, string langCode, versionTypeRecGames versionType)
    {
        (ConfigNode node, string version) = versionType switch
        {
            DEFAULT_REC_GAMES => (ConfigNode.Parse(Assets.Text(path + ".json")), "default"),
            REMOTE_REC_GAMES => (Cache.ReadJson(path), RGMVersion.LocalRecGamesVersion),
            _ => (default, ""),
        };
        // Null tells the caller that this source has no readable configuration; no other source is
        // tried here.
        if (!node.Exists)
            return null;

        ConfigNode chosen = node[REC_GAMES_KEY][REC_GAMES_ANDROID_KEY];
        // The first slot decides for all three. If "appsAndroid" holds app1 "chess", app2 "golf"
        // and app3 "quiz", those entries are read; if its app1 is missing or empty, the entries
        // named "app1", "app2" and "app3" are read instead.
        string[] keys = chosen[Slots[0]].Text == "" ? Slots : [.. Slots.Select(slot => chosen[slot].Text)];
        var games = new RecommendedGames(GetTitleRecGames(node, langCode), versionType)
        {
            version = version,
            app1 = GetAppInfo(node, keys[0], langCode, versionType),
            app2 = GetAppInfo(node, keys[1], langCode, versionType),
            app3 = GetAppInfo(node, keys[2], langCode, versionType),
        };
        // Has to follow the construction, because the rating's images are found through the games'
        // versionType.
        games = WithRating(games, node[RateKey], langCode);
        Debug.LogFormat("RecGames for lang: {0}", langCode);
        return games;
    }

    public RecommendedGame GetAppInfo(ConfigNode node, string appKey, string langCode, versionTypeRecGames versionType)
    {
        // Packaged icons have a folder constant of their own, so GetFilePath, which serves the
        // star images, does not fit here.
        string folder = versionType == REMOTE_REC_GAMES
            ? RecGamesDownloader.REC_GAMES_ASSETS_PATH
            : RecGamesPanel.DEFAULT_REC_GAMES_ICONS_FOLDER_PATH;
        return new RecommendedGame(
            Icon(GetAppFileNameNormal(node, appKey)), Icon(GetAppFileNameSelected(node, appKey)),
            GetAppStoreUrl(node, appKey), GetAppName(node, appKey, langCode), GetDefaultAppName(node, appKey));

        // A missing or unreadable icon leaves null in its place, and the game is still returned
        // with its texts and link.
        Texture? Icon(string name) => Cache.IsPlainName(name) ? GetAppTexture2D(folder + name, versionType) : null;
    }

    public string GetTitleRecGames(ConfigNode node, string langCode) =>
        Translated(node[REC_GAMES_KEY][REC_GAMES_TITLE_KEY], langCode, "Title RG");

    /// <summary>
    /// The appKey also goes along as the label for the log line about a missing translation.
    /// </summary>
    public string GetAppName(ConfigNode node, string appKey, string langCode) =>
        Translated(node[REC_GAMES_KEY][appKey][APP_INFO_NAME_KEY], langCode, appKey);

    /// <summary>
    /// Reads the backup language directly, whatever language is in use, and has nothing further to
    /// fall back on.
    /// </summary>
    public string GetDefaultAppName(ConfigNode node, string appKey) =>
        node[REC_GAMES_KEY][appKey][APP_INFO_NAME_KEY][rgDefaultBackupLangauge].Text;

    public string GetAppFileNameNormal(ConfigNode node, string appKey) => node[REC_GAMES_KEY][appKey][APP_INFO_IMG_NORMAL_KEY].Text;

    public string GetAppFileNameSelected(ConfigNode node, string appKey) =>
        node[REC_GAMES_KEY][appKey][APP_INFO_IMG_SELECTED_KEY].Text;

    /// <summary>A game without a page of its own leads to the maker's list of games.</summary>
    public string GetAppStoreUrl(ConfigNode node, string appKey) =>
        LinkOf(node[REC_GAMES_KEY][appKey], Addresses.Current.MoreGames);

    /// <summary>
    /// An empty link counts as missing. The rating box shares this method, since its Config keeps
    /// its link under the same key as a game's entry.
    /// </summary>
    private static string LinkOf(ConfigNode entry, string usual) =>
        entry[APP_INFO_ANDROID_STORE_KEY].Text is { Length: > 0 } link ? link : usual;

    private string Translated(ConfigNode texts, string langCode, string what)
    {
        // An empty text counts as missing too: with "en" as the backup, an empty "pl" beside an
        // "en" of "Play" gives "Play".
        if (texts[langCode].Text is { Length: > 0 } text)
            return text;

        Debug.LogFormat("{0} for lang: {1} not found. try to load default({2}) lang", what, langCode, rgDefaultBackupLangauge);
        // The backup text may be empty as well, and is then returned as it is.
        return texts[rgDefaultBackupLangauge].Text;
    }
}
