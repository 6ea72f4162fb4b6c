namespace QuilloSdk.Android;

public readonly partial record struct ClassHandle
{
    public InstanceHandle Create(MethodHandle constructor, Args args) =>
        Results.Allocated(Results.Checked(Jni.NewObject(Ptr, constructor.Id, args.JArgs)), "an object");

    public void CallStaticRetVoid(StaticMethodHandle method, Args args)
    {
        Jni.CallStaticVoidMethod(Ptr, method.Id, args.JArgs);
        Utils.CheckException();
    }

    public bool CallStaticRetBoolean(StaticMethodHandle method, Args args) =>
        Results.Checked(Jni.CallStaticBooleanMethod(Ptr, method.Id, args.JArgs));

    public sbyte CallStaticRetByte(StaticMethodHandle method, Args args) =>
        Results.Checked(Jni.CallStaticByteMethod(Ptr, method.Id, args.JArgs));

    public short CallStaticRetShort(StaticMethodHandle method, Args args) =>
        Results.Checked(Jni.CallStaticShortMethod(Ptr, method.Id, args.JArgs));

    public int CallStaticRetInt(StaticMethodHandle method, Args args) =>
        Results.Checked(Jni.CallStaticIntMethod(Ptr, method.Id, args.JArgs));

    public long CallStaticRetLong(StaticMethodHandle method, Args args) =>
        Results.Checked(Jni.CallStaticLongMethod(Ptr, method.Id, args.JArgs));

    public float CallStaticRetFloat(StaticMethodHandle method, Args args) =>
        Results.Checked(Jni.CallStaticFloatMethod(Ptr, method.Id, args.JArgs));

    public double CallStaticRetDouble(StaticMethodHandle method, Args args) =>
        Results.Checked(Jni.CallStaticDoubleMethod(Ptr, method.Id, args.JArgs));

    public string? CallStaticRetString(StaticMethodHandle method, Args args) =>
        Results.Text(CallStaticRetInstanceHandle(method, args));

    public InstanceHandle CallStaticRetInstanceHandle(StaticMethodHandle method, Args args) =>
        Results.Reference(Jni.CallStaticObjectMethod(Ptr, method.Id, args.JArgs));

    public T CallStaticRetInstanceHandle<T>(StaticMethodHandle method, Args args, Func<InstanceHandle, T> map) =>
        map(CallStaticRetInstanceHandle(method, args));

    public sbyte GetStaticFieldRetByte(StaticFieldHandle field) => Results.Checked(Jni.GetStaticByteField(Ptr, field.Id));

    public short GetStaticFieldRetShort(StaticFieldHandle field) => Results.Checked(Jni.GetStaticShortField(Ptr, field.Id));

    public int GetStaticFieldRetInt(StaticFieldHandle field) => Results.Checked(Jni.GetStaticIntField(Ptr, field.Id));

    public long GetStaticFieldRetLong(StaticFieldHandle field) => Results.Checked(Jni.GetStaticLongField(Ptr, field.Id));

    public float GetStaticFieldRetFloat(StaticFieldHandle field) => Results.Checked(Jni.GetStaticFloatField(Ptr, field.Id));

    public double GetStaticFieldRetDouble(StaticFieldHandle field) => Results.Checked(Jni.GetStaticDoubleField(Ptr, field.Id));

    public string? GetStaticFieldRetString(StaticFieldHandle field) => Results.Text(GetStaticFieldRetInstanceHandle(field));

    public InstanceHandle GetStaticFieldRetInstanceHandle(StaticFieldHandle field) =>
        Results.Reference(Jni.GetStaticObjectField(Ptr, field.Id));

    public T GetStaticFieldRetInstanceHandle<T>(StaticFieldHandle field, Func<InstanceHandle, T> map) =>
        map(GetStaticFieldRetInstanceHandle(field));
}
