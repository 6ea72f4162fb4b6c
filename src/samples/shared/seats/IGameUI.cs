namespace QuilloSamples;

/// <summary>The game screen as a human seat sees it. The screen is the sender of both events.</summary>
public interface IGameUI<TState, TMove>
{
    event EventHandler<TMove>? MoveEvent;

    event EventHandler? QuitEvent;

    void ShowGameState(IReadOnlyList<GamePlayerInfo> playersInfos, TState gameState);

    /// <summary>Shows the result.</summary>
    void Finish(IReadOnlyList<GamePlayerInfo> playersInfos, TState gameState);

    /// <summary>Lets the person make one move, which comes back as a <see cref="MoveEvent"/>.</summary>
    void PerformMove();
}
