/*
 * Keeps a user variable in memory as a name and one of two typed values.
 */
namespace QuilloSdk;

internal sealed class UserVariableImplEngine : IUserVariableImpl
{
    public string? Name { get; set; }
    public bool? BoolValue { get; set; }
    public int? IntValue { get; set; }

    /// <summary>
    /// Sets BoolValue alone and leaves IntValue null. With a null value both are null, and the
    /// object no longer shows which kind it is.
    /// </summary>
    public static UserVariableImplEngine CreateBoolVariable(string name, bool? value) => new() { Name = name, BoolValue = value };

    public static UserVariableImplEngine CreateIntVariable(string name, int? value) => new() { Name = name, IntValue = value };
}
