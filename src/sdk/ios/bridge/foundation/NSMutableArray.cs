namespace QuilloSdk.Ios.Foundation;

/// <summary>A native array that can be added to.</summary>
internal sealed class NSMutableArray : NSArray
{
    public NSMutableArray()
    {
    }

    public NSMutableArray(InstanceHandle handle) : base(handle)
    {
    }

    public override string ClassName => "NSMutableArray";

    [return: NotNullIfNotNull(nameof(handle))]
    public static new NSMutableArray? CreateFromHandle(InstanceHandle? handle) => handle is null ? null : new(handle);

    public static NSMutableArray Create<T>(IEnumerable<T> collection, Func<T, InstanceHandle> marshal)
    {
        var array = new NSMutableArray();
        foreach (var item in collection)
            array.AddObject(item, marshal);
        return array;
    }

    public void AddObject<T>(T item, Func<T, InstanceHandle> marshal) => InstanceHandle.CallRetVoid("addObject:", marshal(item));
}

/// <summary>A native array that can be added to, and knows how to convert its elements both ways.</summary>
internal sealed class NSMutableArray<T> : NSArray<T>
{
    private readonly Func<T, InstanceHandle> marshalFn;

    public NSMutableArray(Func<InstanceHandle, T> unmarshal, Func<T, InstanceHandle> marshal) : base(unmarshal) =>
        marshalFn = marshal;

    public NSMutableArray(InstanceHandle handle, Func<InstanceHandle, T> unmarshal, Func<T, InstanceHandle> marshal)
        : base(handle, unmarshal) => marshalFn = marshal;

    public override string ClassName => "NSMutableArray";

    [return: NotNullIfNotNull(nameof(handle))]
    public static NSMutableArray<T>? CreateFromHandle(
        InstanceHandle? handle, Func<InstanceHandle, T> unmarshal, Func<T, InstanceHandle> marshal) =>
        handle is null ? null : new(handle, unmarshal, marshal);

    public static NSMutableArray<T> Create(
        IEnumerable<T> collection, Func<InstanceHandle, T> unmarshal, Func<T, InstanceHandle> marshal)
    {
        using var filled = NSMutableArray.Create(collection, marshal);
        return new(filled.InstanceHandle, unmarshal, marshal);
    }

    public void AddObject(T item) => InstanceHandle.CallRetVoid("addObject:", marshalFn(item));
}
