using Zorvik.Engine;

namespace QuilloSdk;

/// <summary>Shows something of the local user, and follows connection, login and profile changes by itself.</summary>
/// <typeparam name="TState">Has the members NotConnected, NotAuthenticated and Ready.</typeparam>
/// <typeparam name="TEvent">Has the members Connection, ConnectionLost, Login, Logout and ProfileUpdate.</typeparam>
public abstract class SessionFollower<TState, TEvent> : Component where TState : struct, Enum where TEvent : struct, Enum
{
    private static readonly TState NotConnected = Enum.Parse<TState>(nameof(NotConnected));
    private static readonly TState NotAuthenticated = Enum.Parse<TState>(nameof(NotAuthenticated));
    private static readonly TState Ready = Enum.Parse<TState>(nameof(Ready));
    private static readonly TEvent Connection = Enum.Parse<TEvent>(nameof(Connection));
    private static readonly TEvent ConnectionLost = Enum.Parse<TEvent>(nameof(ConnectionLost));
    private static readonly TEvent Login = Enum.Parse<TEvent>(nameof(Login));
    private static readonly TEvent Logout = Enum.Parse<TEvent>(nameof(Logout));
    private static readonly TEvent ProfileUpdate = Enum.Parse<TEvent>(nameof(ProfileUpdate));

    private readonly StateMachine<TState, TEvent> stateMachine;

    /// <summary>Null while the component is not following.</summary>
    private Quillo? quillo;

    /// <summary>Kept for unsubscribing: after a logout the session no longer has a user to ask.</summary>
    private UserProfile? watchedProfile;

    private protected SessionFollower() => stateMachine = new StateMachine<TState, TEvent>(this, ProcessEvent);

    private protected abstract void ShowNobody();

    private protected abstract void Show(UserProfile profile);

    private protected void StartFollowing()
    {
        quillo = QuilloProvider.Session;
        stateMachine.Start(!quillo.Connected ? NotConnected : quillo.Authenticated ? Ready : NotAuthenticated);
        quillo.ConnectionEvent += OnConnection;
        quillo.ConnectionLostEvent += OnConnectionLost;
        quillo.LoginEvent += OnLogin;
        quillo.LogoutEvent += OnLogout;
    }

    private protected void StopFollowing()
    {
        if (quillo is null)
            return;
        stateMachine.Stop();
        quillo.ConnectionEvent -= OnConnection;
        quillo.ConnectionLostEvent -= OnConnectionLost;
        quillo.LoginEvent -= OnLogin;
        quillo.LogoutEvent -= OnLogout;
        quillo = null;
    }

    private StateMachineCommand<TState, TEvent> ProcessEvent(TState state, object? sender, StateMachineEventArgs<TEvent> args)
    {
        if (!Enum.IsDefined(state))
            return StateMachineCommand<TState, TEvent>.UnexpectedState(state);

        if (args.Enter)
            Enter(state);
        else if (args.Exit)
            Exit();
        else if (Target(state, args.Type) is { } target)
            return StateMachineCommand<TState, TEvent>.SwitchState(target);
        else if (state.Equals(Ready) && args.Type.Equals(ProfileUpdate))
            Show(quillo?.MySelf?.Profile ?? watchedProfile!);
        else
            return StateMachineCommand<TState, TEvent>.UnexpectedEvent(state, sender, args);
        return StateMachineCommand<TState, TEvent>.Noop();
    }

    private static TState? Target(TState state, TEvent type) =>
        type.Equals(Logout) ? NotAuthenticated
        : type.Equals(ConnectionLost) ? NotConnected
        : type.Equals(Connection) && state.Equals(NotConnected) ? NotAuthenticated
        : type.Equals(Login) && state.Equals(NotAuthenticated) ? Ready
        : null;

    private void Enter(TState state)
    {
        // Events are queued, so the user may be gone again by the time the login is heard of.
        watchedProfile = state.Equals(Ready) ? quillo?.MySelf?.Profile : null;
        if (watchedProfile is null)
        {
            ShowNobody();
            return;
        }

        Show(watchedProfile);
        watchedProfile.UpdateEvent += OnProfileUpdate;
    }

    private void Exit()
    {
        StopRoutines();
        watchedProfile?.UpdateEvent -= OnProfileUpdate;
        watchedProfile = null;
    }

    private void OnConnection(object? sender, EventArgs args) => Raise(Connection);

    private void OnConnectionLost(object? sender, EventArgs args) => Raise(ConnectionLost);

    private void OnLogin(object? sender, EventArgs args) => Raise(Login);

    private void OnLogout(object? sender, EventArgs args) => Raise(Logout);

    private void OnProfileUpdate(object? sender, EventArgs args)
    {
        if (watchedProfile is not null)
            Raise(ProfileUpdate);
    }

    private void Raise(TEvent type)
    {
        if (quillo is not null)
            stateMachine.HandleEvent(this, StateMachineEventArgs<TEvent>.CreateEvent(type));
    }
}
