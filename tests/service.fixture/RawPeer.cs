using QuilloNative;
using QuilloService.Protocol;

namespace QuilloService.Fixture;

/// <summary>A peer with none of the client's manners: it sends whatever it is given, at once.</summary>
public sealed class RawPeer(ClientSettings settings) : IDisposable
{
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(60);

    private int lastNumber;

    public ServiceConnection Connection { get; } = new(settings.Endpoint!, settings.Hello);

    /// <summary>Every notice read so far.</summary>
    public List<Notice> Heard { get; } = [];

    /// <summary>Returns the refusal, or null when the service did as asked.</summary>
    public async Task<Refusal?> Ask(Request request)
    {
        Connection.Send(++lastNumber, request);
        return (await Hear<Reply>(reply => reply.Number == lastNumber)).Refusal;
    }

    /// <summary>Signs in to a new account.</summary>
    public async Task<SignedIn> Register()
    {
        await Ask(new Register(Crowd.NewName(), Crowd.Password));
        return Heard.OfType<SignedIn>().Last();
    }

    /// <summary>The first matching notice, whether it has come already or has to be waited for.</summary>
    public async Task<T> Hear<T>(Func<T, bool>? matches = null) where T : Notice
    {
        for (int i = 0; ; i++)
        {
            if (i == Heard.Count)
                Heard.Add(await Connection.Notices.ReadAsync().AsTask().WaitAsync(patience));
            if (Heard[i] is T notice && matches?.Invoke(notice) != false)
                return notice;
        }
    }

    public void Dispose() => Connection.Dispose();
}
