namespace QuilloNative;

/// <summary>An entry of the buddy list, or the player's own presence. Entries for one user are equal.</summary>
public sealed class BuddyMirror
{
    private readonly QuilloClient client;

    internal BuddyMirror(QuilloClient client, UserMirror user, bool online, bool blocked, bool oneSided, Presence? state) =>
        (this.client, User, Online, Blocked, OneSided, State) = (client, user, online, blocked, oneSided, state);

    public event Action? OnlineStateChanged;

    public event Action? BlockStateChanged;

    /// <summary><see cref="State"/> has changed.</summary>
    public event Action? DataUpdated;

    public UserMirror User { get; }

    public bool Online { get; private set; }

    public bool Blocked { get; private set; }

    /// <summary>The buddy does not list the player, so they cannot be invited and never look online.</summary>
    public bool OneSided { get; private set; }

    /// <summary>Known for the player alone: an invisible buddy just looks offline.</summary>
    public Presence? State { get; private set; }

    /// <summary>Publishes the player's own state; no state means available. The mirror follows the service.</summary>
    public void SetState(Presence? state)
    {
        if (User.IsItMe)
            client.Tell(new SetPresence(state ?? Presence.Available));
    }

    public override bool Equals(object? obj) => obj is BuddyMirror other && other.User.Equals(User);

    public override int GetHashCode() => User.GetHashCode();

    public override string ToString() => $"Buddy {User.Id} ({User.Name})";

    internal void Update(bool online, bool blocked, bool oneSided)
    {
        if (online != Online)
            client.Raise(() => OnlineStateChanged?.Invoke());
        if (blocked != Blocked)
            client.Raise(() => BlockStateChanged?.Invoke());
        (Online, Blocked, OneSided) = (online, blocked, oneSided);
    }

    internal void UpdateState(Presence state)
    {
        if (state != State)
            client.Raise(() => DataUpdated?.Invoke());
        State = state;
    }
}
