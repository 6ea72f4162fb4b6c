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

    /// <summary>The program's own measure of its stored values, applied as it starts, before anything is stored.</summary>
    public StoredValuesCheck? CheckStored { get; init; }
}

/// <summary>The running program and its ways to the outside.</summary>
public static class App
{
    private static readonly SearchValues<char> LinkCharacters =
        SearchValues.Create("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789-._~:/?#[]@!$&'()*+,;=%");

    /// <summary>What was reported before the program listened, in order: each trouble, and the end of each that lasts.</summary>
    private static readonly Queue<(Trouble Trouble, bool Ended)> unheard = [];
    private static IPlatform? platform;
    private static TroubleListener? troubleListener;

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

    /// <summary>
    /// Hears the player ask, outside the program's own screens, for it to end, as by the window's close button: false keeps
    /// it running, for the program to ask the player first. A request to stop from the system is never put to it.
    /// </summary>
    public static Func<bool>? MayClose { get; set; }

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
    /// Has the program hear, on the main thread, of each trouble that is reported and of the end of each that lasts, so
    /// that it can tell the player in its own screens. Those reported before it listens, such as an unreadable file at the
    /// start, wait for it.
    /// </summary>
    public static void ListenToTroubles(Action<Trouble> reported, Action<Trouble> ended)
    {
        troubleListener = new TroubleListener(reported, ended);
        while (unheard.TryDequeue(out var news))
            troubleListener.Hear(news.Trouble, news.Ended);
    }

    /// <summary>Whether the program tells troubles in its own screens; when not, the host's notice is all the player gets.</summary>
    internal static bool ShowsTroubles => troubleListener is not null;

    /// <summary>Logs trouble with the user's machine, has the host show its notice, and the program hear of it. Any thread.</summary>
    public static void Report(Trouble trouble)
    {
        Log.Warning(trouble.Message);
        platform?.Notify(trouble.Message);
        Post(trouble, ended: false);
    }

    /// <summary>
    /// A trouble that lasts is over: writes that failed land again. The program takes down what it tells of it. Any thread.
    /// </summary>
    /// <param name="trouble">Of the kind and place of the one that is over, with the news in its message.</param>
    public static void ReportEnd(Trouble trouble)
    {
        Log.Info(trouble.Message);
        Post(trouble, ended: true);
    }

    /// <summary>
    /// The player has read this trouble. One of the start is stored until then, so that a kill before it is read leaves it
    /// to be told at the next start. Main thread.
    /// </summary>
    public static void Acknowledge(Trouble trouble) => Preferences.NewsShown(trouble);

    internal static void Attach(AppInfo info, IPlatform? host)
    {
        (Info, platform, QuitRequested, LinkFailed, MayClose, troubleListener) = (info, host, false, null, null, null);
        unheard.Clear();
    }

    private static void Post(Trouble trouble, bool ended) => MainThread.Post(() =>
    {
        if (troubleListener is { } listener)
            listener.Hear(trouble, ended);
        else
            unheard.Enqueue((trouble, ended));
    });

    private sealed record TroubleListener(Action<Trouble> Reported, Action<Trouble> Ended)
    {
        public void Hear(Trouble trouble, bool ended) => (ended ? Ended : Reported)(trouble);
    }
}
