using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zorvik.Engine;

/// <summary>
/// The system's own calls for what the runtime does not do as the disk needs: a sync that says when it failed (the
/// runtime's flush to the disk returns normally on Unix when the sync failed, so a full disk would pass for a written
/// file), and a rename that never falls back to copying.
/// </summary>
/// <remarks>
/// Each call is bound once, by name, into a function pointer, so that the engine's assembly keeps its one import resolver
/// free for whoever needs it. On Unix the C library's calls are looked up among the process's own symbols, as a C program
/// binds them, so that a library that the system preloads in their place, as a test of a failing disk does, is the one
/// called. The Windows and macOS branches are not run on the machines that build this; they follow the systems' documented
/// calls.
/// </remarks>
internal static unsafe class DiskSync
{
    private const int Interrupted = 4; // EINTR

    // macOS: F_FULLFSYNC asks the drive itself to write its cache out; fsync stops at the drive.
    private const int FullSync = 51;

    private static readonly Calls Bound = Calls.Bind();

    /// <summary>Has what is written to <paramref name="stream"/> reach the disk, or throws the system's reason.</summary>
    public static void Flush(FileStream stream)
    {
        stream.Flush(flushToDisk: false);
        int error = Sync(stream.SafeFileHandle);
        if (error != 0)
            throw SystemError(error, stream.Name);
    }

    /// <summary>
    /// Renames a file, a folder or a link, as it is, to a name that is free: a link is moved as a link, and nothing is
    /// ever copied, so a kill leaves it either where it was or whole in its new place.
    /// </summary>
    public static void Rename(string from, string to)
    {
        int error;
        if (OperatingSystem.IsWindows())
        {
            fixed (char* source = from, target = to)
                error = Bound.MoveFileEx(source, target, 0) != 0 ? 0 : Marshal.GetLastSystemError();
        }
        else
        {
            byte[] source = Native(from), target = Native(to);
            fixed (byte* s = source, t = target)
            {
                do
                    error = Bound.Rename(s, t) == 0 ? 0 : Marshal.GetLastSystemError();
                while (error == Interrupted);
            }
        }
        if (error != 0)
            throw SystemError(error, from);
    }

    private static byte[] Native(string path) => [.. System.Text.Encoding.UTF8.GetBytes(path), 0];

    // As the runtime's own errors read, and with the code they carry: the system's on Unix, an HRESULT on Windows; no right
    // to change the file is the runtime's UnauthorizedAccessException.
    private static Exception SystemError(int error, string path)
    {
        string message = $"{Marshal.GetPInvokeErrorMessage(error)} : '{path}'";
        bool notAllowed = OperatingSystem.IsWindows() ? error == 5 : error is 1 or 13; // ERROR_ACCESS_DENIED; EPERM, EACCES
        return notAllowed
            ? new UnauthorizedAccessException(message)
            : new IOException(message, OperatingSystem.IsWindows() ? unchecked((int)0x80070000) | error : error);
    }

    /// <summary>0 when the file's bytes are on the disk, else the system's error code.</summary>
    private static int Sync(SafeFileHandle handle)
    {
        bool added = false;
        try
        {
            handle.DangerousAddRef(ref added);
            if (OperatingSystem.IsWindows())
                return Bound.FlushFileBuffers(handle.DangerousGetHandle()) != 0 ? 0 : Marshal.GetLastSystemError();

            int descriptor = (int)handle.DangerousGetHandle();
            int error;
            if (OperatingSystem.IsMacOS())
            {
                // As the runtime's own flush does: a file system that refuses the full sync (ENOTSUP, ENOTTY, EINVAL) gets
                // the plain one.
                error = Retried(() => Bound.Fcntl(descriptor, FullSync));
                if (error is not (45 or 25 or 22))
                    return IsNothingToSync(error) ? 0 : error;
            }
            error = Retried(() => Bound.Fsync(descriptor));
            return IsNothingToSync(error) ? 0 : error;
        }
        finally
        {
            if (added)
                handle.DangerousRelease();
        }
    }

    private static int Retried(Func<int> call)
    {
        while (true)
        {
            Marshal.SetLastSystemError(0);
            int error = call() == 0 ? 0 : Marshal.GetLastSystemError();
            if (error != Interrupted)
                return error;
        }
    }

    // As the runtime does: a file system that cannot sync a file (EROFS, EINVAL, ENOTSUP) has nothing waiting to be synced.
    private static bool IsNothingToSync(int error) =>
        error is 30 or 22 || error == (OperatingSystem.IsLinux() ? 95 : 45);

    /// <summary>The system's calls, each bound once by name.</summary>
    private sealed class Calls
    {
        public delegate* unmanaged[Cdecl]<int, int> Fsync;
        public delegate* unmanaged[Cdecl]<int, int, int> Fcntl;
        public delegate* unmanaged[Cdecl]<byte*, byte*, int> Rename;
        public delegate* unmanaged[Stdcall]<nint, int> FlushFileBuffers;
        public delegate* unmanaged[Stdcall]<char*, char*, uint, int> MoveFileEx;

        public static Calls Bind()
        {
            Calls calls = new();
            if (OperatingSystem.IsWindows())
            {
                nint kernel = NativeLibrary.Load("kernel32.dll");
                calls.FlushFileBuffers = (delegate* unmanaged[Stdcall]<nint, int>)NativeLibrary.GetExport(kernel, "FlushFileBuffers");

                // No MOVEFILE_COPY_ALLOWED: the runtime's own move asks for it, and would copy across disks.
                calls.MoveFileEx = (delegate* unmanaged[Stdcall]<char*, char*, uint, int>)NativeLibrary.GetExport(kernel, "MoveFileExW");
                return calls;
            }

            // fcntl takes more arguments only for other commands; F_FULLFSYNC is given none, so no variadic part is passed.
            nint process = NativeLibrary.GetMainProgramHandle();
            calls.Fsync = (delegate* unmanaged[Cdecl]<int, int>)NativeLibrary.GetExport(process, "fsync");
            calls.Rename = (delegate* unmanaged[Cdecl]<byte*, byte*, int>)NativeLibrary.GetExport(process, "rename");
            if (OperatingSystem.IsMacOS())
                calls.Fcntl = (delegate* unmanaged[Cdecl]<int, int, int>)NativeLibrary.GetExport(process, "fcntl");
            return calls;
        }
    }
}
