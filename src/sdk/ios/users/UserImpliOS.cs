/*
 * Wraps a native user, reading its properties from the native object at each call. Other wrappers
 * turn a user handle into the public type with ToUser, and HandleOf goes the opposite way for
 * native calls that need a user. Variables follow the same pattern: ToVariable wraps those read,
 * and SetUserVariables unwraps those sent.
 */
namespace QuilloSdk.Ios;

/// <summary>A native user.</summary>
internal sealed class UserImpliOS(InstanceHandle handle) : EquatableObject(handle), IUserImpl
{
    public override string ClassName => "QLUser";

    public int Id => InstanceHandle.CallRetInt("id");

    public string? Name => CallRetText("name");

    public bool IsItMe => InstanceHandle.CallRetBool("isItMe");

    public UserProfile? Profile => UserProfile.Create(UserProfileImpliOS.Create(InstanceHandle.CallRetHandle("profile")));

    public IList<UserVariable> UserVariables =>
        Foundation.NSArray.ToList(InstanceHandle.CallRetHandle("userVariables"), element => ToVariable(element)!)!;

    [return: NotNullIfNotNull(nameof(handle))]
    public static UserImpliOS? Create(InstanceHandle? handle) => handle is null ? null : new(handle);

    /// <summary>
    /// Wraps twice: first the handle in this class, then this class in the public User.
    /// </summary>
    public static User? ToUser(InstanceHandle? handle) => User.Create(Create(handle));

    /// <exception cref="InvalidCastException">The user is another back-end's.</exception>
    [return: NotNullIfNotNull(nameof(user))]
    public static InstanceHandle? HandleOf(User? user) => ((UserImpliOS?)user?.Impl)?.InstanceHandle;

    public UserVariable? GetUserVariable(string name)
    {
        // Only the string's handle is passed on, so the string must stay undisposed until the
        // native call has returned.
        using var text = NSString.CreateFromString(name);
        return ToVariable(InstanceHandle.CallRetHandle("userVariableWithName:", text.InstanceHandle));
    }

    /// <summary>A null collection is sent as nil.</summary>
    public void SetUserVariables(ICollection<UserVariable>? userVariables)
    {
        // A variable from another back-end fails the cast while the array is being built, before
        // anything is sent, so no part of the collection is set.
        using var array = userVariables.SafeInvoke(variables =>
            Foundation.NSMutableArray.Create(variables, variable => ((UserVariableImpliOS)variable.Impl).InstanceHandle));
        InstanceHandle.CallRetVoid("setUserVariables:", array);
    }

    private static UserVariable? ToVariable(InstanceHandle? handle) => UserVariable.Create(UserVariableImpliOS.Create(handle));
}
