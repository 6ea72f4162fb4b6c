namespace Zorvik.Jvm;

public enum MemberKind
{
    Constructor,
    Method,
    Field,
}

/// <summary>A constructor, method or field of a JVM class.</summary>
public sealed class MemberDescription(
    ClassDescription owner,
    MemberKind kind,
    bool isStatic,
    TypeDescription type,
    string name,
    IReadOnlyList<ParameterDescription> parameters,
    Marks marks)
{
    public const string ConstructorName = "<init>";

    public ClassDescription Owner => owner;
    public MemberKind Kind => kind;
    public bool IsStatic => isStatic;

    /// <summary>A method's result or a field's type.</summary>
    public TypeDescription Type => type;

    public string Name => name;
    public IReadOnlyList<ParameterDescription> Parameters => parameters;
    public Marks Marks => marks;

    /// <summary>An enum constant's place in its declaration, which is not its place in the binding order.</summary>
    public int? Ordinal { get; set; }

    /// <summary>The method that a facade's method stands for.</summary>
    public MemberDescription? Target { get; set; }

    public string Signature => kind == MemberKind.Field
        ? type.Descriptor
        : $"({string.Concat(parameters.Select(parameter => parameter.Type.Descriptor))}){type.Descriptor}";

    /// <summary>The name in C#: <c>getId</c> is <c>GetId</c>, and the field <c>PARAM_TYPE</c> is <c>ParamType</c>.</summary>
    public string ManagedName => kind switch
    {
        MemberKind.Constructor => "Create",
        MemberKind.Method => Capitalised(name),
        _ => string.Concat(name.Split('_').Select(word => Capitalised(word.ToLowerInvariant()))),
    };

    public static MemberDescription Constructor(
        ClassDescription owner, IReadOnlyList<ParameterDescription> parameters, Marks marks) =>
        new(owner, MemberKind.Constructor, isStatic: false, TypeDescription.Void, ConstructorName, parameters, marks);

    public override string ToString() => $"{owner.DottedName}.{name} {Signature}";

    private static string Capitalised(string word) => char.ToUpperInvariant(word[0]) + word.Substring(1);
}

/// <summary>A parameter of a constructor or method.</summary>
public sealed class ParameterDescription(TypeDescription type, string? name = null)
{
    public TypeDescription Type => type;

    /// <summary>The given name, or else that of the parameter's class.</summary>
    public string Name { get; } = name ?? NameAfter(type.Class?.InnermostName ?? "value");

    private static string NameAfter(string className) => char.ToLowerInvariant(className[0]) + className.Substring(1);
}
