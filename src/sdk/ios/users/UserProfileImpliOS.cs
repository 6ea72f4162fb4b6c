/*
 * Wraps a user's native profile: each property is read from the native object when asked for, and
 * the native update callback becomes UpdateEvent. That event carries no details, so a handler
 * reads the properties again to see what changed. Its sender is UserProfile, which the owner
 * assigns.
 */
namespace QuilloSdk.Ios;

/// <summary>A user's native profile.</summary>
internal sealed class UserProfileImpliOS : NSObject, IUserProfileImpl
{
    private readonly NativeEvent update;

    private UserProfileImpliOS(InstanceHandle handle) : base(handle) =>
        update = new(this, "QLUserProfileUpdateEventDelegateProxy", "Update", new Handle.MethodProxyFactory("userProfileDidUpdate:"));

    public event EventHandler? UpdateEvent
    {
        add => update.Add(value, () => UserProfile);
        remove => update.Remove(value);
    }

    public override string ClassName => "QLUserProfile";

    public UserProfile? UserProfile { get; set; }

    public string? DisplayName => CallRetText("displayName");

    public string? Avatar => CallRetText("avatar");

    /// <summary>
    /// Fetched as a number object and not as a plain integer, which leaves room for a profile that
    /// states no value.
    /// </summary>
    public int? Gender => NSNumber.ToInteger(InstanceHandle.CallRetHandle("gender"));

    public int? YearOfBirth => NSNumber.ToInteger(InstanceHandle.CallRetHandle("yearOfBirth"));

    public string? City => CallRetText("city");

    public string? Country => CallRetText("country");

    public string? Email => CallRetText("email");

    [return: NotNullIfNotNull(nameof(handle))]
    public static UserProfileImpliOS? Create(InstanceHandle? handle) => handle is null ? null : new(handle);
}
