/*
 * Gives access to the native game manager's current room and passes a cancel on to it.
 */
namespace QuilloSdk.Ios;

/// <summary>The native keeper of the current game room.</summary>
internal sealed class GameManagerImpliOS(InstanceHandle handle) : NSObject(handle), IGameManagerImpl
{
    public override string ClassName => "QLGameManager";

    /// <summary>
    /// Asks the native side on each read and wraps the handle anew.
    /// </summary>
    public GameRoom? GameRoom => GameRoom.Create(GameRoomImpliOS.Create(InstanceHandle.CallRetHandle("gameRoom")));

    [return: NotNullIfNotNull(nameof(handle))]
    public static GameManagerImpliOS? Create(InstanceHandle? handle) => handle is null ? null : new(handle);

    public void Cancel() => InstanceHandle.CallRetVoid("cancel");
}
