/*
 * Calls native SDL functions directly, some through thin wrappers that turn flags, pointers and
 * status codes into plain values. The static constructor decides which library file is loaded, and
 * it runs before the first of these calls. ConnectToDisplay sets its hints before it starts the
 * video system, because SDL reads the choice of driver as that starts.
 */
using System.Runtime.InteropServices;

namespace Zorvik.Desktop;

/// <summary>The parts of SDL that MonoGame does not pass on, called in the copy of the library that it ships.</summary>
internal static unsafe partial class Sdl
{
    private const string Library = "SDL2";
    private const uint Video = 0x20, Shown = 0x4, Minimised = 0x40;

    /// <summary>
    /// An explicit static constructor runs before the first static call, so the resolver is in
    /// place by then. An assembly accepts only one resolver: registering another throws.
    /// </summary>
    static Sdl()
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly, (name, assembly, paths) => name == Library ? NativeLibrary.Load(file, assembly, paths) : 0);
    }

    /// <exception cref="WindowException">There is no display.</exception>
    public static void ConnectToDisplay()
    {
        // Lets the click that focuses the window also arrive as a click inside it.
        SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        SetHint("SDL_VIDEO_ALLOW_SCREENSAVER", "1");

        // Wayland cannot work without this folder, and its library complains on the console when it is tried.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
            SetHint("SDL_VIDEODRIVER", "x11");

        // Without a display SDL does not fail: it takes a driver that draws nowhere, and the game would run unseen.
        if (InitSubSystem(Video) != 0 || Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is "offscreen" or "dummy" or "evdev")
            throw new WindowException("There is no display to open a window on.");
    }

    public static bool IsShown(nint window) => (GetWindowFlags(window) & Shown) != 0;

    public static bool IsMinimised(nint window) => (GetWindowFlags(window) & Minimised) != 0;

    /// <summary>Of the window's display, in hertz; 0 when it is not known.</summary>
    public static int RefreshRate(nint window)
    {
        // SDL_DisplayMode on 64-bit is four 32-bit fields and a pointer that fills two more, 24
        // bytes in all. A shorter buffer would let SDL write past its end. The rate is the fourth
        // field, hence index 3.
        const int ModeLength = 6, RateField = 3;
        var mode = stackalloc int[ModeLength];
        // An unknown window gives a negative display index, which makes the mode call fail and the
        // result 0.
        return GetCurrentDisplayMode(GetWindowDisplayIndex(window), mode) == 0 ? mode[RateField] : 0;
    }

    public static string ClipboardText()
    {
        // SDL allocates this text, so it is copied first and only then released, with SDL's own
        // free.
        var text = GetClipboardText();
        var copy = Marshal.PtrToStringUTF8(text) ?? "";
        Free(text);
        return copy;
    }

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    /// <summary>Unlike the base library's, this sets the variable for native libraries too.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_setenv", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetEnvironment(string name, string value, [MarshalAs(UnmanagedType.I4)] bool overwrite);

    /// <summary>
    /// SDL calls the watch while an event is being queued, perhaps on another thread, and ignores
    /// its result.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// SDL does not copy the pixels: they must stay in place until FreeSurface. Depth is in bits
    /// per pixel, pitch in bytes per row.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static partial nint CreateSurface(
        byte* pixels, int width, int height, int depth, int pitch, uint r, uint g, uint b, uint a);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    /// <summary>
    /// An environment variable of the same name wins over the hint, so a user's own SDL_VIDEODRIVER
    /// stands.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    private static partial int InitSubSystem(uint systems);

    /// <summary>
    /// Returned as a pointer because SDL owns the string; marshalling it as a string would try to
    /// free it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    private static partial uint GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    private static partial int GetWindowDisplayIndex(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentDisplayMode")]
    private static partial int GetCurrentDisplayMode(int display, int* mode);

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);
}
