/*
 * Gives access to the JVM's current game room and cancels through the JVM manager, passing its
 * event loop on to the room.
 */
namespace QuilloSdk.Android;

/// <summary>The JVM library's game manager.</summary>
internal sealed class GameManagerImplAndroid(Sdk.GameManager obj, EventLoopHandler eventLoopHandler)
    : EventfulPeer<Sdk.GameManager>(obj.CreateGlobalRef(), eventLoopHandler), IGameManagerImpl
{
    /// <summary>
    /// Asked anew at each read, and each answer gets a new peer; a JVM null becomes a null peer.
    /// </summary>
    public GameRoom? GameRoom =>
        Get(manager => GameRoom.Create(GameRoomImplAndroid.Create(Sdk.GameManagerSync.GetGameRoom(manager), EventLoopHandler)));

    public static GameManagerImplAndroid? Create(Sdk.GameManager obj, EventLoopHandler eventLoopHandler) =>
        obj.InstanceHandle.Null ? null : new(obj, eventLoopHandler);

    public void Cancel() => Call(Sdk.GameManagerSync.Cancel);

    public override string? ToString() => Get(Sdk.GameManagerSync.ToString);
}
