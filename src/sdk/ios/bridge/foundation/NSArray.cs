/*
 * Wraps native arrays and copies them into managed lists. The base class takes a converter per
 * call and the generic one keeps its own; both read elements one by one through objectAtIndex:.
 */
namespace QuilloSdk.Ios.Foundation;

/// <summary>A native array of objects.</summary>
internal class NSArray : NSObject
{
    public NSArray() => Init();

    public NSArray(InstanceHandle handle) : base(handle)
    {
    }

    public override string ClassName => "NSArray";

    public uint Count => InstanceHandle.CallRetUInt("count");

    [return: NotNullIfNotNull(nameof(handle))]
    public static new NSArray? CreateFromHandle(InstanceHandle? handle) => handle is null ? null : new(handle);

    /// <summary>The converted elements of an array object; null for nil.</summary>
    public static List<T>? ToList<T>(InstanceHandle? handle, Func<InstanceHandle?, T> unmarshal)
    {
        // Disposes the wrapper once the elements are copied; the list is filled before that, so it
        // does not depend on the array afterwards. A null wrapper is allowed in a using
        // declaration.
        using var array = CreateFromHandle(handle);
        return array?.ToList(unmarshal);
    }

    public InstanceHandle? ObjectAtIndex(uint index) => InstanceHandle.CallRetHandle("objectAtIndex:", index);

    /// <summary>
    /// Sends one native message for the count and one per element: a count of 3 reads indexes 0, 1
    /// and 2, and 0 gives an empty list.
    /// </summary>
    public List<T> ToList<T>(Func<InstanceHandle?, T> unmarshal) =>
        [.. Enumerable.Range(0, (int)Count).Select(index => unmarshal(ObjectAtIndex((uint)index)))];
}

/// <summary>A native array that knows how to convert its elements. A nil element is the empty value.</summary>
internal class NSArray<T> : NSArray
{
    private readonly Func<InstanceHandle, T> unmarshalFn;

    public NSArray(Func<InstanceHandle, T> unmarshal) => unmarshalFn = unmarshal;

    public NSArray(InstanceHandle handle, Func<InstanceHandle, T> unmarshal) : base(handle) => unmarshalFn = unmarshal;

    [return: NotNullIfNotNull(nameof(handle))]
    public static NSArray<T>? CreateFromHandle(InstanceHandle? handle, Func<InstanceHandle, T> unmarshal) =>
        handle is null ? null : new(handle, unmarshal);

    /// <summary>
    /// For a value type the empty value is its default, not null: with T as int, nil reads as 0.
    /// </summary>
    public new T? ObjectAtIndex(uint index) => base.ObjectAtIndex(index).SafeInvoke(unmarshalFn);

    public List<T?> ToList() => ToList(element => element.SafeInvoke(unmarshalFn));
}
