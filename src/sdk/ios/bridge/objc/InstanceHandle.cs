using System.Text;
using Zorvik.ObjectiveC;

namespace QuilloSdk.Ios.ObjC;

/// <summary>A pointer to an object, and the typed sends to it. Each send looks its selector up by name.</summary>
internal unsafe class InstanceHandle(nint ptr) : Handle(ptr)
{
    private delegate T Sender<T>(nint receiver, nint selector, ReadOnlySpan<Word> arguments);

    /// <summary>
    /// The wrapper whose retain keeps the object alive, if any. Every send holds its handles to the end, and through them
    /// their wrappers: none can be finalised between the reading of a pointer and its use.
    /// </summary>
    public object? Holder { get; private init; }

    public static new InstanceHandle? FromPtr(nint ptr) => ptr == 0 ? null : new InstanceHandle(ptr);

    public InstanceHandle HeldBy(object holder) => new(ptr) { Holder = holder };

    public ClassHandle? GetClass() => Holding(ClassHandle.FromPtr(Bridge.GetObjectClass(ptr)));

    public string GetClassName() => Holding(Bridge.GetObjectClassName(ptr));

    public void CallRetVoid(string selectorName, params ReadOnlySpan<Argument> arguments) =>
        Send(selectorName, arguments, static (receiver, selector, words) =>
        {
            Bridge.MessageSend(receiver, selector, words);
            return Word.Void;
        });

    public bool CallRetBool(string selectorName, params ReadOnlySpan<Argument> arguments) =>
        Send(selectorName, arguments, Bridge.MessageSendRetBool);

    public bool CallRetBool(string selectorName, out double first, out double second, out double third, out double fourth)
    {
        double a = 0, b = 0, c = 0, d = 0;
        bool result = CallRetBool(
            selectorName, Argument.Address(&a), Argument.Address(&b), Argument.Address(&c), Argument.Address(&d));
        (first, second, third, fourth) = (a, b, c, d);
        return result;
    }

    public int CallRetInt(string selectorName) => Send(selectorName, [], Bridge.MessageSendRetInt);

    public uint CallRetUInt(string selectorName) => Send(selectorName, [], Bridge.MessageSendRetUInt);

    public InstanceHandle? CallRetHandle(string selectorName, params ReadOnlySpan<Argument> arguments) =>
        FromPtr(Send(selectorName, arguments, Bridge.MessageSendRetIntPtr));

    /// <summary>Passes the text as a NUL-terminated UTF-8 copy.</summary>
    public InstanceHandle? CallRetHandle(string selectorName, string text)
    {
        fixed (byte* utf8 = Encoding.UTF8.GetBytes(text + '\0'))
            return CallRetHandle(selectorName, Argument.Address(utf8));
    }

    public InstanceHandle? CallRetHandle(string selectorName, byte[]? bytes, int length)
    {
        fixed (byte* first = bytes)
            return CallRetHandle(selectorName, Argument.Address(first), length);
    }

    private T Send<T>(string selectorName, ReadOnlySpan<Argument> arguments, Sender<T> send)
    {
        Span<Word> words = stackalloc Word[arguments.Length];
        for (int i = 0; i < words.Length; i++)
            words[i] = arguments[i].Word;

        var result = send(ptr, Bridge.GetSelectorSafely(selectorName), words);
        foreach (var argument in arguments)
            GC.KeepAlive(argument.Handle);
        return Holding(result);
    }

    private T Holding<T>(T result)
    {
        GC.KeepAlive(this);
        return result;
    }
}
