using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvik.Engine;

// The start: the file, or else its last good copy, or else nothing, and the player told which. Every decision of the start
// is made here before anything is handed to the writer, and stored at once, so that no save of the start can carry values
// taken before it was made.
internal sealed partial class PreferencesFile
{
    /// <summary>The copy, when it differs from a file that reads; the program may go on from it until the first write.</summary>
    private JsonObject? startCopy;

    /// <summary>What is in the file's place can be neither used nor moved aside, so nothing may be stored.</summary>
    private bool mayReplace = true;

    /// <summary>Runs before each step of the start that changes the disk. Tests watch the disk with it.</summary>
    internal static Action? BeforeEachStep { get; set; }

    /// <summary>Nothing has been handed to the writer yet, so the start may still decide.</summary>
    public bool Starting => writer is null;

    /// <summary>The last good copy, while the start may decide, when it reads and holds something other than the file.</summary>
    public JsonObject? LastGoodCopy => Starting ? startCopy?.DeepClone().AsObject() : null;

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
            return (Keep(values), differ);
        }

        var last = StoredValues.Read(copy);
        if (last.Values is { } fromCopy)
            return (Keep(own.Fault is null ? InPlaceOfAMissingFile(fromCopy) : InPlaceOfTheFile(fromCopy, [], own)), true);

        // Neither is there: the player started afresh, since the writer never removes both.
        if (own.Fault is null && last.Fault is null)
            return (Keep([]), false);
        return (Keep(StartAfresh(own.Fault, last.Fault)), true);
    }

    /// <summary>
    /// Takes the last good copy in place of a file that reads but fails the program's own check, while the start may
    /// decide: the file is kept aside and the copy stored in its place before this returns.
    /// </summary>
    /// <param name="fromCopy">What <see cref="LastGoodCopy"/> gave.</param>
    public JsonObject GoOnFromLastGoodCopy(JsonObject own, JsonObject fromCopy, string fault)
    {
        startCopy = null;
        return Keep(InPlaceOfTheFile(fromCopy, UntoldTroubles.Of(own), new StoredValues.Reading(null, fault)));
    }

    /// <summary>
    /// Drops a value that the program cannot use, while the start may decide: its text is kept in a file of its own, and
    /// the values without it, with the news of where, are stored before this returns.
    /// </summary>
    public JsonObject Drop(JsonObject values, string key, string keepAs, string fault)
    {
        if (!values.TryGetPropertyValue(key, out JsonNode? value))
            return values;
        string text = value?.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : value?.ToJsonString() ?? "null";
        JsonObject without = values.DeepClone().AsObject();
        without.Remove(key);
        if (KeepAside(keepAs, text) is not { } aside)
            return without;

        return Keep(StoredWith(without, new Trouble(TroubleKind.Dropped, $"\"{key}\" in {path} could not be used ({fault}), "
            + $"and no last good copy holds one that can, so it is dropped. Its text is kept as {aside}.", aside)));
    }

    // The file is not there but its copy is. A start that set the file aside and was killed before the copy took its place
    // leaves the same, with the news of that in the copy: it is finished, and no file was missing.
    private JsonObject InPlaceOfAMissingFile(JsonObject fromCopy)
    {
        TellUntold(fromCopy);
        if (UntoldTroubles.Of(fromCopy).Any(trouble => trouble.Kind is TroubleKind.FromLastGoodCopy or TroubleKind.InTheWayFromLastGoodCopy
            && IsAsideOfTheFile(trouble.Place)))
        {
            Store(path, fromCopy);
            return fromCopy;
        }

        return StoredWith(fromCopy, new Trouble(TroubleKind.MissingFromLastGoodCopy, $"{path} is not there, so the game goes on "
            + $"from its last good copy, {copy}. A fresh start means removing both.", copy));
    }

    /// <summary>
    /// Puts the copy in the place of a file that cannot serve, and keeps what was there aside. Each step leaves what the next
    /// start finishes: the copy takes the news first, then what was in the way is renamed, then the copy's values take its
    /// place, so that a kill at any step finds the saved game and the news of the file kept.
    /// </summary>
    /// <returns>The values to go on with: the copy's, with the news unless nothing could be stored.</returns>
    private JsonObject InPlaceOfTheFile(JsonObject fromCopy, IEnumerable<Trouble> untold, StoredValues.Reading own)
    {
        TellUntold(fromCopy);
        string aside = Unused(path);
        Trouble trouble = own.InTheWay
            ? new(TroubleKind.InTheWayFromLastGoodCopy, $"{path} could not be opened ({own.Fault}) and what was there is kept "
                + $"as {aside}, so the game goes on from its last good copy, {copy}.", aside)
            : new(TroubleKind.FromLastGoodCopy, $"{path} could not be used ({own.Fault}) and is kept as {aside}, so the game "
                + $"goes on from its last good copy, {copy}.", aside);
        JsonObject values = UntoldTroubles.With(fromCopy, [.. untold, trouble]);

        if ((Store(copy, values) ?? SetAside(path, aside)) is { } why)
        {
            // Nothing was moved, and nothing will be: the file stays as it is for the next start, which decides again.
            mayReplace = false;
            Tell(new Trouble(TroubleKind.NothingStored, $"{path} could not be used ({own.Fault}) and can be neither moved "
                + $"aside nor replaced ({why}), so the game goes on from its last good copy, {copy}, but nothing will be stored.",
                path));
            return fromCopy;
        }
        Store(path, values);
        Tell(trouble);
        return values;
    }

    private JsonObject StartAfresh(string? fault, string? copyFault)
    {
        List<string> kept = [];
        foreach ((string file, string? why) in new[] { (path, fault), (copy, copyFault) })
        {
            if (why is null)
                continue;
            string aside = Unused(file);
            if (SetAside(file, aside) is { } failed)
            {
                mayReplace = false;
                Tell(new Trouble(TroubleKind.NothingStored,
                    $"{file} can be neither read nor moved, so nothing will be stored: {why} ({failed})", file));
                return [];
            }
            kept.Add(aside);
        }

        string fileState = fault is null ? $"{path} is not there" : $"{path} could not be read ({fault})";
        string copyState = copyFault is null ? "there is no last good copy" : $"neither can its last good copy ({copyFault})";
        return StoredWith([], new Trouble(TroubleKind.StartedAfresh, $"{fileState} and {copyState}, so the game starts afresh. "
            + $"What was there is kept as {string.Join(" and ", kept)}.", string.Join("\n", kept)));
    }

    /// <summary>Stores the values in the file with the news of the start, so that a kill before it is shown leaves it to be
    /// told again, and tells it.</summary>
    private JsonObject StoredWith(JsonObject values, Trouble trouble)
    {
        JsonObject told = UntoldTroubles.With(values, [trouble]);
        Store(path, told);
        Tell(trouble);
        return told;
    }

    /// <summary>Writes a file of the start, before any write of the worker's, so on the main thread.</summary>
    /// <returns>Why it could not be written; null once it is.</returns>
    private string? Store(string file, JsonObject values)
    {
        try
        {
            BeforeEachStep?.Invoke();
            Files.Replace(file, StoredValues.Encode(values));
            return null;
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            // The first write tries again, and tells the player if it fails; until then what is there stands.
            Log.Warning($"{file} could not be written at the start: {e.Message}");
            return e.Message;
        }
    }

    private JsonObject Keep(JsonObject values)
    {
        stored = [.. values];
        return values;
    }
}
