namespace QuilloSamples;

/// <summary>A person's seat. On turn it answers when the screen reports a move; otherwise at once.</summary>
public abstract class HumanGamePlayer<TState, TMove> : SampleGamePlayer<TState> where TState : SampleGameState
{
    private readonly IReadOnlyList<GamePlayerInfo> playersInfos;
    private readonly IGameUI<TState, TMove> gameUI;
    private readonly bool updateUI;
    private readonly bool handleEventsAlways;

    private TState gameState;
    private bool awaitingMove;

    /// <param name="updateUI">Whether this seat draws the states it is handed.</param>
    /// <param name="handleEventsAlways">
    /// Off, the seat listens to the screen only while on turn, so that several seats can share one screen.
    /// </param>
    /// <param name="freshState">What the seat quits with if the person leaves before the first state has come.</param>
    protected HumanGamePlayer(
        int id, IReadOnlyList<GamePlayerInfo> playersInfos, IGameUI<TState, TMove> gameUI, bool updateUI, bool handleEventsAlways,
        TState freshState, Logger logger) : base(id, logger)
    {
        this.playersInfos = playersInfos;
        this.gameUI = gameUI;
        this.updateUI = updateUI;
        this.handleEventsAlways = handleEventsAlways;
        gameState = freshState;
        if (handleEventsAlways)
            Listen();
    }

    public override string ToString() => $"{GetType().Name}: id: {Id}";

    /// <summary>Writes the person's move into the state.</summary>
    protected abstract void Apply(TMove move, TState state);

    protected sealed override void Process(TState state)
    {
        // Online the state is the starting device's word, and that device is a peer like any other.
        if (!playersInfos.All(info => state.HasSeat(info.id)))
            throw new PeerFaultException("The state leaves out a player.");
        if (awaitingMove && !state.Finished)
            throw new PeerFaultException("A state came before the last one was answered.");

        gameState = state;
        if (state.Finished)
            Leave(gameUI);
        else if (state.IsPlayerMove(Id))
            BeginTurn();
        else
            ShowAndAnswer(gameUI);
    }

    private void BeginTurn()
    {
        awaitingMove = true;
        if (!handleEventsAlways)
            Listen();
        if (updateUI)
            gameUI.ShowGameState(playersInfos, gameState);
        gameUI.PerformMove();
    }

    private void OnMove(object? sender, TMove move)
    {
        var screen = (IGameUI<TState, TMove>)sender!;
        if (!awaitingMove)
            throw new InvalidOperationException("Should be my turn");
        Apply(move, gameState);
        EndTurn();
        ShowAndAnswer(screen);
    }

    private void OnQuit(object? sender, EventArgs args)
    {
        if (!gameState.Finished)
            Leave((IGameUI<TState, TMove>)sender!);
    }

    /// <summary>Quitting is also the only answer allowed to a finished state.</summary>
    private void Leave(IGameUI<TState, TMove> screen)
    {
        EndTurn();
        gameState.PlayerQuit(Id);
        ShowAndAnswer(screen);
    }

    private void ShowAndAnswer(IGameUI<TState, TMove> screen)
    {
        if (updateUI)
        {
            screen.ShowGameState(playersInfos, gameState);
            if (gameState.Finished)
                screen.Finish(playersInfos, gameState);
        }

        NotifyGameStateChanged(gameState);
    }

    private void Listen()
    {
        gameUI.MoveEvent += OnMove;
        gameUI.QuitEvent += OnQuit;
    }

    private void EndTurn()
    {
        awaitingMove = false;
        if (handleEventsAlways)
            return;
        gameUI.MoveEvent -= OnMove;
        gameUI.QuitEvent -= OnQuit;
    }
}
