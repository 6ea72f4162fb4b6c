using Zorvik.Jvm;

namespace QuilloSdk.Android;

/// <summary>Makes a JVM the one that the bridge calls.</summary>
public static class JvmBinding
{
    /// <summary>
    /// Makes <paramref name="jvm"/> the process's JVM and the calling thread its main thread, and takes at once, while the
    /// JVM still has room, what the bridge needs to name an error when it has none.
    /// </summary>
    public static void Bind(IJni jvm)
    {
        JavaRuntime.Use(jvm);
        ExceptionCheck.Prepare(jvm);
    }
}
