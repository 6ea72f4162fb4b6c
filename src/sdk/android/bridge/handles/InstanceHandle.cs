using Zorvik.Jvm;

namespace QuilloSdk.Android;

/// <summary>
/// One JNI object reference, owning nothing. What a call returns is a local reference, good on this thread until the
/// current <see cref="LocalFrame"/> closes; a <see cref="GlobalRef{T}"/> keeps the object for longer.
/// </summary>
public readonly partial record struct InstanceHandle(nint Ptr)
{
    public bool Null => Ptr == 0;

    /// <summary>The reference, for a JNI function that would crash on null.</summary>
    internal nint Receiver => Null ? throw NullHandle() : Ptr;

    private static IJni Jni => JavaRuntime.Current;

    public static InstanceHandle CreateFromInstancePtr(nint ptr) => new(ptr);

    public static InstanceHandle CreateNull() => default;

    public bool IsInstanceOf(ClassHandle classHandle) => Jni.IsInstanceOf(Ptr, classHandle.InstanceHandle.Receiver);

    /// <summary>Releases a local reference before its frame closes.</summary>
    public void Delete() => Jni.DeleteLocalRef(Ptr);

    public GlobalRef<InstanceHandle> CreateGlobalRef() => new(this, new(handle => handle, handle => handle));

    public nint NewGlobalRefInternal() => Results.Allocated(Jni.NewGlobalRef(Receiver), "a global reference").Ptr;

    public void DeleteGlobalRefInternal() => Jni.DeleteGlobalRef(Ptr);

    /// <summary>A weak reference is only an alias of one that a <see cref="GlobalRef{T}"/> owns.</summary>
    public nint NewWeakGlobalRefInternal() => Ptr;

    /// <summary>An alias has nothing to release.</summary>
    public void DeleteWeakGlobalRefInternal()
    {
    }

    public override string ToString()
    {
        if (Null)
            return "[InstanceHandle: null]";

        using var frame = LocalFrame.Open();
        var target = Lang.Object.CreateFromInstanceHandle(this);
        return $"[InstanceHandle: class={target.Class.Name}, ptr=0x{Ptr:x}, toString={target}]";
    }

    internal static NullReferenceException NullHandle() => new("handle is null.");
}
