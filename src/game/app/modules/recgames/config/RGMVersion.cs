using Zorvik.Engine;

namespace Zorvik;

/// <summary>The versions of the recommended-games module and of its cached configuration.</summary>
public static class RGMVersion
{
    public static string LocalRecGamesVersion =>
        Preferences.GetString(RecGamesDownloader.LOCAL_DOWNLOADED_VERSION_KEY) is { Length: > 0 } stored ? stored : "default";

    public static string? EnginePluginVersion => ModuleVersion.Read("RGMVersion");
}
