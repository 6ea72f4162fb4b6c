using Zorvik.Engine;

namespace QuilloSdk.Android;

/// <summary>An avatar picture of the JVM library.</summary>
internal sealed class ResourceAndroidImpl(Sdk.Resource obj) : JvmPeer<Sdk.Resource>(obj.CreateGlobalRef()), IResourceImpl
{
    public ResourceSize Size => Get(resource => resource.GetSize().FromJavaObject());

    public string? Url => Get(resource => resource.GetUrl());

    public int ResId => Get(resource => resource.GetResId());

    public bool Local => Get(resource => resource.IsLocal());

    public Texture? Texture => TextureOf(ResId);

    public static ResourceAndroidImpl? Create(Sdk.Resource obj) => obj.InstanceHandle.Null ? null : new(obj);

    /// <summary>A new texture of one of the library's drawables, or null when it has none of that id.</summary>
    public static Texture? TextureOf(int resId) =>
        EngineUtilsAndroid.GetDrawableAsPngByteArray(resId) is { } png ? Images.Decode(png) : null;

    public override string ToString() => Obj.GetType().ToString();
}
