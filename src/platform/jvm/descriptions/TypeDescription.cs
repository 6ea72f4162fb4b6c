namespace Zorvik.Jvm;

/// <summary>The type of a parameter, result or field: a primitive, a class or an array.</summary>
public sealed class TypeDescription
{
    private static readonly Dictionary<string, string> PrimitiveDescriptors = new()
    {
        ["void"] = "V",
        ["boolean"] = "Z",
        ["byte"] = "B",
        ["ubyte"] = "B",
        ["char"] = "C",
        ["short"] = "S",
        ["int"] = "I",
        ["long"] = "J",
        ["float"] = "F",
        ["double"] = "D",
    };

    private TypeDescription(string name, string descriptor) => (Name, Descriptor) = (name, descriptor);

    public static TypeDescription Void { get; } = Primitive("void")!;
    public static TypeDescription Int { get; } = Primitive("int")!;

    public string Name { get; }
    public string Descriptor { get; }
    public ClassDescription? Class { get; private set; }
    public TypeDescription? Element { get; private set; }

    /// <summary>Whether wrappers pass it as a bare handle.</summary>
    public bool IsRaw { get; private set; }

    public bool IsPrimitive => Descriptor.Length == 1;

    /// <summary>The primitive's descriptor, or <c>L</c> for any reference.</summary>
    public char Code => IsPrimitive ? Descriptor[0] : 'L';

    public static TypeDescription? Primitive(string name) =>
        PrimitiveDescriptors.TryGetValue(name, out var descriptor) ? new(name, descriptor) : null;

    public static TypeDescription Of(ClassDescription type, bool raw = false) =>
        new(type.Name, $"L{type.Path};") { Class = type, IsRaw = raw || !type.HasWrapper };

    public TypeDescription ToArray() => new($"{Name}[]", $"[{Descriptor}") { Element = this };
}
