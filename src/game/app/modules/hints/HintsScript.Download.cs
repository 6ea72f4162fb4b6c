using System.Collections;
using Zorvik.Engine;

namespace Zorvik;

// Where the configuration comes from: the server, the cache or the package.
public sealed partial class HintsScript
{
    public const string VERSION_KEY = "version";
    public const string HINTS_FILE_NAME_KEY = "hintsFile";

    private const string downloadFolderName = "hintsDownload";
    private const string usedFolderName = "hints";
    private const string bodyFileName = "hintsFile.json";
    private const string headerFileDefault = "Hints/hintsHeader.json";
    private const string bodyFileDefault = "Hints/hintsFile.json";

    private HintsSettings settings = new("");

    private static string DownloadFolder => Path.Combine(App.DataFolder, downloadFolderName);

    private static string UsedFolder => Path.Combine(App.DataFolder, usedFolderName);

    private static string bodyFileDownloadPath => Path.Combine(DownloadFolder, bodyFileName);

    private static string bodyFilePath => Path.Combine(UsedFolder, bodyFileName);

    private string headerFileDownloadPath => Path.Combine(DownloadFolder, settings.HeaderFileName);

    private string headerFilePath => Path.Combine(UsedFolder, settings.HeaderFileName);

    public void InitEditorConfig() => settings = HintsSettings.CreateOrLoad();

    /// <summary>Uses what is on this machine at once, so that the ticker never waits, and then asks for newer.</summary>
    public IEnumerator UpdateConfigData()
    {
        Cache.DropStaged(UsedFolder);
        string localVersion = UseLocalConfig();
        if (settings.ServerAddress == "")
            yield break;

        // What an earlier run left here must not pass for this run's download.
        if (!Cache.DeleteFolder(DownloadFolder))
            yield break;

        yield return DownloadAnAsset(settings.ServerAddress + settings.HeaderFileName, headerFileDownloadPath);
        ConfigNode header = Cache.ReadJson(headerFileDownloadPath);
        if (!header.Exists || (localVersion != "" && !IsLower(localVersion, header[VERSION_KEY].Text)))
            yield break;

        string bodyName = header[HINTS_FILE_NAME_KEY].Text;
        if (!Cache.IsPlainName(bodyName))
        {
            Debug.LogWarning($"The hints' header names no plain file: \"{bodyName}\"");
            yield break;
        }

        yield return DownloadAnAsset(settings.ServerAddress + Uri.EscapeDataString(bodyName), bodyFileDownloadPath);
        ConfigNode body = Cache.ReadJson(bodyFileDownloadPath);

        // The header goes last: it vouches for the body.
        if (TryUse(body) && Cache.Write(bodyFilePath, body))
            Cache.Write(headerFilePath, header);
    }

    /// <summary>Writes the file only when JSON has arrived.</summary>
    public IEnumerator DownloadAnAsset(string url, string filePath)
    {
        WebRequest request = WebRequest.Get(url);
        yield return request;
        ConfigNode json = request.Error is null ? ConfigNode.Parse(request.Text) : default;
        if (json.Exists && filePath.EndsWith(".json", StringComparison.Ordinal))
            Cache.Write(filePath, json);
        else
            Debug.Log($"No hints from {url}: {request.Error ?? "it is not JSON."}");
    }

    /// <summary>Takes the cached configuration into use, or else the packaged one, and gives its version.</summary>
    private string UseLocalConfig()
    {
        if (TryUse(Cache.ReadJson(bodyFilePath)))
            return Cache.ReadJson(headerFilePath)[VERSION_KEY].Text;

        return TryUse(ConfigNode.Parse(Assets.Text(bodyFileDefault))) && Assets.Text(headerFileDefault) is { } header
            ? ConfigNode.Parse(header)[VERSION_KEY].Text
            : "0.0";
    }

    private bool TryUse(ConfigNode body)
    {
        HintsSettingsSet parsed = ParseSettingsJson(body, out bool success);
        if (!success)
            return false;

        (settingsSet, settingsSetInited) = (parsed, true);
        UpdateViableHintsList();
        onJsonLoaded?.Invoke();
        return true;
    }
}
