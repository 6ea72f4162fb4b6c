using System.Text.Json.Nodes;

namespace Zorvik.Engine;

/// <summary>
/// The values that a start decided on, and the writer that stores them in the file and its last good copy beside it. Only
/// a start makes one, so every save carries what the start decided. No failure here stops the game or destroys what was
/// stored.
/// </summary>
internal sealed partial class PreferencesFile
{
    public const string CopySuffix = ".last-good";

    private readonly string path;
    private readonly string copy;
    private readonly string folder;
    private readonly FileWriter<Content>? writer;

    /// <summary>The keys whose texts are checked before they are stored, with their checks.</summary>
    private readonly Dictionary<string, Check> checks = [];
    private bool changed;

    /// <param name="steps">What the start has yet to change on the disk; each write tries them first until they land.</param>
    /// <param name="writeNow">The decision is to be stored before anything is shown: the steps, or news with the values.</param>
    public PreferencesFile(string path, JsonObject values, bool changed, IEnumerable<StartStep> steps, bool writeNow)
    {
        this.path = path;
        copy = path + CopySuffix;
        folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Values = values;
        this.changed = changed;
        onDisk = [.. values];
        this.steps = [.. steps];
        writer = new FileWriter<Content>(WriteOne, Failed);
        foreach (Trouble news in UntoldTroubles.Of(values))
            Announce(news);

        // On the main thread before the first frame, and before any worker: what lands here is on the disk as the game
        // shows its first screen.
        if (writeNow)
            this.changed = !WriteOne(Snapshot());
    }

    private PreferencesFile()
    {
        (path, copy, folder) = ("", "", "");
        Values = [];
        onDisk = [];
        steps = [];
    }

    /// <summary>Values in memory alone, for code that runs with no host.</summary>
    public static PreferencesFile InMemory() => new();

    public JsonObject Values { get; private set; }

    /// <summary>A write is on its way to the disk.</summary>
    public bool IsWriting => writer?.IsWriting ?? false;

    public void Set(string key, JsonNode value)
    {
        if (JsonNode.DeepEquals(Values[key], value))
            return;

        // A text set plainly is stored unchecked.
        checks.Remove(key);
        changed = true;
        Values[key] = value;
    }

    public void SetChecked(string key, string value, Func<string, string?> fault, Action<string> refused)
    {
        Set(key, value);
        checks[key] = new Check(key, value, fault, before =>
        {
            // Unless something newer has taken the failed text's place meanwhile.
            if (!checks.TryGetValue(key, out var check) || check.Text != value || new ValueReader(Values).GetString(key) != value)
                return;
            checks.Remove(key);
            if (before is null)
                Values.Remove(key);
            else
                Values[key] = before.DeepClone();
            refused(new ValueReader(Values).GetString(key));
        });
    }

    public void Delete(string key)
    {
        checks.Remove(key);
        changed |= Values.Remove(key);
    }

    /// <summary>Hands what has changed, or what failed to land, to the worker.</summary>
    public void Save()
    {
        if (writer is null || !changed && !writer.Failed)
            return;
        writer.Write(Snapshot());
        changed = false;
    }

    /// <summary>The player has had this news on screen.</summary>
    public void Forget(Trouble trouble)
    {
        if (Replace(UntoldTroubles.Without(Values, trouble)))
            Save();
    }

    /// <summary>Saves, and returns once the last write has landed.</summary>
    public void Close()
    {
        // A program with no screen for troubles has had them told by its host, at each start until this one ended.
        if (!App.ShowsTroubles)
            _ = Replace(UntoldTroubles.WithNone(Values));
        Save();
        writer?.Wait();
    }

    /// <summary>The values as they are now, and the checks of their texts. The values' nodes are never changed once stored,
    /// only replaced, so the worker may read them.</summary>
    private Content Snapshot() => new([.. Values], [.. checks.Values]);

    /// <returns>Whether the values changed.</returns>
    private bool Replace(JsonObject values)
    {
        if (values == Values)
            return false;
        Values = values;
        changed = true;
        return true;
    }

    private sealed record Content(KeyValuePair<string, JsonNode?>[] Values, Check[] Checks);

    /// <summary>A text that the writer checks before it stores it.</summary>
    /// <param name="Fault">Why the text must not be stored, or null when it may.</param>
    /// <param name="Refused">Hears, on the main thread, of the text that stays in its place.</param>
    private sealed record Check(string Key, string Text, Func<string, string?> Fault, Action<JsonNode?> Refused);
}
