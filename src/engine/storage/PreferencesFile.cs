using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvik.Engine;

/// <summary>
/// The file behind <see cref="Preferences"/>, and its last good copy beside it. No failure here stops the game or destroys
/// what was stored.
/// </summary>
internal sealed class PreferencesFile(string path)
{
    private const string CopySuffix = ".last-good";

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly ConcurrentQueue<(string Name, string Text)> asides = [];
    private readonly string copy = path + CopySuffix;
    private FileWriter<Content>? writer;
    private bool mayReplace = true;
    private volatile bool failing;

    /// <summary>What the disk holds, as the writer last left it; the worker's alone once writes begin.</summary>
    private KeyValuePair<string, JsonNode?>[] stored = [];

    /// <summary>A text that the writer checks before it stores it.</summary>
    /// <param name="Fault">Why the text must not be stored, or null when it may.</param>
    /// <param name="Refused">Hears, on the main thread, of the text that stays in its place.</param>
    public sealed record Check(string Key, string Text, Func<string, string?> Fault, Action<JsonNode?> Refused);

    /// <summary>A write is on its way to the disk.</summary>
    public bool IsWriting => writer?.IsWriting ?? false;

    /// <summary>The last write failed, so the values are still to be stored.</summary>
    public bool Failed => writer?.Failed ?? false;

    public void KeepAside(string name, string text) => asides.Enqueue((name, text));

    /// <summary>Reads the file, or else its last good copy.</summary>
    /// <returns>The values, and whether the copy differs from them, so that they are to be written again.</returns>
    public (JsonObject Values, bool Differ) Read()
    {
        // A copy that holds the folder's lock is its only writer, so a staged write that it finds is one that a crash cut
        // short. The headless host and a folder left unguarded have no lock: there, a second copy's write in flight may be
        // swept too, and fails to land, as a write does on a full disk.
        Files.DropStaged(path);
        Files.DropStaged(copy);
        var (values, fault) = Parse(path);
        if (values is not null)
            return Keep(values, differ: !HoldTheSame(path, copy));

        // A file that is not there was taken away on purpose, since the writer only ever replaces it: that is a fresh start.
        if (fault is null)
            return Keep([], differ: false);

        var (fromCopy, copyFault) = Parse(copy);
        if (fromCopy is not null)
        {
            // The copy takes the file's place at once: a kill before the first write must not leave the folder without the
            // file, which the next start would take for a fresh one. A file that could not be set aside is told of already.
            if (SetAside(path, fault, replaceWith: copy) is { } keptAs)
            {
                Notify(TroubleKind.FromLastGoodCopy, $"{path} could not be read ({fault}) and is kept as {keptAs}, so the game "
                    + $"goes on from its last good copy, {copy}.", keptAs);
            }
            return Keep(fromCopy, differ: true);
        }

        string? aside = SetAside(path, fault);
        string? copyAside = copyFault is null ? null : SetAside(copy, copyFault);
        string[] kept = [.. new[] { aside, copyAside }.OfType<string>()];
        if (kept.Length > 0)
        {
            string copyState = copyFault is null ? "there is no last good copy" : $"neither can its last good copy ({copyFault})";
            Notify(TroubleKind.StartedAfresh, $"{path} could not be read ({fault}) and {copyState}, so the game starts afresh. "
                + $"What was there is kept as {string.Join(" and ", kept)}.", string.Join("\n", kept));
        }
        return Keep([], differ: false);
    }

    /// <summary>Takes the values as they are now, and has a worker encode and write them.</summary>
    /// <returns>Whether they were handed on.</returns>
    public bool Write(JsonObject values, Check[] checks)
    {
        if (!mayReplace)
            return false;
        (writer ??= new FileWriter<Content>([path, copy], Prepare, Refused)).Write(new Content([.. values], checks));
        return true;
    }

    /// <summary>Waits for the last write.</summary>
    public void Finish() => writer?.Wait();

    private static byte[] Encode(IEnumerable<KeyValuePair<string, JsonNode?>> values)
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WritePropertyName(key);
                if (value is null)
                    writer.WriteNullValue();
                else
                    value.WriteTo(writer);
            }
            writer.WriteEndObject();
        }
        return bytes.ToArray();
    }

    /// <summary>The first free name of the form "name.unreadable-1".</summary>
    private static string Unused(string name) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.unreadable-{n}").First(p => !Path.Exists(p));

    private static bool HoldTheSame(string file, string other)
    {
        try
        {
            return File.Exists(other) && File.ReadAllBytes(other).AsSpan().SequenceEqual(File.ReadAllBytes(file));
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            return false;
        }
    }

    private static void Notify(TroubleKind kind, string message, string place) => App.Notify(new Trouble(kind, message, place));

    /// <returns>The values, or else why they cannot be used; neither for a file that is not there.</returns>
    private static (JsonObject? Values, string? Fault) Parse(string file)
    {
        if (!File.Exists(file))
            return (null, null);
        try
        {
            // Bytes that are no UTF-8 are damage, not text to be replaced by question marks.
            JsonNode? root = JsonNode.Parse(
                StrictUtf8.GetString(File.ReadAllBytes(file)), null, new JsonDocumentOptions { AllowDuplicateProperties = false });
            JsonObject values = root as JsonObject ?? throw new JsonException("It holds no object.");

            // Texts are decoded on first use; find a broken escape now, not in the middle of a game.
            _ = Encode(values);
            return (values, null);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException || Files.IsFailure(e))
        {
            return (null, e.Message);
        }
    }

    private (JsonObject, bool) Keep(JsonObject values, bool differ)
    {
        stored = [.. values];
        return (values, differ);
    }

    // On the writer's thread. The values' nodes are never changed once stored, only replaced, so reading them here is safe.
    private byte[] Prepare(Content content)
    {
        // The write before this one landed: a failure from now on is news again.
        if (!writer!.Failed)
            failing = false;
        WriteAsides();
        KeyValuePair<string, JsonNode?>[] values = content.Values;
        foreach (Check check in content.Checks)
        {
            JsonNode? before = stored.FirstOrDefault(pair => pair.Key == check.Key).Value;
            if (before is JsonValue text && text.TryGetValue(out string? same) && same == check.Text
                || check.Fault(check.Text) is not { } fault)
                continue;

            Log.Info($"\"{check.Key}\" is not stored, and the one before it stands: {fault}");
            values = [.. values.Where(pair => pair.Key != check.Key || before is not null)
                .Select(pair => pair.Key == check.Key ? new(pair.Key, before) : pair)];
            MainThread.Post(() => check.Refused(before));
        }
        stored = values;
        return Encode(values);
    }

    // On the writer's thread: every failure is logged, and the player hears once that writes have begun to fail.
    private void Refused(Exception e)
    {
        string folder = Path.GetDirectoryName(path)!;
        string message = $"Settings and saved games cannot be stored in {folder}: {e.Message}";
        if (failing)
        {
            Log.Warning(message);
            return;
        }
        failing = true;
        Notify(TroubleKind.NotStored, message, folder);
    }

    // A text is dropped from the preferences only once it is safe in its own file: until then, no preferences are written.
    private void WriteAsides()
    {
        while (asides.TryPeek(out var text))
        {
            string aside = Unused(Path.Combine(Path.GetDirectoryName(path)!, text.Name));
            Files.Replace(aside, Encoding.UTF8.GetBytes(text.Text));
            asides.TryDequeue(out _);
            Log.Warning($"The {text.Name} that could not be used is kept as {aside}.");
        }
    }

    /// <param name="replaceWith">The file whose bytes take its place, or null to leave none there.</param>
    /// <returns>Where the file now is kept; null when it could not be, and nothing may then be stored.</returns>
    private string? SetAside(string file, string reason, string? replaceWith = null)
    {
        string aside = Unused(file);
        try
        {
            if (replaceWith is null)
            {
                File.Move(file, aside);
            }
            else
            {
                // Kept before it is replaced: a kill in between finds it damaged again, and keeps it anew.
                File.Copy(file, aside);
                Files.Replace(file, File.ReadAllBytes(replaceWith));
            }
            return aside;
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            mayReplace = false;
            Notify(TroubleKind.NothingStored, $"{file} can be neither read nor moved, so nothing will be stored: {reason}", file);
            return null;
        }
    }

    private sealed record Content(KeyValuePair<string, JsonNode?>[] Values, Check[] Checks);
}
