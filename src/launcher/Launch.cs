using Zorvik.Desktop;
using Zorvik.Engine;

namespace Zorvik.Launcher;

/// <summary>The entry point that the game and both samples share.</summary>
public static class Launch
{
    /// <summary>Reads the command line, runs the program in a window, and returns the process's exit code.</summary>
    /// <param name="name">Titles the window and names the data folder.</param>
    /// <param name="start">Registers the program's scenes and loads the first. The SDK's back-end is in place by then.</param>
    /// <param name="checkStored">The program's measure of its stored values, applied before anything is stored.</param>
    public static int Run(string[] args, string name, Action start, StoredValuesCheck? checkStored = null) =>
        CommandLine.Run(args, name, Console.Out, Console.Error, options => Run(options, name, start, checkStored));

    private static int Run(LaunchOptions options, string name, Action start, StoredValuesCheck? checkStored)
    {
        // Before the log, which belongs to the copy that holds the folder.
        using FolderLock? folder = FolderLock.Take(options.DataFolder);
        if (folder is null)
        {
            Console.Error.WriteLine($"{name}: Another copy is using {options.DataFolder}. Close it, or give this one a folder "
                + "of its own with --data-dir.");
            return 1;
        }

        using var log = new LogFile(options.DataFolder);
        if (folder.Unguarded is { } reason)
            Log.Warning(reason);
        var info = new AppInfo(name, options.DataFolder) { Language = options.Language, CheckStored = checkStored };
        Log.Info($"{name} {info.Version} starts, in \"{info.Language}\", with the {options.Backend} back-end.");
        if (options.Seed is { } seed)
            Dice.Seed(seed);

        try
        {
            DesktopHost.Run(info, options.Width, options.Height, () =>
            {
                Backends.Install(options.Backend, options.Server);
                start();
            });
            Log.Info($"{name} has quit.");
            return 0;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            Console.Error.WriteLine(failure is WindowException
                ? $"{name}: {failure.Message}"
                : $"{name}: An unexpected error ended the program. The details are in {log.Path}.");
            return 1;
        }
    }
}
