/*
 * Carries what room events hand to their handlers, in plain settable holders whose members are all
 * nullable, so handlers check before use.
 */
namespace QuilloSdk;

public sealed class RoomUserEventArgs : EventArgs
{
    public User? User { get; set; }

    public Data? Message { get; set; }
}

public sealed class UserResourcesLoadedEventArgs : EventArgs
{
    public User? User { get; set; }
}

public sealed class GameRoomMessageEventArgs : EventArgs
{
    public Data? Message { get; set; }

    /// <summary>The sender.</summary>
    public User? User { get; set; }
}
