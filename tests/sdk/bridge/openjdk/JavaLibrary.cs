/*
 * Turns the class descriptions into Java source files, one for each class outside the java
 * packages. WriteSources parses the catalogue and Source picks a template by the class's name,
 * first supertype or kind. The templates share the helpers that write supertypes, members and type
 * names. An adapter passes its one described event on to the callback object it was given.
 */
namespace QuilloSdk.Android.Tests;

/// <summary>
/// Writes the described classes as Java, so that the wrappers have something to bind to on a real JVM. Enums, adapters and
/// callback classes work; every other method is declared and no more.
/// </summary>
internal static class JavaLibrary
{
    /// <summary>
    /// Superclass of the written DelegateCallbackBase. It is named without an import, so it must be
    /// in the same package, and it needs a constructor taking three longs.
    /// </summary>
    public const string CallbackBody = "Callbacks";

    /// <summary>
    /// Files are written as the result is enumerated, so a caller has to go through all of it
    /// before compiling. Classes under java/ are skipped because the JVM has its own.
    /// </summary>
    public static IEnumerable<string> WriteSources(string folder)
    {
        foreach (var type in ClassCatalog.Parse(ManagedVm.StandardDescriptions()).Classes
            .Where(type => !type.Path.StartsWith("java/")))
        {
            var file = Path.Combine(folder, $"{type.Name}.java");
            File.WriteAllText(file, $"package {type.Package.Replace('/', '.')};\npublic {Source(type)}\n");
            yield return file;
        }
    }

    /// <summary>
    /// The order of the arms matters: the callback classes are matched by name or first supertype
    /// before the kinds are looked at, or they would be written as ordinary classes.
    /// </summary>
    private static string Source(ClassDescription type) => type switch
    {
        { Name: nameof(DelegateCallbackBase) } => CallbackClass(type, CallbackBody),
        { Supertypes: [{ Name: nameof(DelegateCallbackBase) } parent, ..] } => CallbackClass(type, parent.Name),
        { Kind: ClassKind.Adapter } => Adapter(type),
        { Kind: ClassKind.Enum } => Enum(type),
        { Kind: ClassKind.Interface } =>
            $"interface {type.Name} {Supertypes(type, "extends", ClassKind.Interface)} {{ {Members(type.Members)} }}",
        _ => Class(type),
    };

    private static string CallbackClass(ClassDescription type, string parent) =>
        $"class {type.Name} extends {parent} {{ public {type.Name}(long notify, long token, long free) {{ super(notify, token, free); }} }}";

    private static string Adapter(ClassDescription type)
    {
        // Relies on the last described member of an adapter having the callback's type.
        var callback = Name(type.Members[^1].Type);
        var arguments = string.Join(", ", type.Event!.Parameters.Select(parameter => parameter.Name));
        // Every method of the interface needs a body for the class to compile, but the one that
        // matches the event raises the callback and the others do nothing.
        var events = type.Subject!.Members.Select(method =>
            $"public {Heading(method)} {{ {(method == type.Event ? $"callback.raise({arguments});" : "")} }}");
        return $$"""
            class {{type.Name}} implements {{type.Subject.DottedName}} {
                private final {{callback}} callback;
                public {{type.Name}}(int code, {{callback}} callback) { this.callback = callback; }
                public {{callback}} getDelegate() { return callback; }
                {{string.Join('\n', events)}}
            }
            """;
    }

    private static string Enum(ClassDescription type)
    {
        // Java numbers constants by position, so they are sorted by ordinal. Ordinals must run
        // from 0 without gaps: 0, 1, 3 would come out as 0, 1, 2.
        var constants = type.Members.Where(member => member.Ordinal is not null).OrderBy(member => member.Ordinal)
            .Select(member => member.Name);
        // The Java compiler adds values and valueOf to an enum itself, and declaring them again
        // would be an error.
        var methods = type.Members.Where(member => member is { Kind: MemberKind.Method, Name: not ("values" or "valueOf") });
        return $"enum {type.Name} {{ {string.Join(", ", constants)}; {Members(methods)} }}";
    }

    private static string Class(ClassDescription type)
    {
        var interfaces = Supertypes(type, "implements", ClassKind.Interface);
        // A subclass constructor without an explicit super call needs a parameterless one in its
        // parent, so one is added unless it is described.
        var forSubclasses =
            type.Members.Any(member => member is { Kind: MemberKind.Constructor, Parameters: [] }) ? "" : $"public {type.Name}() {{}}";
        // A class with interfaces is made abstract, so that it compiles even where its members
        // leave interface methods out.
        return $"{(interfaces.Length > 0 ? "abstract " : "")}class {type.Name} {Supertypes(type, "extends", ClassKind.Class)} "
            + $"{interfaces} {{ {forSubclasses} {Members(type.Members)} }}";
    }

    /// <summary>
    /// Object is left out because Java implies it. The list pattern gives an empty string when no
    /// parent of this kind remains, so no bare keyword is written.
    /// </summary>
    private static string Supertypes(ClassDescription type, string keyword, ClassKind kind) =>
        type.Supertypes.Where(parent => parent.Kind == kind && parent.Name != "Object")
            .Select(parent => parent.DottedName).ToList() is [_, ..] names
            ? $"{keyword} {string.Join(", ", names)}"
            : "";

    /// <summary>
    /// Methods outside interfaces are native, which lets them compile without a body; calling one
    /// with no native implementation throws UnsatisfiedLinkError.
    /// </summary>
    private static string Members(IEnumerable<MemberDescription> members) => string.Join('\n', members.Select(member =>
        $"public {(member.IsStatic ? "static " : "")}" + member.Kind switch
        {
            MemberKind.Constructor => $"{member.Owner.Name}({Parameters(member)}) {{}}",
            MemberKind.Field => $"{Name(member.Type)} {member.Name} = {(member.Type.IsPrimitive ? "0" : "null")};",
            _ => $"{(member.Owner.Kind == ClassKind.Interface ? "" : "native ")}{Heading(member)};",
        }));

    private static string Heading(MemberDescription method) => $"{Name(method.Type)} {method.Name}({Parameters(method)})";

    private static string Parameters(MemberDescription member) =>
        string.Join(", ", member.Parameters.Select(parameter => $"{Name(parameter.Type)} {parameter.Name}"));

    /// <summary>
    /// Arrays recurse on their element, so an array of int arrays becomes int[][].
    /// </summary>
    private static string Name(TypeDescription type) =>
        type.Element is { } element ? $"{Name(element)}[]" : type.Class?.DottedName ?? type.Name;
}
