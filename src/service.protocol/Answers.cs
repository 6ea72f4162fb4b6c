using System.Text.Json.Serialization;

namespace QuilloService.Protocol;

/// <summary>What a request for information returns.</summary>
[JsonDerivedType(typeof(Statistics), nameof(Statistics))]
[JsonDerivedType(typeof(Leaderboard), nameof(Leaderboard))]
[JsonDerivedType(typeof(History), nameof(History))]
public abstract record Answer;

public sealed record Statistics(int Wins, int Losses, int Ties) : Answer;

/// <param name="Own">The asking player's line, wherever it ranks; null until they have submitted a score.</param>
public sealed record Leaderboard(Standing[] Top, Standing? Own) : Answer;

/// <param name="Score">The sum of all that the player has submitted. Equal scores share a rank.</param>
public sealed record Standing(int Rank, int UserId, string DisplayName, string Avatar, long Score);

/// <param name="Matches">The latest matches, newest first.</param>
public sealed record History(PastMatch[] Matches) : Answer;

public sealed record PastMatch(DateTimeOffset Time, Outcome Outcome, long Score, string[] Opponents);

public enum Outcome
{
    Loss,
    Tie,
    Win,
}
