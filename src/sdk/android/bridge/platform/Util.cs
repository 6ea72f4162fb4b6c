namespace QuilloSdk.Android.Util;

// What the java.util wrappers add to their generated halves: collections copied in either direction, null staying null.

public readonly partial struct Iterator
{
    public T Next<T>(Func<InstanceHandle, T> map) => map(Next());
}

public readonly partial struct Collection
{
    public List<T>? ToCollection<T>(Func<InstanceHandle, T> map)
    {
        if (InstanceHandle.Null)
            return null;

        var items = new List<T>();
        for (var iterator = Iterator(); iterator.HasNext;)
        {
            // The elements' references stay in the caller's frame, because the mapping may return them.
            LocalFrame.Reserve(items.Count);
            items.Add(iterator.Next(map));
        }

        return items;
    }
}

public readonly partial struct ArrayList
{
    public static ArrayList Create<T>(IEnumerable<T>? items, Func<T, Lang.Object> map)
    {
        if (items is null)
            return default;

        var list = Create(items.TryGetNonEnumeratedCount(out var count) ? count : 0);
        foreach (var item in items)
        {
            using var frame = LocalFrame.Open();
            list.ListInterface.Add(map(item));
        }

        return list;
    }
}
