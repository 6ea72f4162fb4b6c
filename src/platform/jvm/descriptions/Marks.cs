/*
 * Parses the comma-separated marks of one line into a dictionary that the indexer and Has query.
 * An unknown mark throws a FormatException, so a misspelt one is not silently ignored.
 */
namespace Zorvik.Jvm;

/// <summary>What stands in brackets at the end of a line, such as <c>[shared, printable]</c> or <c>[property Name]</c>.</summary>
public sealed class Marks
{
    private static readonly string[] Known =
        ["opaque", "shared", "printable", "subject-logger", "unbound", "private", "property", "adapter", "secret", "unlogged"];

    private readonly Dictionary<string, string> values = [];

    public Marks(string text)
    {
        foreach (var words in text.Split([','], StringSplitOptions.RemoveEmptyEntries).Select(mark => mark.Trim().Split(' ')))
        {
            if (!Known.Contains(words[0]))
                throw new FormatException($"Unknown mark '{words[0]}'.");
            // "property Name" stores Name; a single word such as "shared" stores itself. A
            // repeated mark keeps its last value.
            values[words[0]] = words[words.Length - 1];
        }
    }

    public static Marks None { get; } = new("");

    public string? this[string mark] => values.TryGetValue(mark, out var value) ? value : null;

    public bool Has(string mark) => values.ContainsKey(mark);
}
