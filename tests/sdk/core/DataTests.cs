/*
 * Checks the typed key-value container Data and its list counterpart DataArray: type codes, absent
 * and null values, nesting and raw access. The typed methods are called by reflection from one
 * table, so one test covers every listed element type. The raw methods are tested apart because
 * they throw where the typed getters return null.
 */
using QuilloRecords;

namespace QuilloSdk.Tests;

public class DataTests
{
    /// <summary>
    /// The stem completes method names such as PutByte and must also be an ElementType name. Casts
    /// fix the boxed type: a plain 200 would be an int, which reflection does not narrow to byte.
    /// </summary>
    public static TheoryData<string, object> Elements => new()
    {
        { "Bool", true }, { "Byte", (byte)200 }, { "Short", (short)-3 }, { "Int", 4 }, { "Long", 5L }, { "Float", 6f },
        { "Double", 7d }, { "String", "eight" }, { "BoolArray", new[] { true } }, { "ByteArray", new byte[] { 10 } },
        { "ShortArray", new short[] { 11 } }, { "IntArray", new[] { 12 } }, { "LongArray", new[] { 13L } },
        { "FloatArray", new[] { 14f } }, { "DoubleArray", new[] { 15d } }, { "StringArray", new[] { "sixteen" } },
    };

    [Theory]
    [MemberData(nameof(Elements))]
    public void EachTypeKeepsItsCodeAndReadsAbsentAndNullAlike(string stem, object value)
    {
        object? Call(object target, string verb, params object?[] args) =>
            target.GetType().GetMethod(verb + stem)!.Invoke(target, args);

        var (data, array) = (new Data(), new DataArray());
        Call(data, "Put", "value", value);
        Call(data, "Put", "null", null);
        Call(array, "Add", value);
        // The brackets matter: a bare null would become the whole argument array, and Invoke would
        // be called without arguments.
        Call(array, "Add", [null]);

        var code = (int)Enum.Parse<ElementType>(stem);
        // A null value is stored under code 0 whichever typed method put it there.
        Assert.Equal(
            [code, 0, code, 0], [data.GetElementType("value"), data.GetElementType("null"), array.Get(0).Type, array.Get(1).Type]);
        Assert.Equal([value, null, null], new[] { "value", "null", "absent" }.Select(key => Call(data, "Get", key)));
        // Indexes -1 and 2 lie outside the two elements and read as null, just like the stored
        // null at 1.
        Assert.Equal([null, value, null, null], new[] { -1, 0, 1, 2 }.Select(index => Call(array, "Get", index)));
    }

    [Fact]
    public void NestedContainersAreSharedBehindFreshFacades()
    {
        var (parent, array, child) = (new Data(), new DataArray(), new Data());
        parent.PutDataArray("array", array);
        array.AddData(child);
        child.PutInt("n", 1);
        // Writing through facades returned by the getters must reach the child that was added, as
        // the next checks show.
        parent.GetDataArray("array")!.GetData(0)!.PutInt("m", 2);

        Assert.NotEqual(array.GetData(0), array.GetData(0));
        Assert.Equal(2, child.GetInt("m"));
        Assert.Equal("{Data content: {array: [{n: (Int) 1, m: (Int) 2}]}}", parent.ToString());
    }

    [Fact]
    public void RawAccessChecksPresenceAndNothingIsConverted()
    {
        var (data, array) = (new Data(), new DataArray());
        data.Put("n", new DataWrapper(Data.ElementTypeInt, 7));
        // Removing index 0 from an empty array is accepted silently, while -1 throws below.
        array.RemoveElementAt(0);

        Assert.Equal(7, data.GetInt("n"));
        // The value was stored as an Int, and even the widening to long is refused.
        Assert.Throws<InvalidCastException>(() => data.GetLong("n"));
        Assert.Throws<KeyNotFoundException>(() => data.Get("absent"));
        Assert.Throws<ArgumentOutOfRangeException>(() => array.Get(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => array.RemoveElementAt(-1));
    }
}
