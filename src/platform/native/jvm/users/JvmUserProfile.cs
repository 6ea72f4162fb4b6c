/*
 * Shows a ProfileMirror to JVM callers and forwards its change event to UpdateListeners through
 * the callback thread.
 */
namespace QuilloNative.Jvm;

/// <summary>A user's profile.</summary>
internal sealed class JvmUserProfile
{
    private readonly ProfileMirror profile;

    public JvmUserProfile(ProfileMirror profile, CallbackThread callbacks)
    {
        this.profile = profile;
        profile.Updated += () => callbacks.Raise(UpdateListeners, "onUpdate", this);
    }

    public ListenerList UpdateListeners { get; } = new();

    /// <summary>
    /// The fields go through Values on every read, because an update replaces that object whole; a
    /// copy kept here would go stale.
    /// </summary>
    public string DisplayName => profile.Values.DisplayName;
    public string Avatar => profile.Values.Avatar;
    public int? Gender => profile.Values.Gender;
    public int? YearOfBirth => profile.Values.YearOfBirth;
    public string? City => profile.Values.City;
    public string? Country => profile.Values.Country;
    public string? Email => profile.Values.Email;

    public override string ToString() => profile.ToString();
}
