namespace QuilloSdk;

/// <summary>The life of a game room. Back-ends map it by ordinal.</summary>
public enum GameRoomState
{
    WaitingForPlayersReady,
    Playing,
    Finished,
}
