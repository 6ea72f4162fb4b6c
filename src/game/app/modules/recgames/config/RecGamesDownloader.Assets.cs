using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Zorvik.Engine;

namespace Zorvik;

// Fetching the icons and the apps-info file, one at a time.
public sealed partial class RecGamesDownloader
{
    /// <summary>A picture of this size is what stands in for one that could not be made.</summary>
    private const int PlaceholderSize = 8;

    private readonly List<string> assetsToDownloadList = [];

    public static bool textureIsValid([NotNullWhen(true)] Texture? texture) =>
        texture is not (null or { Width: PlaceholderSize, Height: PlaceholderSize });

    public static void saveGameIconPictureToFile(Texture texture, string path) => Cache.Write(path, texture);

    public static void saveAppsInfoConfigToFile(ConfigNode config, string path) => Cache.Write(path, config);

    /// <summary>Whether a new version is being fetched, which the cached one stands in for meanwhile.</summary>
    public bool IsFetching { get; private set; }

    /// <summary>The share of the new version's files that have been dealt with, from 0 to 1.</summary>
    public float Progress { get; private set; }

    public IEnumerator StartDownloadingNewRecGamesAssets(params ConfigNode[] lists)
    {
        string[] paths = [.. lists.SelectMany(list => list.Items).Select(item => item.Text)];
        (IsFetching, Progress) = (true, 0);
        for (int i = 0; i < paths.Length; i++)
        {
            Debug.LogFormat("Assets: {0}", paths[i]);
            assetsToDownloadList.Add(FileNameOf(paths[i]));
            yield return DownloadRecGamesAsset(baseUrl + paths[i], FileNameOf(paths[i]));
            Progress = (i + 1f) / paths.Length;
        }

        IsFetching = false;
    }

    public IEnumerator DownloadRecGamesAsset(string url, string fileName)
    {
        if (!Cache.IsPlainName(fileName))
        {
            Debug.LogWarningFormat("Uncorrect file: {0}", url);
            yield break;
        }

        WebRequest request = WebRequest.Get(url);
        yield return request;
        if (request.Error is not null)
        {
            Debug.LogWarningFormat("Error downloading file: {0} : {1}", fileName, request.Error);
        }
        else if (fileName.EndsWith(".png", StringComparison.Ordinal)
            && Images.Decode(request.Bytes) is var image && textureIsValid(image))
        {
            Debug.LogFormat("{0} ends with png ", fileName);
            saveGameIconPictureToFile(image, StagingPath + fileName);
        }
        else if (CachedName(fileName) == AppsInfoName
            && ConfigNode.Parse(request.Text) is var config && RecGamesParser.IsSound(config))
        {
            Debug.LogFormat("{0}: ends with json", fileName);
            saveAppsInfoConfigToFile(config, StagingPath + AppsInfoName);
        }
        else
        {
            Debug.LogWarningFormat("Uncorrect file: {0}", fileName);
        }
    }

    /// <summary>Everything that was asked for has arrived, and the configuration is among it.</summary>
    public bool downloadWasSuccesful() =>
        assetsToDownloadList.Select(CachedName).Append(AppsInfoName)
            .All(name => Cache.IsPlainName(name) && File.Exists(StagingPath + name));

    /// <summary>The last part of an asset's path; empty when any part of it is not a plain name.</summary>
    private static string FileNameOf(string path) => path.Split('/') is var parts && parts.All(Cache.IsPlainName) ? parts[^1] : "";

    private static string CachedName(string fileName) =>
        fileName.EndsWith(".json", StringComparison.Ordinal) ? AppsInfoName : fileName;
}
