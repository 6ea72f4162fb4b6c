/*
 * Turns C# delegates into methods that can be sent words, and converts arguments and results
 * between words and C# values. Bind and BindInitializer get the word kinds and a Call function
 * from Callable, which reads them off the delegate's Invoke signature. When a method runs, Call
 * imports each word to its parameter's type and invokes the delegate, and Bind exports the result
 * under the declared kind. KindOf decides which types travel as numbers and which as pointers, so
 * Import and Export have to stay in step with it.
 */
using System.Collections;
using System.Reflection;

namespace Zorvik.ObjectiveC;

// Between words and the C# values that a library's methods take and return.
public sealed partial class ManagedRuntime
{
    /// <summary>Makes a method of a C# delegate, whose signature gives the method's shape.</summary>
    /// <param name="takesReceiver">The delegate's first parameter is the receiver.</param>
    internal Method Bind(Delegate body, bool takesReceiver)
    {
        var (result, parameters, call) = Callable(body, takesReceiver);
        return new Method(result, parameters, (receiver, arguments) => Export(call(receiver, arguments), result));
    }

    /// <summary>Makes an initialiser of a C# delegate that returns the receiver's value.</summary>
    internal Method BindInitializer(Delegate body)
    {
        var (_, parameters, call) = Callable(body, takesReceiver: false);
        return new Method(WordKind.Pointer, parameters, (receiver, arguments) =>
        {
            // The delegate gets the arguments but not the receiver. A null result is refused
            // before Initialize runs, and success answers with the receiver's own pointer.
            var instance = (Instance)receiver!;
            Initialize(instance, call(null, arguments) ?? throw Misuse($"{instance} cannot be initialised with nil."));
            return Word.Of(instance.Pointer);
        });
    }

    /// <summary>Numbers, bools and enums travel as they are, and all else as an object.</summary>
    internal Word Export(object? value) => Export(value, value is null ? WordKind.Pointer : KindOf(value.GetType()));

    /// <summary>
    /// A type not listed travels as a pointer, so a double goes as an object. An enum is Int
    /// whatever its underlying type.
    /// </summary>
    private static WordKind KindOf(Type type) => type switch
    {
        _ when type == typeof(void) => WordKind.Void,
        _ when type == typeof(int) || type == typeof(bool) || type.IsEnum => WordKind.Int,
        _ when type == typeof(uint) => WordKind.UInt,
        _ when type == typeof(long) => WordKind.Long,
        _ => WordKind.Pointer,
    };

    private (WordKind Result, WordKind[] Parameters, Func<object?, ReadOnlySpan<Word>, object?> Call) Callable(
        Delegate body, bool takesReceiver)
    {
        var invoke = body.GetType().GetMethod(nameof(Action.Invoke))!;
        Type[] types = [.. invoke.GetParameters().Select(parameter => parameter.ParameterType)];
        // The receiver is no word, so the words begin one parameter later: for (Instance, int) the
        // kinds are [Int], and arguments[0] fills values[1].
        int first = takesReceiver ? 1 : 0;
        return (KindOf(invoke.ReturnType), [.. types[first..].Select(KindOf)], Call);

        object? Call(object? receiver, ReadOnlySpan<Word> arguments)
        {
            var values = new object?[types.Length];
            if (takesReceiver)
                values[0] = receiver is Instance instance ? Unwrap(instance, types[0]) : receiver;
            for (int i = first; i < types.Length; i++)
                values[i] = Import(arguments[i - first], types[i]);
            // Without DoNotWrapExceptions, reflection would wrap whatever the body throws in a
            // TargetInvocationException, and a handler for ObjCMisuseException would miss it.
            return invoke.Invoke(body, BindingFlags.DoNotWrapExceptions, binder: null, values, culture: null);
        }
    }

    /// <summary>
    /// The null that a void delegate yields converts to 0, and true to 1. Among pointers, a
    /// sequence for which ClassOver finds no class is copied into an object array first.
    /// </summary>
    private Word Export(object? value, WordKind kind) => kind != WordKind.Pointer
        ? new Word(kind, Convert.ToInt64(value))
        : Word.Of(value switch
        {
            null => 0,
            nint address => address,
            Instance instance => instance.Pointer,
            IEnumerable items when ClassOver(value.GetType()) is null => Autorelease(items.Cast<object?>().ToArray()),
            _ => Autorelease(value),
        });

    /// <summary>
    /// The order of the arms matters: bool and enum come before the general number conversion,
    /// which throws on overflow, and nint comes before the nil test, so it receives 0 where other
    /// types receive null.
    /// </summary>
    private object? Import(Word word, Type type) => word.Kind switch
    {
        WordKind.Int when type == typeof(bool) => word.Bits is 0 or 1 ? word.Bits == 1 : throw Misuse($"{word.Bits} is not a bool."),
        WordKind.Int when type.IsEnum => Enum.ToObject(type, word.Bits),
        not WordKind.Pointer => Convert.ChangeType(word.Bits, type),
        _ when type == typeof(nint) => word.Pointer,
        _ when word.Pointer == 0 => null,
        _ when type == typeof(RuntimeClass) => ClassAt(word.Pointer),
        _ => Unwrap(InstanceAt(word.Pointer), type),
    };

    private object? Unwrap(Instance instance, Type type)
    {
        // These two types need no value, so they are served before the check that would reject an
        // uninitialised instance.
        if (type == typeof(Instance))
            return instance;
        if (type == typeof(ObjCDelegate))
            return new ObjCDelegate(this, instance.Pointer);
        return Cast(instance.Value ?? throw Misuse($"{instance} has not been initialised."), type);
    }

    private object? Cast(object? value, Type type)
    {
        if (value is null || type.IsInstanceOfType(value))
            return value;
        if (value is not IReadOnlyList<object?> items || type.GetElementType() is not { } elementType)
            throw Misuse($"A {value.GetType().Name} was passed where a {type.Name} is expected.");

        // Elements are cast one by one, so an object array holding "a" and "b" becomes a
        // string[2], and nested arrays convert by recursion.
        var array = Array.CreateInstance(elementType, items.Count);
        for (int i = 0; i < items.Count; i++)
            array.SetValue(Cast(items[i], elementType), i);
        return array;
    }
}
