using Zorvik.Engine;

namespace QuilloSdk;

public static class ColorUtils
{
    /// <summary>Despite the name, the lowest byte is red; then come green, blue and alpha. The native side packs to match.</summary>
    public static Color color32FromArgb(int value) =>
        new((byte)value, (byte)(value >> 8), (byte)(value >> 16), (byte)(value >> 24));
}
