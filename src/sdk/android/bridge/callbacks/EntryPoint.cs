namespace QuilloSdk.Android;

/// <summary>The managed side of a call from the JVM. An exception that left one would end the process, so none does.</summary>
internal static class EntryPoint
{
    /// <summary>Runs the callback behind a token, unless the token has been freed.</summary>
    public static void Notify<T>(Logger logger, nint token, Action<T> call)
        where T : Delegate
    {
        var record = DelegateCallbackMemory.Resolve(token);
        Guard(logger, record, () =>
        {
            logger.Verbose("Notify. delegateData: {0}, delegateDataGCHandlePtr: {1}", record, token);
            if (record is not null)
                call(((DelegateCallbackData<T>)record).Callback);
        });
    }

    public static void Guard(Logger logger, object? record, Action call)
    {
        try
        {
            using var frame = LocalFrame.Open();
            call();
        }
        catch (Exception error)
        {
            Log(() => logger.Error("Failed to notify delegate. delegateData: {0}, exception: {1}", record, error));
        }
    }

    /// <summary>The log goes through the JVM too, and can fail with it.</summary>
    public static void Log(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error)
        {
            System.Diagnostics.Trace.TraceError($"The bridge could not write to the log: {error}");
        }
    }
}
