namespace QuilloNative;

// Requests and their results.
public sealed partial class QuilloClient
{
    private readonly SortedDictionary<int, Action<ServiceError?, Answer?>> awaited = [];
    private int lastNumber = Wire.Unnumbered;

    /// <summary>Adds a score to the player's total on a leaderboard.</summary>
    public PendingResult SubmitScore(string? leaderboardId, long score) => Ask(new SubmitScore(leaderboardId ?? "", score));

    /// <summary>Records a match. Not winning with a score of 1 is a tie.</summary>
    public PendingResult ReportMatch(bool winner, long score) => Ask(new ReportMatch(winner, score));

    public PendingResult<Statistics> GetStatistics() => Fetch<Statistics>(new GetStatistics());

    public PendingResult<Leaderboard> GetLeaderboard(string? leaderboardId) =>
        Fetch<Leaderboard>(new GetLeaderboard(leaderboardId ?? ""));

    public PendingResult<History> GetHistory() => Fetch<History>(new GetHistory());

    /// <summary>Sends a request whose only answer is a notice. It is dropped when nobody is signed in.</summary>
    internal void Tell(Request request)
    {
        if (Authenticated)
            Outbox.Add(request);
    }

    /// <param name="settled">The client's own interest in the outcome, which a caller's cancel does not touch.</param>
    internal PendingResult Ask(Request request, Action<ServiceError?>? settled = null)
    {
        var pending = new PendingResult(this);
        Send(request, (error, answer) =>
        {
            settled?.Invoke(error);
            pending.Finish(error, answer);
        });
        return pending;
    }

    private PendingResult<T> Fetch<T>(Request request) where T : Answer
    {
        var pending = new PendingResult<T>(this);
        Send(request, pending.Finish);
        return pending;
    }

    private void Send(Request request, Action<ServiceError?, Answer?> finish)
    {
        if (!Connected)
        {
            finish(new ServiceError(Refusal.NotConnected), null);
            return;
        }

        awaited.Add(++lastNumber, finish);
        Outbox.Add(request, lastNumber);
    }

    private void OnReply(Reply reply)
    {
        if (awaited.Remove(reply.Number, out var finish))
            finish(reply.Refusal is { } refusal ? new ServiceError(refusal) : null, reply.Answer);
        else
            Log.Warning($"The online service refused a request: {reply.Refusal}.");
    }

    private void FailRequests()
    {
        Outbox.Flush(connection: null);
        foreach (var finish in awaited.Values)
            finish(new ServiceError(Refusal.NotConnected), null);
        awaited.Clear();
    }
}
