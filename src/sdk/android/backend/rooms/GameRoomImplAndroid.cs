/*
 * Adds to a plain room what a match needs: its state, who starts, whether players' resources are
 * loaded, and message sending. The base class holds the strong reference to the JVM object, and
 * this class keeps a second, weak one typed as a game room. Members call the JVM through the typed
 * reference but still go through the inherited Get and Call, which open the local frame.
 */
namespace QuilloSdk.Android;

/// <summary>The room of a running match. Every online game message leaves and arrives through it.</summary>
internal sealed partial class GameRoomImplAndroid : RoomImplAndroid, IGameRoomImpl, IEventSource<Sdk.GameRoom>
{
    /// <summary>
    /// The weak reference adds no ownership; it stays usable because the base's global reference
    /// keeps the same JVM object alive.
    /// </summary>
    public GameRoomImplAndroid(Sdk.GameRoom obj, EventLoopHandler eventLoopHandler) : base(obj.RoomInterface, eventLoopHandler) =>
        Obj = base.Obj.CreateWeakGlobalRef(
            room => Sdk.GameRoom.CreateFromInstanceHandle(room.InstanceHandle), Sdk.GameRoom.InstanceDispatchTable);

    /// <summary>The inherited reference, seen as a game room.</summary>
    public new WeakGlobalRef<Sdk.GameRoom> Obj { get; }

    public GameRoom? GameRoom { get; set; }

    /// <summary>
    /// Get is used here for its frame alone: the handle it passes is typed as a plain room, so it
    /// is ignored in favour of Obj.
    /// </summary>
    public GameRoomState State => Get(_ => GameRoomStateAndroidExt.from(Sdk.GameRoomSync.GetState(Obj.Handle)));

    public bool MeStarts => Get(_ => Sdk.GameRoomSync.IsMeStarts(Obj.Handle));

    public User? StartingPlayer =>
        Get(_ => UserImplAndroid.Facade(Sdk.GameRoomSync.GetStartingPlayer(Obj.Handle).InstanceHandle, EventLoopHandler));

    /// <summary>
    /// Serves the events of this class, while the inherited source, typed as a plain room, still
    /// serves user enter and exit.
    /// </summary>
    Sdk.GameRoom IEventSource<Sdk.GameRoom>.Handle => Obj.Handle;

    public static GameRoomImplAndroid? Create(Sdk.GameRoom obj, EventLoopHandler eventLoopHandler) =>
        obj.InstanceHandle.Null ? null : new(obj, eventLoopHandler);

    public bool IsUserResourcesLoaded(User user) =>
        Get(_ => Sdk.GameRoomSync.IsUserResourcesLoaded(Obj.Handle, UserImplAndroid.Behind(user)));

    public void SetUserResourcesLoaded() => Call(_ => Sdk.GameRoomSync.SetMyResourcesLoaded(Obj.Handle));

    public void SendMessage(Data message) => Call(_ => Sdk.GameRoomSync.SendMessage1(Obj.Handle, Copy(message)));

    /// <summary>
    /// A null recipient is passed on as a JVM null.
    /// </summary>
    public void SendMessage(Data message, User? recipient) => Call(_ =>
        Sdk.GameRoomSync.SendMessage2(Obj.Handle, Copy(message), recipient is null ? default : UserImplAndroid.Behind(recipient)));

    public void SendMessage(Data message, ICollection<User> recipients) => Call(_ =>
    {
        var users = Util.ArrayList.Create(recipients, user => UserImplAndroid.Behind(user).ObjectInterface);
        Sdk.GameRoomSync.SendMessage3(Obj.Handle, Copy(message), users.CollectionInterface);
    });

    public override string? ToString() => Get(_ => Sdk.GameRoomSync.ToString(Obj.Handle));

    /// <summary>
    /// Each call makes a new JVM record as a local reference, so it must run inside the frame of
    /// the send. The cast requires data backed by DataImplAndroid.
    /// </summary>
    private static Sdk.Data Copy(Data message) => ((DataImplAndroid)message.Impl).Obj;
}
