namespace Zorvik.ObjectiveC;

/// <summary>What a bridge needs of an Objective-C runtime. Objects, classes and selectors are pointers, and zero is nil.</summary>
public interface IObjCRuntime
{
    /// <summary>The selector of that name, registered on first use. Zero when the text cannot name one.</summary>
    nint GetSelector(string name);

    /// <summary>Zero when no such class is registered.</summary>
    nint GetClass(string name);

    /// <summary>Begins a class, which is of no use until it is registered. Zero when the name is taken.</summary>
    nint AllocateClassPair(nint superclass, string name, int extraBytes);

    /// <summary>False when the class itself has a method for the selector already.</summary>
    /// <param name="implementation">An unmanaged function that takes the receiver, the selector and the arguments.</param>
    /// <param name="types">That function's type encoding, such as <c>v@:@i</c>.</param>
    bool AddMethod(nint cls, nint selector, nint implementation, string types);

    void RegisterClassPair(nint cls);

    nint GetObjectClass(nint obj);

    string GetObjectClassName(nint obj);

    /// <summary>
    /// Sends a message on the calling thread. The caller owns what <c>alloc</c> and <c>retain</c> return; any other object
    /// returned lasts until the thread's pool is drained.
    /// </summary>
    Word Send(nint receiver, nint selector, WordKind result, params ReadOnlySpan<Word> arguments);

    /// <summary>Calls a framework's plain function from one object to another.</summary>
    nint CallFunction(string name, nint argument);
}
