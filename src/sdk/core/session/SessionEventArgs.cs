/*
 * Carries what session and lobby events hand to their handlers, in plain settable holders.
 */
namespace QuilloSdk;

public sealed class LoginErrorEventArgs : EventArgs
{
    /// <summary>
    /// A field, not a property, so code that looks only at properties will miss it.
    /// </summary>
    public Error? Error;
}

public sealed class GameCreateEventArgs : EventArgs
{
    public IList<int?>? InviteesIds { get; set; }
}

public sealed class GameJoinEventArgs : EventArgs
{
    public int LobbyRoomId { get; set; }

    public string? LobbyRoomPassword { get; set; }
}

public sealed class GameStartedEventArgs : EventArgs
{
    public int GameRoomId { get; set; }
}
