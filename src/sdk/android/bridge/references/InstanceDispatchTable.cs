namespace QuilloSdk.Android;

/// <summary>The conversions between a raw reference and the wrapper <typeparamref name="T"/>. Neither calls the JVM.</summary>
public record struct InstanceDispatchTable<T>(
    Func<InstanceHandle, T> CreateFromInstanceHandleFn, Func<T, InstanceHandle> GetInstanceHandleFn)
{
    /// <summary>The reference that an owner or a view is made from, once it is sure that one can be.</summary>
    internal readonly InstanceHandle ReferenceOf(T wrapper)
    {
        if (CreateFromInstanceHandleFn is null || GetInstanceHandleFn is null)
            throw new NullReferenceException("The dispatch table lacks a function.");
        return GetInstanceHandleFn(wrapper) is { Null: false } reference ? reference : throw InstanceHandle.NullHandle();
    }
}
