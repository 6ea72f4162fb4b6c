using System.Collections;
using System.Collections.Concurrent;

namespace Zorvik.Jvm;

/// <summary>
/// Lets a library use natural C# types: its own enums (by ordinal), nullable numbers for boxes, and typed sequences for
/// collections, which are copied as they cross.
/// </summary>
internal sealed class ValueConverter(ClassCatalog catalog)
{
    private readonly ConcurrentDictionary<ClassDescription, EnumConstant[]> constants = new();

    /// <summary>Tells overloads apart: whether a C# parameter is of the right family for a described one.</summary>
    public static bool Suits(TypeDescription described, Type parameter) => described.Code switch
    {
        'Z' => parameter == typeof(bool),
        'B' => parameter == typeof(sbyte) || parameter == typeof(byte),
        'S' => parameter == typeof(short),
        'I' => parameter == typeof(int),
        'J' => parameter == typeof(long),
        'F' => parameter == typeof(float),
        'D' => parameter == typeof(double),
        _ when parameter.IsPrimitive => described.Class?.Lineage.Any(type => type.Name is "Number" or "Boolean") ?? false,
        _ when parameter == typeof(string) => described.Name == "String",
        _ => IsSequence(described) == (ElementType(parameter) is not null),
    };

    public static object? FromJvm(object? value, Type wanted)
    {
        var plain = Nullable.GetUnderlyingType(wanted) ?? wanted;
        return value switch
        {
            null when wanted.IsValueType && wanted == plain => throw new NullReferenceException($"A {wanted.Name} is required."),
            EnumConstant constant when plain.IsEnum => Enum.ToObject(plain, constant.Ordinal),
            sbyte bits when plain == typeof(byte) => (byte)bits,
            ObjectArray array when ElementType(wanted) is { } element => Copy(array.Items, element, wanted),
            List<object?> list when ElementType(wanted) is { } element => Copy(list, element, wanted),
            _ => value,
        };
    }

    public object? ToJvm(object? value, TypeDescription type) => value switch
    {
        null or string => value,
        byte bits => (sbyte)bits,
        Enum constant when type.Class is { Kind: ClassKind.Enum } owner => ConstantsOf(owner)[Convert.ToInt32(constant)],
        List<object?> when type.Name is not "Set" && type.Element is null => value,
        IEnumerable items when type.Element is { Class: { } element } =>
            new ObjectArray(element, [.. items.Cast<object?>().Select(item => ToJvm(item, type.Element))], catalog),
        IEnumerable items when type.Name is "Collection" or "List" => items.Cast<object?>().ToList(),
        IEnumerable items when type.Name is "Set" => items.Cast<object?>().ToHashSet(),
        _ => value,
    };

    /// <summary>An enum's constants in the order of their ordinals.</summary>
    public EnumConstant[] ConstantsOf(ClassDescription type) => constants.GetOrAdd(type, static type =>
    [
        .. type.Members
            .Where(member => member.Ordinal is not null)
            .Select(member => new EnumConstant(type, member.Name, member.Ordinal!.Value))
            .OrderBy(constant => constant.Ordinal),
    ]);

    private static bool IsSequence(TypeDescription type) => type.Element is not null || type.Name is "Collection" or "List" or "Set";

    /// <summary>The element type of an array, or of any type that a <see cref="List{T}"/> can be passed as.</summary>
    private static Type? ElementType(Type type) => type switch
    {
        { IsArray: true } => type.GetElementType(),
        { GenericTypeArguments: [var element] } when type.IsAssignableFrom(typeof(List<>).MakeGenericType(element)) => element,
        _ => null,
    };

    private static object Copy(IReadOnlyList<object?> items, Type element, Type wanted)
    {
        var array = Array.CreateInstance(element, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(FromJvm(items[i], element), i);
        return wanted.IsInstanceOfType(array) ? array : Activator.CreateInstance(wanted, args: [array])!;
    }
}
