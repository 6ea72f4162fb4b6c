namespace QuilloNative;

/// <summary>
/// An operation under way. It ends once, finished or cancelled, and the handler for that end is called once, from the
/// client's pump, however late it is set.
/// </summary>
public class PendingResult
{
    private readonly QuilloClient client;
    private bool reported;

    internal PendingResult(QuilloClient client) => this.client = client;

    /// <summary>Finished, with a result or an error.</summary>
    public bool Done { get; private set; }

    public bool Cancelled { get; private set; }

    /// <summary>Null for an operation that has no result.</summary>
    public Answer? Result { get; private set; }

    public ServiceError? Error { get; private set; }

    public Action? OnFinish
    {
        get;
        set
        {
            field = value;
            client.Raise(Report);
        }
    }

    public Action? OnCancel
    {
        get;
        set
        {
            field = value;
            client.Raise(Report);
        }
    }

    /// <summary>Gives up waiting; the service may still carry the operation out. Does nothing once it has ended.</summary>
    public void Cancel()
    {
        Cancelled = !Done;
        client.Raise(Report);
    }

    internal void Finish(ServiceError? error, Answer? result)
    {
        if (Cancelled)
            return;

        (Error, Result, Done) = (error, result, true);
        client.Raise(Report);
    }

    private void Report()
    {
        var handler = Done ? OnFinish : Cancelled ? OnCancel : null;
        if (reported || handler is null)
            return;

        reported = true;
        handler();
    }
}

/// <summary>An operation that fetches something.</summary>
public sealed class PendingResult<T> : PendingResult where T : Answer
{
    internal PendingResult(QuilloClient client) : base(client) { }

    public T? Value => Result as T;
}
