/*
 * Rasterises a square picture to pixel bytes in Draw, and passes such bytes to SDL in Set.
 */
using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik.Desktop;

/// <summary>The picture that the desktop shows for the window.</summary>
internal static unsafe class WindowIcon
{
    private const string Asset = "art/icon.svg";
    private const int Size = 128;

    public static byte[] Draw() => VectorArt.Rasterise(Assets.Exists(Asset) ? Asset : Icons.Star, Size, Size);

    public static void Set(nint window, byte[] rgba)
    {
        fixed (byte* pixels = rgba)
        {
            // A row is 128 * 4 = 512 bytes; the masks put red in a pixel's lowest byte and alpha
            // in its highest.
            var surface = Sdl.CreateSurface(pixels, Size, Size, 32, Size * 4, 0xff, 0xff00, 0xff0000, 0xff000000);
            Sdl.SetWindowIcon(window, surface);
            Sdl.FreeSurface(surface);
        }
    }
}
