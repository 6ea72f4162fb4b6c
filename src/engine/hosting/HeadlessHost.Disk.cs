namespace Zorvik.Engine;

// The disk as a test wants it: slow, or watched for what a kill would leave.
public sealed partial class HeadlessHost
{
    /// <summary>
    /// Runs before each write of the preferences, on the thread that makes it: the worker for saves, the main thread for
    /// what the start stores before the first frame. A test holds the disk there, or notes the folder as a kill would
    /// leave it.
    /// </summary>
    public static Action? BeforeEachWrite
    {
        get => FileWriter.BeforeEachWrite;
        set => (FileWriter.BeforeEachWrite, PreferencesFile.BeforeEachStep) = (value, value);
    }
}
