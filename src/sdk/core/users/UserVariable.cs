/*
 * Wraps a platform's named value. Back-ends wrap existing ones through Create, while game code
 * makes new ones through the two typed methods, which get their implementation from
 * UserVariableImplFactory.
 */
using System.Diagnostics.CodeAnalysis;

namespace QuilloSdk;

/// <summary>A named value that a user publishes for other players to read.</summary>
public sealed class UserVariable
{
    private UserVariable(IUserVariableImpl impl) => Impl = impl;

    public string? Name => Impl.Name;

    public bool? BoolValue => Impl.BoolValue;

    public int? IntValue => Impl.IntValue;

    internal IUserVariableImpl Impl { get; }

    [return: NotNullIfNotNull(nameof(impl))]
    internal static UserVariable? Create(IUserVariableImpl? impl) => impl is null ? null : new UserVariable(impl);

    /// <summary>
    /// Only builds the variable; it is published when passed to User.SetUserVariables.
    /// </summary>
    public static UserVariable CreateBoolVariable(string name, bool? value) =>
        new(UserVariableImplFactory.CreateBoolVariable(name, value));

    public static UserVariable CreateIntVariable(string name, int? value) =>
        new(UserVariableImplFactory.CreateIntVariable(name, value));

    public override string? ToString() => Impl.ToString();
}
