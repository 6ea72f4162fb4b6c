using Zorvik.Jvm;

namespace Zorvik.Wrappers;

/// <summary>How values of one JVM type cross the bridge.</summary>
/// <param name="kind">How the bridge's operations for it end: <c>Int</c> for <c>addInt</c> and <c>CallRetInt</c>.</param>
/// <param name="toJvm">Turns an expression of the C# type into the argument of the <c>add</c> operation.</param>
/// <param name="fromJvm">Turns the bridge's result into the C# type.</param>
internal sealed class Conversion(
    string managedType, string kind, Func<string, string>? toJvm = null, Func<string, string>? fromJvm = null)
{
    private const string Handle = "InstanceHandle";

    public string ManagedType => managedType;
    public string Kind => kind;

    public static Conversion Of(TypeDescription type) => type switch
    {
        { Name: "boolean" } => new("bool", "Boolean"),
        { Name: "byte" } => new("sbyte", "Byte"),
        { Name: "ubyte" } => new("byte", "Byte", fromJvm: value => $"unchecked((byte){value})"),
        { IsPrimitive: true } => new(type.Name, char.ToUpperInvariant(type.Name[0]) + type.Name.Substring(1)),
        { IsRaw: true } => new(Names.InstanceHandle, Handle),
        { Name: "String" } => new("string?", "String"),
        { Name: "byte[]" } =>
            new("byte[]?", Handle, bytes => $"{Names.InstanceHandle}.FromByteArray({bytes})", array => $"{array}.ToByteArray()"),
        { Element.Class: { } element } => ArrayOf(Names.Qualified(element)),
        { Class: { } wrapped } => WrapperOf(Names.Qualified(wrapped)),
        _ => throw new NotSupportedException($"Wrappers cannot pass {type.Name}."),
    };

    public string ToJvm(string value) => toJvm?.Invoke(value) ?? value;

    public string FromJvm(string value) => fromJvm?.Invoke(value) ?? value;

    private static Conversion WrapperOf(string wrapper) =>
        new(wrapper, Handle, value => $"{value}.InstanceHandle", handle => $"{wrapper}.CreateFromInstanceHandle({handle})");

    private static Conversion ArrayOf(string wrapper) => new(
        $"{wrapper}[]",
        Handle,
        items =>
            $"{Names.InstanceHandle}.FromInstanceHandleArray({items}, item => item.InstanceHandle, {wrapper}.ClassHandle.Handle)",
        array => $"{array}.ToInstanceHandleArray({wrapper}.CreateFromInstanceHandle)");
}
