/*
 * Connects the game room's three events to the JVM library's listeners. An event accessor hands
 * the handler to a static JvmEvent, which has one of the factory methods here build a JVM adapter
 * around it. When the library calls that adapter on its own thread, the callback converts the raw
 * handles to facades and posts them to the event loop. The main thread then calls the handler,
 * provided it is still subscribed.
 */
namespace QuilloSdk.Android;

internal sealed partial class GameRoomImplAndroid
{
    /// <summary>
    /// Must stay above the events: static fields are initialised in textual order, and each event
    /// takes the logger's value as it is built.
    /// </summary>
    private static readonly Utils.Logger logger = new(typeof(GameRoomImplAndroid));

    /// <summary>
    /// Shared by all rooms, as it holds no room itself; the accessors pass the room in as the event
    /// source.
    /// </summary>
    private static readonly JvmEvent<Sdk.GameRoom, Sdk.GameRoom_StateListener> stateChange = new(
        new(Sdk.GameRoomSync.AddStateListener, Sdk.GameRoomSync.RemoveStateListener, Sdk.GameRoomSync.ContainsStateListener),
        logger, "GameRoom.StateListener.onStateChange",
        CreateGameRoomStateListenerOnStateChangeEngine);

    private static readonly JvmEvent<Sdk.GameRoom, Sdk.GameRoom_UserResourcesLoadedListener> resourcesLoaded = new(
        new(
            Sdk.GameRoomSync.AddUserResourcesLoadedListener,
            Sdk.GameRoomSync.RemoveUserResourcesLoadedListener,
            Sdk.GameRoomSync.ContainsUserResourcesLoadedListener),
        logger, "GameRoom.UserResourcesLoadedListener.onUserResourcesLoaded",
        CreateGameRoomUserResourcesLoadedListenerOnUserResourcesLoadedEngine);

    private static readonly JvmEvent<Sdk.GameRoom, Sdk.GameRoom_MessageListener> message = new(
        new(Sdk.GameRoomSync.AddMessageListener, Sdk.GameRoomSync.RemoveMessageListener, Sdk.GameRoomSync.ContainsMessageListener),
        logger, "GameRoom.MessageListener.onMessage",
        CreateGameRoomMessageListenerOnMessageEngine);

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

    private static Sdk.GameRoom_StateListener CreateGameRoomStateListenerOnStateChangeEngine(Subscription to)
    {
        var callback = to.Callback(room => to.Post(Sender(room, to)));
        return Sdk.GameRoomStateListenerOnStateChangeEngine.Create(to.Code, callback).StateListenerInterface;
    }

    private static Sdk.GameRoom_UserResourcesLoadedListener CreateGameRoomUserResourcesLoadedListenerOnUserResourcesLoadedEngine(
        Subscription to)
    {
        // The arguments of Post are evaluated at once, in the callback, and only the finished
        // facades wait in the queue. Moving the conversion into the queued action would use
        // handles that are no longer valid.
        var callback = to.Callback((room, user) => to.Post(
            Sender(room, to), new UserResourcesLoadedEventArgs { User = UserImplAndroid.Facade(user, to.EventLoopHandler) }));
        return Sdk.GameRoomUserResourcesLoadedListenerOnUserResourcesLoadedEngine.Create(to.Code, callback)
            .UserResourcesLoadedListenerInterface;
    }

    private static Sdk.GameRoom_MessageListener CreateGameRoomMessageListenerOnMessageEngine(Subscription to)
    {
        // The JVM passes room, data and user in this order. The message is copied out through its
        // binary form, so the handler can read it later without the JVM object.
        var callback = to.Callback((room, data, user) => to.Post(Sender(room, to), new GameRoomMessageEventArgs
        {
            Message = Data.Create(DataImplAndroid.FromDataJavaObj(Sdk.Data.CreateFromInstanceHandle(data))),
            User = UserImplAndroid.Facade(user, to.EventLoopHandler),
        }));
        return Sdk.GameRoomMessageListenerOnMessageEngine.Create(to.Code, callback).MessageListenerInterface;
    }

    /// <summary>
    /// Builds a new peer from the callback's handle. Its base constructor takes a global reference,
    /// which lets the room outlive the callback.
    /// </summary>
    private static GameRoom? Sender(InstanceHandle room, Subscription to) =>
        GameRoom.Create(Create(Sdk.GameRoom.CreateFromInstanceHandle(room), to.EventLoopHandler));
}
