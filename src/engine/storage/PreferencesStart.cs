using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvik.Engine;

/// <summary>
/// The start: the file, or else its last good copy, or else nothing, judged value by value by the program's own measure,
/// and the player told which. It decides before there is a writer, and hands the decision, with the steps that it takes
/// on the disk, to the one <see cref="PreferencesFile"/> that it makes.
/// </summary>
internal static class PreferencesStart
{
    public static PreferencesFile Decide(string path, StoredValuesCheck? check)
    {
        string copy = path + PreferencesFile.CopySuffix;
        DropStaged(path);
        List<StartStep> steps = [];
        StoredValues.Reading own = StoredValues.Read(path);
        if (own.Values is { } fromFile)
        {
            bool differ = !StoredValues.HoldTheSame(path, copy);
            JsonObject values = Judged(Real(fromFile), differ ? StoredValues.Read(copy).Values is { } c ? Real(c) : null : null, check, steps);
            return new PreferencesFile(path, values, differ || steps.Count > 0, steps, writeNow: steps.Count > 0);
        }

        StoredValues.Reading last = StoredValues.Read(copy);
        if (last.Values is { } copied)
        {
            JsonObject fromCopy = Real(copied);
            if (own.Fault is not null)
                steps.Add(new FileFromCopy(own.Fault, own.InTheWay));
            else if (!FinishesASetAside(path, fromCopy))
            {
                steps.Add(new StoreNews(new Trouble(TroubleKind.MissingFromLastGoodCopy, $"{path} is not there, so the game goes "
                    + $"on from its last good copy, {copy}. A fresh start means removing both.", copy)));
            }
            return new PreferencesFile(path, Judged(fromCopy, null, check, steps), changed: true, steps, writeNow: true);
        }

        // Neither is there: the player started afresh, since the writer never removes both.
        if (own.Fault is null && last.Fault is null)
            return new PreferencesFile(path, [], changed: false, steps, writeNow: false);
        steps.Add(new FreshStart(own.Fault, last.Fault));
        return new PreferencesFile(path, [], changed: true, steps, writeNow: true);
    }

    /// <summary>
    /// The file's values, with each that the check refuses taken from the copy where the copy holds it good. What still
    /// fails and is to be kept is dropped and kept in a file of its own; the rest loads as its default.
    /// </summary>
    private static JsonObject Judged(JsonObject own, JsonObject? other, StoredValuesCheck? check, List<StartStep> steps)
    {
        if (check is null || check(new ValueReader(own)).ToList() is not { Count: > 0 } faults)
            return own;

        JsonObject values = own.DeepClone().AsObject();
        Dictionary<string, string> taken = [];
        if (other is not null)
        {
            HashSet<string> badThere = [.. check(new ValueReader(other)).Select(fault => fault.Key)];
            foreach (StoredFault fault in faults)
            {
                // A value to be kept, such as a saved game, must be there in the copy, not merely absent.
                if (!badThere.Contains(fault.Key) && other.TryGetPropertyValue(fault.Key, out JsonNode? good)
                    && (fault.KeepAs is null || good is JsonValue text && text.TryGetValue(out string? held) && held != ""))
                {
                    values[fault.Key] = good?.DeepClone();
                    taken[fault.Key] = fault.Why;
                }
            }
        }

        // Values taken from two files may not go together: what is to be kept and still fails is dropped.
        while (check(new ValueReader(values)).FirstOrDefault(fault => fault.KeepAs is not null && values.ContainsKey(fault.Key)) is { } failing)
        {
            values.Remove(failing.Key);
            taken.Remove(failing.Key);
            if (own[failing.Key] is var dropped && own.ContainsKey(failing.Key))
                steps.Add(new KeepDropped(failing.Key, failing.KeepAs!, TextOf(dropped), failing.Why));
        }
        foreach (StoredFault fault in faults.Where(fault => fault.KeepAs is null && !taken.ContainsKey(fault.Key)))
            Log.Warning($"The preferences cannot all be used ({fault.Why}): it loads as its default.");

        if (taken.Count > 0)
            steps.Insert(0, new FileFromCopy(string.Join("; ", taken.Values.Distinct()), InTheWay: false));
        return values;
    }

    private static string TextOf(JsonNode? value) =>
        value?.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : value?.ToJsonString() ?? "null";

    // The file is not there but its copy is. A start that set the file aside and was killed before the copy took its place
    // leaves the same, with the news of that in the copy: it is finished, and no file was missing.
    private static bool FinishesASetAside(string path, JsonObject fromCopy) =>
        UntoldTroubles.Of(fromCopy).Any(trouble => trouble.Kind is TroubleKind.FromLastGoodCopy or TroubleKind.InTheWayFromLastGoodCopy
            && trouble.Place.StartsWith(path + KeptFiles.Mark, StringComparison.Ordinal));

    /// <summary>The values without news of a kept file that is not there: a start that stored the news of a rename that
    /// the disk then refused, or that a kill cut short before it, never kept it.</summary>
    private static JsonObject Real(JsonObject values) => UntoldTroubles.Only(values, trouble =>
        trouble.Kind is not (TroubleKind.FromLastGoodCopy or TroubleKind.InTheWayFromLastGoodCopy or TroubleKind.StartedAfresh
            or TroubleKind.Dropped)
        || trouble.Place.Split('\n').All(KeptFiles.IsThere));

    // A copy that holds the folder's lock is its only writer, so a staged write that it finds is one that a crash cut
    // short. The headless host and a folder left unguarded have no lock: there, a second copy's write in flight may be
    // swept too, and fails to land, as a write does on a full disk.
    private static void DropStaged(string path)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Files.DropStaged(folder, Path.GetFileName(path));
        Files.DropStaged(folder, $"*{KeptFiles.Mark}*");
    }
}
