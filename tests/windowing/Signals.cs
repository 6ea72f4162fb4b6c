using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zorvik.Windowing;

internal static class Signals
{
    private const int Termination = 15, Stop = 19, Continuation = 18;

    /// <summary>Asks a process to end, as a desktop does when the user logs out.</summary>
    public static void Terminate(Process process)
    {
        if (!process.HasExited)
            _ = Send(process.Id, Termination);
    }

    /// <summary>Freezes a process where it stands, holding all that it has open, until it is thawed.</summary>
    public static void Freeze(Process process) => _ = Send(process.Id, Stop);

    public static void Thaw(Process process) => _ = Send(process.Id, Continuation);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Send(int process, int signal);
}
