namespace Zorvik.Jvm;

/// <summary>
/// A Java throwable. A library throws one to choose its class, or an exception of a throwable class that it implements;
/// any other exception becomes the nearest Java has.
/// </summary>
/// <param name="className">The dotted name, such as <c>java.io.IOException</c>.</param>
public sealed class JavaException(string className, string? message) : Exception(message)
{
    private readonly string text = message is null ? className : $"{className}: {message}";

    public override string ToString() => text;

    internal static JavaException From(Exception error) => error switch
    {
        JavaException java => java,
        NotSupportedException => new("java.lang.UnsupportedOperationException", error.Message),
        NullReferenceException or ArgumentNullException => new("java.lang.NullPointerException", error.Message),
        ArgumentException => new("java.lang.IllegalArgumentException", error.Message),
        InvalidOperationException => new("java.lang.IllegalStateException", error.Message),
        InvalidCastException => new("java.lang.ClassCastException", error.Message),
        _ => new("java.lang.RuntimeException", error.ToString()),
    };
}
