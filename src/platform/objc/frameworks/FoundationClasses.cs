/*
 * Defines Foundation classes over C# types, so that messages to them run the delegates given here.
 * Define must start with the root class, because the other definitions look up their superclass by
 * name, and NSArray must likewise precede NSMutableArray. Bodies that take an Instance need the
 * object itself, for its class or its lent memory, and the others just its value.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Zorvik.ObjectiveC;

/// <summary>The root class, and text, numbers, arrays, bytes and bundles, with just the messages that the SDK sends.</summary>
internal static class FoundationClasses
{
    public static void Define(ManagedRuntime runtime)
    {
        DefineRoot(runtime);
        DefineValues(runtime);
        DefineArrays(runtime);
        runtime.Define<Bundle>("NSBundle");
        runtime.DefineFunction("NSStringFromClass", (RuntimeClass? cls) => cls?.Name);
    }

    /// <summary>
    /// Each init makes a new object, since values are told apart by reference: a shared one would
    /// lead back to just one of the pointers.
    /// </summary>
    private static void DefineRoot(ManagedRuntime runtime) => runtime.Define<object>(ManagedRuntime.RootClass, superclass: null)
        .InheritedClassMethod("alloc", runtime.Allocate)
        .Init("init", () => new object())
        .Method("retain", runtime.Retain)
        .Method("release", runtime.Release)
        .Method("description", (Instance self) => self.ToString())
        .Getter("hash", self => (uint)self.GetHashCode())
        .Method("isEqual:", (object self, object? other) => self.Equals(other))
        .Method("isMemberOfClass:", (Instance self, RuntimeClass? cls) => self.Class == cls)
        .Method("isKindOfClass:", (Instance self, RuntimeClass? cls) => self.Class.IsKindOf(cls));

    private static void DefineValues(ManagedRuntime runtime)
    {
        runtime.Define<string>("NSString")
            .Init("initWithUTF8String:", (nint text) => Marshal.PtrToStringUTF8(text))
            .Method("UTF8String", (Instance self) => self.Lend(Encoding.UTF8.GetBytes((string)self.Value!)));

        // Over is needed for int and bool because the search for a value's class climbs base types
        // and does not look at interfaces such as IConvertible.
        runtime.Define<IConvertible>("NSNumber").Over<int>().Over<bool>()
            .Init("initWithInteger:", (int value) => value)
            .Init("initWithBool:", (bool value) => value)
            .Getter("integerValue", number => number.ToInt32(null))
            .Getter("boolValue", number => number.ToBoolean(null));

        runtime.Define<byte[]>("NSData")
            .Init("initWithBytes:length:", CopyBytes)
            .Getter("length", bytes => (uint)bytes.Length)
            .Method("bytes", (Instance self) => self.Lend((byte[])self.Value!));
    }

    private static void DefineArrays(ManagedRuntime runtime)
    {
        // The index is unsigned, so a caller's -1 arrives as 4294967295 and fails the one bounds
        // check.
        runtime.Define<IReadOnlyList<object?>>("NSArray").Over<object?[]>()
            .Init("init", () => new List<object?>())
            .Getter("count", items => (uint)items.Count)
            .Method("objectAtIndex:", (IReadOnlyList<object?> items, uint index) =>
                index < items.Count ? items[(int)index] : throw runtime.Misuse($"Index {index} is beyond {items.Count} elements."));

        // It has no init of its own: NSArray's makes the List that addObject: needs. A nil item
        // throws before the list is touched.
        runtime.Define<List<object?>>("NSMutableArray", superclass: "NSArray")
            .Method("addObject:", (List<object?> items, object? item) =>
                items.Add(item ?? throw runtime.Misuse("Nil cannot be added to an array.")));
    }

    /// <summary>
    /// The copy leaves the caller free to reuse its buffer afterwards. A length of zero gives an
    /// empty array, and a negative one throws.
    /// </summary>
    private static unsafe byte[] CopyBytes(nint address, int length) => new ReadOnlySpan<byte>((void*)address, length).ToArray();
}
