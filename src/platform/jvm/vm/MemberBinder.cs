using System.Reflection;
using System.Text.RegularExpressions;

namespace Zorvik.Jvm;

/// <summary>
/// Finds the public C# member behind a described one. <c>getName()</c> is a method <c>GetName</c> or a property <c>Name</c>;
/// <c>isOnline()</c> may be <c>IsOnline</c> or <c>Online</c>, and <c>setState(x)</c> the setter of <c>State</c>; and
/// <c>addStateListener</c>, <c>removeStateListener</c> and <c>containsStateListener</c> are served by a
/// <see cref="ListenerList"/> named <c>StateListeners</c>.
/// </summary>
internal sealed partial class MemberBinder(ManagedVm vm, MemberDescription member)
{
    private const BindingFlags OnObjects = BindingFlags.Public | BindingFlags.Instance;
    private const BindingFlags OnClasses = BindingFlags.Public | BindingFlags.Static;

    private readonly TypeDescription[] parameters = [.. member.Parameters.Select(parameter => parameter.Type)];
    private readonly string name = member.Name == "hashCode" ? nameof(GetHashCode) : member.ManagedName;

    [GeneratedRegex("^(Get|Is|Set)(?=[A-Z])")]
    private static partial Regex AccessorPrefix { get; }

    [GeneratedRegex("^(?<operation>Add|Remove|Contains)(?<listener>.*Listener)$")]
    private static partial Regex ListenerOperation { get; }

    public Body Bind(Type? receiver) =>
        (receiver is null ? OnClass() : OnObject(receiver))
        ?? ((_, _) => throw new NotSupportedException($"{member.Owner.DottedName}.{member.Name}"));

    private Body? OnClass()
    {
        var (type, companion) = vm.ImplementationOf(member.Owner);
        if (OnCompanion(companion, parameters) is { } body)
            return (_, args) => body(companion, args);
        if (type is null)
            return null;
        if (member.Kind != MemberKind.Constructor)
            return Method(type, OnClasses, parameters) ?? Constant(type);
        if (Choose(type.GetConstructors(), parameters) is not { } constructor)
            return null;

        var (invoker, convert) = (ConstructorInvoker.Create(constructor), ArgumentConverter(constructor));
        return (_, args) => invoker.Invoke(convert(args).AsSpan());
    }

    private Body? OnObject(Type receiver)
    {
        if ((Method(receiver, OnObjects, parameters) ?? Listeners(receiver)) is { } own)
            return own;

        var companion = vm.ImplementationOf(member.Owner).Companion;
        return OnCompanion(companion, [TypeDescription.Of(member.Owner), .. parameters]) is { } body
            ? (self, args) => body(companion, [self, .. args])
            : null;
    }

    private Body? OnCompanion(object? companion, TypeDescription[] types) =>
        companion is null ? null : Method(companion.GetType(), OnObjects | OnClasses, types);

    private Body? Method(Type type, BindingFlags flags, TypeDescription[] types)
    {
        string[] propertyNames = [name, AccessorPrefix.Replace(name, "")];
        var accessors = type.GetProperties(flags)
            .Where(property => propertyNames.Contains(property.Name))
            .Select(property => member.Type.Code == 'V' ? property.GetSetMethod() : property.GetGetMethod());

        // Java's getType is not the GetType that every C# object has; a record's typed Equals is not Java's equals.
        var methods = type.GetMethods(flags).Where(method => method.Name == name && method.ReturnType != typeof(Type));
        if (name == nameof(Equals))
            methods = methods.Where(method => method.GetBaseDefinition().DeclaringType == typeof(object));
        if (Choose(methods.Concat(accessors.OfType<MethodInfo>()), types) is not { } chosen)
            return null;

        var (invoker, convert) = (MethodInvoker.Create(chosen), ArgumentConverter(chosen));
        return (self, args) => invoker.Invoke(self, convert(args).AsSpan());
    }

    private Body? Constant(Type type) =>
        member.Kind == MemberKind.Field && type.GetField(name, OnClasses) is { } field ? (_, _) => field.GetValue(null) : null;

    private Body? Listeners(Type receiver)
    {
        var parts = ListenerOperation.Match(name).Groups;
        if (receiver.GetProperty($"{parts["listener"]}s") is not { } list || list.PropertyType != typeof(ListenerList))
            return null;

        var operation = MethodInvoker.Create(typeof(ListenerList).GetMethod(parts["operation"].Value)!);
        return (self, args) => operation.Invoke(list.GetValue(self), args[0]);
    }

    private static T? Choose<T>(IEnumerable<T> candidates, TypeDescription[] types)
        where T : MethodBase =>
        candidates.FirstOrDefault(candidate =>
            candidate.GetParameters() is var actual
            && actual.Length == types.Length
            && types.Zip(actual).All(pair => ValueConverter.Suits(pair.First, pair.Second.ParameterType)));

    private static Func<object?[], object?[]> ArgumentConverter(MethodBase method)
    {
        var types = Array.ConvertAll(method.GetParameters(), parameter => parameter.ParameterType);
        return args =>
        {
            for (var i = 0; i < args.Length; i++)
                args[i] = ValueConverter.FromJvm(args[i], types[i]);
            return args;
        };
    }
}
