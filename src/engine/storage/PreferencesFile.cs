using System.Text.Json.Nodes;

namespace Zorvik.Engine;

/// <summary>
/// The file behind <see cref="Preferences"/>, and its last good copy beside it. No failure here stops the game or destroys
/// what was stored.
/// </summary>
internal sealed partial class PreferencesFile(string path)
{
    private const string CopySuffix = ".last-good";

    private readonly string copy = path + CopySuffix;
    private readonly string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
    private FileWriter<Content>? writer;

    /// <summary>What the disk holds, as the writer last left it; the worker's alone once writes begin.</summary>
    private KeyValuePair<string, JsonNode?>[] stored = [];

    /// <summary>A write is on its way to the disk.</summary>
    public bool IsWriting => writer?.IsWriting ?? false;

    /// <summary>The last write failed, so the values are still to be stored.</summary>
    public bool Failed => writer?.Failed ?? false;

    /// <summary>Takes the values as they are now, and has a worker encode and write them.</summary>
    /// <returns>Whether they were handed on.</returns>
    public bool Write(JsonObject values, Check[] checks)
    {
        if (!mayReplace)
            return false;

        // The first write ends the start: from now on the copy gets what is written.
        (writer ??= new FileWriter<Content>([path, copy], Prepare, Refused, LandedAgain)).Write(new Content([.. values], checks));
        return true;
    }

    /// <summary>Waits for the last write.</summary>
    public void Finish() => writer?.Wait();

    // On the writer's thread. The values' nodes are never changed once stored, only replaced, so reading them here is safe.
    private byte[] Prepare(Content content)
    {
        stored = Checked(content);
        return StoredValues.Encode(stored);
    }

    private sealed record Content(KeyValuePair<string, JsonNode?>[] Values, Check[] Checks);
}
