using System.Text;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>The files that downloads leave behind. An unreadable one is missing, and a failure is only logged.</summary>
public static class Cache
{
    private const int LongestName = 128;

    /// <summary>Whether a name from a server stays inside the folder that it is put in, on every system.</summary>
    public static bool IsPlainName(string name) =>
        name.Length is > 0 and <= LongestName && name[^1] is not ('.' or ' ')
        && !name.Any(c => char.IsControl(c) || "/\\:*?\"<>|".Contains(c));

    public static ConfigNode ReadJson(string path) =>
        Read(path) is { } bytes ? ConfigNode.Parse(Encoding.UTF8.GetString(bytes)) : default;

    public static Texture? ReadImage(string path) => Read(path) is { } bytes ? Images.Decode(bytes) : null;

    public static bool Write(string path, ConfigNode json) => Try(() => Files.Replace(path, Encoding.UTF8.GetBytes(json.ToJson())));

    public static bool Write(string path, Texture image) => Try(() => Files.Replace(path, Images.EncodePng(image)));

    /// <summary>
    /// Deletes, before a module first writes to its folder in a run, what writes there that a crash cut short have left.
    /// </summary>
    public static void DropStaged(string folder) => Files.DropStagedIn(folder);

    /// <summary>Removes a folder and all in it; true when it is gone.</summary>
    public static bool DeleteFolder(string path) => !Directory.Exists(path) || Try(() => Directory.Delete(path, recursive: true));

    /// <summary>Puts one folder in the place of another, which stays if that fails.</summary>
    public static bool Swap(string staged, string used)
    {
        string replaced = Path.TrimEndingDirectorySeparator(used) + ".old";
        if (!DeleteFolder(replaced) || (Directory.Exists(used) && !Try(() => Directory.Move(used, replaced))))
            return false;

        if (Try(() => Directory.Move(staged, used)))
        {
            DeleteFolder(replaced);
            return true;
        }

        if (Directory.Exists(replaced))
            Try(() => Directory.Move(replaced, used));
        return false;
    }

    private static byte[]? Read(string path)
    {
        byte[]? bytes = null;
        if (File.Exists(path))
            Try(() => bytes = File.ReadAllBytes(path));
        return bytes;
    }

    private static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            Debug.LogWarning("The download cache cannot be used: " + e.Message);
            return false;
        }
    }
}
