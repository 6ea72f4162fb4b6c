/*
 * Turns valid JSON into damaged input, repeatable for the same Random state. Bytes usually hands
 * over to Values, which parses the text, edits a few of the nodes that Below lists and writes
 * well-formed JSON again; otherwise it breaks the encoded bytes themselves. Text decodes the
 * result for callers that need a string.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Zorvik.Soak;

/// <summary>Spoils JSON: sometimes its bytes, but mostly its values, which get past a parser and reach the code behind it.</summary>
internal static class Damage
{
    private static readonly string[] OddValues =
    [
        "null", "true", "false", "0", "1", "2", "3", "4", "-1", "14", "105", "107", "0.5", "2147483647", "-2147483648", "1e300",
        "\"\"", "\"x\"", "\"{0}{\"", "\"../../escaped\"", "\"file:///bin/sh\"", "\"\\u0000\"", "\"🙂\"", "[]", "{}", "[[]]", "[null]",
    ];

    public static byte[] Bytes(string json, Random random)
    {
        // Four cases in five stay parseable; the rest are cut short or have one byte overwritten.
        if (random.Next(5) > 0)
            return Encoding.UTF8.GetBytes(Values(json, random));

        byte[] bytes = Encoding.UTF8.GetBytes(json);
        if (random.Next(2) == 0)
            return bytes[..random.Next(bytes.Length)];
        bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
        return bytes;
    }

    public static string Text(string json, Random random) => Encoding.UTF8.GetString(Bytes(json, random));

    private static string Values(string json, Random random)
    {
        JsonNode root = JsonNode.Parse(json)!;
        // Makes one to three edits. The nodes are listed afresh each time because an edit may
        // detach a whole subtree, and the loop stops early once nothing is left below the root.
        for (int edits = random.Next(1, 4); edits > 0 && Below(root).ToArray() is { Length: > 0 } nodes; edits--)
        {
            JsonNode victim = nodes[random.Next(nodes.Length)];
            switch (random.Next(4), victim.Parent)
            {
                case (0, JsonArray array):
                    array.Remove(victim);
                    break;
                case (0, JsonObject record):
                    record.Remove(victim.GetPropertyName());
                    break;
                case (1, _):
                    // A node can have only one parent, so the replacement has to be a clone.
                    victim.ReplaceWith(nodes[random.Next(nodes.Length)].DeepClone());
                    break;
                default:
                    victim.ReplaceWith(JsonNode.Parse(OddValues[random.Next(OddValues.Length)]));
                    break;
            }
        }
        return root.ToJsonString();
    }

    private static IEnumerable<JsonNode> Below(JsonNode node)
    {
        IEnumerable<JsonNode?> children = node switch
        {
            JsonArray array => array,
            JsonObject record => record.Select(member => member.Value),
            _ => [],
        };
        // Parents come before their children and JSON nulls are dropped: {"a":[1,null]} yields the
        // array, then 1.
        return children.OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));
    }
}
