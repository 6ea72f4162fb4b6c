using System.Numerics;

namespace Zorvik.Engine;

/// <summary>The window's drawing area, in real pixels.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>What the window shows now.</summary>
    public static Texture Capture() => App.Platform.CaptureScreen();

    /// <summary>For the host to call when its window has changed size.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
