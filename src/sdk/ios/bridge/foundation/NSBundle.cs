namespace QuilloSdk.Ios;

/// <summary>A place where native resources are found by name.</summary>
internal sealed class NSBundle(InstanceHandle handle) : NSObject(handle)
{
    public override string ClassName => "NSBundle";

    [return: NotNullIfNotNull(nameof(handle))]
    public static new NSBundle? CreateFromHandle(InstanceHandle? handle) => handle is null ? null : new(handle);
}
