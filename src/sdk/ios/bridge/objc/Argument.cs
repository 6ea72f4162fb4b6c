using Zorvik.ObjectiveC;

namespace QuilloSdk.Ios.ObjC;

/// <summary>An argument of a typed send. An object brings its handle along, to be held until the send has returned.</summary>
internal readonly record struct Argument(Word Word, InstanceHandle? Handle = null)
{
    public static Argument Nil => (InstanceHandle?)null;

    public static implicit operator Argument(int value) => new(Word.Of(value));

    public static implicit operator Argument(uint value) => new(Word.Of(value));

    public static implicit operator Argument(long value) => new(Word.Of(value));

    public static implicit operator Argument(bool value) => new(Word.Of(value));

    public static implicit operator Argument(InstanceHandle? handle) => new(Word.Of(ObjC.Handle.ToPtr(handle)), handle);

    public static unsafe Argument Address(void* address) => new(Word.Of((nint)address));
}
