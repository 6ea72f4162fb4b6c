using System.Text;

namespace Zorvik.Engine;

// Texts and files that cannot be used, kept beside the preferences under numbered names.
internal sealed partial class PreferencesFile
{
    private const string AsideMark = ".unreadable-";

    /// <summary>The first free name of the form "name.unreadable-1". A link there that leads nowhere takes its name too.</summary>
    private static string Unused(string name) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{name}{AsideMark}{n}").First(p => !Path.Exists(p) && new FileInfo(p).LinkTarget is null);

    /// <summary>Whether <paramref name="place"/> is one of the names that the file is kept aside under.</summary>
    private bool IsAsideOfTheFile(string place) =>
        place.StartsWith(path + AsideMark, StringComparison.Ordinal) && (Path.Exists(place) || new FileInfo(place).LinkTarget is not null);

    // A copy that holds the folder's lock is its only writer, so a staged write that it finds is one that a crash cut
    // short. The headless host and a folder left unguarded have no lock: there, a second copy's write in flight may be
    // swept too, and fails to land, as a write does on a full disk.
    private void DropStaged()
    {
        Files.DropStaged(folder, Path.GetFileName(path));
        Files.DropStaged(folder, $"*{AsideMark}*");
    }

    /// <summary>Writes a text that the program cannot use to a file of its own, under the first free name.</summary>
    /// <returns>Where it is kept; null when it could not be written.</returns>
    private string? KeepAside(string name, string text)
    {
        string aside = Unused(Path.Combine(folder, name));
        try
        {
            BeforeEachStep?.Invoke();
            Files.Replace(aside, Encoding.UTF8.GetBytes(text));
            Log.Warning($"The {name} that could not be used is kept as {aside}.");
            return aside;
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            Log.Warning($"The {name} that could not be used cannot be kept as {aside}: {e.Message}");
            return null;
        }
    }

    /// <summary>Renames what is in the way, file, folder or link, to the given aside name: nothing of it is copied, so a
    /// kill leaves it either where it was or whole in its new place.</summary>
    /// <returns>Why it could not be moved; null once it is.</returns>
    private static string? SetAside(string file, string aside)
    {
        try
        {
            BeforeEachStep?.Invoke();
            if (Directory.Exists(file) && new FileInfo(file).LinkTarget is null)
                Directory.Move(file, aside);
            else
                File.Move(file, aside);
            return null;
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            return e.Message;
        }
    }
}
