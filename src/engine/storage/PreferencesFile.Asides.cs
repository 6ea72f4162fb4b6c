using System.Collections.Concurrent;
using System.Text;

namespace Zorvik.Engine;

// Texts and files that cannot be used, kept beside the preferences under numbered names.
internal sealed partial class PreferencesFile
{
    private const string AsideMark = ".unreadable-";

    private readonly ConcurrentQueue<(string Name, string Text)> asides = [];

    public void KeepAside(string name, string text) => asides.Enqueue((name, text));

    /// <summary>The first free name of the form "name.unreadable-1".</summary>
    private static string Unused(string name) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{name}{AsideMark}{n}").First(p => !Path.Exists(p));

    // A copy that holds the folder's lock is its only writer, so a staged write that it finds is one that a crash cut
    // short. The headless host and a folder left unguarded have no lock: there, a second copy's write in flight may be
    // swept too, and fails to land, as a write does on a full disk.
    private void DropStaged()
    {
        Files.DropStaged(folder, Path.GetFileName(path));
        Files.DropStaged(folder, $"*{AsideMark}*");
    }

    // A text is dropped from the preferences only once it is safe in its own file: until then, no preferences are written.
    private void WriteAsides()
    {
        while (asides.TryPeek(out var text))
        {
            string aside = Unused(Path.Combine(folder, text.Name));
            Files.Replace(aside, Encoding.UTF8.GetBytes(text.Text));
            asides.TryDequeue(out _);
            Log.Warning($"The {text.Name} that could not be used is kept as {aside}.");
        }
    }

    /// <summary>Renames what is in the way, file or folder, to the first free aside name: nothing of it is copied, so a
    /// kill leaves it either where it was or whole in its new place.</summary>
    /// <returns>Where it now is kept; null when it could not be moved, and nothing may then be stored.</returns>
    private string? SetAside(string file, string reason)
    {
        string aside = Unused(file);
        try
        {
            if (Directory.Exists(file))
                Directory.Move(file, aside);
            else
                File.Move(file, aside);
            return aside;
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            mayReplace = false;
            App.Notify(new Trouble(TroubleKind.NothingStored,
                $"{file} can be neither read nor moved, so nothing will be stored: {reason} ({e.Message})", file));
            return null;
        }
    }
}
