using Zorvik.Engine;

namespace Zorvik;

/// <summary>The version texts that are packaged with the modules.</summary>
internal static class ModuleVersion
{
    public static string? Read(string resource)
    {
        string? version = Assets.Text($"versions/{resource}.txt")?.Trim();
        if (version is null)
            Debug.LogWarningFormat("{0} resource is missing.", resource);
        return version;
    }
}
