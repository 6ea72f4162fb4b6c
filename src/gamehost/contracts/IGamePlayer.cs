namespace QuilloGame;

/// <summary>One seat of a match: a person, a computer opponent, or the proxy of a person elsewhere.</summary>
/// <remarks>
/// A seat answers every state exactly once, at once or later. It leaves by answering with a state in which it has quit.
/// It may do that at any moment, and it is the only answer allowed to a finished state.
/// </remarks>
public interface IGamePlayer
{
    /// <summary>Carries the seat's answers. The sender is the seat.</summary>
    event EventHandler<GamePlayerStateChangeEventArgs>? GamePlayerStateChangeEvent;

    /// <summary>Unique within the match; online it is the user's id.</summary>
    int Id { get; }

    /// <summary>Hands the seat a state of its own, to change and answer with.</summary>
    void ProcessGameState(IGameState gameState);
}

/// <summary>A seat's answer.</summary>
public sealed class GamePlayerStateChangeEventArgs : EventArgs
{
    public required IGameState GameState { get; set; }
}
