/*
 * Renders an element and everything nested in it as text for logs. Element handles containers by
 * recursion and leaves scalars and arrays to Plain, while Lines joins a container's items on one
 * line or one per line.
 */
using System.Globalization;

namespace QuilloRecords;

/// <summary>The readable form used in logs: <c>{seat: (Int) 2, names: (StringArray) ["a", "b"]}</c>.</summary>
internal static class RecordDump
{
    private const int Indent = 2;

    public static string Of(TypedValue element, bool indented) => Element(element, indented, depth: 0);

    /// <summary>
    /// Depth starts at 0 here, so 32 levels are shown before "..." ends the recursion.
    /// </summary>
    private static string Element(TypedValue element, bool indented, int depth) => element.Value switch
    {
        _ when element.IsNull => "null",
        // A container can be made to hold itself.
        TypedRecord or TypedList when depth >= RecordLimits.MaxDepth => "...",
        TypedRecord record =>
            $"{{{Lines(record.Select(entry => $"{entry.Key}: {Element(entry.Value, indented, depth + 1)}"), indented, depth)}}}",
        TypedList list => $"[{Lines(list.Select(item => Element(item, indented, depth + 1)), indented, depth)}]",
        var plain => $"({element.Type}) {Plain(plain)}",
    };

    private static string Lines(IEnumerable<string> items, bool indented, int depth)
    {
        if (!indented)
            return string.Join(", ", items);
        var lines = string.Join(",", items.Select(item => NewLine(depth + 1) + item));
        // An empty container stays [] or {} with no line break. Otherwise each item starts its own
        // line, one level in, and the closing bracket returns to the container's indent.
        return lines.Length == 0 ? lines : lines + NewLine(depth);
    }

    private static string NewLine(int depth) => "\n" + new string(' ', depth * Indent);

    /// <summary>
    /// Bytes 10 and 255 print as 0AFF. The invariant culture keeps 1.5 the same on every machine.
    /// </summary>
    private static string? Plain(object? value) => value switch
    {
        null => "null",
        string text => $"\"{text}\"",
        ByteBuffer buffer => Convert.ToHexString(buffer.Bytes),
        Array items => $"[{string.Join(", ", items.Cast<object?>().Select(Plain))}]",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };
}
