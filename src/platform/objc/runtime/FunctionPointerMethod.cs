/*
 * Wraps an unmanaged function in a Method, so that it can be called with a receiver and Words.
 * Create picks a typed call by the encoding, and Returning adapts it by unpacking the receiver's
 * pointer and answering with a void result.
 */
namespace Zorvik.ObjectiveC;

/// <summary>Makes methods of the unmanaged functions that a bridge adds to its own classes.</summary>
internal static unsafe class FunctionPointerMethod
{
    private const string Prefix = "v@:";

    /// <summary>Null for a type encoding that cannot be called.</summary>
    public static Method? Create(nint function, nint selector, string types)
    {
        // Each case casts to the exact signature, because the parameter types settle how the call
        // passes its arguments: an i must go as a 32-bit int and not as a pointer. A new encoding
        // needs a case here, and its letters the right answer from KindOf.
        Implementation? run = types switch
        {
            Prefix => Returning((self, _) => ((delegate* unmanaged<nint, nint, void>)function)(self, selector)),
            Prefix + "@" => Returning((self, a) =>
                ((delegate* unmanaged<nint, nint, nint, void>)function)(self, selector, a[0].Pointer)),
            Prefix + "@@" => Returning((self, a) =>
                ((delegate* unmanaged<nint, nint, nint, nint, void>)function)(self, selector, a[0].Pointer, a[1].Pointer)),
            Prefix + "@@@" => Returning((self, a) => ((delegate* unmanaged<nint, nint, nint, nint, nint, void>)function)(
                self, selector, a[0].Pointer, a[1].Pointer, a[2].Pointer)),
            Prefix + "@i" => Returning((self, a) =>
                ((delegate* unmanaged<nint, nint, nint, int, void>)function)(self, selector, a[0].Pointer, (int)a[1].Bits)),
            Prefix + "@i@" => Returning((self, a) => ((delegate* unmanaged<nint, nint, nint, int, nint, void>)function)(
                self, selector, a[0].Pointer, (int)a[1].Bits, a[2].Pointer)),
            _ => null,
        };
        return run is null ? null : new Method(WordKind.Void, [.. types[Prefix.Length..].Select(KindOf)], run);
    }

    private static WordKind KindOf(char code) => code == 'i' ? WordKind.Int : WordKind.Pointer;

    private static Implementation Returning(Action<nint, ReadOnlySpan<Word>> call) => (receiver, arguments) =>
    {
        call(((Instance)receiver!).Pointer, arguments);
        return Word.Void;
    };
}
