/*
 * Mirrors the player's buddies and own presence, and turns the player's changes into requests to
 * the service. Fill takes in a whole listing and ends in Ready, Merge and Drop then adjust single
 * entries, and Clear empties the list. Each addition or removal replaces All, so a list read
 * earlier keeps its entries.
 */
namespace QuilloNative;

public enum BuddyListState
{
    NotConnected,
    NotAuthenticated,
    Initializing,
    Ready,
}

/// <summary>The player's buddies and own presence.</summary>
public sealed class BuddyList
{
    private readonly QuilloClient client;

    internal BuddyList(QuilloClient client) => this.client = client;

    /// <summary>Raised with the state that was left, just before <see cref="StateEntered"/>.</summary>
    public event Action<BuddyListState>? StateExited;

    public event Action<BuddyListState>? StateEntered;

    public BuddyListState State { get; private set; }

    /// <summary>Null until first ready. It outlasts a sign-out, offline, so that listeners can still be taken off it.</summary>
    public BuddyMirror? MySelf { get; private set; }

    public IReadOnlyList<BuddyMirror> All { get; private set; } = [];

    /// <summary>Adds the user with this account name.</summary>
    public PendingResult Add(string name) => client.Ask(new AddBuddy(name));

    /// <summary>
    /// This only asks; the buddy stays in All until Drop or Clear takes it out.
    /// </summary>
    public PendingResult Remove(BuddyMirror buddy) => client.Ask(new RemoveBuddy(buddy.User.Id));

    public PendingResult Block(BuddyMirror buddy, bool blocked) => client.Ask(new BlockBuddy(buddy.User.Id, blocked));

    public override string ToString() => $"Buddies ({State})";

    internal void MoveTo(BuddyListState next)
    {
        var previous = State;
        if (next == previous)
            return;

        // Set before either event is raised: going from Initializing to Ready, StateExited passes
        // Initializing while State has already moved on.
        State = next;
        client.Raise(() => StateExited?.Invoke(previous));
        client.Raise(() => StateEntered?.Invoke(next));
    }

    internal void Fill(BuddiesListed listed)
    {
        // The client's own user must be known by now. Buddies are merged, so one absent from the
        // listing stays unless Clear ran first.
        MySelf = new BuddyMirror(client, client.MySelf!, online: true, blocked: false, oneSided: false, listed.OwnPresence);
        foreach (var buddy in listed.Buddies)
            Merge(buddy);
        MoveTo(BuddyListState.Ready);
    }

    internal void Merge(BuddyInfo info)
    {
        var user = client.Users.Merge(info.User);
        // A known buddy is updated in place, so references to it stay current.
        if (All.FirstOrDefault(buddy => buddy.User.Equals(user)) is { } known)
            known.Update(info.Online, info.Blocked, info.OneSided);
        else
            All = [.. All, new BuddyMirror(client, user, info.Online, info.Blocked, info.OneSided, state: null)];
    }

    internal void Drop(int userId) => All = [.. All.Where(buddy => buddy.User.Id != userId)];

    internal void Clear(BuddyListState next)
    {
        All = [];
        MoveTo(next);
        MySelf?.Update(online: false, blocked: false, oneSided: false);
    }
}
