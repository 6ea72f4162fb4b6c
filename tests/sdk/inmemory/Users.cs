/*
 * Supplies users, profiles and presence to the in-memory session and room. A UserImpl holds only a
 * viewer and an id and finds its profile through the service's device list, so different viewers
 * of a user share the one ProfileImpl in that user's session. ProfileImpl and PresenceImpl change
 * their state first and then queue the event on the device that owns them.
 */
namespace QuilloSdk.InMemory;

/// <summary>A user as one device sees them: with the profile that the user's own device keeps, as the service tells it.</summary>
internal sealed record UserImpl(Device Viewer, int Id) : IUserImpl
{
    public string Name => $"user{Id}";
    public bool IsItMe => Id == Viewer.Id;
    public UserProfile? Profile =>
        UserProfile.Create(Viewer.Service.Devices.FirstOrDefault(device => device.Id == Id)?.Session.Profile);
    public IList<UserVariable> UserVariables => [];

    /// <summary>
    /// Makes a new UserImpl each time, but records compare by value, so two made for the same
    /// viewer and id are equal.
    /// </summary>
    public static User Facade(Device viewer, int id) => User.Create(new UserImpl(viewer, id));

    public UserVariable? GetUserVariable(string name) => null;

    public void SetUserVariables(ICollection<UserVariable> userVariables) { }

    public override string ToString() => Name;
}

internal sealed class ProfileImpl(Device device) : IUserProfileImpl
{
    public event EventHandler? UpdateEvent;

    public UserProfile? UserProfile { get; set; }
    public string DisplayName { get; private set; } = "Ada";
    public string? Avatar => null;
    public int? Gender => null;
    public int? YearOfBirth => null;
    public string? City => null;
    public string? Country => null;
    public string? Email => null;

    public void Rename(string displayName)
    {
        DisplayName = displayName;
        // Queued on the owner's event loop, even for a handler that was attached through another
        // device's view of the user.
        device.Raise(UpdateEvent);
    }
}

/// <summary>The presence service, and the device's own entry in it.</summary>
internal sealed class PresenceImpl(Device device) : IBuddyManagerImpl, IBuddyImpl
{
    private UserState? visibility = UserState.Available;

    public event EventHandler<BuddyManagerStateEventArgs>? StateEnterEvent;
    public event EventHandler<BuddyManagerStateEventArgs>? StateExitEvent;
    public event EventHandler? DataUpdateEvent;
    public event EventHandler? OnlineStateChangeEvent { add { } remove { } }
    public event EventHandler? BlockStateChangeEvent { add { } remove { } }

    public BuddyManager? BuddyManager { get; set; }
    public Buddy? Buddy { get; set; }
    public BuddyManagerState State { get; private set; } = BuddyManagerState.Ready;
    public bool Online => State == BuddyManagerState.Ready;
    public Buddy? MySelf => Online ? Buddy.Create(this) : null;

    /// <summary>
    /// Implemented explicitly because the public State is the manager's connection state, which has
    /// another type. Setting it raises the update event even if the value stays the same.
    /// </summary>
    UserState? IBuddyImpl.State
    {
        get => visibility;
        set
        {
            visibility = value;
            device.Raise(DataUpdateEvent);
        }
    }

    public void Enter(BuddyManagerState state)
    {
        // Kept because the queued exit handlers run after State has changed. On a logout from
        // Ready they are told Ready, and the enter handlers NotAuthenticated, while State already
        // reads NotAuthenticated for both.
        var left = State;
        State = state;
        device.Raise(StateExitEvent, handler => handler(BuddyManager, new() { State = left }));
        device.Raise(StateEnterEvent, handler => handler(BuddyManager, new() { State = state }));
    }
}
