namespace QuilloSdk.Ios;

/// <summary>Native text.</summary>
internal sealed class NSString : NSObject
{
    public NSString(InstanceHandle handle) : base(handle)
    {
    }

    public NSString(string str) =>
        InstanceHandle = InstanceHandle.CallRetHandle("initWithUTF8String:", str ?? throw new ArgumentException("str is null."))!;

    public override string ClassName => "NSString";

    public override NSString Description => this;

    [return: NotNullIfNotNull(nameof(handle))]
    public static new NSString? CreateFromHandle(InstanceHandle? handle) => handle is null ? null : new(handle);

    [return: NotNullIfNotNull(nameof(text))]
    public static NSString? CreateFromString(string? text) => text is null ? null : new(text);

    /// <summary>The text of a string object; null for nil.</summary>
    public static string? ToText(InstanceHandle? handle)
    {
        using var text = CreateFromHandle(handle);
        return text?.ToString();
    }

    public override string ToString()
    {
        string text = InstanceHandle.CallRetHandle("UTF8String")!.UnmarshalToString();
        // The bytes belong to the native string.
        GC.KeepAlive(this);
        return text;
    }
}
