using System.Text.Json.Serialization;

namespace QuilloService.Protocol;

/// <summary>Something a client asks of the service. One client's requests are carried out in order.</summary>
[JsonDerivedType(typeof(Register), nameof(Register))]
[JsonDerivedType(typeof(SignIn), nameof(SignIn))]
[JsonDerivedType(typeof(Resume), nameof(Resume))]
[JsonDerivedType(typeof(SignOut), nameof(SignOut))]
[JsonDerivedType(typeof(UpdateProfile), nameof(UpdateProfile))]
[JsonDerivedType(typeof(SetVariables), nameof(SetVariables))]
[JsonDerivedType(typeof(SetPresence), nameof(SetPresence))]
[JsonDerivedType(typeof(AddBuddy), nameof(AddBuddy))]
[JsonDerivedType(typeof(RemoveBuddy), nameof(RemoveBuddy))]
[JsonDerivedType(typeof(BlockBuddy), nameof(BlockBuddy))]
[JsonDerivedType(typeof(OpenLobby), nameof(OpenLobby))]
[JsonDerivedType(typeof(JoinLobby), nameof(JoinLobby))]
[JsonDerivedType(typeof(DeclineInvitation), nameof(DeclineInvitation))]
[JsonDerivedType(typeof(Leave), nameof(Leave))]
[JsonDerivedType(typeof(ReportLoaded), nameof(ReportLoaded))]
[JsonDerivedType(typeof(Relay), nameof(Relay))]
[JsonDerivedType(typeof(SubmitScore), nameof(SubmitScore))]
[JsonDerivedType(typeof(ReportMatch), nameof(ReportMatch))]
[JsonDerivedType(typeof(GetStatistics), nameof(GetStatistics))]
[JsonDerivedType(typeof(GetLeaderboard), nameof(GetLeaderboard))]
[JsonDerivedType(typeof(GetHistory), nameof(GetHistory))]
public abstract record Request
{
    /// <summary>The kind alone: requests carry passwords and tokens, which must not reach a log.</summary>
    public sealed override string ToString() => GetType().Name;
}

public sealed record Register(string Name, string Password) : Request;

public sealed record SignIn(string Name, string Password) : Request;

/// <summary>Signs in with the token of an earlier <see cref="SignedIn"/>.</summary>
public sealed record Resume(string Token) : Request;

/// <summary>Signs out and revokes the session's token.</summary>
public sealed record SignOut : Request;

public sealed record UpdateProfile(Profile Profile) : Request;

/// <summary>Adds the variables, replacing those of the same names.</summary>
public sealed record SetVariables(Variable[] Variables) : Request;

public sealed record SetPresence(Presence Presence) : Request;

public sealed record AddBuddy(string Name) : Request;

public sealed record RemoveBuddy(int UserId) : Request;

public sealed record BlockBuddy(int UserId, bool Blocked) : Request;

/// <param name="Ticket">Comes back in this search's notices, so that the client can tell them from an abandoned one's.</param>
public sealed record OpenLobby(int Ticket, int Players, int[] InviteeIds) : Request;

public sealed record JoinLobby(int Ticket, int LobbyId, string Password) : Request;

public sealed record DeclineInvitation(int LobbyId) : Request;

/// <summary>Leaves the lobby, or the room that it may have become in the meantime.</summary>
public sealed record Leave : Request;

public sealed record ReportLoaded(int RoomId) : Request;

/// <summary>Messages that are forwarded in one step: nothing else happens in the room between them.</summary>
public sealed record Relay(int RoomId, Envelope[] Messages) : Request;

/// <param name="RecipientIds">Null for everyone else in the room.</param>
public sealed record Envelope(byte[] Payload, int[]? RecipientIds);

public sealed record SubmitScore(string LeaderboardId, long Score) : Request;

public sealed record ReportMatch(bool Winner, long Score) : Request;

public sealed record GetStatistics : Request;

public sealed record GetLeaderboard(string LeaderboardId) : Request;

public sealed record GetHistory : Request;
