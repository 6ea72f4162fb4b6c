namespace Zorvik.ObjectiveC;

/// <summary>The Objective-C runtime that this process talks to.</summary>
public static class ObjCRuntime
{
    private static IObjCRuntime? current;

    public static IObjCRuntime Current =>
        current ?? throw new InvalidOperationException("No Objective-C runtime has been loaded.");

    /// <summary>A process has one runtime for life: finalisers give their objects back to it at any time.</summary>
    public static void Use(IObjCRuntime runtime)
    {
        if (Interlocked.CompareExchange(ref current, runtime, null) is not null)
            throw new InvalidOperationException("An Objective-C runtime is loaded already.");
    }
}
