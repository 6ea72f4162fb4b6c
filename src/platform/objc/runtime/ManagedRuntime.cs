namespace Zorvik.ObjectiveC;

/// <summary>
/// An Objective-C runtime whose classes are written in C#. It is strict where a real one would crash or carry on with
/// garbage: a freed object, an unknown message or a message of the wrong shape is an <see cref="ObjCMisuseException"/>.
/// Any thread may use it, and no lock is held while a method runs.
/// </summary>
public sealed partial class ManagedRuntime : IObjCRuntime
{
    private const int Alignment = 16;

    private readonly Lock gate = new();
    private readonly Dictionary<string, nint> selectors = [];
    private readonly Dictionary<nint, string> selectorNames = [];
    private readonly Dictionary<string, Method> functions = [];
    private nint lastPointer;
    private int misuseCount;

    public ManagedRuntime()
    {
        FoundationClasses.Define(this);
        UIKitClasses.Define(this);
    }

    /// <summary>Every breach so far, including those whose exception a finaliser or an entry point had to swallow.</summary>
    public int MisuseCount => misuseCount;

    public nint GetSelector(string name)
    {
        if (string.IsNullOrWhiteSpace(name))
            return 0;
        lock (gate)
        {
            if (!selectors.TryGetValue(name, out nint selector))
                selectorNames[selectors[name] = selector = NextPointer()] = name;
            return selector;
        }
    }

    public Word Send(nint receiver, nint selector, WordKind result, params ReadOnlySpan<Word> arguments)
    {
        if (receiver == 0)
            return new Word(result, 0);

        object target;
        Method? method;
        lock (gate)
        {
            var cls = ClassOf(receiver);
            bool onClass = cls.Pointer == receiver;
            target = onClass ? cls : instances[receiver];
            method = cls.Registered ? cls.Find(selector, onClass) : null;
            if (method is null || !method.Accepts(result, arguments))
            {
                string fault = method is null ? "is not recognised" : $"is {method}, and was sent in another shape";
                throw Misuse($"{(onClass ? '+' : '-')}[{cls.Name} {selectorNames.GetValueOrDefault(selector)}] {fault}.");
            }
        }
        return method.Run(target, arguments);
    }

    public nint CallFunction(string name, nint argument) =>
        (functions.GetValueOrDefault(name) ?? throw Misuse($"There is no function {name}.")).Run(null, [Word.Of(argument)]).Pointer;

    internal void DefineFunction(string name, Delegate body) => functions.Add(name, Bind(body, takesReceiver: false));

    internal ObjCMisuseException Misuse(string message)
    {
        Interlocked.Increment(ref misuseCount);
        return new ObjCMisuseException(message);
    }

    /// <summary>No pointer is used twice, so a stale one can never pass for a newer object.</summary>
    private nint NextPointer() => lastPointer += Alignment;
}
