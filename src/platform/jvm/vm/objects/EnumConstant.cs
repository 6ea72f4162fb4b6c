namespace Zorvik.Jvm;

/// <summary>One constant of a described enum.</summary>
internal sealed record EnumConstant(ClassDescription Class, string Name, int Ordinal) : IDescribedObject
{
    public override string ToString() => Name;
}
