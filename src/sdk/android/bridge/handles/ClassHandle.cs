using Zorvik.Jvm;

namespace QuilloSdk.Android;

/// <summary>A JNI class reference: it looks members up, makes objects and reaches the static members.</summary>
public readonly partial record struct ClassHandle(InstanceHandle InstanceHandle)
{
    public static InstanceDispatchTable<ClassHandle> InstanceDispatchTable =>
        new(CreateFromInstanceHandle, type => type.InstanceHandle);

    private static IJni Jni => JavaRuntime.Current;

    private nint Ptr => InstanceHandle.Receiver;

    private string? Name => Lang.Class.CreateFromClassHandle(this).Name;

    /// <param name="classSignature">The path in JNI's form, such as <c>android/os/Looper</c>.</param>
    public static ClassHandle FindClass(string classSignature)
    {
        var found = Jni.FindClass(classSignature);
        if (found != 0)
            return CreateFromClassPtr(found);
        Jni.ExceptionClear();
        throw new ArgumentException($"Failed to find class. classSignature: {classSignature}");
    }

    public static ClassHandle CreateFromClassPtr(nint ptr) => new(new InstanceHandle(ptr));

    public static ClassHandle CreateFromInstanceHandle(InstanceHandle handle) => new(handle);

    public GlobalRef<ClassHandle> CreateGlobalRef() => new(this, InstanceDispatchTable);

    public MethodHandle GetMethodHandle(string methodName, string methodSignature) =>
        new(Found(Jni.GetMethodID(Ptr, methodName, methodSignature), "", "method", methodName, methodSignature));

    public StaticMethodHandle GetStaticMethodHandle(string methodName, string methodSignature) =>
        new(Found(Jni.GetStaticMethodID(Ptr, methodName, methodSignature), "static ", "method", methodName, methodSignature));

    public FieldHandle GetFieldHandle(string fieldName, string fieldSignature) =>
        new(Found(Jni.GetFieldID(Ptr, fieldName, fieldSignature), "", "field", fieldName, fieldSignature));

    public StaticFieldHandle GetStaticFieldHandle(string fieldName, string fieldSignature) =>
        new(Found(Jni.GetStaticFieldID(Ptr, fieldName, fieldSignature), "static ", "field", fieldName, fieldSignature));

    public override string ToString() => InstanceHandle.Null ? "[ClassHandle: null]" : $"[ClassHandle: class={Name}, ptr=0x{Ptr:x}]";

    private nint Found(nint id, string scope, string kind, string name, string signature)
    {
        if (id != 0)
            return id;

        // The failed lookup left the JVM's own error pending, and the class cannot be asked for its name until that is gone.
        Jni.ExceptionClear();
        throw new ArgumentException(
            $"Failed to get {scope}{kind} id. className: {Name}, {kind}Name: {name}, {kind}Signature: {signature}");
    }
}
