using System.Text.Json.Serialization;

namespace Zorvik.Headless;

/// <summary>What a player process says.</summary>
[JsonDerivedType(typeof(Registered), nameof(Registered))]
[JsonDerivedType(typeof(Seated), nameof(Seated))]
[JsonDerivedType(typeof(Pondering), nameof(Pondering))]
[JsonDerivedType(typeof(MatchEnded), nameof(MatchEnded))]
[JsonDerivedType(typeof(PlayerRecord), nameof(PlayerRecord))]
public abstract record Reply;

public sealed record Registered(int UserId) : Reply;

/// <summary>The service has given the player a seat. Whoever is seated first hosts the match.</summary>
public sealed record Seated : Reply;

public sealed record Pondering : Reply;

/// <summary>The result is on show, and the player has reported it and left the room.</summary>
/// <param name="Table">Every tile's place, in a form that is the same on all devices that agree.</param>
/// <param name="HeapBytes">What the process holds on to after a full collection.</param>
/// <param name="Shown">"Your online games" on the result screen; null when the game could not start and has none.</param>
public sealed record MatchEnded(
    bool Hosted, int[] WinnerIds, QLGameState.EndState Reason, string Table, long HeapBytes, Tally? Shown) : Reply;

/// <summary>The player's statistics, leaderboard total and match history.</summary>
/// <param name="History">A letter for each match, oldest first: W, L or T.</param>
public sealed record PlayerRecord(int Wins, int Losses, int Ties, long Score, string History) : Reply;
