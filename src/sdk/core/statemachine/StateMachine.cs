/*
 * Runs a state machine whose rules live entirely in one handler delegate. HandleEvent queues an
 * event and, unless a drain is already under way, processes the queue in order. Process asks the
 * handler for a command and carries out state switches until the handler stops asking for them.
 * Start and Stop send their enter and exit events by the same path. The queue and its flag have no
 * lock, so calls must come from one thread at a time.
 */
namespace QuilloSdk;

/// <summary>A state machine run by one handler. Events raised while another is being processed wait their turn.</summary>
public sealed class StateMachine<TState, TEvent>(object owner, StateMachineEventHandler<TState, TEvent> handler)
    where TState : struct where TEvent : struct
{
    private static readonly Utils.Logger logger = new(typeof(StateMachine<TState, TEvent>));

    /// <summary>Raised for switches only, not by <see cref="Start"/>.</summary>
    public event EventHandler<StateMachineStateEventArgs<TState>>? StateEnterEvent;

    /// <summary>Raised for switches only, not by <see cref="Stop"/>.</summary>
    public event EventHandler<StateMachineStateEventArgs<TState>>? StateExitEvent;

    public StateMachineEventHandler<TState, TEvent> EventHandler { get; set; } = handler;

    public object Owner { get; set; } = owner;

    public TState State { get; set; }

    /// <summary>
    /// First in, first out. It is empty between events unless a handler threw during a drain; what
    /// was left then runs at the next HandleEvent.
    /// </summary>
    public Queue<(object? Sender, StateMachineEventArgs<TEvent> Args)> EventQueue { get; set; } = [];

    public bool ProcessingEventQueue { get; set; }

    public void Start(TState initialState)
    {
        // Set before the enter event is queued, so the handler is asked about the initial state.
        // Its answer may already switch to another one.
        State = initialState;
        HandleEvent(this, StateMachineEventArgs<TEvent>.EnterEvent());
    }

    public void Stop()
    {
        HandleEvent(this, StateMachineEventArgs<TEvent>.ExitEvent());
        State = default;
    }

    public void HandleEvent(object? sender, StateMachineEventArgs<TEvent> args)
    {
        logger.Verbose("Event. owner: {0}, sender: {1}, args: {2}", Owner, sender, args);
        EventQueue.Enqueue((sender, args));
        // A call made from inside the handler or a state event ends here; the outer loop picks the
        // event up once the current one is finished, switches included.
        if (ProcessingEventQueue)
            return;

        ProcessingEventQueue = true;
        try
        {
            while (EventQueue.TryDequeue(out var next))
                Process(next.Sender, next.Args);
        }
        finally
        {
            // Reset even when the handler throws, otherwise later events would be queued and never
            // processed.
            ProcessingEventQueue = false;
        }
    }

    public override string ToString() => $"[{nameof(StateMachine<,>)}: state={State}]";

    private void Process(object? sender, StateMachineEventArgs<TEvent> args)
    {
        var command = Ask(sender, args);
        // One event can cause a chain: in A the handler answers B, entering B answers C, and
        // entering C answers no-op, which makes two switches. A switch to the current state ends
        // the loop without exit or enter.
        while (command.Type == StateMachineCommandType.SwitchState && !command.State.Equals(State))
            command = Switch(sender, command.State, command.Data);

        if (command.Type == StateMachineCommandType.UnexpectedEvent)
        {
            logger.Error(
                "Unexpected event. owner: {0}, state: {1}, sender: {2}, args: {3}",
                Owner, command.State, command.Sender, command.Args);
        }
        else if (command.Type == StateMachineCommandType.UnexpectedState)
        {
            logger.Error("Unexpected state. owner: {0}, state: {1}", Owner, command.State);
        }
    }

    /// <summary>Returns the handler's answer to entering, which may be the next switch.</summary>
    private StateMachineCommand<TState, TEvent> Switch(object? sender, TState target, object? enterData)
    {
        logger.Verbose("Notify state exit. owner: {0}, state: {1}", Owner, State);
        StateExitEvent?.Invoke(this, new StateMachineStateEventArgs<TState> { State = State });
        // State is still the old one here, and the answer is dropped, so a handler cannot redirect
        // or cancel a switch while leaving.
        Ask(sender, StateMachineEventArgs<TEvent>.ExitEvent());

        State = target;
        var command = Ask(sender, StateMachineEventArgs<TEvent>.EnterEvent(enterData));
        logger.Verbose("Notify state enter. owner: {0}, state: {1}", Owner, target);
        // Raised after the handler has entered the state but before any follow-up switch, so
        // observers of a chain see each state entered and left in order.
        StateEnterEvent?.Invoke(this, new StateMachineStateEventArgs<TState> { State = target });
        return command;
    }

    private StateMachineCommand<TState, TEvent> Ask(object? sender, StateMachineEventArgs<TEvent> args)
    {
        logger.Verbose("Process event. owner: {0}, state: {1}, sender: {2}, args: {3}", Owner, State, sender, args);
        return EventHandler(State, sender, args);
    }
}
