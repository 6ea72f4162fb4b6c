/*
 * Wraps a named JVM variable that holds a bool or an int, either read from a user or made here by
 * the two static factories.
 */
namespace QuilloSdk.Android;

/// <summary>A user variable of the JVM library.</summary>
internal sealed class UserVariableImplAndroid(Sdk.UserVariable obj)
    : JvmPeer<Sdk.UserVariable>(obj.CreateGlobalRef()), IUserVariableImpl
{
    public string? Name => Get(variable => variable.GetName());

    /// <summary>
    /// A nullable result keeps a missing value distinct from false, as IntValue does from 0.
    /// </summary>
    public bool? BoolValue => Get(variable => variable.GetBoolValue().Value);

    public int? IntValue => Get(variable => variable.GetIntValue().Value);

    public static UserVariableImplAndroid? Create(Sdk.UserVariable obj) => obj.InstanceHandle.Null ? null : new(obj);

    public static UserVariableImplAndroid? CreateBoolVariable(string name, bool? value)
    {
        // Frees the local references to the boxed value and the new variable on return; Create has
        // taken a global reference by then.
        using var frame = LocalFrame.Open();
        return Create(Sdk.UserVariable.CreateBoolVariable(name, Lang.Boolean.Create(value)));
    }

    public static UserVariableImplAndroid? CreateIntVariable(string name, int? value)
    {
        using var frame = LocalFrame.Open();
        return Create(Sdk.UserVariable.CreateIntVariable(name, Lang.Integer.Create(value)));
    }

    public override string? ToString() => Get(variable => variable.ToString());
}
