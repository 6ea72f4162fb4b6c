using System.Net;
using System.Threading.Channels;

namespace QuilloService;

/// <summary>One client's connection.</summary>
/// <param name="gone">Cancelled once the connection has ended, however it ended.</param>
internal sealed class Session(Hello game, IPAddress address, Action hangUp, CancellationToken gone)
{
    private const int MaxUnsentNotices = 16_384;

    private readonly Channel<Notice> outbox =
        Channel.CreateBounded<Notice>(new BoundedChannelOptions(MaxUnsentNotices) { SingleReader = true });

    public Hello Game => game;

    public IPAddress Address => address;

    public CancellationToken Gone => gone;

    public ChannelReader<Notice> Notices => outbox.Reader;

    /// <summary>Null until someone signs in.</summary>
    public Player? Player { get; set; }

    public bool Closed { get; private set; }

    /// <summary>Queues a notice. A client that has stopped reading is dropped: it must never miss one and carry on.</summary>
    public void Tell(Notice notice)
    {
        if (!Closed && !outbox.Writer.TryWrite(notice))
            Close();
    }

    public void Close()
    {
        Closed = true;
        outbox.Writer.TryComplete();
        hangUp();
    }
}
