/*
 * Adds match state, readiness and messages to Room, forwarding each to the back-end's game room.
 * Event handlers are stored on the implementation, not on this object. The wrapper and its
 * implementation refer to each other, and the constructor ties that link.
 */
using System.Diagnostics.CodeAnalysis;

namespace QuilloSdk;

/// <summary>The room in which an online match runs.</summary>
public sealed class GameRoom : Room
{
    /// <summary>
    /// The base constructor sets impl.Room before this body runs, so a Room setter must not use
    /// members of GameRoom that need Impl, which is still null then.
    /// </summary>
    private GameRoom(IGameRoomImpl impl) : base(impl)
    {
        Impl = impl;
        // Wrapping the same implementation again makes it point to the newer wrapper.
        impl.GameRoom = this;
    }

    public event EventHandler? StateChangeEvent
    {
        add => Impl.StateChangeEvent += value;
        remove => Impl.StateChangeEvent -= value;
    }

    public event EventHandler<UserResourcesLoadedEventArgs>? UserResourcesLoadedEvent
    {
        add => Impl.UserResourcesLoadedEvent += value;
        remove => Impl.UserResourcesLoadedEvent -= value;
    }

    public event EventHandler<GameRoomMessageEventArgs>? MessageEvent
    {
        add => Impl.MessageEvent += value;
        remove => Impl.MessageEvent -= value;
    }

    public GameRoomState State => Impl.State;

    /// <summary>Whether the local user is the starting player, whose device hosts the match.</summary>
    public bool MeStarts => Impl.MeStarts;

    public User? StartingPlayer => Impl.StartingPlayer;

    /// <summary>
    /// Hides the base property to give the same object its wider type, so no casts are needed here.
    /// </summary>
    internal new IGameRoomImpl Impl { get; }

    [return: NotNullIfNotNull(nameof(impl))]
    internal static GameRoom? Create(IGameRoomImpl? impl) => impl is null ? null : new GameRoom(impl);

    public bool IsUserResourcesLoaded(User user) => Impl.IsUserResourcesLoaded(user);

    /// <summary>Tells the room that the local user is ready to play.</summary>
    public void SetUserResourcesLoaded() => Impl.SetUserResourcesLoaded();

    public void SendMessage(Data message) => Impl.SendMessage(message);

    public void SendMessage(Data message, User? recipient) => Impl.SendMessage(message, recipient);

    public void SendMessage(Data message, ICollection<User> recipients) => Impl.SendMessage(message, recipients);
}
