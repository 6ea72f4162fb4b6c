namespace QuilloNative.Jvm;

/// <summary>The static side of the user variable's class.</summary>
internal sealed class JvmVariables
{
    public static Variable CreateBoolVariable(string name, bool? value) => new(name, BoolValue: value);

    public static Variable CreateIntVariable(string name, int? value) => new(name, IntValue: value);
}
