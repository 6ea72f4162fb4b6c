namespace QuilloSdk.Android;

internal sealed partial class GameRoomImplAndroid
{
    private static readonly Utils.Logger logger = new(typeof(GameRoomImplAndroid));

    private static readonly JvmEvent<Sdk.GameRoom, Sdk.GameRoom_StateListener> stateChange = new(
        new(Sdk.GameRoomSync.AddStateListener, Sdk.GameRoomSync.RemoveStateListener, Sdk.GameRoomSync.ContainsStateListener),
        logger, "GameRoom.StateListener.onStateChange",
        to => Sdk.GameRoomStateListenerOnStateChangeEngine.Create(to.Code, NotifyState(to)).StateListenerInterface);

    private static readonly JvmEvent<Sdk.GameRoom, Sdk.GameRoom_UserResourcesLoadedListener> resourcesLoaded = new(
        new(
            Sdk.GameRoomSync.AddUserResourcesLoadedListener,
            Sdk.GameRoomSync.RemoveUserResourcesLoadedListener,
            Sdk.GameRoomSync.ContainsUserResourcesLoadedListener),
        logger, "GameRoom.UserResourcesLoadedListener.onUserResourcesLoaded",
        to => Sdk.GameRoomUserResourcesLoadedListenerOnUserResourcesLoadedEngine.Create(to.Code, NotifyLoaded(to))
            .UserResourcesLoadedListenerInterface);

    private static readonly JvmEvent<Sdk.GameRoom, Sdk.GameRoom_MessageListener> message = new(
        new(Sdk.GameRoomSync.AddMessageListener, Sdk.GameRoomSync.RemoveMessageListener, Sdk.GameRoomSync.ContainsMessageListener),
        logger, "GameRoom.MessageListener.onMessage",
        to => Sdk.GameRoomMessageListenerOnMessageEngine.Create(to.Code, NotifyMessage(to)).MessageListenerInterface);

    public event EventHandler? StateChangeEvent
    {
        add => stateChange.Add(this, value);
        remove => stateChange.Remove(this, value);
    }

    public event EventHandler<UserResourcesLoadedEventArgs>? UserResourcesLoadedEvent
    {
        add => resourcesLoaded.Add(this, value);
        remove => resourcesLoaded.Remove(this, value);
    }

    public event EventHandler<GameRoomMessageEventArgs>? MessageEvent
    {
        add => message.Add(this, value);
        remove => message.Remove(this, value);
    }

    private static DelegateCallbackO NotifyState(Subscription to) => to.Callback(room => to.Post(Sender(room, to)));

    private static DelegateCallbackOO NotifyLoaded(Subscription to) => to.Callback((room, user) =>
        to.Post(Sender(room, to), new UserResourcesLoadedEventArgs { User = UserImplAndroid.Facade(user, to.EventLoopHandler) }));

    private static DelegateCallbackOOO NotifyMessage(Subscription to) => to.Callback((room, data, user) =>
        to.Post(Sender(room, to), new GameRoomMessageEventArgs
        {
            Message = Data.Create(DataImplAndroid.FromDataJavaObj(Sdk.Data.CreateFromInstanceHandle(data))),
            User = UserImplAndroid.Facade(user, to.EventLoopHandler),
        }));

    private static GameRoom? Sender(InstanceHandle room, Subscription to) =>
        GameRoom.Create(Create(Sdk.GameRoom.CreateFromInstanceHandle(room), to.EventLoopHandler));
}
