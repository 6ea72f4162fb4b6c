/*
 * Defines UIColor, UIImage and the PNG function over UnitColor and PngImage, answering nil where a
 * name, bundle or image is missing.
 */
namespace Zorvik.ObjectiveC;

/// <summary>Colours and images, with just the messages that the SDK sends.</summary>
internal static class UIKitClasses
{
    public static void Define(ManagedRuntime runtime)
    {
        runtime.Define<UnitColor>("UIColor").Method("getRed:green:blue:alpha:", GetComponents);

        runtime.Define<PngImage>("UIImage").ClassMethod("imageNamed:inBundle:compatibleWithTraitCollection:",
            (string? name, Bundle? bundle, object? _) => name is null ? null : bundle?.FindImage(name));

        runtime.DefineFunction("UIImagePNGRepresentation", (PngImage? image) => image?.Bytes);
    }

    /// <summary>
    /// Each address must have room for a double. The record is taken apart in its declared order,
    /// so reordering UnitColor's parameters would swap the channels.
    /// </summary>
    private static unsafe bool GetComponents(UnitColor color, nint red, nint green, nint blue, nint alpha)
    {
        (*(double*)red, *(double*)green, *(double*)blue, *(double*)alpha) = color;
        return true;
    }
}
