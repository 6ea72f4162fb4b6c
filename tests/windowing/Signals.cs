using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zorvik.Windowing;

internal static class Signals
{
    private const int Termination = 15;

    /// <summary>Asks a process to end, as a desktop does when the user logs out.</summary>
    public static void Terminate(Process process)
    {
        if (!process.HasExited)
            _ = Send(process.Id, Termination);
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Send(int process, int signal);
}
