using QuilloRecords;

namespace QuilloNative;

/// <summary>
/// A game room. It starts full, so nobody ever enters. Once left it is finished and hears no more, but stays readable.
/// </summary>
public sealed class RoomMirror
{
    private readonly QuilloClient client;
    private int[] loadedIds = [];

    internal RoomMirror(QuilloClient client, RoomStarted started)
    {
        this.client = client;
        (Id, MaxUsers) = (started.RoomId, started.Users.Length);
        JoinedUsers = client.Users.Merge(started.Users);
        StartingPlayer = JoinedUsers.First(user => user.Id == started.StartingUserId);
    }

    /// <summary>Someone else has left. Held back until the player has reported their resources loaded.</summary>
    public event Action<UserMirror>? UserExited;

    public event Action? StateChanged;

    /// <summary>Raised for the player's own report too.</summary>
    public event Action<UserMirror>? UserResourcesLoaded;

    /// <summary>A message and its sender, whom the service vouches for.</summary>
    public event Action<TypedRecord, UserMirror>? MessageReceived;

    public int Id { get; }

    public string Name => $"Room {Id}";

    public int MaxUsers { get; }

    /// <summary>In the same order on every client.</summary>
    public IReadOnlyList<UserMirror> JoinedUsers { get; private set; }

    public UserMirror StartingPlayer { get; }

    public bool MeStarts => StartingPlayer.IsItMe;

    public RoomState State { get; private set; }

    private bool IsCurrent => client.Room == this;

    public UserMirror? GetUserById(int userId) => JoinedUsers.FirstOrDefault(user => user.Id == userId);

    public bool IsUserResourcesLoaded(UserMirror? user) => user is not null && loadedIds.Contains(user.Id);

    public void SetMyResourcesLoaded()
    {
        if (IsCurrent)
            client.Tell(new ReportLoaded(Id));
    }

    /// <summary>Sends a copy of the record to everyone else in the room.</summary>
    public void Send(TypedRecord message) => Post(message, recipientIds: null);

    public void Send(TypedRecord message, UserMirror? recipient) => Send(message, [recipient]);

    /// <summary>Those who have left are skipped, and so is null: a private message never turns into a public one.</summary>
    public void Send(TypedRecord message, IEnumerable<UserMirror?>? recipients)
    {
        int[] ids = [.. JoinedUsers.Intersect(recipients ?? []).Select(user => user!.Id)];
        if (ids.Length > 0)
            Post(message, ids);
    }

    public override string ToString() => $"{Name} ({State}, {JoinedUsers.Count} of {MaxUsers} users)";

    internal void Apply(RoomNotice notice)
    {
        switch (notice)
        {
            case RoomStateChanged changed:
                UpdateState(changed.State);
                break;
            case UserLoaded loaded when GetUserById(loaded.UserId) is { } user:
                loadedIds = [.. loadedIds, user.Id];
                client.Raise(() => UserResourcesLoaded?.Invoke(user));
                break;
            case UserLeft left when GetUserById(left.UserId) is { } user:
                Remove(user);
                break;
            case Message message when GetUserById(message.SenderId) is { } sender:
                Deliver(message.Payload, sender);
                break;
        }
    }

    internal void UpdateState(RoomState state)
    {
        if (state != State)
            client.Raise(() => StateChanged?.Invoke());
        State = state;
    }

    private void Remove(UserMirror user)
    {
        JoinedUsers = [.. JoinedUsers.Except([user])];
        client.Raise(() => UserExited?.Invoke(user));
    }

    private void Deliver(byte[] payload, UserMirror sender)
    {
        try
        {
            var record = TypedRecord.FromBinary(payload);
            client.Raise(() => MessageReceived?.Invoke(record, sender));
        }
        catch (RecordFormatException e)
        {
            // A game waits for every message, so dropping this one in silence would stall it.
            Log.Warning($"A message from {sender} is damaged, so they count as having left: {e.Message}");
            Remove(sender);
        }
    }

    private void Post(TypedRecord message, int[]? recipientIds)
    {
        if (!IsCurrent)
            return;

        byte[] payload = message.ToBinary();
        if (payload.Length <= Limits.MaxMessageBytes)
            client.Outbox.Add(Id, new Envelope(payload, recipientIds));
        else
            Log.Warning($"A message of {payload.Length} bytes was not sent: the limit is {Limits.MaxMessageBytes}.");
    }
}
