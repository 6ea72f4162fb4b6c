/*
 * Presents a back-end's room to programs, forwarding properties, lookups and event subscriptions
 * to it. Create makes plain rooms, while GameRoom derives from this class and has its own Create.
 */
using System.Diagnostics.CodeAnalysis;

namespace QuilloSdk;

/// <summary>A room of the service and the users in it. Facades of one room are equal.</summary>
public class Room
{
    private protected Room(IRoomImpl impl)
    {
        Impl = impl;
        impl.Room = this;
    }

    public event EventHandler<RoomUserEventArgs>? UserEnterRoomEvent
    {
        add => Impl.UserEnterRoomEvent += value;
        remove => Impl.UserEnterRoomEvent -= value;
    }

    public event EventHandler<RoomUserEventArgs>? UserExitRoomEvent
    {
        add => Impl.UserExitRoomEvent += value;
        remove => Impl.UserExitRoomEvent -= value;
    }

    public int Id => Impl.Id;

    public string? Name => Impl.Name;

    /// <summary>A new collection on every read.</summary>
    public ICollection<User> JoinedUsers => Impl.JoinedUsers;

    public int MaxUsers => Impl.MaxUsers;

    internal IRoomImpl Impl { get; }

    /// <summary>
    /// Null gives null, a room that the current backend owns is wrapped, and any other is refused
    /// with ArgumentException.
    /// </summary>
    [return: NotNullIfNotNull(nameof(impl))]
    internal static Room? Create(IRoomImpl? impl) => impl switch
    {
        null => null,
        _ when Backend.Current.Owns(impl) => new Room(impl),
        _ => throw new ArgumentException("Object with unknown type."),
    };

    public User? GetUserById(int userId) => Impl.GetUserById(userId);

    /// <summary>
    /// The runtime types must match too, so a Room and a GameRoom over one implementation are not
    /// equal. They do share a hash code, which the contract allows.
    /// </summary>
    public override bool Equals(object? obj) => obj is Room other && other.GetType() == GetType() && Impl.Equals(other.Impl);

    public override int GetHashCode() => Impl.GetHashCode();

    public override string? ToString() => Impl.ToString();
}
