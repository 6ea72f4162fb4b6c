using Zorvik.Jvm;

namespace QuilloSdk.Android;

/// <summary>
/// Keeps a JVM object beyond the current <see cref="LocalFrame"/>, for any thread, until it is disposed or collected.
/// Use its <see cref="Handle"/> inside a frame: that is what keeps the reference valid while the owner may be collected.
/// </summary>
public class GlobalRef<T>
{
    private readonly InstanceDispatchTable<T> instanceDispatchTable;
    private readonly IJni jvm;

    // Zero before the reference is taken and after it is released, so a failed constructor leaves nothing to finalise.
    private nint reference;

    internal GlobalRef(T handle, InstanceDispatchTable<T> instanceDispatchTable)
    {
        try
        {
            var source = instanceDispatchTable.ReferenceOf(handle);
            this.instanceDispatchTable = instanceDispatchTable;
            jvm = JavaRuntime.Current;
            reference = source.NewGlobalRefInternal();
            Handle = instanceDispatchTable.CreateFromInstanceHandleFn(new InstanceHandle(reference));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    ~GlobalRef() => Dispose(disposing: false);

    /// <summary>The wrapper over the owned reference. It must not be used once the owner is disposed.</summary>
    public T Handle { get; }

    public WeakGlobalRef<T> CreateWeakGlobalRef() => new(Handle, instanceDispatchTable);

    /// <summary>A view of the same object as another wrapper type.</summary>
    public WeakGlobalRef<TOther> CreateWeakGlobalRef<TOther>(
        Func<T, TOther> map, InstanceDispatchTable<TOther> instanceDispatchTable) =>
        new(map(Handle), instanceDispatchTable);

    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        var owned = Interlocked.Exchange(ref reference, 0);
        if (owned == 0)
            return;

        // The collector may finalise an owner while a method still uses the raw handle that it read from it.
        if (disposing)
            jvm.DeleteGlobalRef(owned);
        else
            LocalFrame.DeleteWhenUnused(jvm, owned);
    }
}
