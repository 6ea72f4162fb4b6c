namespace Zorvik.Jvm;

/// <summary>An object whose JVM class does not follow from its C# type.</summary>
internal interface IDescribedObject
{
    ClassDescription Class { get; }
}
