namespace Zorvik.Jvm;

/// <summary>A line of a description that cannot be understood.</summary>
public sealed class DescriptionException(string file, int line, string problem) : Exception($"{file}({line}): {problem}")
{
    public string File => file;
    public int Line => line;
    public string Problem => problem;
}
