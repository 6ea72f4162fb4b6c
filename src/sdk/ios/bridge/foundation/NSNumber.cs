namespace QuilloSdk.Ios;

/// <summary>A boxed native number or bool.</summary>
internal sealed class NSNumber : NSObject
{
    public NSNumber(InstanceHandle handle) : base(handle)
    {
    }

    public NSNumber(int value) => Init("initWithInteger:", value);

    public NSNumber(bool value) => Init("initWithBool:", value);

    public override string ClassName => "NSNumber";

    public bool BoolValue => InstanceHandle.CallRetBool("boolValue");

    public int IntegerValue => InstanceHandle.CallRetInt("integerValue");

    [return: NotNullIfNotNull(nameof(handle))]
    public static new NSNumber? CreateFromHandle(InstanceHandle? handle) => handle is null ? null : new(handle);

    public static NSNumber? CreateFromBool(bool? value) => value is { } known ? new(known) : null;

    public static NSNumber? CreateFromInteger(int? value) => value is { } known ? new(known) : null;

    /// <summary>The value of a number object; none for nil.</summary>
    public static int? ToInteger(InstanceHandle? handle)
    {
        using var number = CreateFromHandle(handle);
        return number?.IntegerValue;
    }

    /// <inheritdoc cref="ToInteger"/>
    public static bool? ToBool(InstanceHandle? handle)
    {
        using var number = CreateFromHandle(handle);
        return number?.BoolValue;
    }
}
