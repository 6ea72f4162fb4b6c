namespace QuilloSdk.Android;

/// <summary>An implementation object that stands for one JVM object. Nothing is cached: every read asks the JVM.</summary>
internal abstract class JvmPeer<TWrapper>(GlobalRef<TWrapper> obj)
{
    /// <summary>Its handle may be read only inside a <see cref="LocalFrame"/>.</summary>
    public GlobalRef<TWrapper> Obj => obj;

    /// <summary>Runs an operation on the JVM object in a frame of its own, so the result must hold no local reference.</summary>
    protected TResult Get<TResult>(Func<TWrapper, TResult> operation)
    {
        using var frame = LocalFrame.Open();
        return operation(Obj.Handle);
    }

    protected void Call(Action<TWrapper> operation)
    {
        using var frame = LocalFrame.Open();
        operation(Obj.Handle);
    }

    /// <summary>Leaves equality to the JVM, for a peer of the same class as this one.</summary>
    protected bool EqualsInJvm(object? other, Func<TWrapper, TWrapper, bool> equals) =>
        ReferenceEquals(this, other)
        || (other is JvmPeer<TWrapper> peer && peer.GetType() == GetType() && Get(own => equals(own, peer.Obj.Handle)));
}
