/*
 * Acts as one player of a load test, sending at a steady pace while it times and checks what the
 * others send. Call Search, AwaitRoom and Play in that order, as Play needs the room id and the
 * expected count that AwaitRoom sets. Each payload starts with a message number and a Stopwatch
 * timestamp, so senders and recipients must share one machine's clock. Read the results once Play
 * has ended.
 */
using System.Diagnostics;
using QuilloNative;

namespace QuilloService.Benchmark;

/// <summary>Sends numbered, time-stamped messages to its room, far more often than a person moves, and checks those it gets.</summary>
internal sealed class BusyPlayer(ClientSettings settings) : IDisposable
{
    public const int PayloadBytes = 512;
    public const int MeasuredSeconds = 10;

    private const int SendsPerSecond = 5;
    private const int WarmUpSends = 3 * SendsPerSecond;
    /// <summary>
    /// 15 warm-up sends and 50 measured ones make 65.
    /// </summary>
    private const int Sends = WarmUpSends + MeasuredSeconds * SendsPerSecond;
    private static readonly TimeSpan giveUpAfter = TimeSpan.FromMinutes(1);

    private readonly RawPeer peer = new(settings);
    private readonly Dictionary<int, int> nextFrom = [];
    private int roomId;

    public List<double> Milliseconds { get; } = [];

    /// <summary>The messages still to come; once play is over, those that never did.</summary>
    public int Lost { get; private set; }

    public int Reordered { get; private set; }

    public async Task Search(int seats)
    {
        await peer.Register();
        await peer.Ask(new OpenLobby(Ticket: 1, seats, []));
    }

    public async Task AwaitRoom()
    {
        // A player expects every send of each other user: in a room of four, 3 * 65 = 195
        // messages.
        var room = await peer.Hear<RoomStarted>();
        (roomId, Lost) = (room.RoomId, (room.Users.Length - 1) * Sends);
        await peer.Ask(new ReportLoaded(roomId));
    }

    public Task Play() => Task.WhenAll(Send(), Receive());

    public void Dispose() => peer.Dispose();

    private async Task Send()
    {
        var interval = TimeSpan.FromSeconds(1) / SendsPerSecond;
        // A random start within one interval of 200 ms keeps the players from all sending at the
        // same moment.
        await Task.Delay(interval * Random.Shared.NextDouble());
        using var timer = new PeriodicTimer(interval);
        for (int number = 0; number < Sends && await timer.WaitForNextTickAsync(); number++)
        {
            byte[] payload = new byte[PayloadBytes];
            BitConverter.TryWriteBytes(payload, number);
            BitConverter.TryWriteBytes(payload.AsSpan(sizeof(int)), Stopwatch.GetTimestamp());
            peer.Connection.Send(Wire.Unnumbered, new Relay(roomId, [new Envelope(payload, RecipientIds: null)]));
        }
    }

    private async Task Receive()
    {
        using var patience = new CancellationTokenSource(giveUpAfter);
        // Disposing of the peer when time runs out is meant to end a wait for messages that never
        // come; those stay counted in Lost.
        using var hangUp = patience.Token.Register(Dispose);
        while (Lost > 0 && await peer.Connection.Notices.WaitToReadAsync())
        {
            // Notices of other kinds are taken off the queue and dropped.
            if (peer.Connection.Notices.TryRead(out var notice) && notice is Message message)
                Check(message);
        }
    }

    private void Check(Message message)
    {
        int number = BitConverter.ToInt32(message.Payload);
        // Warm-up messages, numbers 0 to 14, go untimed but still count for order and loss.
        if (number >= WarmUpSends)
            Milliseconds.Add(Stopwatch.GetElapsedTime(BitConverter.ToInt64(message.Payload, sizeof(int))).TotalMilliseconds);
        // Numbers from a sender start at 0, the default for one not yet heard. Any mismatch
        // counts, and the expectation then follows what came: 0, 1, 3, 2, 4 counts three times, at
        // 3, 2 and 4.
        if (number != nextFrom.GetValueOrDefault(message.SenderId))
            Reordered++;
        nextFrom[message.SenderId] = number + 1;
        Lost--;
    }
}
