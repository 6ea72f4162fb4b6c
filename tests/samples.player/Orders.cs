using System.Text.Json.Serialization;

namespace QuilloSamples.Headless;

/// <summary>What a player process is told to do. The reply to each is a line of text, once it is done.</summary>
[JsonDerivedType(typeof(Register), nameof(Register))]
[JsonDerivedType(typeof(Search), nameof(Search))]
[JsonDerivedType(typeof(ReadMessage), nameof(ReadMessage))]
[JsonDerivedType(typeof(PlayOut), nameof(PlayOut))]
[JsonDerivedType(typeof(ReadRecord), nameof(ReadRecord))]
public abstract record Order
{
    internal abstract string CarryOut(SampleSession session);
}

public sealed record Register(string Name, string Password) : Order
{
    internal override string CarryOut(SampleSession session)
    {
        session.Register(Name, Password);
        return Name;
    }
}

public sealed record Search : Order
{
    internal override string CarryOut(SampleSession session)
    {
        session.Search();
        return "Seated";
    }
}

/// <summary>Waits for the game screen, and replies with its message line.</summary>
public sealed record ReadMessage : Order
{
    internal override string CarryOut(SampleSession session)
    {
        session.Host.Await(() => session.Message is { Length: > 0 });
        return session.Message!;
    }
}

/// <summary>Plays to the end, and replies with the result.</summary>
public sealed record PlayOut(string[] Moves) : Order
{
    internal override string CarryOut(SampleSession session) => session.PlayOut(Moves);
}

/// <summary>Leaves the result, and replies with the statistics and the leaderboard's total.</summary>
public sealed record ReadRecord : Order
{
    internal override string CarryOut(SampleSession session)
    {
        session.LeaveResult();
        return session.ReadRecord();
    }
}
