/*
 * Calls UIKit's C function by name, taking and returning bare handles without wrapping them.
 */
namespace QuilloSdk.Ios.UIKit;

/// <summary>UIKit's entry points, on handles.</summary>
internal static class Bridge
{
    public static InstanceHandle? UIImagePNGRepresentationInternal(InstanceHandle? image) =>
        ObjC.Bridge.CallFunction("UIImagePNGRepresentation", image);
}
