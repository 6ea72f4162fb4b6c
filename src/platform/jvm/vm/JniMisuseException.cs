namespace Zorvik.Jvm;

/// <summary>A breach of JNI's rules, which a real JVM would answer with a crash or with corrupted memory.</summary>
public sealed class JniMisuseException(string message) : Exception(message);
