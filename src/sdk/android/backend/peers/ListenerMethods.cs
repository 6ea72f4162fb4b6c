namespace QuilloSdk.Android;

/// <summary>A JVM class's three methods for one listener interface.</summary>
internal sealed record ListenerMethods<TSource, TListener>(
    Action<TSource, TListener> Add, Action<TSource, TListener> Remove, Func<TSource, TListener, bool> Contains);
