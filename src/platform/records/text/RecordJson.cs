/*
 * Converts containers to JSON and back by way of untyped values. ToJson has Untyped replace
 * records, lists and byte buffers with plain collections, then serialises the result. Parsing goes
 * the other way: Typed walks the document and lets Put and AddValue choose each element's type
 * from the C# value. Both directions keep to the nesting limit of the binary form.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace QuilloRecords;

/// <summary>Containers as plain JSON, without element types: numbers read back as Int, Long or Double, arrays as lists.</summary>
public static class RecordJson
{
    /// <summary>
    /// JSON has no number for NaN or infinity, so they are written as strings such as "NaN", and
    /// read back as String elements.
    /// </summary>
    private static readonly JsonSerializerOptions options = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static string ToJson(this TypedRecord record) => JsonSerializer.Serialize(Untyped(record, depth: 1), options);

    public static string ToJson(this TypedList list) => JsonSerializer.Serialize(Untyped(list, depth: 1), options);

    /// <summary>
    /// Any other root, a bare null included, is refused.
    /// </summary>
    public static TypedRecord ParseRecord(string json) =>
        Parse(json) as TypedRecord ?? throw new RecordFormatException("The text is not a JSON object.");

    public static TypedList ParseList(string json) =>
        Parse(json) as TypedList ?? throw new RecordFormatException("The text is not a JSON array.");

    private static object? Untyped(object? value, int depth)
    {
        // Checked before descending, so a container that holds itself ends in an exception and not
        // in endless recursion.
        if (value is TypedRecord or TypedList)
            RecordLimits.CheckDepth(depth);
        // A byte array would be serialised as Base64 text, so the buffer becomes a list and is
        // written as numbers, like the other arrays.
        return value switch
        {
            TypedRecord record => record.ToDictionary(entry => entry.Key, entry => Untyped(entry.Value.Value, depth + 1)),
            TypedList list => list.Select(item => Untyped(item.Value, depth + 1)).ToList(),
            ByteBuffer buffer => buffer.Bytes.ToList(),
            _ => value,
        };
    }

    private static object? Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = RecordLimits.MaxDepth });
            // Typed must finish before the document is disposed. It can throw
            // InvalidOperationException when a string holds an escaped lone surrogate, which is
            // why that is caught below.
            return Typed(document.RootElement);
        }
        catch (Exception cause) when (cause is JsonException or InvalidOperationException)
        {
            throw new RecordFormatException($"The text is not valid JSON: {cause.Message}", cause);
        }
    }

    private static object? Typed(JsonElement json)
    {
        switch (json.ValueKind)
        {
            case JsonValueKind.Object:
                var record = new TypedRecord();
                // When a name is repeated, the last value wins, because Put replaces.
                foreach (var property in json.EnumerateObject())
                    record.Put(property.Name, Typed(property.Value));
                return record;
            case JsonValueKind.Array:
                var list = new TypedList();
                foreach (var item in json.EnumerateArray())
                    list.AddValue(Typed(item));
                return list;
            // The narrowest type that fits is chosen: 5 becomes Int, 3000000000 Long and 1.5
            // Double.
            case JsonValueKind.Number when json.TryGetInt32(out var number):
                return number;
            case JsonValueKind.Number when json.TryGetInt64(out var wide):
                return wide;
            case JsonValueKind.Number:
                return json.GetDouble();
            case JsonValueKind.True or JsonValueKind.False:
                return json.GetBoolean();
            default:
                // Strings and null arrive here; GetString returns null for a JSON null, which is
                // stored as the null element.
                return json.GetString();
        }
    }
}
