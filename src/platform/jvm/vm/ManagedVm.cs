using System.Collections.Concurrent;

namespace Zorvik.Jvm;

/// <summary>
/// A small JVM whose objects are C# objects, so that players need no Java. It declares the described classes, a library
/// puts C# behind them with <see cref="Implement{T}"/>, and it is as strict about JNI's rules as a checking JVM.
/// </summary>
public sealed partial class ManagedVm : IJni
{
    private readonly Dictionary<string, ClassDescription> classesByPath;
    private readonly ConcurrentDictionary<Type, ClassDescription> classesByType = new();
    private readonly ConcurrentDictionary<ClassDescription, Implementation> implementations = new();

    public ManagedVm()
        : this(ClassCatalog.Parse(StandardDescriptions()))
    {
    }

    public ManagedVm(ClassCatalog catalog)
    {
        Catalog = catalog;
        classesByPath = catalog.Classes.ToDictionary(type => type.Path);
        members = [.. catalog.Classes.SelectMany(type => type.Members).Select(member => new VmMember(this, member))];
        memberIds = members.Index().ToDictionary(entry => entry.Item.Description, entry => entry.Index + 1);
        threads = new(() => new ThreadState());
        Values = new ValueConverter(catalog);
        CoreClasses.Install(this);
    }

    public ClassCatalog Catalog { get; }

    internal ValueConverter Values { get; }

    /// <summary>The descriptions that the SDK's wrappers are generated from.</summary>
    public static IEnumerable<(string File, string Text)> StandardDescriptions()
    {
        var assembly = typeof(ManagedVm).Assembly;
        foreach (var file in assembly.GetManifestResourceNames())
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(file)!);
            yield return (file, reader.ReadToEnd());
        }
    }

    /// <summary>
    /// Makes every <typeparamref name="T"/> an object of the named class; call it before the class is used. Public members
    /// of <typeparamref name="T"/> stand behind the described ones of the same name (see <see cref="MemberBinder"/>).
    /// </summary>
    /// <param name="companion">Its members stand behind the static members and, as <c>Create</c>, the constructors.</param>
    public ManagedVm Implement<T>(string className, object? companion = null)
    {
        classesByType[typeof(T)] = Catalog[className];
        implementations[Catalog[className]] = new(typeof(T), companion);
        return this;
    }

    /// <summary>Implements a class that has only static members, or an enum's own methods, which take the constant first.</summary>
    public ManagedVm Implement(string className, object companion)
    {
        implementations[Catalog[className]] = new(null, companion);
        return this;
    }

    internal Implementation ImplementationOf(ClassDescription type) => implementations.GetValueOrDefault(type);

    internal ClassDescription ClassOf(object value) => value switch
    {
        IDescribedObject described => described.Class,
        _ => classesByType.GetOrAdd(value.GetType(), static (type, vm) => vm.InheritedClass(type), this),
    };

    internal bool IsInstance(object value, TypeDescription type) => type.Element switch
    {
        null => ClassOf(value).IsSubtypeOf(type.Class!),
        { Class: { } element } => value is ObjectArray array && array.ElementClass.IsSubtypeOf(element),
        _ => ClassOf(value).Path == type.Descriptor,
    };

    private ClassDescription InheritedClass(Type type)
    {
        var elementName = !type.IsArray ? "" : type == typeof(int[]) ? "int" : type.Name[..^2].ToLowerInvariant();
        if (TypeDescription.Primitive(elementName) is { } element)
            return ObjectArray.ClassOfArray(element, Catalog);
        return type.BaseType is { } parent ? classesByType.GetValueOrDefault(parent) ?? InheritedClass(parent) : Catalog["Object"];
    }

    /// <summary>The C# behind a class: the type of its objects, and the object behind its static members.</summary>
    internal readonly record struct Implementation(Type? Type, object? Companion);
}
