namespace Zorvik.Jvm;

/// <summary>A JVM array of references, which knows the class of its elements.</summary>
internal sealed class ObjectArray(ClassDescription elementClass, object?[] items, ClassCatalog catalog) : IDescribedObject
{
    public ClassDescription ElementClass => elementClass;
    public object?[] Items => items;
    public ClassDescription Class => field ??= ClassOfArray(TypeDescription.Of(elementClass), catalog);

    /// <summary>An array's class is named by its descriptor, such as <c>[B</c>.</summary>
    public static ClassDescription ClassOfArray(TypeDescription element, ClassCatalog catalog) =>
        new(ClassKind.Class, "", element.ToArray().Descriptor, "", Marks.None) { Supertypes = { catalog["Object"] } };
}
