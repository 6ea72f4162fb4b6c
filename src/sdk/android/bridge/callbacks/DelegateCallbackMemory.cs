using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace QuilloSdk.Android;

/// <summary>Keeps callback records alive for the JVM, each under a token that is never used again.</summary>
public static unsafe class DelegateCallbackMemory
{
    private static readonly Utils.Logger logger = new(typeof(DelegateCallbackMemory));
    private static readonly ConcurrentDictionary<nint, DelegateCallbackData?> records = new();
    private static long lastToken;

    /// <summary>The tokens that the JVM has not freed yet.</summary>
    public static int Count => records.Count;

    public static nint AllocDelegateDataGCHandle(DelegateCallbackData? delegateData)
    {
        var token = (nint)Interlocked.Increment(ref lastToken);
        logger.Verbose("Alloc. delegateData: {0}, delegateDataGCHandlePtr: {1}", delegateData, token);
        records[token] = delegateData;
        return token;
    }

    [UnmanagedCallersOnly]
    public static void FreeDelegateDataGCHandle(nint delegateDataGCHandlePtr)
    {
        records.TryRemove(delegateDataGCHandlePtr, out _);
        EntryPoint.Log(() => logger.Verbose("Free. delegateDataGCHandlePtr: {0}", delegateDataGCHandlePtr));
    }

    /// <summary>The token's record, or null once it has been freed.</summary>
    internal static DelegateCallbackData? Resolve(nint token) => records.GetValueOrDefault(token);

    /// <summary>Makes a JVM callback object from its notify entry point, a new token and the free entry point.</summary>
    internal static T Construct<T>(Func<long, long, long, T> constructor, void* notify, DelegateCallbackData? delegateData)
    {
        var token = AllocDelegateDataGCHandle(delegateData);
        try
        {
            return constructor((long)notify, token, (long)(delegate* unmanaged<nint, void>)&FreeDelegateDataGCHandle);
        }
        catch
        {
            // No JVM object exists that could free it.
            records.TryRemove(token, out _);
            throw;
        }
    }
}
