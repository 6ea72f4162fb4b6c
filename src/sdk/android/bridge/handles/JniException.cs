using Zorvik.Jvm;

namespace QuilloSdk.Android;

/// <summary>The JVM threw an exception, or had no room for something.</summary>
public sealed class JniException(string message) : Exception(message);

/// <summary>Adds <c>Utils.CheckException</c> to the SDK's utilities.</summary>
public static class ExceptionCheck
{
    // A JVM that is out of memory throws again each time it is asked for the last exception's text.
    private const int MaxNesting = 3;
    private const string OutOfMemory = "java.lang.OutOfMemoryError";

    private static volatile LastResort? lastResort;

    [ThreadStatic]
    private static int nesting;

    extension(Utils)
    {
        /// <summary>Turns a pending JVM exception into a <see cref="JniException"/>, and clears it.</summary>
        public static void CheckException()
        {
            var thrown = new InstanceHandle(JavaRuntime.Current.ExceptionOccurred());
            if (!thrown.Null)
                throw Take(thrown);
        }
    }

    private static JniException Take(InstanceHandle thrown)
    {
        JavaRuntime.Current.ExceptionClear();
        try
        {
            var text = ++nesting > MaxNesting ? null : Lang.Exception.CreateFromInstanceHandle(thrown).ToString();
            return new JniException($"JNI Exception. exception: {text ?? ClassName(thrown)}");
        }
        finally
        {
            nesting--;
            thrown.Delete();
        }
    }

    /// <summary>What is left to say of a throwable whose text cannot be had: its class's name, if even that can be.</summary>
    private static string? ClassName(InstanceHandle thrown)
    {
        if (nesting <= MaxNesting + 1)
        {
            try
            {
                return Lang.Object.CreateFromInstanceHandle(thrown).Class.Name;
            }
            catch (Exception unreadable) when (unreadable is JniException or ArgumentException)
            {
                // A JVM whose heap is exhausted cannot make the name either, but that one error can still be recognised.
            }
        }

        return lastResort is { OutOfMemoryClass: not 0 } known && known.Jvm == JavaRuntime.Current
            && known.Jvm.IsInstanceOf(thrown.Ptr, known.OutOfMemoryClass)
            ? OutOfMemory
            : null;
    }

    /// <summary>
    /// Takes, when the JVM is bound and so still has room, what naming a throwable needs: the classes that ask for a name,
    /// and a global reference to the class of the error that leaves no room to ask.
    /// </summary>
    internal static void Prepare(IJni jvm)
    {
        if (lastResort?.Jvm == jvm)
            return;
        try
        {
            using var frame = LocalFrame.Open();
            _ = (Lang.Object.ClassHandle, Lang.Class.ClassHandle);
            var type = jvm.FindClass(OutOfMemory.Replace('.', '/'));
            if (type == 0)
                jvm.ExceptionClear();
            lastResort = new LastResort(jvm, type == 0 ? 0 : jvm.NewGlobalRef(type));
        }
        catch (Exception unprepared) when (unprepared is JniException or ArgumentException)
        {
            // A JVM without these still runs; only the names of its errors are less certain.
        }
    }

    /// <summary>The JVM that <see cref="Prepare"/> ran for, and what it could take.</summary>
    private sealed record LastResort(IJni Jvm, nint OutOfMemoryClass);
}
