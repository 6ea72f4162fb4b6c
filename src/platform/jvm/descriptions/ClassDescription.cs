namespace Zorvik.Jvm;

public enum ClassKind
{
    Class,
    Interface,
    Enum,

    /// <summary>Static methods that repeat the methods of <see cref="ClassDescription.Subject"/>, the object first.</summary>
    Facade,

    /// <summary>Implements the listener <see cref="ClassDescription.Subject"/> by passing one event to a callback.</summary>
    Adapter,
}

/// <summary>One JVM class, with its members in binding order.</summary>
public sealed class ClassDescription(ClassKind kind, string package, string name, string wrapperNamespace, Marks marks)
{
    private HashSet<ClassDescription>? lineage;

    public ClassKind Kind => kind;
    public string Package => package;

    /// <summary>The name without its package, such as <c>GameRoom$State</c>. No two classes share one.</summary>
    public string Name => name;

    public string Path { get; } = package.Length == 0 ? name : $"{package}/{name}";
    public string DottedName => Path.Replace('/', '.');
    public string InnermostName => name.Substring(name.LastIndexOf('$') + 1);
    public string WrapperNamespace => wrapperNamespace;
    public Marks Marks => marks;
    public bool HasWrapper => !marks.Has("opaque");

    public List<ClassDescription> Supertypes { get; } = [];
    public List<MemberDescription> Members { get; } = [];
    public ClassDescription? Subject { get; set; }

    /// <summary>The listener method that an adapter passes on.</summary>
    public MemberDescription? Event { get; set; }

    /// <summary>The members that the class's wrapper looks up. A facade binds all that it carries.</summary>
    public IEnumerable<MemberDescription> BoundMembers =>
        Members.Where(member => kind == ClassKind.Facade || !member.Marks.Has("unbound"));

    /// <summary>This class, then everything that it extends or implements.</summary>
    public IEnumerable<ClassDescription> Lineage => new[] { this }.Concat(Supertypes.SelectMany(type => type.Lineage)).Distinct();

    public bool IsSubtypeOf(ClassDescription other) => this == other || (lineage ??= [.. Lineage]).Contains(other);

    public override string ToString() => $"{(kind == ClassKind.Interface ? "interface" : "class")} {DottedName}";
}
