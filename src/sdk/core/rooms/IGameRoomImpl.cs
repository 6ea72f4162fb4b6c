/*
 * Sets out what a back-end must supply for a game room on top of the plain room members.
 */
namespace QuilloSdk;

/// <summary>A back-end's side of <see cref="QuilloSdk.GameRoom"/>.</summary>
internal interface IGameRoomImpl : IRoomImpl
{
    event EventHandler? StateChangeEvent;
    event EventHandler<UserResourcesLoadedEventArgs>? UserResourcesLoadedEvent;
    event EventHandler<GameRoomMessageEventArgs>? MessageEvent;

    /// <summary>
    /// Set by the GameRoom constructor just after Room, and to the same object, so both properties
    /// lead to one wrapper.
    /// </summary>
    GameRoom? GameRoom { get; set; }
    GameRoomState State { get; }
    bool MeStarts { get; }
    User? StartingPlayer { get; }

    bool IsUserResourcesLoaded(User user);
    void SetUserResourcesLoaded();
    void SendMessage(Data message);
    void SendMessage(Data message, User? recipient);
    void SendMessage(Data message, ICollection<User> recipients);
}
