/*
 * Packs a colour into four bytes and converts to and from unit floats. The R, G, B, A order
 * matters, since Texture casts its raw RGBA bytes straight to this struct.
 */
namespace Zorvik.Engine;

/// <summary>An sRGB colour with straight alpha.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static Color White => new(255, 255, 255);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    /// <summary>From <c>0xRRGGBB</c>.</summary>
    public static Color Hex(int rgb, float alpha = 1) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, ToByte(alpha));

    /// <summary>From channels between 0 and 1.</summary>
    public static Color FromUnit(float r, float g, float b, float a = 1) => new(ToByte(r), ToByte(g), ToByte(b), ToByte(a));

    public static Color Lerp(Color from, Color to, float t) =>
        new(Mix(from.R, to.R, t), Mix(from.G, to.G, t), Mix(from.B, to.B, t), Mix(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = ToByte(alpha) };

    /// <summary>The same colour with its alpha multiplied.</summary>
    public Color Faded(float factor) => WithAlpha(A / 255f * factor);

    private static byte Mix(byte from, byte to, float t) => ToByte(float.Lerp(from, to, t) / 255);

    /// <summary>
    /// Clamps first, so out-of-range input cannot wrap in the cast, then adds a half so that
    /// truncation rounds to nearest: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    private static byte ToByte(float unit) => (byte)(Math.Clamp(unit, 0, 1) * 255 + 0.5f);
}
