using System.Text;

namespace Zorvik.Engine;

/// <summary>Files and texts that cannot be used, kept beside the preferences under numbered names.</summary>
internal static class KeptFiles
{
    public const string Mark = ".unreadable-";

    /// <summary>The first free name of the form "name.unreadable-1". A link there that leads nowhere takes its name too.</summary>
    public static string Unused(string name) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{name}{Mark}{n}").First(place => !IsThere(place));

    /// <summary>Whether anything is at <paramref name="place"/>, a link that leads nowhere included.</summary>
    public static bool IsThere(string place) => Path.Exists(place) || new FileInfo(place).LinkTarget is not null;

    /// <summary>Renames what is in <paramref name="place"/>, file, folder or link, to the first free kept name.</summary>
    /// <returns>Where it is kept.</returns>
    public static string SetAside(string place)
    {
        string aside = Unused(place);
        DiskSync.Rename(place, aside);
        Log.Warning($"What was in the place of {place} is kept as {aside}.");
        return aside;
    }

    /// <summary>
    /// Writes a text that the program cannot use to a file of its own, under the first free name, unless a kept file of that
    /// name holds it already: a start that a kill cut short after keeping it keeps it once.
    /// </summary>
    /// <returns>Where it is kept.</returns>
    public static string KeepText(string folder, string name, string text)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        string first = Path.Combine(folder, name);
        for (int n = 1; IsThere($"{first}{Mark}{n}"); n++)
        {
            if (Holds($"{first}{Mark}{n}", bytes))
                return $"{first}{Mark}{n}";
        }
        string aside = Unused(first);
        Files.Replace(aside, bytes);
        Log.Warning($"The {name} that could not be used is kept as {aside}.");
        return aside;
    }

    private static bool Holds(string file, byte[] bytes)
    {
        try
        {
            return File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes);
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            return false;
        }
    }
}
