namespace Zorvik;

/// <summary>The version of the share-text module.</summary>
public static class TSMVersion
{
    public static string? EnginePluginVersion => ModuleVersion.Read("TSMVersion");
}
