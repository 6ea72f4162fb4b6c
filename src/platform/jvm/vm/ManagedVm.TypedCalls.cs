namespace Zorvik.Jvm;

public sealed partial class ManagedVm
{
    public nint NewObject(nint type, nint constructor, ReadOnlySpan<JValue> args) =>
        Run(Use.Constructor, 'L', type, constructor, args).Reference;

    public void CallVoidMethod(nint target, nint method, ReadOnlySpan<JValue> args) =>
        Run(Use.Method, 'V', target, method, args);

    public bool CallBooleanMethod(nint target, nint method, ReadOnlySpan<JValue> args) =>
        Run(Use.Method, 'Z', target, method, args).Boolean;

    public sbyte CallByteMethod(nint target, nint method, ReadOnlySpan<JValue> args) =>
        Run(Use.Method, 'B', target, method, args).Byte;

    public short CallShortMethod(nint target, nint method, ReadOnlySpan<JValue> args) =>
        Run(Use.Method, 'S', target, method, args).Short;

    public int CallIntMethod(nint target, nint method, ReadOnlySpan<JValue> args) =>
        Run(Use.Method, 'I', target, method, args).Int;

    public long CallLongMethod(nint target, nint method, ReadOnlySpan<JValue> args) =>
        Run(Use.Method, 'J', target, method, args).Bits;

    public float CallFloatMethod(nint target, nint method, ReadOnlySpan<JValue> args) =>
        Run(Use.Method, 'F', target, method, args).Float;

    public double CallDoubleMethod(nint target, nint method, ReadOnlySpan<JValue> args) =>
        Run(Use.Method, 'D', target, method, args).Double;

    public nint CallObjectMethod(nint target, nint method, ReadOnlySpan<JValue> args) =>
        Run(Use.Method, 'L', target, method, args).Reference;

    public void CallStaticVoidMethod(nint type, nint method, ReadOnlySpan<JValue> args) =>
        Run(Use.StaticMethod, 'V', type, method, args);

    public bool CallStaticBooleanMethod(nint type, nint method, ReadOnlySpan<JValue> args) =>
        Run(Use.StaticMethod, 'Z', type, method, args).Boolean;

    public sbyte CallStaticByteMethod(nint type, nint method, ReadOnlySpan<JValue> args) =>
        Run(Use.StaticMethod, 'B', type, method, args).Byte;

    public short CallStaticShortMethod(nint type, nint method, ReadOnlySpan<JValue> args) =>
        Run(Use.StaticMethod, 'S', type, method, args).Short;

    public int CallStaticIntMethod(nint type, nint method, ReadOnlySpan<JValue> args) =>
        Run(Use.StaticMethod, 'I', type, method, args).Int;

    public long CallStaticLongMethod(nint type, nint method, ReadOnlySpan<JValue> args) =>
        Run(Use.StaticMethod, 'J', type, method, args).Bits;

    public float CallStaticFloatMethod(nint type, nint method, ReadOnlySpan<JValue> args) =>
        Run(Use.StaticMethod, 'F', type, method, args).Float;

    public double CallStaticDoubleMethod(nint type, nint method, ReadOnlySpan<JValue> args) =>
        Run(Use.StaticMethod, 'D', type, method, args).Double;

    public nint CallStaticObjectMethod(nint type, nint method, ReadOnlySpan<JValue> args) =>
        Run(Use.StaticMethod, 'L', type, method, args).Reference;

    public int GetIntField(nint target, nint field) => Run(Use.Field, 'I', target, field, []).Int;

    public nint GetObjectField(nint target, nint field) => Run(Use.Field, 'L', target, field, []).Reference;

    public sbyte GetStaticByteField(nint type, nint field) => Run(Use.StaticField, 'B', type, field, []).Byte;

    public short GetStaticShortField(nint type, nint field) => Run(Use.StaticField, 'S', type, field, []).Short;

    public int GetStaticIntField(nint type, nint field) => Run(Use.StaticField, 'I', type, field, []).Int;

    public long GetStaticLongField(nint type, nint field) => Run(Use.StaticField, 'J', type, field, []).Bits;

    public float GetStaticFloatField(nint type, nint field) => Run(Use.StaticField, 'F', type, field, []).Float;

    public double GetStaticDoubleField(nint type, nint field) => Run(Use.StaticField, 'D', type, field, []).Double;

    public nint GetStaticObjectField(nint type, nint field) => Run(Use.StaticField, 'L', type, field, []).Reference;
}
