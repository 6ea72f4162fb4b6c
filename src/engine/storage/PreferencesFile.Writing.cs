using System.Text.Json.Nodes;

namespace Zorvik.Engine;

// One write: the start's steps that have yet to land, the file, then its last good copy. On the worker, or on the main
// thread before the first frame, never both.
internal sealed partial class PreferencesFile
{
    /// <summary>What the file holds, as the last write of it that landed left it.</summary>
    private KeyValuePair<string, JsonNode?>[] onDisk;

    /// <summary>The start's steps that have not landed, in order.</summary>
    private readonly List<StartStep> steps;

    private readonly Target theFile = new();
    private readonly Target theCopy = new();

    /// <summary>News of steps that landed on the worker, until the main thread has taken it into its values.</summary>
    private readonly List<Trouble> unheard = [];

    /// <returns>Whether all of it landed.</returns>
    private bool WriteOne(Content content)
    {
        KeyValuePair<string, JsonNode?>[] values = Checked(content);
        List<Trouble> news;
        lock (unheard)
            news = [.. unheard];
        int heard = news.Count;
        Exception? copyRefused = null;
        bool inTheCopy = false;
        byte[] bytes;
        try
        {
            foreach (StartStep step in steps.ToArray())
            {
                if (Run(step, values, news, ref inTheCopy, ref copyRefused) is { } left)
                    steps[steps.IndexOf(step)] = left;
                else
                    steps.Remove(step);
            }
            bytes = Encoded(values, news);
            if (!theFile.Holds(bytes))
                Files.Replace(path, bytes);
            onDisk = values;
            Landed(theFile, bytes);
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            Refused(theFile, e, inTheCopy ? TroubleKind.StoredInCopy : TroubleKind.NotStored);
            Hear(news[heard..]);
            return false;
        }
        Hear(news[heard..]);

        try
        {
            if (copyRefused is not null)
                throw copyRefused;
            if (!theCopy.Holds(bytes))
                Files.Replace(copy, bytes);
            Landed(theCopy, bytes);
            return true;
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            Refused(theCopy, e, TroubleKind.CopyNotStored);
            return false;
        }
    }

    /// <summary>Carries out a step, before the file is written. A refusal that stops the file throws.</summary>
    /// <returns>What is left of the step; null once all of it has landed.</returns>
    private StartStep? Run(StartStep step, KeyValuePair<string, JsonNode?>[] values, List<Trouble> news, ref bool inTheCopy,
        ref Exception? copyRefused)
    {
        switch (step)
        {
            case FileFromCopy(string fault, bool inTheWay):
                if (!KeptFiles.IsThere(path))
                    return null;
                string aside = KeptFiles.Unused(path);
                Trouble kept = inTheWay
                    ? new(TroubleKind.InTheWayFromLastGoodCopy, $"{path} could not be opened ({fault}) and what was there is kept "
                        + $"as {aside}, so the game goes on from its last good copy, {copy}.", aside)
                    : new(TroubleKind.FromLastGoodCopy, $"{path} could not be used ({fault}) and is kept as {aside}, so the game "
                        + $"goes on from its last good copy, {copy}.", aside);

                // The copy holds the values with the news of the rename to come: a kill after the rename finds both there.
                // A start that finds the news but not the kept file knows that the rename never happened.
                byte[] withNews = Encoded(values, [.. news, kept]);
                Files.Replace(copy, withNews);
                Landed(theCopy, withNews);
                inTheCopy = true;
                DiskSync.Rename(path, aside);
                inTheCopy = false;
                news.Add(kept);
                return null;

            case FreshStart fresh:
                List<string> keptAs = [];
                if (fresh.FileFault is not null && KeptFiles.IsThere(path))
                    keptAs.Add(KeptFiles.SetAside(path));
                try
                {
                    if (fresh.CopyFault is not null && KeptFiles.IsThere(copy))
                        keptAs.Add(KeptFiles.SetAside(copy));
                    fresh = fresh with { CopyFault = null };
                }
                catch (Exception e) when (Files.IsFailure(e))
                {
                    // The file goes on without it; the copy is not written over until what is there is kept.
                    copyRefused = e;
                }
                if (keptAs.Count > 0)
                    news.Add(FreshStartNews(fresh, keptAs));
                fresh = fresh with { FileFault = null };
                return fresh.CopyFault is null ? null : fresh;

            case KeepDropped(string key, string keepAs, string text, string why):
                string keptText = KeptFiles.KeepText(folder, keepAs, text);
                news.Add(new Trouble(TroubleKind.Dropped, $"\"{key}\" in {path} could not be used ({why}), and no last good "
                    + $"copy holds one that can, so it is dropped. Its text is kept as {keptText}.", keptText));
                return null;

            case StoreNews(Trouble trouble):
                news.Add(trouble);
                return null;

            default:
                throw new InvalidOperationException($"No write knows the step {step}.");
        }
    }

    private Trouble FreshStartNews(FreshStart left, List<string> keptAs)
    {
        string kept = string.Join(" and ", keptAs);
        string message = keptAs.Count == 1 && keptAs[0].StartsWith(copy, StringComparison.Ordinal) && left.FileFault is null
            ? $"The last good copy, {copy}, could not be read either, and is kept as {kept}."
            : $"{path} and its last good copy could not be read, so the game starts afresh. What was there is kept as {kept}.";
        return new Trouble(TroubleKind.StartedAfresh, message, string.Join("\n", keptAs));
    }

    private static byte[] Encoded(KeyValuePair<string, JsonNode?>[] values, List<Trouble> news) => news.Count == 0
        ? StoredValues.Encode(values)
        : StoredValues.Encode(UntoldTroubles.With(new JsonObject(values.Select(pair => KeyValuePair.Create(pair.Key, pair.Value?.DeepClone()))), news));

    // A text that fails its check gives way to the one that the file holds.
    private KeyValuePair<string, JsonNode?>[] Checked(Content content)
    {
        KeyValuePair<string, JsonNode?>[] values = content.Values;
        foreach (Check check in content.Checks)
        {
            JsonNode? before = onDisk.FirstOrDefault(pair => pair.Key == check.Key).Value;
            if (before is JsonValue text && text.TryGetValue(out string? same) && same == check.Text
                || check.Fault(check.Text) is not { } fault)
                continue;

            Log.Info($"\"{check.Key}\" is not stored, and the one before it stands: {fault}");
            values = [.. values.Where(pair => pair.Key != check.Key || before is not null)
                .Select(pair => pair.Key == check.Key ? new(pair.Key, before) : pair)];
            MainThread.Post(() => check.Refused(before));
        }
        return values;
    }

    /// <summary>What one of the two files was last given and took, and the trouble that holds for it.</summary>
    private sealed class Target
    {
        public byte[]? Landed { get; set; }

        /// <summary>Told, and not yet over: the one source of "the disk refuses this file".</summary>
        public Trouble? Lasting { get; set; }

        public bool Holds(byte[] bytes) => Landed is { } same && same.AsSpan().SequenceEqual(bytes);
    }
}
