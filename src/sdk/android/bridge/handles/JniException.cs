using Zorvik.Jvm;

namespace QuilloSdk.Android;

/// <summary>The JVM threw an exception, or had no room for something.</summary>
public sealed class JniException(string message) : Exception(message);

/// <summary>Adds <c>Utils.CheckException</c> to the SDK's utilities.</summary>
public static class ExceptionCheck
{
    // A JVM that is out of memory throws again each time it is asked for the last exception's text.
    private const int MaxNesting = 3;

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
            return new JniException($"JNI Exception. exception: {text}");
        }
        finally
        {
            nesting--;
            thrown.Delete();
        }
    }
}
