/*
 * Reads a user's profile from the JVM and raises UpdateEvent when the JVM reports a change. The
 * static update field describes the listener for all profiles, and each peer passes itself when a
 * handler is added or removed. On a callback, Notify wraps the profile it was given and posts that
 * as the sender.
 */
namespace QuilloSdk.Android;

/// <summary>A user's profile in the JVM library.</summary>
internal sealed class UserProfileImplAndroid(Sdk.UserProfile obj, EventLoopHandler eventLoopHandler)
    : EventfulPeer<Sdk.UserProfile>(obj.CreateGlobalRef(), eventLoopHandler), IUserProfileImpl
{
    private static readonly Utils.Logger logger = new(typeof(UserProfileImplAndroid));

    /// <summary>
    /// Must stay below the logger, since static initializers run in textual order and this one
    /// takes its value.
    /// </summary>
    private static readonly JvmEvent<Sdk.UserProfile, Sdk.UserProfile_UpdateListener> update = new(
        new(
            Sdk.UserProfileSync.AddUpdateListener,
            Sdk.UserProfileSync.RemoveUpdateListener,
            Sdk.UserProfileSync.ContainsUpdateListener),
        logger, "UserProfile.UpdateListener.onUpdate",
        to => Sdk.UserProfileUpdateListenerOnUpdateEngine.Create(to.Code, Notify(to)).UpdateListenerInterface);

    public event EventHandler? UpdateEvent
    {
        add => update.Add(this, value);
        remove => update.Remove(this, value);
    }

    public UserProfile? UserProfile { get; set; }

    public string? DisplayName => Get(Sdk.UserProfileSync.GetDisplayName);

    public string? Avatar => Get(Sdk.UserProfileSync.GetAvatar);

    /// <summary>
    /// Unboxes inside Get, while the boxed number's reference is in use; a missing value stays null
    /// and does not become 0.
    /// </summary>
    public int? Gender => Get(profile => Sdk.UserProfileSync.GetGender(profile).Value);

    public int? YearOfBirth => Get(profile => Sdk.UserProfileSync.GetYearOfBirth(profile).Value);

    public string? City => Get(Sdk.UserProfileSync.GetCity);

    public string? Country => Get(Sdk.UserProfileSync.GetCountry);

    public string? Email => Get(Sdk.UserProfileSync.GetEmail);

    public static UserProfileImplAndroid? Create(Sdk.UserProfile obj, EventLoopHandler eventLoopHandler) =>
        obj.InstanceHandle.Null ? null : new(obj, eventLoopHandler);

    /// <summary>The JVM profile behind a facade, for use within the caller's frame.</summary>
    public static Sdk.UserProfile Behind(UserProfile profile) => ((UserProfileImplAndroid)profile.Impl).Obj.Handle;

    public override string? ToString() => Get(Sdk.UserProfileSync.ToString);

    /// <summary>
    /// Builds a new peer around the reported profile before posting, because the raw handle ends
    /// with the callback.
    /// </summary>
    private static DelegateCallbackO Notify(Subscription to) => to.Callback(profile =>
        to.Post(UserProfile.Create(Create(Sdk.UserProfile.CreateFromInstanceHandle(profile), to.EventLoopHandler))));
}
