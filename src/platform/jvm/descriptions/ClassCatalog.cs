namespace Zorvik.Jvm;

/// <summary>
/// A set of described JVM classes. This folder is compiled into the wrapper generator as well as the managed VM, so it
/// keeps to .NET Standard 2.0.
/// </summary>
public sealed class ClassCatalog
{
    private readonly Dictionary<string, ClassDescription> byName = [];
    private readonly List<ClassDescription> classes = [];

    public IReadOnlyList<ClassDescription> Classes => classes;

    /// <summary>The class of a name without its package, such as <c>GameRoom$State</c>.</summary>
    public ClassDescription this[string name] =>
        byName.TryGetValue(name, out var found) ? found : throw new FormatException($"No class is named '{name}'.");

    /// <exception cref="DescriptionException">A line is wrong.</exception>
    public static ClassCatalog Parse(IEnumerable<(string File, string Text)> descriptions) =>
        new DescriptionReader().Read(descriptions);

    internal ClassDescription Add(ClassDescription type)
    {
        if (byName.ContainsKey(type.Name))
            throw new FormatException($"Two classes are named '{type.Name}'.");
        byName.Add(type.Name, type);
        classes.Add(type);
        return type;
    }
}
