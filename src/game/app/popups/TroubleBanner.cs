using System.Collections;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>
/// Decides what the banner tells the player of their settings and saved game, so that a damaged file or a full disk is
/// never news only to the console. One trouble at a time, each on the screen that is on show when its turn comes. The news
/// of a start is told until the player has read it; a trouble that lasts, such as saves that fail, comes back on every
/// screen the player comes to until the engine reports its end, and the table keeps a marker of it meanwhile.
/// </summary>
/// <remarks>
/// The steps, each with one name: the engine <em>reports</em> a trouble, and later the <em>end</em> of one that lasts; the
/// banner <em>opens</em> a notice of it over a screen; the player has <em>read</em> it once it stood there a while with
/// nothing over it, and the engine is then asked to <em>acknowledge</em> it; the notice <em>closes</em> by its OK, with its
/// screen, or with the end of its trouble.
/// </remarks>
internal static class TroubleBanner
{
    /// <summary>The news of the start that the player has not yet read, in the order reported.</summary>
    private static readonly Queue<Trouble> news = [];

    /// <summary>The troubles that hold now, each with the screen over which its notice last closed, if it has.</summary>
    private static readonly List<(Trouble Trouble, Scene? ClosedOver)> lasting = [];

    /// <summary>The notice asked for or on show; null while none is.</summary>
    internal static TroubleNotice.Content? Open { get; private set; }

    /// <summary>Why saves fail now, while they do: what the player would lose by quitting.</summary>
    internal static Trouble? SavesFail =>
        lasting.Select(entry => entry.Trouble).FirstOrDefault(trouble => trouble.Kind == TroubleKind.NotStored);

    /// <summary>Hears the troubles of this run, those of its start included.</summary>
    public static void Listen(World world)
    {
        news.Clear();
        lasting.Clear();
        Open = null;
        App.ListenToTroubles(Reported, Ended);
        world.StartRoutine(OpenEach(world));
    }

    /// <summary>The screen that the player sees: the newest scene over the boot scene that is not a pop-up.</summary>
    internal static Scene? ScreenOnShow()
    {
        // Asked in every frame, so it allocates nothing.
        IReadOnlyList<Scene> loaded = Scenes.Loaded;
        for (int i = loaded.Count - 1; i >= 0; i--)
        {
            if (loaded[i].Name != SceneNames.Main && !SceneNames.IsPopup(loaded[i].Name))
                return loaded[i];
        }
        return null;
    }

    /// <summary>Whether a pop-up lies over the notice, hiding what it says.</summary>
    internal static bool PopupOnShow()
    {
        IReadOnlyList<Scene> loaded = Scenes.Loaded;
        for (int i = 0; i < loaded.Count; i++)
        {
            if (loaded[i].Name != SceneNames.Trouble && SceneNames.IsPopup(loaded[i].Name))
                return true;
        }
        return false;
    }

    /// <summary>The player has read the notice: news of the start need not be told again.</summary>
    internal static void Read(TroubleNotice.Content content)
    {
        if (news.TryPeek(out Trouble? first) && first == content.Trouble)
        {
            news.Dequeue();
            App.Acknowledge(content.Trouble);
        }
    }

    /// <summary>The notice has closed over <paramref name="screen"/>, by its OK, because the screen gave way, or with its
    /// trouble's end.</summary>
    internal static void Closed(TroubleNotice.Content content, Scene? screen)
    {
        int index = lasting.FindIndex(entry => entry.Trouble == content.Trouble);
        if (index >= 0)
            lasting[index] = (content.Trouble, screen);
        if (Open == content)
            Open = null;
    }

    /// <summary>Opens again, over <paramref name="screen"/>, the notice of each trouble that still holds.</summary>
    internal static void Reopen(Scene screen)
    {
        for (int i = 0; i < lasting.Count; i++)
        {
            if (lasting[i].ClosedOver == screen)
                lasting[i] = (lasting[i].Trouble, null);
        }
    }

    /// <summary>The kind's text, after the reason where the system gave one; the place goes on a line of its own.</summary>
    internal static string Text(Trouble trouble)
    {
        string text = Texts.Get(TextKey(trouble.Kind));
        return trouble.Cause switch
        {
            TroubleCause.DiskFull => $"{Texts.Get("Trouble_Cause_DiskFull")} {text}",
            TroubleCause.NotAllowed => $"{Texts.Get("Trouble_Cause_NotAllowed")} {text}",
            _ => text,
        };
    }

    private static void Reported(Trouble trouble)
    {
        if (!trouble.Lasts)
        {
            news.Enqueue(trouble);
            return;
        }
        int index = lasting.FindIndex(entry => IsSame(entry.Trouble, trouble));
        if (index >= 0)
            lasting[index] = (trouble, null);
        else
            lasting.Add((trouble, null));
    }

    private static void Ended(Trouble trouble)
    {
        lasting.RemoveAll(entry => IsSame(entry.Trouble, trouble));

        // Whether its notice has opened yet or is still on its way: it closes as it comes, and never tells what is over.
        if (Open is { } open && IsSame(open.Trouble, trouble))
            open.End();
    }

    private static bool IsSame(Trouble one, Trouble other) => one.Kind == other.Kind && one.Place == other.Place;

    /// <summary>What is to be told over <paramref name="screen"/>: the oldest news first, then what lasts and has not yet
    /// closed over this screen.</summary>
    private static Trouble? Next(Scene screen)
    {
        if (news.TryPeek(out Trouble? first))
            return first;
        foreach ((Trouble trouble, Scene? closedOver) in lasting)
        {
            if (closedOver != screen)
                return trouble;
        }
        return null;
    }

    private static IEnumerator OpenEach(World world)
    {
        while (true)
        {
            // After the start-up wait, on a screen that has come: the notice lives and goes with the screen under it.
            Scene? screen = null;
            Trouble? trouble = null;
            yield return Wait.Until(() =>
                !world.inAd && !Scenes.IsBusy && (screen = ScreenOnShow()) is not null && (trouble = Next(screen)) is not null);
            Open = new TroubleNotice.Content(trouble!, Text(trouble!), trouble!.Place);
            Scenes.LoadAdditive(SceneNames.Trouble);
            yield return Wait.Until(() => Open is null);
        }
    }

    private static string TextKey(TroubleKind kind) => kind switch
    {
        TroubleKind.NotStored => "Trouble_NotStored",
        TroubleKind.FromLastGoodCopy => "Trouble_FromLastGoodCopy",
        TroubleKind.StartedAfresh => "Trouble_StartedAfresh",
        TroubleKind.MissingFromLastGoodCopy => "Trouble_MissingFromLastGoodCopy",
        TroubleKind.CopyNotStored => "Trouble_CopyNotStored",
        TroubleKind.InTheWayFromLastGoodCopy => "Trouble_InTheWayFromLastGoodCopy",

        // The game drops nothing but a saved game that does not load.
        TroubleKind.Dropped => "Trouble_SavedGameDropped",
        _ => "Trouble_StoredInCopy",
    };
}
