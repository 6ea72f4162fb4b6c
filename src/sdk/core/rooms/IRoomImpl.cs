/*
 * Sets out what a back-end must supply for a room. Room compares and hashes by its implementation,
 * so Equals and GetHashCode matter here too.
 */
namespace QuilloSdk;

/// <summary>A back-end's side of <see cref="QuilloSdk.Room"/>.</summary>
internal interface IRoomImpl
{
    event EventHandler<RoomUserEventArgs>? UserEnterRoomEvent;
    event EventHandler<RoomUserEventArgs>? UserExitRoomEvent;

    Room? Room { get; set; }
    int Id { get; }
    string? Name { get; }
    ICollection<User> JoinedUsers { get; }
    int MaxUsers { get; }

    User? GetUserById(int userId);
}
