namespace QuilloSdk.Android;

/// <summary>Maps the JVM's room state to <see cref="GameRoomState"/> by ordinal.</summary>
internal static class GameRoomStateAndroidExt
{
    public static GameRoomState from(Sdk.GameRoom_State state) => state.InstanceHandle.Null
        ? throw new ArgumentNullException(nameof(state), "State is null")
        : (GameRoomState)state.EnumInterface.Ordinal();
}
