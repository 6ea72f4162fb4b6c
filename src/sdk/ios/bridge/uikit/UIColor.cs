/*
 * Reads a native colour's four components as doubles in one message and scales them to the
 * engine's byte colour.
 */
using Zorvik.Engine;

namespace QuilloSdk.Ios;

/// <summary>A native colour.</summary>
internal sealed class UIColor(InstanceHandle handle) : NSObject(handle)
{
    public override string ClassName => "UIColor";

    [return: NotNullIfNotNull(nameof(handle))]
    public static new UIColor? CreateFromHandle(InstanceHandle? handle) => handle is null ? null : new(handle);

    public bool GetRGBA(out double red, out double green, out double blue, out double alpha) =>
        InstanceHandle.CallRetBool("getRed:green:blue:alpha:", out red, out green, out blue, out alpha);
}

internal static class UIColorExtensions
{
    /// <summary>
    /// With 256 steps, 0.25 gives 64 and 1.0 gives 256, which the clamp brings down to 255 before
    /// the cast cuts off the fraction. The clamp also catches components below 0 or above 1, which
    /// extended-range colours can have.
    /// </summary>
    private const int Steps = 256;

    public static Color ToColor32(this UIColor color)
    {
        color.GetRGBA(out double red, out double green, out double blue, out double alpha);
        return new Color(ToByte(red), ToByte(green), ToByte(blue), ToByte(alpha));
    }

    /// <summary>Each byte stands for an equal share of the range, so a half is 128.</summary>
    private static byte ToByte(double component) => (byte)Math.Clamp(component * Steps, byte.MinValue, byte.MaxValue);
}
