namespace Zorvik.Launcher;

public enum BackendKind
{
    Android,
    Ios,
    Offline,
}

/// <summary>What the command line asked for, with the defaults filled in.</summary>
/// <param name="Server">Replaces the address in the program's SDK settings.</param>
public sealed record LaunchOptions(
    string DataFolder, string Language, int Width, int Height, int? Seed, BackendKind Backend, Uri? Server);
