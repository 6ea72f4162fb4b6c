namespace QuilloSdk.Ios.Tests;

/// <summary>All that could leak on either side of the bridge, and how often the runtime's rules were broken.</summary>
public sealed record Census(int NativeObjects, int Proxies, int HandlerEntries, int Misuses)
{
    /// <summary>Counts once the pool is drained and every wrapper that nobody holds has been finalised.</summary>
    public static Census Take(Action runFrame)
    {
        runFrame();
        Collect();
        var runtime = ObjCLibrary.Runtime;
        return new Census(runtime.LiveObjectCount, ObjectProxyDB.Count, DelegateProxyManager.EntryCount, runtime.MisuseCount);
    }

    public static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }
}
