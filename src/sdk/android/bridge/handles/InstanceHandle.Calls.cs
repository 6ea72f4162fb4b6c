namespace QuilloSdk.Android;

public readonly partial record struct InstanceHandle
{
    public void CallRetVoid(MethodHandle method, Args args)
    {
        Jni.CallVoidMethod(Receiver, method.Id, args.JArgs);
        Utils.CheckException();
    }

    public bool CallRetBoolean(MethodHandle method, Args args) =>
        Results.Checked(Jni.CallBooleanMethod(Receiver, method.Id, args.JArgs));

    public sbyte CallRetByte(MethodHandle method, Args args) =>
        Results.Checked(Jni.CallByteMethod(Receiver, method.Id, args.JArgs));

    public short CallRetShort(MethodHandle method, Args args) =>
        Results.Checked(Jni.CallShortMethod(Receiver, method.Id, args.JArgs));

    public int CallRetInt(MethodHandle method, Args args) =>
        Results.Checked(Jni.CallIntMethod(Receiver, method.Id, args.JArgs));

    public long CallRetLong(MethodHandle method, Args args) =>
        Results.Checked(Jni.CallLongMethod(Receiver, method.Id, args.JArgs));

    public float CallRetFloat(MethodHandle method, Args args) =>
        Results.Checked(Jni.CallFloatMethod(Receiver, method.Id, args.JArgs));

    public double CallRetDouble(MethodHandle method, Args args) =>
        Results.Checked(Jni.CallDoubleMethod(Receiver, method.Id, args.JArgs));

    public string? CallRetString(MethodHandle method, Args args) => Results.Text(CallRetInstanceHandle(method, args));

    public InstanceHandle CallRetInstanceHandle(MethodHandle method, Args args) =>
        Results.Reference(Jni.CallObjectMethod(Receiver, method.Id, args.JArgs));

    public T CallRetInstanceHandle<T>(MethodHandle method, Args args, Func<InstanceHandle, T> map) =>
        map(CallRetInstanceHandle(method, args));

    public int GetFieldRetInt(FieldHandle field) => Results.Checked(Jni.GetIntField(Receiver, field.Id));

    public InstanceHandle GetFieldRetInstanceHandle(FieldHandle field) => Results.Reference(Jni.GetObjectField(Receiver, field.Id));
}
