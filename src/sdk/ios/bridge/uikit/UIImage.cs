namespace QuilloSdk.Ios;

/// <summary>A native image.</summary>
internal sealed class UIImage : NSObject
{
    public UIImage(InstanceHandle handle) : base(handle)
    {
    }

    /// <summary>The factory's result belongs to the pool, so it is retained like any other.</summary>
    public UIImage(NSString name, NSBundle bundle) : base(alloc: false) => Adopt(ClassHandle.CallRetHandle(
        "imageNamed:inBundle:compatibleWithTraitCollection:", name.InstanceHandle, bundle.InstanceHandle, ObjC.Argument.Nil));

    public override string ClassName => "UIImage";

    [return: NotNullIfNotNull(nameof(handle))]
    public static new UIImage? CreateFromHandle(InstanceHandle? handle) => handle is null ? null : new(handle);
}
