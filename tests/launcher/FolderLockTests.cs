/*
 * Checks the three outcomes of FolderLock.Take on a temporary folder: a guarded lock, null while
 * another holder has it, and an unguarded lock whose Unguarded text gives the reason.
 */
namespace Zorvik.Launcher.Tests;

public sealed class FolderLockTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zorvik-lock-");

    private string LockPath => Path.Combine(folder.FullName, "in-use.lock");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void OnlyALockThatAnotherHoldsKeepsACopyOut()
    {
        using (FolderLock? first = FolderLock.Take(folder.FullName))
        {
            Assert.Null(first!.Unguarded);
            // Must run while first is still undisposed; leaving the block releases the lock, so
            // the next Take succeeds.
            Assert.Null(FolderLock.Take(folder.FullName));
        }
        using FolderLock? again = FolderLock.Take(folder.FullName);
        Assert.Null(again!.Unguarded);
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a link to itself")]
    public void ALockFileThatCannotBeOpenedLeavesTheFolderUnguardedAndSaysWhy(string obstacle)
    {
        // Both obstacles make opening the lock file fail although nobody holds it, so Take must
        // not answer null.
        if (obstacle == "a folder")
            Directory.CreateDirectory(LockPath);
        else
            File.CreateSymbolicLink(LockPath, LockPath);

        using FolderLock? unguarded = FolderLock.Take(folder.FullName);
        Assert.NotNull(unguarded);
        Assert.Contains(LockPath, unguarded.Unguarded);
    }
}
