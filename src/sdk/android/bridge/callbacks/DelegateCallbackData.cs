namespace QuilloSdk.Android;

/// <summary>The managed record behind one JVM callback object.</summary>
public abstract class DelegateCallbackData(object? userData)
{
    /// <summary>The handler that was subscribed, kept so that it can be read back.</summary>
    public object? UserData => userData;
}

/// <summary>A record whose function is a <typeparamref name="T"/>.</summary>
public sealed class DelegateCallbackData<T>(T callback, object? userData) : DelegateCallbackData(userData)
    where T : Delegate
{
    /// <summary>Runs on the JVM's thread; its arguments are valid only until it returns.</summary>
    public T Callback => callback;

    public override string ToString() => $"[DelegateData: Callback={Callback}, UserData={UserData}]";
}
