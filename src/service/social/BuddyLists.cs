namespace QuilloService;

/// <summary>Each player's list of buddies, kept up to date as those come, go and change.</summary>
internal sealed class BuddyLists(AccountStore accounts, BuddyStore store, Roster roster)
{
    public void List(Player owner) => owner.Tell(new BuddiesListed(
        owner.Account.Presence, [.. store.BuddiesOf(owner.Id).Select(id => Describe(owner, accounts.Get(id)))]));

    public void Add(Player owner, string name)
    {
        var buddy = accounts.Find(name);
        RefusedException.Unless(buddy is not null && buddy.Id != owner.Id, Refusal.UnknownPlayer);
        RefusedException.Unless(store.BuddiesOf(owner.Id).Count < Limits.MaxBuddies, Refusal.TooManyBuddies);
        // The buddy, if they list the owner, may now see more of them.
        Retell(owner, buddy.Id, () => store.Add(owner.Id, buddy.Id));
        Update(owner, buddy);
    }

    public void Remove(Player owner, int buddyId)
    {
        Retell(owner, buddyId, () => RefusedException.Unless(store.Remove(owner.Id, buddyId), Refusal.UnknownPlayer));
        owner.Tell(new BuddyRemoved(buddyId));
    }

    public void Block(Player owner, int buddyId, bool blocked)
    {
        Retell(owner, buddyId, () => RefusedException.Unless(store.SetBlocked(owner.Id, buddyId, blocked), Refusal.UnknownPlayer));
        Update(owner, accounts.Get(buddyId));
    }

    /// <summary>Tells those who see the player online how they look to them now, after a change that leaves who sees them.</summary>
    public void Announce(Player subject) => Announce(subject, () => { });

    /// <summary>
    /// Makes a change of the player's, and then tells those who list them and saw them online before it, or see them online
    /// after it, how they look to them now. Anyone else who lists them hears nothing, not even of a new name, nor of their
    /// coming and going: only a signed-in player can change, so that would tell them when the player is here, invisible or
    /// not on their list. They see the change at their next list.
    /// </summary>
    public void Announce(Player subject, Action change) => Announce(subject, store.WatchersOf(subject.Id), change);

    /// <summary>The user, if the viewer may see that they are online: only those on the user's own list may.</summary>
    public Player? FindOnline(Player viewer, int userId) =>
        roster.Find(userId) is { Account.Presence: Presence.Available } player
        && player.Session.Game == viewer.Session.Game
        && store.Trusts(userId, viewer.Id)
            ? player
            : null;

    /// <summary>
    /// The user, if they are online and have not blocked the host. Listing someone takes nobody's consent, so one who does
    /// not list the host is refused, and the host told, whether they are here or not.
    /// </summary>
    public Player? FindInvitable(Player host, int userId)
    {
        RefusedException.Unless(store.Lists(userId, host.Id), Refusal.NotListedByInvitee);
        return FindOnline(host, userId);
    }

    /// <summary>The player as the viewer may see them. Only those on the player's own list see more than name and avatar.</summary>
    public UserInfo Show(Player subject, Player viewer) =>
        subject == viewer ? subject.OwnInfo : Show(subject.Account, viewer.Id) with { Variables = subject.Variables };

    private void Update(Player owner, Account buddy) => owner.Tell(new BuddyChanged(Describe(owner, buddy)));

    /// <summary>A change of the owner's own list reaches the buddy, if they list the owner, as any change of the owner's does.</summary>
    private void Retell(Player owner, int buddyId, Action change) =>
        Announce(owner, store.Lists(buddyId, owner.Id) ? [buddyId] : [], change);

    private void Announce(Player subject, IEnumerable<int> watcherIds, Action change)
    {
        Player[] watchers = [.. watcherIds.Select(roster.Find).OfType<Player>()];
        var sawOnline = watchers.Where(watcher => FindOnline(watcher, subject.Id) is not null).ToHashSet();
        change();
        foreach (var watcher in watchers.Where(watcher => sawOnline.Contains(watcher) || FindOnline(watcher, subject.Id) is not null))
            Update(watcher, subject.Account);
    }

    private BuddyInfo Describe(Player owner, Account buddy)
    {
        var online = FindOnline(owner, buddy.Id);
        var shown = Show(buddy, owner.Id) with { Variables = online?.Variables ?? [] };
        return new BuddyInfo(shown, online is not null, store.HasBlocked(owner.Id, buddy.Id), !store.Lists(buddy.Id, owner.Id));
    }

    private UserInfo Show(Account subject, int viewerId) =>
        new(subject.Id, subject.Name, store.Trusts(subject.Id, viewerId) ? subject.SharedProfile : subject.PublicProfile, []);
}
