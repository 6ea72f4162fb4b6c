namespace QuilloSdk.Ios;

/// <summary>The native library's way into the system log, whose own function takes a variable number of arguments.</summary>
internal sealed class NSLogWrapper : NSObject
{
    public NSLogWrapper() => Init();

    public NSLogWrapper(InstanceHandle handle) : base(handle)
    {
    }

    public override string ClassName => "NSLogWrapper";

    [return: NotNullIfNotNull(nameof(handle))]
    public static new NSLogWrapper? CreateFromHandle(InstanceHandle? handle) => handle is null ? null : new(handle);

    public void Log(NSString? format, NSString? message) => InstanceHandle.CallRetVoid("logMessageFormat:arg:", format, message);
}
