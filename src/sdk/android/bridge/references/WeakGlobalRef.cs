namespace QuilloSdk.Android;

/// <summary>A typed alias of a reference that a <see cref="GlobalRef{T}"/> owns, valid only while that owner lives.</summary>
public sealed class WeakGlobalRef<T>
{
    private readonly InstanceHandle alias;

    internal WeakGlobalRef(T handle, InstanceDispatchTable<T> instanceDispatchTable)
    {
        alias = new InstanceHandle(instanceDispatchTable.ReferenceOf(handle).NewWeakGlobalRefInternal());
        Handle = instanceDispatchTable.CreateFromInstanceHandleFn(alias);
    }

    public T Handle { get; }

    public void Dispose() => alias.DeleteWeakGlobalRefInternal();
}
