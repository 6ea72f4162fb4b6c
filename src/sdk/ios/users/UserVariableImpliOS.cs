/*
 * Wraps a native name and value pair, and creates new ones through the native class's factory
 * methods. The two public creators differ only in how they box the value and which selector they
 * name; CreateVariable does the rest. Values travel as number objects, so that null stays distinct
 * from false or 0.
 */
namespace QuilloSdk.Ios;

/// <summary>A native user variable. A missing value crosses as nil.</summary>
internal sealed class UserVariableImpliOS(InstanceHandle handle) : NSObject(handle), IUserVariableImpl
{
    private const string NativeClass = "QLUserVariable";

    public override string ClassName => NativeClass;

    public string? Name => CallRetText("name");

    public bool? BoolValue => NSNumber.ToBool(InstanceHandle.CallRetHandle("boolValue"));

    public int? IntValue => NSNumber.ToInteger(InstanceHandle.CallRetHandle("intValue"));

    [return: NotNullIfNotNull(nameof(handle))]
    public static UserVariableImpliOS? Create(InstanceHandle? handle) => handle is null ? null : new(handle);

    public static UserVariableImpliOS? CreateBoolVariable(string name, bool? value)
    {
        // The boxed value is disposed only after CreateVariable has returned, so it outlives the
        // native call that reads it.
        using var number = NSNumber.CreateFromBool(value);
        return CreateVariable("userVariableWithName:boolValue:", name, number);
    }

    public static UserVariableImpliOS? CreateIntVariable(string name, int? value)
    {
        using var number = NSNumber.CreateFromInteger(value);
        return CreateVariable("userVariableWithName:intValue:", name, number);
    }

    /// <summary>
    /// The selector given must take the name first and the value second, as the arguments are
    /// passed in that order.
    /// </summary>
    private static UserVariableImpliOS? CreateVariable(string factory, string name, NSNumber? value)
    {
        using var text = NSString.CreateFromString(name);
        return Create(ClassHandle.ForClass(NativeClass).CallRetHandle(factory, text.InstanceHandle, value));
    }
}
