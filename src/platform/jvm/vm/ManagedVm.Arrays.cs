namespace Zorvik.Jvm;

public sealed partial class ManagedVm
{
    public nint NewString(string text) => Enter().NewLocal(text);

    public string GetString(nint text) => Resolve<string>(Enter(), text);

    public int GetArrayLength(nint array)
    {
        var thread = Enter();
        return (Resolve(thread, array) is ObjectArray objects ? objects.Items : Resolve<Array>(thread, array)).Length;
    }

    public nint NewByteArray(int length) => NewArray(length, () => new byte[length]);

    public nint NewCharArray(int length) => NewArray(length, () => new char[length]);

    public nint NewObjectArray(int length, nint elementType)
    {
        var elementClass = Resolve<ClassDescription>(Enter(), elementType);
        return NewArray(length, () => new ObjectArray(elementClass, new object?[length], Catalog));
    }

    public void GetByteArrayRegion(nint array, int start, Span<byte> into) => Region<byte>(array, start, into.Length).CopyTo(into);

    public void GetCharArrayRegion(nint array, int start, Span<char> into) => Region<char>(array, start, into.Length).CopyTo(into);

    public void GetIntArrayRegion(nint array, int start, Span<int> into) => Region<int>(array, start, into.Length).CopyTo(into);

    public void SetByteArrayRegion(nint array, int start, ReadOnlySpan<byte> from) =>
        from.TryCopyTo(Region<byte>(array, start, from.Length));

    public void SetCharArrayRegion(nint array, int start, ReadOnlySpan<char> from) =>
        from.TryCopyTo(Region<char>(array, start, from.Length));

    public nint GetObjectArrayElement(nint array, int index)
    {
        var thread = Enter();
        return Within(thread, Resolve<ObjectArray>(thread, array).Items, index, 1) is [var element] ? thread.NewLocal(element) : 0;
    }

    public void SetObjectArrayElement(nint array, int index, nint value)
    {
        var thread = Enter();
        var (objects, element) = (Resolve<ObjectArray>(thread, array), Resolve(thread, value));
        if (element is not null && !ClassOf(element).IsSubtypeOf(objects.ElementClass))
            thread.Throw("ArrayStoreException", ClassOf(element).DottedName);
        else
            Within(thread, objects.Items, index, 1).Fill(element);
    }

    private nint NewArray(int length, Func<object> allocate)
    {
        var thread = Enter();
        return length < 0 ? thread.Throw("NegativeArraySizeException", $"{length}") : thread.NewLocal(allocate());
    }

    private Span<T> Region<T>(nint array, int start, int length)
    {
        var thread = Enter();
        return Within(thread, Resolve<T[]>(thread, array), start, length);
    }

    /// <summary>That part of the array; or nothing, with an exception pending, when it is not all inside.</summary>
    private static Span<T> Within<T>(ThreadState thread, T[] items, int start, int length)
    {
        if (start >= 0 && length <= items.Length - start)
            return items.AsSpan(start, length);
        thread.Throw("ArrayIndexOutOfBoundsException", $"{start}");
        return [];
    }
}
