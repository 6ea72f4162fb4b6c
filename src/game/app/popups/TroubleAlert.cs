using System.Collections;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>
/// Tells the player in the game's own alert what became of their settings and saved game, so that a damaged file or a full
/// disk is never news only to the console. One trouble at a time, each after the alert before it is answered.
/// </summary>
internal static class TroubleAlert
{
    private static readonly Queue<Trouble> waiting = [];

    /// <summary>Hears the troubles of this run, those of its start included.</summary>
    public static void Listen(World world)
    {
        waiting.Clear();
        App.TroubleTold = trouble =>
        {
            waiting.Enqueue(trouble);
            if (waiting.Count == 1)
                world.StartRoutine(ShowAll(world));
        };
    }

    private static IEnumerator ShowAll(World world)
    {
        while (waiting.TryPeek(out Trouble? trouble))
        {
            // After the start-up wait and the question that it may bring, whose answer must not be taken over.
            yield return Wait.Until(() => !world.inAd);
            yield return null;
            yield return Wait.Until(() => !PopupAlertData.open);
            world.makeAlert(0, Texts.Get("Error_Sorry"), Texts.Get(TextKey(trouble.Kind)), trouble.Place, PopupAlertData.OK_BUTTON);
            App.Shown(trouble);
            yield return Wait.Until(() => !PopupAlertData.open);
            waiting.Dequeue();
        }
    }

    /// <summary>The text of each kind; the alert's second line shows the folder or files it concerns.</summary>
    private static string TextKey(TroubleKind kind) => kind switch
    {
        TroubleKind.NotStored => "Trouble_NotStored",
        TroubleKind.FromLastGoodCopy => "Trouble_FromLastGoodCopy",
        TroubleKind.StartedAfresh => "Trouble_StartedAfresh",
        TroubleKind.MissingFromLastGoodCopy => "Trouble_MissingFromLastGoodCopy",
        TroubleKind.CopyNotStored => "Trouble_CopyNotStored",
        _ => "Trouble_NothingStored",
    };
}
