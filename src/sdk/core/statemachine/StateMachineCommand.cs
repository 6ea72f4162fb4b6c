namespace QuilloSdk;

public enum StateMachineCommandType
{
    SwitchState,
    Noop,
    UnexpectedEvent,
    UnexpectedState,
}

/// <summary>Decides what an event means in a state.</summary>
public delegate StateMachineCommand<TState, TEvent> StateMachineEventHandler<TState, TEvent>(
    TState state, object? sender, StateMachineEventArgs<TEvent> args) where TState : struct where TEvent : struct;

/// <summary>A handler's answer to an event.</summary>
public sealed class StateMachineCommand<TState, TEvent>(StateMachineCommandType type) where TState : struct where TEvent : struct
{
    public StateMachineCommandType Type { get; set; } = type;

    /// <summary>The state to switch to, or the one to complain about.</summary>
    public TState State { get; set; }

    public object? Sender { get; set; }

    public StateMachineEventArgs<TEvent>? Args { get; set; }

    /// <summary>Handed to the enter event of the new state.</summary>
    public object? Data { get; set; }

    public static StateMachineCommand<TState, TEvent> SwitchState(TState newState, object? enterData = null) =>
        new(StateMachineCommandType.SwitchState) { State = newState, Data = enterData };

    public static StateMachineCommand<TState, TEvent> Noop() => new(StateMachineCommandType.Noop);

    public static StateMachineCommand<TState, TEvent> UnexpectedEvent(
        TState state, object? sender, StateMachineEventArgs<TEvent> args) =>
        new(StateMachineCommandType.UnexpectedEvent) { State = state, Sender = sender, Args = args };

    public static StateMachineCommand<TState, TEvent> UnexpectedState(TState state) =>
        new(StateMachineCommandType.UnexpectedState) { State = state };
}
