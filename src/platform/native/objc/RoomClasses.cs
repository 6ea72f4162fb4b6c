/*
 * Registers the room classes, both backed by RoomMirror: a base class for who is in the room, and
 * a game room that adds turn state, loading and messages. Calls from Objective-C go straight to
 * the mirror, and the mirror's events come back as selectors sent to the listeners of the matching
 * group.
 */
namespace QuilloNative.ObjectiveC;

/// <summary>Rooms. The client's are all game rooms, and start full, so no user is ever heard to enter.</summary>
internal static class RoomClasses
{
    public static void Define(ManagedRuntime runtime)
    {
        runtime.Define<RoomMirror>("QLRoom")
            .Getter("id", room => room.Id)
            .Getter("name", room => room.Name)
            .Getter("maxUsers", room => room.MaxUsers)
            .Getter("joinedUsers", room => room.JoinedUsers)
            .Method("getUserById:", (RoomMirror room, int id) => room.GetUserById(id))
            .Listeners("User", (room, listeners) => room.UserExited += user => listeners.Send("room:userDidExit:", room, user));

        // The superclass is given by name, so it must match the definition above. Message content
        // is taken out of NativeData on the way to the room and wrapped in a new NativeData on the
        // way back, so the mirror never handles the wrapper. The two forms with recipients pass a
        // null through to Send, where the declared type still picks the overload.
        runtime.Define<RoomMirror>("QLGameRoom", superclass: "QLRoom")
            .Getter("state", room => room.State)
            .Getter("meStarts", room => room.MeStarts)
            .Getter("startingPlayer", room => room.StartingPlayer)
            .Method("userResourcesLoadedForUser:", (RoomMirror room, UserMirror? user) => room.IsUserResourcesLoaded(user))
            .Method("setMyResourcesLoaded", (RoomMirror room) => room.SetMyResourcesLoaded())
            .Method("sendMessage:", (RoomMirror room, NativeData message) => room.Send(message.Content))
            .Method("sendMessage:recipient:", (RoomMirror room, NativeData message, UserMirror? to) => room.Send(message.Content, to))
            .Method("sendMessage:recipients:", (RoomMirror room, NativeData message, UserMirror[]? to) =>
                room.Send(message.Content, to))
            .Listeners("State", (room, listeners) => room.StateChanged += () => listeners.Send("gameRoomDidChangeState:", room))
            .Listeners("UserResourcesLoaded", (room, listeners) =>
                room.UserResourcesLoaded += user => listeners.Send("gameRoom:userDidLoadResources:", room, user))
            .Listeners("Message", (room, listeners) => room.MessageReceived += (content, sender) =>
                listeners.Send("gameRoom:didReceiveMessage:fromUser:", room, new NativeData(content), sender));
    }
}
