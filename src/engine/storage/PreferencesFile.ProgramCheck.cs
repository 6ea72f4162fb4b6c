using System.Text.Json.Nodes;

namespace Zorvik.Engine;

// A file that reads, but that the program finds damaged by its own measure while it starts: the last good copy stands by.
internal sealed partial class PreferencesFile
{
    /// <summary>
    /// A last good copy that differs from a file that reads, kept until the program has started, so that the program may
    /// go on from it when the file fails a check of its own. Until then the copy on the disk is left as it is.
    /// </summary>
    private volatile JsonObject? startCopy;

    /// <summary>A write held back from the copy while the program starts.</summary>
    private volatile bool copyHeld;

    /// <summary>Where the file goes, and why, before the worker next writes it; set when the program refused it.</summary>
    private volatile RefusedFile? refusedFile;

    /// <summary>The last good copy, while the program starts, when it can be read and holds something other than the file.</summary>
    public JsonObject? LastGoodCopy => startCopy?.DeepClone().AsObject();

    /// <summary>
    /// The program has started: from now on the copy gets what is written, and the program can no longer go back to it.
    /// </summary>
    /// <returns>Whether a write was held back from the copy, which is then still to be written.</returns>
    public bool Started()
    {
        startCopy = null;
        return copyHeld;
    }

    /// <summary>
    /// Takes the last good copy in place of a file that reads but fails the program's own check. The worker sets the file
    /// aside before its next write; until then the copy stays as it is, so a kill finds both as they were.
    /// </summary>
    /// <param name="fromCopy">What <see cref="LastGoodCopy"/> gave.</param>
    public JsonObject GoOnFromLastGoodCopy(JsonObject own, JsonObject fromCopy, string fault)
    {
        string aside = Unused(path);
        Trouble trouble = new(TroubleKind.FromLastGoodCopy, $"{path} could not be used ({fault}) and is kept as {aside}, so "
            + $"the game goes on from its last good copy, {copy}.", aside);
        TellUntold(fromCopy);
        refusedFile = new RefusedFile(aside, fault);
        Tell(trouble);
        return UntoldTroubles.With(fromCopy, [.. UntoldTroubles.Of(own), trouble]);
    }

    // On the writer's thread: held back while the program starts, unless the program went on from the copy.
    private bool Held(string file)
    {
        if (file != copy || startCopy is null || refusedFile is not null)
            return false;
        copyHeld = true;
        return true;
    }

    // On the writer's thread, before a write: a refused file is kept, renamed, or nothing is written.
    private void SetAsideWhatTheProgramRefused()
    {
        if (refusedFile is not var (aside, fault))
            return;
        if (Path.Exists(path))
        {
            if (Path.Exists(aside))
                aside = Unused(path);
            File.Move(path, aside);
        }
        refusedFile = null;
        startCopy = null;
        Log.Warning($"{path} is kept as {aside}: {fault}.");
    }

    private sealed record RefusedFile(string Aside, string Fault);
}
