using Microsoft.Extensions.Logging;

namespace QuilloService;

/// <summary>Signing in and out, and what a signed-in player publishes about themselves.</summary>
internal sealed class Accounts(
    Gate gate, AccountStore store, TokenStore tokens, Credentials credentials, Roster roster, BuddyLists buddies,
    Lobbies lobbies, ILogger<Accounts> log)
{
    public void Register(Session session, string name, string password)
    {
        name = Rules.CheckedName(name);
        Rules.CheckPassword(password);
        var hash = credentials.Hash(session.Address, password);

        using (gate.Enter())
        {
            RefusedException.Unless(store.Find(name) is null && !store.LooksTaken(name, exceptId: 0), Refusal.NameTaken);
            var avatar = Avatars.All[Random.Shared.Next(Avatars.All.Count)];
            var userId = store.Create(name, hash, new Profile(name, avatar));
            Admit(session, userId, tokens.Issue(userId));
        }
    }

    public async Task SignIn(Session session, string name, string password)
    {
        RefusedException.Unless(
            name.Length <= Limits.MaxNameUnits && password.Length <= Limits.MaxPasswordLength, Refusal.WrongPassword);

        (int UserId, string Hash)? stored;
        using (gate.Enter())
            stored = store.FindPassword(name);

        var verified = await credentials.Verify(session.Address, name, stored?.Hash, password, session.Gone);
        RefusedException.Unless(verified && stored is not null, Refusal.WrongPassword);

        using (gate.Enter())
            Admit(session, stored.Value.UserId, tokens.Issue(stored.Value.UserId));
    }

    public void Resume(Session session, string token)
    {
        using (gate.Enter())
            Admit(session, tokens.Redeem(token) ?? throw new RefusedException(Refusal.SignInExpired), token);
    }

    public void SignOut(Player player)
    {
        tokens.Revoke(player.Token);
        Dismiss(player);
    }

    /// <summary>Takes a player out of everything they are in. Their token stays valid.</summary>
    public void Dismiss(Player player)
    {
        buddies.Announce(player, () =>
        {
            lobbies.Forget(player);
            roster.Remove(player);
            player.Session.Player = null;
            player.Tell(new SignedOut());
        });
        log.LogInformation("{Name} has left", player.Account.Name);
    }

    public void UpdateProfile(Player player, Profile profile)
    {
        profile = Rules.Checked(profile, keptName: player.Account.Profile.DisplayName);

        // Names that came to look alike before this check can still be kept, and respelt, but a new spelling may look like
        // nobody that the old one did not: looking like one's own name in one half does not stop it looking like another's.
        var alikeBefore = store.LookAlikes(player.Account.Profile.DisplayName, player.Id);
        RefusedException.Unless(store.LookAlikes(profile.DisplayName, player.Id).IsSubsetOf(alikeBefore), Refusal.DisplayNameTaken);
        Save(player, player.Account with { Profile = profile });
        Publish(player);
    }

    public void SetVariables(Player player, Variable[] variables)
    {
        RefusedException.Unless(variables.All(v => v is { Name.Length: > 0 and <= Limits.MaxTextLength }), Refusal.InvalidRequest);
        Variable[] merged = [.. player.Variables.Concat(variables).GroupBy(v => v.Name).Select(versions => versions.Last())];
        RefusedException.Unless(merged.Length <= Limits.MaxVariables, Refusal.ValueTooLong);
        player.Variables = merged;
        Publish(player);
    }

    public void SetPresence(Player player, Presence presence)
    {
        RefusedException.Unless(Enum.IsDefined(presence), Refusal.ValueOutOfSet);
        buddies.Announce(player, () => Save(player, player.Account with { Presence = presence }));
        player.Tell(new PresenceChanged(presence));
    }

    private void Admit(Session session, int userId, string token)
    {
        // The connection may have ended while the password was being hashed.
        if (session.Closed)
            return;

        if (session.Player is { } previous)
            Dismiss(previous);
        if (roster.Find(userId) is { } elsewhere)
            Dismiss(elsewhere);

        var player = session.Player = new Player(session, store.Get(userId), token);
        buddies.Announce(player, () => roster.Add(player));
        player.Tell(new SignedIn(player.OwnInfo, token));
        buddies.List(player);
        log.LogInformation("{Name} has signed in", player.Account.Name);
    }

    private void Save(Player player, Account account)
    {
        store.Update(account);
        player.Account = account;
    }

    /// <summary>Tells the player's table, and those who list the player and are on the player's own list.</summary>
    private void Publish(Player player)
    {
        foreach (var viewer in player.Room?.Members ?? player.Lobby?.Seated ?? [player])
            viewer.Tell(new UserChanged(buddies.Show(player, viewer)));
        buddies.Announce(player);
    }
}
