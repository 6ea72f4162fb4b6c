/*
 * Exposes a native picture's size, address and origin, and loads it as an engine texture. The
 * native object names an image and a bundle and does not hand over pixels, so Texture loads the
 * UIImage first and ToTexture then converts it.
 */
using Zorvik.Engine;

namespace QuilloSdk.Ios;

/// <summary>A picture of the native library's.</summary>
internal sealed class ResourceiOSImpl(InstanceHandle handle) : NSObject(handle), IResourceImpl
{
    public override string ClassName => "QLResource";

    public ResourceSize Size => InstanceHandle.CallRetInt("size").ToResourceSize();

    public string? Url => CallRetText("url");

    public bool Local => InstanceHandle.CallRetBool("local");

    /// <summary>A new texture on every read.</summary>
    public Texture? Texture
    {
        get
        {
            using var name = NSString.CreateFromHandle(InstanceHandle.CallRetHandle("imageName"));
            using var bundle = NSBundle.CreateFromHandle(InstanceHandle.CallRetHandle("imageBundle"));
            using var image = new UIImage(name!, bundle!);
            return ToTexture(image);
        }
    }

    [return: NotNullIfNotNull(nameof(handle))]
    public static new ResourceiOSImpl? CreateFromHandle(InstanceHandle? handle) => handle is null ? null : new(handle);

    /// <summary>
    /// Goes through PNG bytes, which UIKit can write and the engine's side can decode.
    /// ResourcesProviderImpliOS uses it too, and both callers dispose the image once it returns.
    /// </summary>
    public static Texture? ToTexture(UIImage? image)
    {
        using var png = UIKit.Global.UIImagePNGRepresentation(image);
        return Images.Decode(png!.Bytes);
    }
}
