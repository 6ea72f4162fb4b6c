/*
 * Compares the server's project file with the stored version, and fetches the assets when the
 * version differs or the cache is damaged. InitConfig or InitTestModeDunvaleConfig has to run
 * before UpdateConfigData, which otherwise finds no server and reports a failure. New files are
 * gathered in the staging folder, and StoreDownload then swaps that folder in for the cached
 * assets and records the version in the preferences. The outcome reaches listeners through the
 * events, raised after the cache has been dealt with.
 */
using System.Collections;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>Keeps the cached recommended games up to date. A download is gathered apart, so a failed one costs nothing.</summary>
public sealed partial class RecGamesDownloader : Component
{
    public const string VERSION_KEY = "version";
    public const string ASSETS_KEY = "assets";
    public const string ASSETS_COMMON_KEY = "assetsCommon";
    public const string ASSETS_ANDROID_KEY = "assetsAndroid";
    public const string ASSETS_IOS_KEY = "assetsIOS";
    /// <summary>
    /// Holds the cached assets' version, with "-dirty" added after an incomplete download.
    /// RGMVersion reports it as it stands.
    /// </summary>
    public const string LOCAL_DOWNLOADED_VERSION_KEY = "localRecGamesVersion";
    public const string TEST_MODE_SERVER_APP_NAME_FOLDER = "test/";
    public const string TEST_MODE_REC_CONFIG_FILE_NAME = "project_dev.json";

    /// <summary>
    /// CachedName maps any ".json" asset to this name, so the server may call the file something
    /// else and the parser still finds it.
    /// </summary>
    private const string AppsInfoName = "appsInfoConfig.json";

    /// <summary>
    /// These stay empty until Configure runs, and an empty baseUrl means that there is no server.
    /// </summary>
    private string configUrl = "", baseUrl = "", configFileName = "";

    /// <summary>The cache is up to date.</summary>
    public event Action? EventLoadedLocally;

    /// <summary>The project file did not arrive, for this reason.</summary>
    public event Action<string>? EventFailedToDownload;

    /// <summary>A new version was fetched; true when all of it arrived.</summary>
    public event Action<bool>? EventAssetsDownloaded;

    public static string REC_GAMES_FOLDER_PATH => App.DataFolder + "/RecGames/";

    public static string REC_GAMES_ASSETS_PATH => REC_GAMES_FOLDER_PATH + "Assets/";

    public static string REC_APPS_INFO_CONFIG_FILE_PATH => REC_GAMES_ASSETS_PATH + AppsInfoName;

    private static string StagingPath => REC_GAMES_FOLDER_PATH + "Staging/";

    public void InitConfig() => Configure(RecGamesSettings.CreateOrLoad());

    /// <summary>Uses the server's test folder in place of this game's.</summary>
    public void InitTestModeDunvaleConfig() => Configure(RecGamesSettings.CreateOrLoad() with
    {
        ServerAppNameFolder = TEST_MODE_SERVER_APP_NAME_FOLDER,
        ServerConfigFileName = TEST_MODE_REC_CONFIG_FILE_NAME,
    });

    /// <summary>Raises exactly one of the three events.</summary>
    public IEnumerator UpdateConfigData()
    {
        Cache.DropStaged(REC_GAMES_FOLDER_PATH);
        if (baseUrl == "")
        {
            EventFailedToDownload?.Invoke("No server is set.");
            yield break;
        }

        Debug.Log("----------------------------Load Data: " + configUrl);
        WebRequest request = WebRequest.Get(configUrl);
        yield return request;
        Debug.Log("----------------------------Load Data end");
        ConfigNode project = ConfigNode.Parse(request.Text);
        if (request.Error is not null || !project.IsObject)
        {
            EventFailedToDownload?.Invoke("Error downloading JSON, " + (request.Error ?? "the answer is not a JSON object."));
            yield break;
        }

        // Saved before the versions are compared, so this file can be newer than the cached
        // assets. The version in the preferences is what decides about a download, not this copy.
        saveMainRecGamesConfigToFile(project);
        string remote = project[VERSION_KEY].Text;
        ConfigNode[] lists = [project[ASSETS_COMMON_KEY], project[ASSETS_ANDROID_KEY]];
        Debug.LogFormat("RemoteVersion: {0}, RemoteAssetsNumber: {1}", remote, project[ASSETS_KEY].Items.Count());
        // An equal version is not enough: if a listed icon has gone missing from the cache, the
        // same version is fetched again.
        if (!checkNewVersion(remote) && IsCacheIntact(lists))
        {
            Debug.LogFormat("{0} version is the latest, not needed update", remote);
            EventLoadedLocally?.Invoke();
            yield break;
        }

        Debug.LogFormat("Rec Games assets should be updated to: {0} version", remote);
        // downloadWasSuccesful merely looks whether the files exist, so a leftover from an earlier
        // run would pass for a new arrival. If the folder cannot be removed, nothing is fetched
        // and the event reports false.
        bool hasCleanStart = Cache.DeleteFolder(StagingPath);
        if (hasCleanStart)
            yield return StartDownloadingNewRecGamesAssets(lists);
        bool stored = hasCleanStart && StoreDownload(remote);
        EventAssetsDownloaded?.Invoke(stored);
    }

    /// <summary>Any other version counts as new, a lower one too, so that the server can take a release back.</summary>
    public bool checkNewVersion(string remoteVersion)
    {
        string local = Preferences.GetString(LOCAL_DOWNLOADED_VERSION_KEY);
        Debug.LogFormat("Remote Version; {0}; Local Version: {1}", remoteVersion, local);
        // A stored "1.4-dirty" differs from "1.4", which is how an incomplete download comes to be
        // tried again.
        return remoteVersion != local;
    }

    public void saveMainRecGamesConfigToFile(ConfigNode project) => Cache.Write(REC_GAMES_FOLDER_PATH + configFileName, project);

    protected override void OnCreate() => Debug.Log("----------------------------RecGamesDownloader");

    /// <summary>
    /// Checks the files under the names they are cached by: the configuration must be sound, and
    /// anything else must be readable as an image. Empty lists pass without a look at the disk.
    /// </summary>
    private static bool IsCacheIntact(ConfigNode[] lists) =>
        lists.SelectMany(list => list.Items).Select(path => CachedName(FileNameOf(path.Text))).All(name => name == AppsInfoName
            ? RecGamesParser.IsSound(Cache.ReadJson(REC_APPS_INFO_CONFIG_FILE_PATH))
            : Cache.IsPlainName(name) && Cache.ReadImage(REC_GAMES_ASSETS_PATH + name) is not null);

    private void Configure(RecGamesSettings settings)
    {
        (baseUrl, configFileName) = (settings.BaseServerAddress, settings.ServerConfigFileName);
        // Nothing is put between the parts, so the address and the folder must bring their own
        // "/". The app's folder applies to the project file alone; asset paths are joined straight
        // to baseUrl.
        configUrl = baseUrl + settings.ServerAppNameFolder + configFileName;
    }

    /// <summary>Makes the download the cache. An incomplete one only replaces nothing, and is fetched again.</summary>
    private bool StoreDownload(string version)
    {
        bool complete = downloadWasSuccesful();
        // An incomplete download is wanted only when the cached configuration is unusable; some
        // files are then better than none.
        bool wanted = complete || !RecGamesParser.IsSound(Cache.ReadJson(REC_APPS_INFO_CONFIG_FILE_PATH));
        // The staging folder is missing when not one file was written, and then there is nothing
        // to swap.
        bool stored = wanted && Directory.Exists(StagingPath) && Cache.Swap(StagingPath, REC_GAMES_ASSETS_PATH);
        // A complete download whose swap failed records nothing, so the old version stays on
        // record. An incomplete one that was wanted is marked even if nothing could be swapped.
        if (stored || (wanted && !complete))
        {
            Preferences.SetString(LOCAL_DOWNLOADED_VERSION_KEY, complete ? version : $"{version}-dirty");
            Preferences.Save();
        }

        Cache.DeleteFolder(StagingPath);
        return complete && stored;
    }
}
