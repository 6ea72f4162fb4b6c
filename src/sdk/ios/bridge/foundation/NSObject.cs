namespace QuilloSdk.Ios;

/// <summary>The owner of a native object. It counts its retains and gives them back when it is disposed or finalised.</summary>
/// <remarks>Wrappers are compared by identity; the native comparison is <see cref="IsEqual"/>.</remarks>
internal partial class NSObject : IDisposable
{
    public const string RootClassName = "NSObject";

    private InstanceHandle? instanceHandle;

    public NSObject() : this(alloc: true)
    {
    }

    public NSObject(InstanceHandle handle) => Adopt(handle);

    /// <param name="alloc">False leaves the wrapper without an object, for the subclass to supply.</param>
    public NSObject(bool alloc)
    {
        if (!alloc)
            return;
        Alloc();
        Autorelease();
    }

    public InstanceHandle InstanceHandle
    {
        get => instanceHandle ?? throw new NullReferenceException($"The {ClassName} wrapper has no object.");
        set => instanceHandle = value.HeldBy(this);
    }

    public virtual string ClassName => RootClassName;

    public virtual ClassHandle ClassHandle => ClassHandle.ForClass(ClassName);

    public virtual NSString? Description => NSString.CreateFromHandle(InstanceHandle.CallRetHandle("description"));

    public static implicit operator ObjC.Argument(NSObject? obj) => ToInstanceHandle(obj);

    [return: NotNullIfNotNull(nameof(handle))]
    public static NSObject? CreateFromHandle(InstanceHandle? handle) => handle is null ? null : new NSObject(handle);

    public static InstanceHandle? ToInstanceHandle(NSObject? obj) => obj?.instanceHandle;

    public static nint ToPtr(NSObject? obj) => ObjC.Handle.ToPtr(ToInstanceHandle(obj));

    public uint Hash() => InstanceHandle.CallRetUInt("hash");

    public int HashInt() => (int)Hash();

    public bool IsEqual(NSObject? other) =>
        ReferenceEquals(this, other) || (other?.GetType() == GetType() && InstanceHandle.CallRetBool("isEqual:", other));

    public bool IsMemberOfClass(ClassHandle classHandle) => InstanceHandle.CallRetBool("isMemberOfClass:", classHandle);

    public bool IsKindOfClass(ClassHandle classHandle) => InstanceHandle.CallRetBool("isKindOfClass:", classHandle);

    public override string? ToString() => CallRetText("description");

    /// <summary>Sends an initialiser to the allocated object. Its result is the wrapper's object from then on.</summary>
    protected void Init(string initializer = "init", params ReadOnlySpan<ObjC.Argument> arguments) =>
        InstanceHandle = InstanceHandle.CallRetHandle(initializer, arguments)!;

    /// <summary>Sends a message that returns a string object, or nil.</summary>
    protected string? CallRetText(string selectorName, params ReadOnlySpan<ObjC.Argument> arguments) =>
        NSString.ToText(InstanceHandle.CallRetHandle(selectorName, arguments));
}
