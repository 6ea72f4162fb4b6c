using System.Collections;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>
/// Tells the player in the game's own notice what became of their settings and saved game, so that a damaged file or a full
/// disk is never news only to the console. One trouble at a time, each on the screen that is on show when its turn comes.
/// </summary>
internal static class TroubleAlert
{
    private static readonly Queue<Trouble> waiting = [];

    /// <summary>The trouble on show, in the player's words; null while none is.</summary>
    internal static TroubleNotice.Shown? OnShow { get; private set; }

    /// <summary>Hears the troubles of this run, those of its start included.</summary>
    public static void Listen(World world)
    {
        waiting.Clear();
        OnShow = null;
        App.TroubleTold = trouble =>
        {
            waiting.Enqueue(trouble);
            if (waiting.Count == 1)
                world.StartRoutine(ShowAll(world));
        };
    }

    /// <summary>The screen that the player sees: the newest scene over the boot scene that is not a pop-up.</summary>
    internal static Scene? ScreenOnShow() =>
        Scenes.Loaded.LastOrDefault(scene => scene.Name != SceneNames.Main && !SceneNames.IsPopup(scene.Name));

    /// <summary>The notice has been closed, by its button or because its screen has gone.</summary>
    internal static void Told() => OnShow = null;

    private static IEnumerator ShowAll(World world)
    {
        while (waiting.TryPeek(out Trouble? trouble))
        {
            // After the start-up wait, on a screen that has come: the notice lives and goes with the screen under it.
            yield return Wait.Until(() => !world.inAd && !Scenes.IsBusy && ScreenOnShow() is not null);
            OnShow = new TroubleNotice.Shown(Texts.Get(TextKey(trouble.Kind)), trouble.Place);
            Scenes.LoadAdditive(SceneNames.Trouble);
            App.Shown(trouble);
            yield return Wait.Until(() => OnShow is null);
            waiting.Dequeue();
        }
    }

    /// <summary>The text of each kind; the notice's second line shows the folder or files it concerns.</summary>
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
        _ => "Trouble_NothingStored",
    };
}
