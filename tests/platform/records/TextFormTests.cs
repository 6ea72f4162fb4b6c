/*
 * Checks that JSON turns into typed elements and back into the same text, and that a wrong root or
 * broken input raises RecordFormatException.
 */
namespace QuilloRecords.Tests;

public class TextFormTests
{
    [Fact]
    public void JsonReadsIntoTheNarrowestFittingTypesAndWritesBack()
    {
        // 5000000000 is above int.MaxValue, 2147483647, and so becomes a Long, while 1 stays an
        // Int.
        const string Json = """{"a":1,"b":[5000000000,0.5,null],"c":{"d":"x","e":true}}""";
        var record = RecordJson.ParseRecord(Json);
        Assert.Equal(
            """{a: (Int) 1, b: [(Long) 5000000000, (Double) 0.5, null], c: {d: (String) "x", e: (Bool) True}}""", record.Dump());
        Assert.Equal(Json, record.ToJson());
        Assert.Throws<RecordFormatException>(() => RecordJson.ParseList(Json));
        Assert.Throws<RecordFormatException>(() => RecordJson.ParseRecord("{"));
    }
}
