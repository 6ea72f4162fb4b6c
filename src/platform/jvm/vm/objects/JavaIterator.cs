namespace Zorvik.Jvm;

/// <summary>A <c>java.util.Iterator</c> over a collection as it was when the iterator was made.</summary>
internal sealed class JavaIterator(IEnumerable<object?> items)
{
    private readonly Queue<object?> remaining = new(items);

    public bool HasNext => remaining.Count > 0;

    public object? Next() => HasNext ? remaining.Dequeue() : throw new JavaException("java.util.NoSuchElementException", null);
}
