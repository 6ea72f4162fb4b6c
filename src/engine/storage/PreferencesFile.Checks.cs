using System.Text.Json.Nodes;

namespace Zorvik.Engine;

// Texts that the writer checks before it stores them.
internal sealed partial class PreferencesFile
{
    /// <summary>A text that the writer checks before it stores it.</summary>
    /// <param name="Fault">Why the text must not be stored, or null when it may.</param>
    /// <param name="Refused">Hears, on the main thread, of the text that stays in its place.</param>
    public sealed record Check(string Key, string Text, Func<string, string?> Fault, Action<JsonNode?> Refused);

    // On the writer's thread: a text that fails its check gives way to the one that the disk holds.
    private KeyValuePair<string, JsonNode?>[] Checked(Content content)
    {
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
        return values;
    }
}
