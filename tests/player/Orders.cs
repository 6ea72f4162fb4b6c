using System.Text.Json.Serialization;

namespace Zorvik.Headless;

/// <summary>What a player process is told to do.</summary>
[JsonDerivedType(typeof(Register), nameof(Register))]
[JsonDerivedType(typeof(Play), nameof(Play))]
[JsonDerivedType(typeof(FetchRecord), nameof(FetchRecord))]
public abstract record Order;

/// <summary>Creates an account. The reply is <see cref="Registered"/>.</summary>
public sealed record Register(string Name, string Password) : Order;

/// <summary>Looks for a match and plays it. The replies are <see cref="Seated"/> and, at the end, <see cref="MatchEnded"/>.</summary>
/// <param name="Seed">Decides the deal, if this player comes to host.</param>
/// <param name="UnusualTurn">The player's turn in which their conduct shows; by the second, every seat has had one.</param>
/// <param name="MostDelay">Before each move the whole process stalls for up to so many milliseconds.</param>
public sealed record Play(Conduct Conduct, int Seed, int UnusualTurn = 2, int MostDelay = 0) : Order;

/// <summary>
/// Asks the service for the player's results, as soon as it can be reached. The reply is <see cref="PlayerRecord"/>.
/// </summary>
public sealed record FetchRecord : Order;

/// <summary>How a player plays.</summary>
public enum Conduct
{
    PlayToWin,
    NeverFinish,

    /// <summary>Replies <see cref="Pondering"/> and holds the match up, so that something else can end it.</summary>
    Ponder,
    TimeOut,
    Quit,

    /// <summary>Discards without having drawn.</summary>
    ForgeMove,

    /// <summary>Claims to finish with whatever is in the rack.</summary>
    ForgeWin,

    /// <summary>Leaves the room as it starts, before the game has loaded.</summary>
    LeaveBeforeDeal,
}
