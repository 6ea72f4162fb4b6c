namespace Zorvik.Jvm;

/// <summary>The JVM that this process talks to.</summary>
public static class JavaRuntime
{
    private static volatile IJni? current;
    private static volatile Thread? mainThread;

    public static IJni Current => current ?? throw new InvalidOperationException("No JVM has been started.");

    public static bool OnMainThread => Thread.CurrentThread == mainThread;

    /// <summary>Makes <paramref name="jni"/> the process's JVM and the calling thread its main thread.</summary>
    public static void Use(IJni jni)
    {
        mainThread = Thread.CurrentThread;
        current = jni;
    }
}
