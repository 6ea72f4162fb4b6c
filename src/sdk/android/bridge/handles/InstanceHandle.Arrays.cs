namespace QuilloSdk.Android;

// Arrays are copied whole, and null stays null, except that an object array must exist to be read.
public readonly partial record struct InstanceHandle
{
    public static InstanceHandle FromByteArray(byte[]? bytes)
    {
        if (bytes is null)
            return default;
        var array = Results.Allocated(Jni.NewByteArray(bytes.Length), "an array");
        Jni.SetByteArrayRegion(array.Ptr, 0, bytes);
        return array;
    }

    public static InstanceHandle FromCharArray(char[]? chars)
    {
        if (chars is null)
            return default;
        var array = Results.Allocated(Jni.NewCharArray(chars.Length), "an array");
        Jni.SetCharArrayRegion(array.Ptr, 0, chars);
        return array;
    }

    /// <param name="elementClass">The class that the JVM's signature names: an array of Object does not pass for one of it.</param>
    public static InstanceHandle FromInstanceHandleArray(InstanceHandle[]? handles, ClassHandle elementClass)
    {
        if (handles is null)
            return default;
        var array = Results.Allocated(Jni.NewObjectArray(handles.Length, elementClass.InstanceHandle.Receiver), "an array");
        for (var i = 0; i < handles.Length; i++)
        {
            Jni.SetObjectArrayElement(array.Ptr, i, handles[i].Ptr);
            Utils.CheckException();
        }

        return array;
    }

    public static InstanceHandle FromInstanceHandleArray<T>(T[]? items, Func<T, InstanceHandle> map, ClassHandle elementClass) =>
        FromInstanceHandleArray(items?.Select(item => map(item)).ToArray(), elementClass);

    public byte[]? ToByteArray() => Copy<byte>(static (array, into) => Jni.GetByteArrayRegion(array, 0, into));

    public char[]? ToCharArray() => Copy<char>(static (array, into) => Jni.GetCharArrayRegion(array, 0, into));

    public int[]? ToIntArray() => Copy<int>(static (array, into) => Jni.GetIntArrayRegion(array, 0, into));

    public InstanceHandle[] ToInstanceHandleArray()
    {
        var handles = new InstanceHandle[Jni.GetArrayLength(Receiver)];
        LocalFrame.Reserve(handles.Length);
        for (var i = 0; i < handles.Length; i++)
            handles[i] = new(Jni.GetObjectArrayElement(Ptr, i));
        return handles;
    }

    public T[] ToInstanceHandleArray<T>(Func<InstanceHandle, T> map) =>
        Array.ConvertAll(ToInstanceHandleArray(), handle => map(handle));

    private T[]? Copy<T>(Action<nint, T[]> read)
    {
        if (Null)
            return null;
        var items = new T[Jni.GetArrayLength(Ptr)];
        read(Ptr, items);
        return items;
    }
}
