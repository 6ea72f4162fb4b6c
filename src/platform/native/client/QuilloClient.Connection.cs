namespace QuilloNative;

// Finding the service, and finding it again.
public sealed partial class QuilloClient
{
    private static readonly TimeSpan firstRetry = TimeSpan.FromSeconds(0.25);
    private static readonly TimeSpan slowestRetry = TimeSpan.FromSeconds(3);

    private ServiceConnection? connection;
    private TimeSpan retryDelay = firstRetry;
    private long endedAt;

    public event Action? Connection;

    /// <summary>Raised for the first failed attempt of an outage; the client goes on trying in silence.</summary>
    public event Action? ConnectionFailed;

    /// <summary>Raised in place of <see cref="Logout"/>, with <see cref="Authenticated"/> already false.</summary>
    public event Action? ConnectionLost;

    public bool Connected { get; private set; }

    /// <summary>The latest attempt to connect has failed.</summary>
    public bool Unreachable { get; private set; }

    private void Connect()
    {
        // Most play is offline, so a long outage is sat out in the background, where it costs the frames nothing.
        if (Settings.Endpoint is { } endpoint)
            connection = new ServiceConnection(endpoint, Settings.Hello, retryDelay == slowestRetry ? slowestRetry : null);
        else
            OnEnded($"\"{Settings.Address}\" with port {Settings.Port} is neither a host nor a URL that is safe for a password.");
    }

    private void Receive()
    {
        if (connection is null)
        {
            if (Settings.Time.GetElapsedTime(endedAt) >= retryDelay)
                Connect();
            return;
        }

        // Only what is here now, so that a flood cannot hold up the frame.
        for (int count = connection.Notices.Count; count > 0 && !disposed && connection.Notices.TryRead(out var notice); count--)
        {
            Guard.Run(notice, Apply);
            RaiseQueued();
        }

        if (connection.Notices.Completion.IsCompleted)
        {
            OnEnded(connection.EndReason);
            RaiseQueued();
        }
    }

    private void OnWelcome()
    {
        (Connected, Unreachable, retryDelay) = (true, false, firstRetry);
        Raise(() => Connection?.Invoke());
        Buddies.MoveTo(BuddyListState.NotAuthenticated);
        ResumeSignIn();
    }

    private void OnEnded(string reason)
    {
        connection = null;
        endedAt = Settings.Time.GetTimestamp();

        if (Connected)
        {
            Log.Warning($"The connection to the online service was lost: {reason}");
            Connected = false;
            Raise(() => ConnectionLost?.Invoke());
            ForgetSession(BuddyListState.NotConnected);
            FailRequests();
            return;
        }

        retryDelay = retryDelay * 2 < slowestRetry ? retryDelay * 2 : slowestRetry;
        if (!Unreachable)
        {
            Log.Info($"The online service cannot be reached: {reason}");
            Unreachable = true;
            Raise(() => ConnectionFailed?.Invoke());
        }
    }
}
