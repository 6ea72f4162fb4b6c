namespace QuilloNative;

// The running game.
public sealed partial class QuilloClient
{
    /// <summary>Raised once for each room, with its id, after <see cref="Room"/> is set and the screens have closed.</summary>
    public event Action<int>? GameStarted;

    /// <summary>The room that the player is in, if any.</summary>
    public RoomMirror? Room { get; private set; }

    /// <summary>Leaves the room, after the messages already sent to it. Harmless when there is none.</summary>
    public void LeaveRoom()
    {
        if (Room is null)
            return;

        Outbox.Add(new Leave());
        CloseRoom();
    }

    private void OnRoomStarted(RoomStarted started)
    {
        Room = new RoomMirror(this, started);
        Screens.CloseForGame();
        Raise(() => GameStarted?.Invoke(started.RoomId));
    }

    private void CloseRoom()
    {
        Room?.UpdateState(RoomState.Finished);
        Room = null;
    }
}
