namespace Zorvik.Engine;

// What the player and the log hear: news of the start, once each, and writes that fail until they land.
internal sealed partial class PreferencesFile
{
    /// <summary>The news announced in this run, so that news stored and found again is announced once.</summary>
    private readonly HashSet<Trouble> announced = [];

    // A failure that is no refusal of the disk's, such as a fault in a check: the save is lost all the same.
    private void Failed(Exception fault) => Refused(theFile, fault, TroubleKind.NotStored);

    // Every refusal is logged; the player hears when a file's writes begin to fail, or fail otherwise than before.
    private void Refused(Target target, Exception error, TroubleKind kind)
    {
        target.Landed = null;
        Trouble refusal = kind switch
        {
            TroubleKind.CopyNotStored => new Trouble(kind, $"The safety copy of the settings and saved games, {copy}, cannot be "
                + $"stored ({error.Message}); the preferences themselves are stored in {path}.", copy),
            TroubleKind.StoredInCopy => new Trouble(kind, $"{path} cannot be used, nor moved aside ({error.Message}), so the game "
                + $"stores settings and saved games in its last good copy, {copy}, until it can.", path),
            _ => new Trouble(TroubleKind.NotStored, $"Settings and saved games cannot be stored in {folder}: {error.Message}", folder),
        };
        Trouble trouble = refusal with { Cause = Files.CauseOf(error) };

        if (target.Lasting?.Kind == trouble.Kind)
        {
            Log.Warning(trouble.Message);
            return;
        }
        if (target.Lasting is { } before)
            App.ReportEnd(Over(before));
        target.Lasting = trouble;
        App.Report(trouble);
    }

    private void Landed(Target target, byte[] bytes)
    {
        target.Landed = bytes;
        if (target.Lasting is { } over)
        {
            target.Lasting = null;
            App.ReportEnd(Over(over));
        }
    }

    private Trouble Over(Trouble lasting) => lasting with
    {
        Message = lasting.Kind switch
        {
            TroubleKind.CopyNotStored => $"The safety copy of the settings and saved games is stored in {copy} again.",
            TroubleKind.StoredInCopy => $"What was in the place of {path} is kept aside, and the preferences are stored there again.",
            _ => $"Settings and saved games are stored in {folder} again.",
        },
    };

    /// <summary>
    /// News of steps that have landed joins the values, so that it is stored until the player has had it on screen, and is
    /// announced. The worker hands it to the main thread; before the first frame there is no worker.
    /// </summary>
    private void Hear(List<Trouble> news)
    {
        if (news.Count == 0)
            return;
        if (MainThread.IsCurrent)
        {
            Values = UntoldTroubles.With(Values, news);
            news.ForEach(Announce);
            return;
        }
        lock (unheard)
            unheard.AddRange(news);
        MainThread.Post(() =>
        {
            Values = UntoldTroubles.With(Values, news);
            lock (unheard)
                unheard.RemoveAll(news.Contains);
            news.ForEach(Announce);
        });
    }

    private void Announce(Trouble news)
    {
        if (announced.Add(news))
            App.Report(news);
    }
}
