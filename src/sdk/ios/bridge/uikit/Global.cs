/*
 * Unwraps the image to its handle, calls the bridge and wraps the returned handle as data.
 */
namespace QuilloSdk.Ios.UIKit;

/// <summary>UIKit's plain functions.</summary>
internal static class Global
{
    public static NSData? UIImagePNGRepresentation(UIImage? image) =>
        NSData.CreateFromHandle(Bridge.UIImagePNGRepresentationInternal(image?.InstanceHandle));
}
