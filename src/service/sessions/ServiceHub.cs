/*
 * Gives each connection one session, which Open must create before Ask can be used. Notices and
 * replies flow back through the reader that Open returns, while Ask itself returns no result.
 * Disconnecting ends the session through the dispatcher.
 */
using System.Net;
using System.Threading.Channels;
using Microsoft.AspNetCore.SignalR;

namespace QuilloService;

/// <summary>The service's door: it ties a connection to its <see cref="Session"/> and passes requests on.</summary>
internal sealed class ServiceHub(Dispatcher dispatcher) : Hub
{
    /// <summary>
    /// SignalR makes a new hub for each call, so the session is kept in the connection's items, not
    /// in a field.
    /// </summary>
    private Session? Session
    {
        get => Context.Items.TryGetValue(typeof(Session), out var session) ? (Session?)session : null;
        set => Context.Items[typeof(Session)] = value;
    }

    [HubMethodName(Wire.Open)]
    public ChannelReader<Notice> Open(Hello? hello)
    {
        // The pattern also fails for a null greeting or a null zone.
        if (Session is not null || hello is not { Zone.Length: <= Limits.MaxTextLength })
            throw new HubException("The greeting is not valid.");

        var address = Context.GetHttpContext()?.Connection.RemoteIpAddress ?? IPAddress.None;
        var session = Session = new Session(hello, address, Context.Abort, Context.ConnectionAborted);
        session.Tell(new Welcome());
        return session.Notices;
    }

    [HubMethodName(Wire.Ask)]
    public async Task Ask(Numbered? asked)
    {
        if (Session is { } session && asked is not null)
            await dispatcher.Handle(session, asked.Number, asked.Request);
        else
            Context.Abort();
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        if (Session is { } session)
            dispatcher.End(session);
        return Task.CompletedTask;
    }
}
