using Zorvik.ObjectiveC;

namespace QuilloSdk.Ios.ObjC;

/// <summary>The runtime's entry points, on raw pointers. They run on the caller's thread and count no references.</summary>
internal static class Bridge
{
    private static IObjCRuntime Runtime => ObjCRuntime.Current;

    public static nint GetSelector(string name) => Runtime.GetSelector(name);

    public static nint GetSelectorSafely(string name) =>
        GetSelector(name) is not 0 and var selector ? selector : throw new NullReferenceException($"Unknown selector: {name}");

    public static nint GetClass(string name) => Runtime.GetClass(name);

    public static nint GetClassSafely(string name) =>
        GetClass(name) is not 0 and var cls ? cls : throw new NullReferenceException($"Unknown class: {name}");

    public static nint AllocateClassPair(nint superclass, string name, int extraBytes) =>
        Runtime.AllocateClassPair(superclass, name, extraBytes);

    public static bool AddMethod(nint cls, nint selector, nint imp, string types) => Runtime.AddMethod(cls, selector, imp, types);

    public static void RegisterClassPair(nint cls) => Runtime.RegisterClassPair(cls);

    public static nint GetObjectClass(nint obj) => Runtime.GetObjectClass(obj);

    public static string GetObjectClassName(nint obj) => Runtime.GetObjectClassName(obj);

    public static void MessageSend(nint receiver, nint selector, params ReadOnlySpan<Word> arguments) =>
        Runtime.Send(receiver, selector, WordKind.Void, arguments);

    public static bool MessageSendRetBool(nint receiver, nint selector, params ReadOnlySpan<Word> arguments) =>
        MessageSendRetInt(receiver, selector, arguments) != 0;

    public static int MessageSendRetInt(nint receiver, nint selector, params ReadOnlySpan<Word> arguments) =>
        (int)Runtime.Send(receiver, selector, WordKind.Int, arguments).Bits;

    public static uint MessageSendRetUInt(nint receiver, nint selector, params ReadOnlySpan<Word> arguments) =>
        (uint)Runtime.Send(receiver, selector, WordKind.UInt, arguments).Bits;

    public static nint MessageSendRetIntPtr(nint receiver, nint selector, params ReadOnlySpan<Word> arguments) =>
        Runtime.Send(receiver, selector, WordKind.Pointer, arguments).Pointer;

    /// <summary>Calls a plain function of Foundation or UIKit.</summary>
    public static InstanceHandle? CallFunction(string name, InstanceHandle? argument)
    {
        nint result = Runtime.CallFunction(name, Handle.ToPtr(argument));
        GC.KeepAlive(argument);
        return InstanceHandle.FromPtr(result);
    }
}
