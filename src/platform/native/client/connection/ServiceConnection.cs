using System.Threading.Channels;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace QuilloNative;

/// <summary>One connection to the service, from the attempt to its end. It works in the background and never blocks.</summary>
public sealed class ServiceConnection : IDisposable
{
    private static readonly TimeSpan connectLimit = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan farewellLimit = TimeSpan.FromSeconds(2);

    private readonly Channel<Numbered> outgoing = Channel.CreateUnbounded<Numbered>();
    private readonly Channel<Notice> incoming = Channel.CreateUnbounded<Notice>();
    private readonly CancellationTokenSource disposed = new();
    private readonly Task running;

    /// <param name="retryDelay">With it, an attempt that fails is repeated after this long, and nobody is told.</param>
    public ServiceConnection(Uri endpoint, Hello hello, TimeSpan? retryDelay = null) =>
        running = Task.Run(() => Run(endpoint, hello, retryDelay));

    /// <summary>What the service says, starting with <see cref="Welcome"/>. It completes when the connection has ended.</summary>
    public ChannelReader<Notice> Notices => incoming.Reader;

    /// <summary>Why the connection ended, for the log.</summary>
    public string EndReason { get; private set; } = "The service closed the connection.";

    public void Send(int number, Request request) => outgoing.Writer.TryWrite(new Numbered(number, request));

    /// <summary>Hangs up, after a short wait for what was sent to go out.</summary>
    public void Dispose()
    {
        outgoing.Writer.TryComplete();
        disposed.Cancel();
        running.Wait(farewellLimit);
    }

    private static HubConnection Build(Uri endpoint) => new HubConnectionBuilder()
        .WithUrl(endpoint, http =>
        {
            // Negotiating could redirect us, and a proxy would carry plain loopback traffic off this machine.
            http.Transports = HttpTransportType.WebSockets;
            http.SkipNegotiation = true;
            if (endpoint.IsLoopback)
                http.WebSocketConfiguration = socket => socket.Proxy = null;
        })
        .WithKeepAliveInterval(Wire.KeepAlive)
        .WithServerTimeout(Wire.Silence)
        .AddJsonProtocol(json => Wire.Configure(json.PayloadSerializerOptions))
        .Build();

    private async Task Run(Uri endpoint, Hello hello, TimeSpan? retryDelay)
    {
        try
        {
            await using var hub = Build(endpoint);
            await Start(hub, retryDelay);
            var notices = await hub.StreamAsChannelAsync<Notice>(Wire.Open, hello);
            await await Task.WhenAny(Receive(notices), Transmit(hub));
        }
        catch (Exception e)
        {
            // Sockets, TLS, HTTP and the hub each fail in their own way, and all of them mean the same here.
            EndReason = e.GetBaseException().Message;
        }
        finally
        {
            outgoing.Writer.TryComplete();
            incoming.Writer.TryComplete();
        }
    }

    private async Task Start(HubConnection hub, TimeSpan? retryDelay)
    {
        while (true)
        {
            using var attempt = CancellationTokenSource.CreateLinkedTokenSource(disposed.Token);
            attempt.CancelAfter(connectLimit);
            try
            {
                await hub.StartAsync(attempt.Token);
                return;
            }
            catch when (retryDelay is { } delay)
            {
                await Task.Delay(delay, disposed.Token);
            }
        }
    }

    private async Task Receive(ChannelReader<Notice> notices)
    {
        await foreach (var notice in notices.ReadAllAsync())
            incoming.Writer.TryWrite(notice);
    }

    private async Task Transmit(HubConnection hub)
    {
        await foreach (var request in outgoing.Reader.ReadAllAsync())
            await hub.SendAsync(Wire.Ask, request);
    }
}
