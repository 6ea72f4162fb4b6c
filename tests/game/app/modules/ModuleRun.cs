namespace Zorvik.Tests;

/// <summary>A module on its own on the headless host, with a data folder that outlasts a restart.</summary>
internal sealed class ModuleRun(Addresses addresses, Action start, string language = "en") : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("zorvik-modules-");
    private HeadlessHost? host;

    public HeadlessHost Host => host!;

    /// <summary>Every address set, and no server.</summary>
    public static Addresses Everywhere { get; } = new()
    {
        Site = "https://example.org/",
        SocialPage = "https://example.org/social",
        Terms = "https://example.org/terms",
        Privacy = "https://example.org/privacy",
        SupportMail = "help@example.org",
        Rating = "https://example.org/rate",
        GameLink = "https://example.org/game?a=1&b=2",
        GamePicture = "https://example.org/game.png",
        MoreGames = "https://example.org/more",
        SocialShare = "https://example.org/share?u={link}&t={description}",
        TwitterHost = "https://example.org/",
        KakaoShare = "https://example.org/kakao",
    };

    /// <summary>All files in and around the data folder, but for the preferences.</summary>
    public IEnumerable<string> Files => root.EnumerateFiles("*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(Path.Combine(root.FullName, "user", "data"), file.FullName).Replace('\\', '/'))
        .Where(name => !name.StartsWith("preferences.json")).Order(StringComparer.Ordinal);

    /// <summary>Starts the program, after quitting it if it is running.</summary>
    public ModuleRun Launch()
    {
        host?.Dispose();
        host = new HeadlessHost(new AppInfo(ZorvikApp.Name, Path.Combine(root.FullName, "user", "data")) { Language = language, CheckStored = ZorvikApp.CheckStored });
        Addresses.Current = addresses;
        start();
        return this;
    }

    public void Dispose()
    {
        host?.Dispose();
        root.Delete(recursive: true);
    }
}
