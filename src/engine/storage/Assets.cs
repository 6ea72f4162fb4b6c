/*
 * Reads the whole file again on each call; Text and Image decode what Bytes returns and pass its
 * null on. A file that exists but cannot be read is logged and also gives null.
 */
using System.Text;

namespace Zorvik.Engine;

/// <summary>The files packaged with the program, by their path below its <c>assets</c> folder. A missing one is null.</summary>
public static class Assets
{
    public static string Folder => App.Info.AssetFolder;

    public static bool Exists(string name) => File.Exists(Path.Combine(Folder, name));

    public static byte[]? Bytes(string name)
    {
        try
        {
            return Exists(name) ? File.ReadAllBytes(Path.Combine(Folder, name)) : null;
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            Log.Warning($"The asset \"{name}\" cannot be read: {e.Message}");
            return null;
        }
    }

    public static string? Text(string name) => Bytes(name) is { } bytes ? DecodeText(bytes) : null;

    public static Texture? Image(string name) => Bytes(name) is { } bytes ? Images.Decode(bytes) : null;

    /// <summary>
    /// GetString keeps a leading byte order mark as a character, so it is trimmed here.
    /// </summary>
    internal static string DecodeText(byte[] utf8) => Encoding.UTF8.GetString(utf8).TrimStart('\uFEFF');
}
