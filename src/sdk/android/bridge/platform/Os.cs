namespace QuilloSdk.Android.Os;

public readonly partial struct Handler
{
    /// <returns>Whether the runnable was queued on the handler's looper.</returns>
    public bool Post(RunnableDelegate runnable) => Post(runnable.RunnableInterface);
}
