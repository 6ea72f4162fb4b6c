using Zorvik.Jvm;

namespace QuilloSdk.Android;

internal enum BindingKind
{
    Method,
    StaticMethod,
    Field,
    StaticField,
}

/// <summary>
/// A wrapper's class and member ids, looked up together when the first of them is needed, so that merely wrapping a
/// reference makes no JVM call. One missing member disables the whole wrapper.
/// </summary>
internal sealed class ClassBinding(string signature, ClassBinding.Member[] members)
{
    private readonly Lock gate = new();
    private volatile Bound? bound;
    private (IJni Jvm, ArgumentException Error)? failure;

    public GlobalRef<ClassHandle> Class => Current.Class;

    // Ids mean nothing to another JVM, which a process may start in place of its first.
    private Bound Current => bound is { } known && known.Jvm == JavaRuntime.Current ? known : Bind(JavaRuntime.Current);

    public nint this[int member] => Current.Ids[member];

    private Bound Bind(IJni jvm)
    {
        lock (gate)
        {
            if (bound?.Jvm == jvm)
                return bound;
            if (failure is { } first && first.Jvm == jvm)
                throw new ArgumentException(first.Error.Message, first.Error);

            using var frame = LocalFrame.Open();
            try
            {
                var type = ClassHandle.FindClass(signature).CreateGlobalRef();
                return bound = new Bound(jvm, type, Array.ConvertAll(members, member => member.FindIn(type.Handle)));
            }
            catch (ArgumentException missing)
            {
                failure = (jvm, missing);
                throw;
            }
        }
    }

    public readonly record struct Member(BindingKind Kind, string Name, string Signature)
    {
        public nint FindIn(ClassHandle type) => Kind switch
        {
            BindingKind.Method => type.GetMethodHandle(Name, Signature).Id,
            BindingKind.StaticMethod => type.GetStaticMethodHandle(Name, Signature).Id,
            BindingKind.Field => type.GetFieldHandle(Name, Signature).Id,
            _ => type.GetStaticFieldHandle(Name, Signature).Id,
        };
    }

    private sealed record Bound(IJni Jvm, GlobalRef<ClassHandle> Class, nint[] Ids);
}
