using System.Runtime.InteropServices;

namespace Zorvik.Engine;

/// <summary>A picture in memory: RGBA bytes with straight alpha, top row first. Fill it before it is first drawn.</summary>
public sealed class Texture
{
    public Texture(int width, int height, byte[]? rgba = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, Rgba) = (width, height, rgba ?? new byte[width * height * 4]);
        ArgumentOutOfRangeException.ThrowIfNotEqual(Rgba.Length, width * height * 4, nameof(rgba));
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Rgba { get; }

    public Span<Color> Pixels => MemoryMarshal.Cast<byte, Color>(Rgba.AsSpan());

    public ref Color this[int x, int y] => ref Pixels[y * Width + x];
}
