using System.Text.Json.Nodes;

namespace Zorvik.Engine;

// What the player and the log hear: troubles of the start, once each, and writes that fail.
internal sealed partial class PreferencesFile
{
    /// <summary>The troubles told in this run, so that one stored and found again is told once.</summary>
    private readonly HashSet<Trouble> told = [];

    // On the writer's thread: every failure is logged, and the player hears that writes of a file have begun to fail, and
    // later that they land again.
    private void Refused(FileRefusal refusal)
    {
        bool onlyTheCopy = refusal.Path == copy;
        Trouble trouble = onlyTheCopy
            ? new(TroubleKind.CopyNotStored, $"The safety copy of the settings and saved games, {copy}, cannot be stored "
                + $"({refusal.Error.Message}); the preferences themselves are stored in {path}.", copy)
            : new(TroubleKind.NotStored, $"Settings and saved games cannot be stored in {folder}: {refusal.Error.Message}", folder);
        trouble = trouble with { Cause = Files.CauseOf(refusal.Error) };
        if (refusal.News)
            App.Report(trouble);
        else
            Log.Warning(trouble.Message);
    }

    private void LandedAgain(string file) => App.ReportEnd(file == copy
        ? new(TroubleKind.CopyNotStored, $"The safety copy of the settings and saved games is stored in {copy} again.", copy)
        : new(TroubleKind.NotStored, $"Settings and saved games are stored in {folder} again.", folder));

    private void TellUntold(JsonObject values)
    {
        foreach (Trouble trouble in UntoldTroubles.Of(values))
            Tell(trouble);
    }

    private void Tell(Trouble trouble)
    {
        if (told.Add(trouble))
            App.Report(trouble);
    }
}
