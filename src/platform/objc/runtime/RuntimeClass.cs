/*
 * Keeps one class's instance and class methods in separate tables and resolves lookups up the
 * superclass chain.
 */
namespace Zorvik.ObjectiveC;

/// <summary>A class and its methods, by selector.</summary>
internal sealed class RuntimeClass(nint pointer, string name, RuntimeClass? superclass)
{
    public nint Pointer => pointer;

    public string Name => name;

    public bool Registered { get; set; }

    public Dictionary<nint, Method> InstanceMethods { get; } = [];

    public Dictionary<nint, Method> ClassMethods { get; } = [];

    /// <summary>
    /// A class is a kind of itself, and null matches nothing.
    /// </summary>
    public bool IsKindOf(RuntimeClass? other) => this == other || superclass?.IsKindOf(other) == true;

    /// <summary>
    /// The nearest definition wins, so a subclass overrides its superclass; null means that the
    /// whole chain lacks the selector.
    /// </summary>
    public Method? Find(nint selector, bool onClass) =>
        (onClass ? ClassMethods : InstanceMethods).GetValueOrDefault(selector) ?? superclass?.Find(selector, onClass);
}
