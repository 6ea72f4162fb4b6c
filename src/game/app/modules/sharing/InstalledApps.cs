using Zorvik;

namespace SocialManager;

/// <summary>Looks for other programs in the desktop's lists of applications, where the system keeps such lists.</summary>
internal static class InstalledApps
{
    public static bool Has(string id) =>
        Cache.IsPlainName(id) && DataFolders().Any(folder => File.Exists(Path.Combine(folder, "applications", id + ".desktop")));

    private static IEnumerable<string> DataFolders() =>
        (Environment.GetEnvironmentVariable("XDG_DATA_DIRS") ?? "/usr/local/share:/usr/share")
            .Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Prepend(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData));
}
