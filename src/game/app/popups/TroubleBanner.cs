using System.Collections;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>
/// Decides what the banner along the top tells the player of their settings and saved game, so that a damaged file or a
/// full disk is never news only to the console. One trouble at a time, each on the screen that is on show when its turn
/// comes. The news of a start is told until the player has had it on screen; a trouble that lasts, such as saves that
/// fail, comes back on every screen the player comes to until the engine says it is over.
/// </summary>
internal static class TroubleBanner
{
    /// <summary>The news of the start that the player has not yet seen, in the order told.</summary>
    private static readonly Queue<Trouble> news = [];

    /// <summary>The troubles that hold now, each with the screen over which it last went, if it has gone.</summary>
    private static readonly List<(Trouble Trouble, Scene? GoneFrom)> lasting = [];

    /// <summary>The trouble on show, in the player's words; null while none is.</summary>
    internal static TroubleNotice.Shown? OnShow { get; private set; }

    /// <summary>Hears the troubles of this run, those of its start included.</summary>
    public static void Listen(World world)
    {
        news.Clear();
        lasting.Clear();
        OnShow = null;
        App.ListenToTroubles(Told, Over);
        world.StartRoutine(ShowAll(world));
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

    /// <summary>The player has had the trouble on show on the screen, with nothing over it: it need not be told again.</summary>
    internal static void Seen(TroubleNotice.Shown shown)
    {
        if (news.TryPeek(out Trouble? first) && first == shown.Trouble)
        {
            news.Dequeue();
            App.Shown(shown.Trouble);
        }
    }

    /// <summary>The notice has gone from <paramref name="screen"/>, by its button or because the screen gave way.</summary>
    internal static void Gone(TroubleNotice.Shown shown, Scene? screen)
    {
        int index = lasting.FindIndex(entry => entry.Trouble == shown.Trouble);
        if (index >= 0)
            lasting[index] = (shown.Trouble, screen);
        if (OnShow == shown)
            OnShow = null;
    }

    private static void Told(Trouble trouble)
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

    private static void Over(Trouble trouble)
    {
        lasting.RemoveAll(entry => IsSame(entry.Trouble, trouble));
        if (OnShow is { } shown && IsSame(shown.Trouble, trouble))
            TroubleNotice.Close();
    }

    private static bool IsSame(Trouble one, Trouble other) => one.Kind == other.Kind && one.Place == other.Place;

    /// <summary>What is to be told over <paramref name="screen"/>: the oldest news first, then what lasts and has not yet
    /// gone from this screen.</summary>
    private static Trouble? Next(Scene screen)
    {
        if (news.TryPeek(out Trouble? first))
            return first;
        foreach ((Trouble trouble, Scene? goneFrom) in lasting)
        {
            if (goneFrom != screen)
                return trouble;
        }
        return null;
    }

    private static IEnumerator ShowAll(World world)
    {
        while (true)
        {
            // After the start-up wait, on a screen that has come: the notice lives and goes with the screen under it.
            Scene? screen = null;
            Trouble? trouble = null;
            yield return Wait.Until(() =>
                !world.inAd && !Scenes.IsBusy && (screen = ScreenOnShow()) is not null && (trouble = Next(screen)) is not null);
            OnShow = new TroubleNotice.Shown(trouble!, Text(trouble!), trouble!.Place);
            Scenes.LoadAdditive(SceneNames.Trouble);
            yield return Wait.Until(() => OnShow is null);
        }
    }

    /// <summary>The kind's text, after the reason where the system gave one; the second line shows the place.</summary>
    private static string Text(Trouble trouble)
    {
        string text = Texts.Get(TextKey(trouble.Kind));
        return trouble.Cause switch
        {
            TroubleCause.DiskFull => $"{Texts.Get("Trouble_Cause_DiskFull")} {text}",
            TroubleCause.NotAllowed => $"{Texts.Get("Trouble_Cause_NotAllowed")} {text}",
            _ => text,
        };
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
