using System.Buffers;

namespace Zorvik.Engine;

/// <summary>What a host knows about the program that it runs.</summary>
/// <param name="DataFolder">Where this user's preferences, caches and log are kept.</param>
public sealed record AppInfo(string Name, string DataFolder)
{
    public string Version { get; init; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>A language tag such as "de" or "pt-BR".</summary>
    public string Language { get; init; } = "en";

    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");
}

/// <summary>The running program and its ways to the outside.</summary>
public static class App
{
    private static readonly SearchValues<char> LinkCharacters =
        SearchValues.Create("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789-._~:/?#[]@!$&'()*+,;=%");

    private static readonly Queue<Trouble> untold = [];
    private static IPlatform? platform;
    private static Action<Trouble>? troubleTold;

    /// <summary>Until a host starts, only the asset folder means anything.</summary>
    public static AppInfo Info { get; private set; } = new("", "");

    public static string Name => Info.Name;

    public static string Version => Info.Version;

    public static string Language => Info.Language;

    public static string DataFolder => Info.DataFolder;

    public static string Clipboard
    {
        get => Platform.Clipboard;
        set => Platform.Clipboard = value;
    }

    /// <summary>Hears, on the main thread, of a link that was taken but that no program could open after all.</summary>
    public static Action<string>? LinkFailed { get; set; }

    public static bool QuitRequested { get; private set; }

    internal static IPlatform Platform => platform ?? throw new InvalidOperationException("No host is running.");

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>
    /// Opens a web, mail or app link, and returns at once: false when nothing took it, and <see cref="LinkFailed"/> when that
    /// shows only later. Files are never opened, since that can run them.
    /// </summary>
    public static bool OpenLink(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out Uri? uri) || uri.IsFile)
            return false;

        // Apps expect their links to the letter, and Uri would add a slash to "app://send?". It only steps in to escape.
        return Platform.OpenLink(link.ContainsAnyExcept(LinkCharacters) ? uri.AbsoluteUri : link,
            () => MainThread.Post(() => LinkFailed?.Invoke(link)));
    }

    /// <summary>
    /// Hears, on the main thread, of each trouble that is told, so that the program can show it in its own screens. Those
    /// told before it is set, such as an unreadable file at the start, wait for it.
    /// </summary>
    public static Action<Trouble>? TroubleTold
    {
        get => troubleTold;
        set
        {
            troubleTold = value;
            while (value is not null && untold.TryDequeue(out Trouble? trouble))
                value(trouble);
        }
    }

    /// <summary>Whether the program shows troubles in its own screens; when not, the host's notice is all the player gets.</summary>
    internal static bool ShowsTroubles => troubleTold is not null;

    /// <summary>Logs trouble with the user's machine, has the host pass it on, and the program show it. Any thread.</summary>
    public static void Notify(Trouble trouble)
    {
        Log.Warning(trouble.Message);
        platform?.Notify(trouble.Message);
        MainThread.Post(() =>
        {
            if (troubleTold is { } told)
                told(trouble);
            else
                untold.Enqueue(trouble);
        });
    }

    /// <summary>
    /// The program has shown the player this trouble. One of the start is stored until then, so that a kill before it shows
    /// leaves it to be told at the next start. Main thread.
    /// </summary>
    public static void Shown(Trouble trouble) => Preferences.Shown(trouble);

    internal static void Attach(AppInfo info, IPlatform? host)
    {
        (Info, platform, QuitRequested, LinkFailed, troubleTold) = (info, host, false, null, null);
        untold.Clear();
    }
}
