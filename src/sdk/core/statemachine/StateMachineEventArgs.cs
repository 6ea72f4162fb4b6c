namespace QuilloSdk;

/// <summary>An event for a state machine's handler: the entering or leaving of a state, or an ordinary event of some type.</summary>
public sealed class StateMachineEventArgs<TEvent> : EventArgs where TEvent : struct
{
    public StateMachineEventArgs(bool enter, bool exit) => (Enter, Exit) = (enter, exit);

    public StateMachineEventArgs(TEvent type, object? data) => (Type, Data) = (type, data);

    /// <summary>The zero value for enter and exit events, so test those first.</summary>
    public TEvent Type { get; set; }

    public object? Data { get; set; }

    public bool Enter { get; set; }

    public bool Exit { get; set; }

    public static StateMachineEventArgs<TEvent> EnterEvent(object? data = null) => new(enter: true, exit: false) { Data = data };

    public static StateMachineEventArgs<TEvent> ExitEvent() => new(enter: false, exit: true);

    public static StateMachineEventArgs<TEvent> CreateEvent(TEvent type, object? data = null) => new(type, data);

    public override string ToString()
    {
        var what = Enter ? "type=Enter" : Exit ? "type=Exit" : $"Type={Type}, Data={Data}";
        return $"[{nameof(StateMachineEventArgs<>)}: {what}]";
    }
}

/// <summary>The state that a machine has entered or is leaving.</summary>
public sealed class StateMachineStateEventArgs<TState> : EventArgs where TState : struct
{
    public TState State { get; set; }
}
