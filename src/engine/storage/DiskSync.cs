using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zorvik.Engine;

/// <summary>
/// Makes a file's bytes reach the disk, and says so only when they have. The runtime's own flush to the disk returns
/// normally on Unix when the system's sync call failed, so a full disk would pass for a written file.
/// </summary>
internal static partial class DiskSync
{
    private const int Interrupted = 4; // EINTR

    // The C library's sync is bound as a C program binds it, by the process's own symbols, so that a shim the system
    // preloads in its place, as a test of a failing disk does, is the one called.
    static DiskSync() => NativeLibrary.SetDllImportResolver(typeof(DiskSync).Assembly,
        (name, _, _) => name == CLibrary && !OperatingSystem.IsWindows() ? NativeLibrary.GetMainProgramHandle() : 0);

    /// <summary>
    /// The system's sync call for an open file: 0 when its bytes are on the disk, else the system's error code. The
    /// engine's tests make it fail as a full disk does.
    /// </summary>
    internal static Func<SafeFileHandle, int> Call { get; set; } = SystemCall;

    /// <summary>Has what is written to <paramref name="stream"/> reach the disk, or throws the system's reason.</summary>
    public static void Flush(FileStream stream)
    {
        stream.Flush(flushToDisk: false);
        int error = Call(stream.SafeFileHandle);
        if (error == 0)
            return;

        // As the runtime's own errors read, and with the code they carry: the system's on Unix, an HRESULT on Windows.
        throw new IOException($"{Marshal.GetPInvokeErrorMessage(error)} : '{stream.Name}'",
            OperatingSystem.IsWindows() ? unchecked((int)0x80070000) | error : error);
    }

    private static int SystemCall(SafeFileHandle handle)
    {
        if (OperatingSystem.IsWindows())
            return FlushFileBuffers(handle) ? 0 : Marshal.GetLastPInvokeError();

        bool added = false;
        try
        {
            handle.DangerousAddRef(ref added);
            int descriptor = (int)handle.DangerousGetHandle();
            while (true)
            {
                int error = fsync(descriptor) == 0 ? 0 : Marshal.GetLastPInvokeError();
                if (error == Interrupted)
                    continue;
                return IsNothingToSync(error) ? 0 : error;
            }
        }
        finally
        {
            if (added)
                handle.DangerousRelease();
        }
    }

    // As the runtime does: a file system that cannot sync a file (EROFS, EINVAL, ENOTSUP) has nothing waiting to be synced.
    private static bool IsNothingToSync(int error) =>
        error is 30 or 22 || error == (OperatingSystem.IsLinux() ? 95 : 45);

    private const string CLibrary = "libc";

    [LibraryImport(CLibrary, SetLastError = true)]
    private static partial int fsync(int descriptor);

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FlushFileBuffers(SafeFileHandle handle);
}
