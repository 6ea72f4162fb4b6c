/*
 * Builds nested records at random and compares two by content, so that a test can check what a
 * round trip gives back. Record, List and Element call one another with a falling depth until
 * plain supplies the leaves. Same descends through containers and arrays and otherwise falls back
 * on Equals, under which NaN matches NaN. Static initialisers run in textual order, so the
 * generators that Records draws on must stay above it.
 */
using CsCheck;

namespace QuilloRecords.Tests;

/// <summary>Random records of all element types, for property tests.</summary>
internal static class AnyRecord
{
    /// <summary>
    /// Units are drawn one by one, so a string may hold an unpaired surrogate, which a lossy
    /// encoding would not bring back.
    /// </summary>
    private static readonly Gen<string> text = Gen.Char[char.MinValue, char.MaxValue].Array[0, 4].Select(units => new string(units));

    // Mostly from a few, so that two records overlap; some look like the keys of a difference.
    private static readonly string[] commonKeys = ["a", "b", "c", "0", "", "+a", "~b"];
    private static readonly Gen<string> key =
        Gen.Frequency((9, Gen.Int[0, commonKeys.Length - 1].Select(i => commonKeys[i])), (1, text));

    private static readonly Gen<TypedValue> plain = Gen.OneOf(
        Gen.Const(TypedValue.Null), Of(Gen.Bool), Of(Gen.Byte), Of(Gen.Short), Of(Gen.Int), Of(Gen.Long),
        Of(Gen.Float), Of(Gen.Double), Of(text), Many(Gen.Bool), Many(Gen.Byte), Many(Gen.Short),
        Many(Gen.Int), Many(Gen.Long), Many(Gen.Float), Many(Gen.Double), Many(text.Null()));

    public static Gen<TypedRecord> Records { get; } = Record(depth: 3);

    /// <summary>The same keys, types and values, at every depth.</summary>
    public static bool Same(object? a, object? b) => (a, b) switch
    {
        (TypedValue x, TypedValue y) => x.Type == y.Type && Same(x.Value, y.Value),
        (TypedRecord x, TypedRecord y) => x.Count == y.Count && x.All(e => y.ContainsKey(e.Key) && Same(e.Value, y[e.Key])),
        (TypedList x, TypedList y) => x.Count == y.Count && x.Zip(y).All(pair => Same(pair.First, pair.Second)),
        (ByteBuffer x, ByteBuffer y) => Same(x.Bytes, y.Bytes),
        (Array x, Array y) => x.Cast<object>().SequenceEqual(y.Cast<object>()),
        _ => Equals(a, b),
    };

    private static Gen<TypedValue> Of<T>(Gen<T> values) => values.Select(value => TypedValue.Of(value));

    private static Gen<TypedValue> Many<T>(Gen<T> values) => Of(values.Array[0, 3]);

    /// <summary>
    /// Depth 0 ends the recursion. From Record(3), containers nest at most four deep, at depths 3,
    /// 2, 1 and 0.
    /// </summary>
    private static Gen<TypedValue> Element(int depth) =>
        depth == 0 ? plain : Gen.OneOf(plain, Of(Record(depth - 1)), Of(List(depth - 1)));

    private static Gen<TypedList> List(int depth) =>
        Element(depth).Array[0, 4].Select<TypedValue[], TypedList>(items => [.. items]);

    /// <summary>
    /// Up to six entries are drawn, but a repeated key overwrites the earlier one: keys a, b, a
    /// leave two.
    /// </summary>
    private static Gen<TypedRecord> Record(int depth) => Gen.Select(key, Element(depth)).Array[0, 6].Select(entries =>
    {
        var record = new TypedRecord();
        foreach (var (name, element) in entries)
            record[name] = element;
        return record;
    });
}
