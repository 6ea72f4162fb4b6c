namespace Zorvik;

/// <summary>The version of the notifications module.</summary>
public static class FBNVersion
{
    public static string? EnginePluginVersion => ModuleVersion.Read("TFBNotifVersion");
}
