using System.Text.Json.Nodes;

namespace Zorvik.Engine;

// The start: the file, or else its last good copy, or else nothing, and the player told which.
internal sealed partial class PreferencesFile
{
    /// <summary>Reads the file, or else its last good copy.</summary>
    /// <returns>The values, and whether the copy differs from them, so that they are to be written again.</returns>
    public (JsonObject Values, bool Differ) Read()
    {
        DropStaged();
        var own = StoredValues.Read(path);
        if (own.Values is { } values)
        {
            TellUntold(values);
            bool differ = !StoredValues.HoldTheSame(path, copy);
            startCopy = differ ? StoredValues.Read(copy).Values : null;
            return Keep(values, differ);
        }

        var last = StoredValues.Read(copy);
        if (last.Values is { } fromCopy)
            return Keep(GoOnFromCopy(fromCopy, own.Fault), differ: true);

        // Neither is there: the player started afresh, since the writer never removes both.
        if (own.Fault is null && last.Fault is null)
            return Keep([], differ: false);
        return Keep(StartAfresh(own.Fault, last.Fault), differ: true);
    }

    /// <param name="fault">Why the file cannot be used; null when it is not there.</param>
    private JsonObject GoOnFromCopy(JsonObject fromCopy, string? fault)
    {
        TellUntold(fromCopy);
        Trouble trouble;
        if (fault is null)
        {
            trouble = new(TroubleKind.MissingFromLastGoodCopy, $"{path} is not there, so the game goes on from its last good "
                + $"copy, {copy}. A fresh start means removing both.", copy);
        }
        else if (SetAside(path, fault) is { } keptAs)
        {
            trouble = new(TroubleKind.FromLastGoodCopy, $"{path} could not be read ({fault}) and is kept as {keptAs}, so the "
                + $"game goes on from its last good copy, {copy}.", keptAs);
        }
        else
        {
            // Told already; the copy stays as it is, since nothing is written.
            return fromCopy;
        }

        // The copy takes the file's place at once, with the news: a kill before the first write, or before the window has
        // shown it, finds both at the next start.
        JsonObject values = UntoldTroubles.With(fromCopy, [trouble]);
        Store(values);
        Tell(trouble);
        return values;
    }

    private JsonObject StartAfresh(string? fault, string? copyFault)
    {
        string? aside = fault is null ? null : SetAside(path, fault);
        string? copyAside = copyFault is null ? null : SetAside(copy, copyFault);
        string[] kept = [.. new[] { aside, copyAside }.OfType<string>()];

        // What could not be moved is told already, and nothing is stored.
        if (!mayReplace)
            return [];
        string fileState = fault is null ? $"{path} is not there" : $"{path} could not be read ({fault})";
        string copyState = copyFault is null ? "there is no last good copy" : $"neither can its last good copy ({copyFault})";
        Trouble trouble = new(TroubleKind.StartedAfresh, $"{fileState} and {copyState}, so the game starts afresh. What was "
            + $"there is kept as {string.Join(" and ", kept)}.", string.Join("\n", kept));
        JsonObject values = UntoldTroubles.With([], [trouble]);
        Store(values);
        Tell(trouble);
        return values;
    }

    // Before any write of the worker's, so on the main thread.
    private void Store(JsonObject values)
    {
        try
        {
            Files.Replace(path, StoredValues.Encode(values));
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            // The first write tries again, and tells the player if it fails; until then the copy stands.
            Log.Warning($"{path} could not be written at the start: {e.Message}");
        }
    }

    private (JsonObject, bool) Keep(JsonObject values, bool differ)
    {
        stored = [.. values];
        return (values, differ);
    }
}
