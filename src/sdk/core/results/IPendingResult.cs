namespace QuilloSdk;

/// <summary>An operation under way. It has one handler of each kind, called on the main thread.</summary>
public interface IPendingResult<T>
{
    /// <summary>Called even when the operation ended before the handler was set.</summary>
    EventHandler<PendingResultOnFinishEventArgs<T>>? OnFinishDelegate { get; set; }

    EventHandler<PendingResultOnCancelEventArgs>? OnCancelDelegate { get; set; }

    bool Done { get; }

    bool Cancelled { get; }

    T? Result { get; }

    Error? Error { get; }

    void Cancel();
}

public sealed class PendingResultOnFinishEventArgs<T> : EventArgs
{
    public T? Result { get; set; }

    /// <summary>Null on success.</summary>
    public Error? Error { get; set; }
}

public sealed class PendingResultOnCancelEventArgs : EventArgs;
