using System.Text.Json.Serialization;

namespace QuilloService.Protocol;

/// <summary>Something the service tells a client. A request's effects are told before its <see cref="Reply"/>.</summary>
[JsonDerivedType(typeof(Welcome), nameof(Welcome))]
[JsonDerivedType(typeof(Reply), nameof(Reply))]
[JsonDerivedType(typeof(SignedIn), nameof(SignedIn))]
[JsonDerivedType(typeof(SignedOut), nameof(SignedOut))]
[JsonDerivedType(typeof(UserChanged), nameof(UserChanged))]
[JsonDerivedType(typeof(PresenceChanged), nameof(PresenceChanged))]
[JsonDerivedType(typeof(BuddiesListed), nameof(BuddiesListed))]
[JsonDerivedType(typeof(BuddyChanged), nameof(BuddyChanged))]
[JsonDerivedType(typeof(BuddyRemoved), nameof(BuddyRemoved))]
[JsonDerivedType(typeof(Invitation), nameof(Invitation))]
[JsonDerivedType(typeof(InvitationWithdrawn), nameof(InvitationWithdrawn))]
[JsonDerivedType(typeof(LobbyChanged), nameof(LobbyChanged))]
[JsonDerivedType(typeof(RoomStarted), nameof(RoomStarted))]
[JsonDerivedType(typeof(RoomStateChanged), nameof(RoomStateChanged))]
[JsonDerivedType(typeof(UserLoaded), nameof(UserLoaded))]
[JsonDerivedType(typeof(UserLeft), nameof(UserLeft))]
[JsonDerivedType(typeof(Message), nameof(Message))]
public abstract record Notice
{
    /// <summary>The kind alone: notices carry tokens and lobby passwords, which must not reach a log.</summary>
    public sealed override string ToString() => GetType().Name;
}

/// <summary>The first notice of every stream.</summary>
public sealed record Welcome : Notice;

public sealed record Reply(int Number, Refusal? Refusal, Answer? Answer) : Notice;

public sealed record SignedIn(UserInfo User, string Token) : Notice;

/// <summary>The player signed out, or signed in somewhere else.</summary>
public sealed record SignedOut : Notice;

public sealed record UserChanged(UserInfo User) : Notice;

public sealed record PresenceChanged(Presence Presence) : Notice;

public sealed record BuddiesListed(Presence OwnPresence, BuddyInfo[] Buddies) : Notice;

public sealed record BuddyChanged(BuddyInfo Buddy) : Notice;

public sealed record BuddyRemoved(int UserId) : Notice;

public sealed record Invitation(int LobbyId, string Password, UserInfo From) : Notice;

public sealed record InvitationWithdrawn(int LobbyId) : Notice;

/// <param name="Invited">Those for whom a seat is being kept, as far as the player may see that they are online.</param>
/// <param name="OthersInvited">
/// The seats kept for invited players whom the player may not see online: an invitation goes only to a player who is
/// online, so their names are for those alone who may see that. A service from before this was told names them all.
/// </param>
public sealed record LobbyChanged(int Ticket, int Players, UserInfo[] Seated, UserInfo[] Invited, int OthersInvited = 0) : Notice;

public sealed record RoomStarted(int Ticket, int RoomId, UserInfo[] Users, int StartingUserId) : Notice;

public enum RoomState
{
    WaitingForPlayersReady,
    Playing,
    Finished,
}

/// <summary>A notice about one room, which a client that has left that room ignores.</summary>
public abstract record RoomNotice(int RoomId) : Notice;

public sealed record RoomStateChanged(int RoomId, RoomState State) : RoomNotice(RoomId);

public sealed record UserLoaded(int RoomId, int UserId) : RoomNotice(RoomId);

public sealed record UserLeft(int RoomId, int UserId) : RoomNotice(RoomId);

public sealed record Message(int RoomId, int SenderId, byte[] Payload) : RoomNotice(RoomId);
