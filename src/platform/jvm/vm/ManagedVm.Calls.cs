namespace Zorvik.Jvm;

public sealed partial class ManagedVm
{
    /// <summary>Every call, object creation and field read: checks it as a checking JVM would, then runs the member.</summary>
    private JValue Run(Use use, char resultCode, nint target, nint id, ReadOnlySpan<JValue> slots)
    {
        var thread = Enter();
        var member = id > 0 && id <= members.Length ? members[id - 1] : throw new JniMisuseException($"{id} is not a member id.");
        var description = member.Description;
        if (member.Use != use || member.ResultType.Code != resultCode)
            throw new JniMisuseException($"{description} was used as a {use} of type {resultCode}.");

        var receiver = use is Use.Method or Use.Field ? Resolve<object>(thread, target) : null;
        var targetClass = receiver is null ? Resolve<ClassDescription>(thread, target) : ClassOf(receiver);
        if (!targetClass.IsSubtypeOf(description.Owner))
            throw new JniMisuseException($"{description} was used on {targetClass.DottedName}.");

        var args = ReadArguments(thread, description, slots);
        try
        {
            return Slot(thread, member, member.Invoke(receiver, args));
        }
        catch (Exception error) when (error is not JniMisuseException)
        {
            thread.Pending = ClassOf(error).IsSubtypeOf(Catalog["Throwable"]) ? error : JavaException.From(error);
            return default;
        }
    }

    private object?[] ReadArguments(ThreadState thread, MemberDescription member, ReadOnlySpan<JValue> slots)
    {
        if (slots.Length != member.Parameters.Count)
            throw new JniMisuseException($"{member} was given {slots.Length} arguments.");

        var args = slots.IsEmpty ? [] : new object?[slots.Length];
        for (var i = 0; i < args.Length; i++)
        {
            var (type, slot) = (member.Parameters[i].Type, slots[i]);
            args[i] = type.Code switch
            {
                'Z' => slot.Boolean,
                'B' => slot.Byte,
                'S' => slot.Short,
                'I' => slot.Int,
                'J' => slot.Bits,
                'F' => slot.Float,
                'D' => slot.Double,
                _ => Resolve(thread, slot.Reference),
            };
            if (!type.IsPrimitive && args[i] is { } value && !IsInstance(value, type))
                throw new JniMisuseException($"{member} was given {ClassOf(value).DottedName} as argument {i}.");
        }

        return args;
    }

    private JValue Slot(ThreadState thread, VmMember member, object? result) => (member.ResultType.Code, result) switch
    {
        ('V', _) or ('L', null) => default,
        ('Z', bool value) => JValue.Of(value),
        ('B', sbyte value) => JValue.Of(value),
        ('S', short value) => JValue.Of(value),
        ('I', int value) => JValue.Of(value),
        ('J', long value) => JValue.Of(value),
        ('F', float value) => JValue.Of(value),
        ('D', double value) => JValue.Of(value),
        ('L', { } value) when IsInstance(value, member.ResultType) => new JValue(thread.NewLocal(value)),
        _ => throw new InvalidCastException($"{member.Description} cannot return {result?.GetType().Name ?? "null"}."),
    };
}
