namespace Zorvik.Jvm;

/// <summary>The C# behind a member. The receiver is null for a constructor or a static member.</summary>
internal delegate object? Body(object? receiver, object?[] args);

/// <summary>The family of JNI functions that a member id is good for.</summary>
internal enum Use
{
    Constructor,
    Method,
    StaticMethod,
    Field,
    StaticField,
}

/// <summary>A described member on the managed VM. It finds its body on first use, by the receiver's type.</summary>
internal sealed class VmMember(ManagedVm vm, MemberDescription description)
{
    // Most members meet one or two receiver types. Losing an entry to a race only means finding it again.
    private (Type? Receiver, Body Body)[] bodies = [];

    public MemberDescription Description => description;

    public Use Use { get; } = description.Kind switch
    {
        MemberKind.Constructor => Use.Constructor,
        MemberKind.Method => description.IsStatic ? Use.StaticMethod : Use.Method,
        _ => description.IsStatic ? Use.StaticField : Use.Field,
    };

    public TypeDescription ResultType { get; } =
        description.Kind == MemberKind.Constructor ? TypeDescription.Of(description.Owner) : description.Type;

    public object? Invoke(object? receiver, object?[] args) =>
        vm.Values.ToJvm(BodyFor(receiver?.GetType())(receiver, args), ResultType);

    private Body BodyFor(Type? receiver)
    {
        foreach (var known in bodies)
        {
            if (known.Receiver == receiver)
                return known.Body;
        }

        var body = CoreClasses.BodyOf(vm, description) ?? new MemberBinder(vm, description).Bind(receiver);
        bodies = [.. bodies, (receiver, body)];
        return body;
    }
}
