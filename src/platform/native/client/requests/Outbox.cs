namespace QuilloNative;

/// <summary>
/// The requests of one frame. Its game messages travel as one relay: were a final state to go out player by player,
/// the first to receive it could leave before the others had it, and they would take that for a win.
/// </summary>
internal sealed class Outbox
{
    private readonly List<Numbered> requests = [];
    private readonly List<Envelope> messages = [];
    private int roomId;
    private int messageBytes;
    private int relayPlace;

    public void Add(Request request, int number = Wire.Unnumbered) => requests.Add(new Numbered(number, request));

    public void Add(int room, Envelope message)
    {
        bool full = messages.Count == Limits.MaxRelayMessages || messageBytes + message.Payload.Length > Limits.MaxRelayBytes;
        if (full || room != roomId)
            SealRelay();

        // The relay takes the place of its last message: after all that preceded any of them, and before a leave.
        (roomId, relayPlace) = (room, requests.Count);
        messages.Add(message);
        messageBytes += message.Payload.Length;
    }

    /// <summary>Sends everything, or without a connection drops it.</summary>
    public void Flush(ServiceConnection? connection)
    {
        SealRelay();
        foreach (var (number, request) in requests)
            connection?.Send(number, request);
        requests.Clear();
    }

    private void SealRelay()
    {
        if (messages.Count == 0)
            return;

        requests.Insert(relayPlace, new Numbered(Wire.Unnumbered, new Relay(roomId, [.. messages])));
        messages.Clear();
        messageBytes = 0;
    }
}
