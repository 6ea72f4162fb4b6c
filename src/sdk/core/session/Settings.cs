using System.Text.Json;
using Zorvik.Engine;

namespace QuilloSdk;

/// <summary>Where the service is and which game speaks to it. Stored as a JSON asset with camel-case keys.</summary>
public sealed class Settings
{
    private static readonly Utils.Logger logger = new(typeof(Settings));
    private static readonly JsonSerializerOptions format = new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };

    public string ServerAddress { get; set; } = "";

    public int ServerPort { get; set; }

    public int GameProtocolVersion { get; set; }

    public string ZoneName { get; set; } = "";

    public string? AndroidNotificationIconName { get; set; }

    public static Settings Load(string assetName) =>
        Find(assetName) ?? throw new ArgumentException($"Asset '{assetName}' not found.");

    /// <summary>The asset, or blank settings when there is none. Nothing is stored, so the folder is not used.</summary>
    public static Settings CreateOrLoad(string resourcesDir, string assetName) => Find(assetName) ?? new Settings();

    private static Settings? Find(string assetName)
    {
        try
        {
            return Assets.Text($"{assetName}.json") is { } json ? JsonSerializer.Deserialize<Settings>(json, format) : null;
        }
        catch (JsonException error)
        {
            logger.Warning("Asset '{0}' holds no valid settings. {1}", assetName, error.Message);
            return null;
        }
    }
}
