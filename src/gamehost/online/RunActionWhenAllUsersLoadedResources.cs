using QuilloSdk;

namespace QuilloGame;

/// <summary>Holds an action back until every user of the room has loaded or left.</summary>
public sealed class RunActionWhenAllUsersLoadedResources(GameRoom gameRoom, object owner)
{
    private static readonly Logger logger = new(typeof(RunActionWhenAllUsersLoadedResources));

    private HashSet<int>? pendingUsersIds;
    private Action? pendingAction;

    public void Init()
    {
        logger.Debug("Init. this: {0}", this);
        gameRoom.UserResourcesLoadedEvent += OnUserResourcesLoaded;
        gameRoom.UserExitRoomEvent += OnUserExitRoom;
    }

    /// <summary>Also discards a held action: events that are already queued still arrive.</summary>
    public void Deinit()
    {
        logger.Debug("Deinit. this: {0}", this);
        gameRoom.UserResourcesLoadedEvent -= OnUserResourcesLoaded;
        gameRoom.UserExitRoomEvent -= OnUserExitRoom;
        pendingAction = null;
    }

    /// <summary>Runs the action now if nobody is awaited, and otherwise holds it in place of any held before.</summary>
    public void Run(Action action)
    {
        pendingUsersIds ??= [.. gameRoom.JoinedUsers.Where(user => !gameRoom.IsUserResourcesLoaded(user)).Select(user => user.Id)];
        if (pendingUsersIds.Count == 0)
        {
            action();
            return;
        }

        logger.Debug("Wait until everyone load resources. this: {0}, gameRoom: {1}", this, gameRoom);
        pendingAction = action;
    }

    public override string ToString() => $"[{nameof(RunActionWhenAllUsersLoadedResources)} owner={owner}]";

    private void OnUserResourcesLoaded(object? sender, UserResourcesLoadedEventArgs args)
    {
        logger.Debug("User loaded resources. this: {0}, gameRoom: {1}, user: {2}", this, sender, args.User);
        StopAwaiting(args.User);
    }

    private void OnUserExitRoom(object? sender, RoomUserEventArgs args) => StopAwaiting(args.User);

    private void StopAwaiting(User? user)
    {
        if (pendingAction is not { } action || pendingUsersIds is null || user is null)
            return;
        pendingUsersIds.Remove(user.Id);
        if (pendingUsersIds.Count > 0)
            return;

        logger.Debug("All users loaded resources. this: {0}, gameRoom: {1}", this, gameRoom);
        pendingAction = null;
        action();
    }
}
