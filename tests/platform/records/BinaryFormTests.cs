/*
 * Checks the binary form of records and lists from both sides. Random records must survive a round
 * trip, and one fixed record pins the exact bytes. Cut, altered and hand-made input must end in
 * RecordFormatException, and the reader and writer must agree on depth and size limits.
 */
using CsCheck;

namespace QuilloRecords.Tests;

public class BinaryFormTests
{
    [Fact]
    public void AnyRecordSurvives() =>
        AnyRecord.Records.Sample(record => AnyRecord.Same(record, TypedRecord.FromBinary(record.ToBinary())), iter: 5000);

    [Fact]
    public void TheLayoutThatPeersRelyOnStaysPut()
    {
        var record = new TypedRecord();
        record.Put("n", 258);
        record.Put("l", new TypedList { TypedValue.Null, TypedValue.Of("é") });
        // 258 is 0x102 and stands as 02 01 00 00, low byte first. The string's length, 1, counts
        // characters and not bytes, since é takes two: E9 01 is 0x69 + (1 << 7) = 233.
        Assert.Equal("1202" + "016E" + "0402010000" + "016C" + "1102" + "00" + "0801E901", Convert.ToHexString(record.ToBinary()));
    }

    [Fact]
    public void DamagedBytesRaiseOnlyTheReadersOwnError() =>
        Gen.Select(AnyRecord.Records, Gen.Select(Gen.Int[0, 9999], Gen.Byte).Array[1, 4]).Sample((record, damage) =>
        {
            var bytes = record.ToBinary();
            // The remainder is below bytes.Length, so at least one byte is cut off and reading
            // must fail. This has to come before the loop, while the bytes are still intact.
            Assert.Throws<RecordFormatException>(() => TypedRecord.FromBinary(bytes.AsSpan(0, damage[0].Item1 % bytes.Length)));
            foreach (var (position, value) in damage)
                bytes[position % bytes.Length] = value;
            // Altered bytes may still form a valid record, so reading without an error passes too.
            Assert.True(Record.Exception(() => TypedRecord.FromBinary(bytes)) is null or RecordFormatException);
        }, iter: 10_000);

    [Theory]
    [InlineData("11 01 0F FFFFFFFF07", "ends too early")]
    [InlineData("11 01 0A FFFFFFFF0F", "ends too early")]
    [InlineData("11 01 08 FFFF3F 61", "ends too early")]
    [InlineData("11 FFFF3F 00", "ends too early")]
    [InlineData("11 FFFFFFFFFF", "malformed count")]
    [InlineData("11 01 13", "unknown element type 19")]
    [InlineData("11 01 12 02 0161 00 0161 00", "key twice")]
    [InlineData("11 00 00", "Bytes follow")]
    [InlineData("12 00", "Expected a List")]
    public void HostileBytesAreRefusedWithoutAllocatingWhatTheyClaim(string hex, string reason)
    {
        var bytes = Convert.FromHexString(hex.Replace(" ", ""));
        // The counter covers the current thread, so tests running in parallel do not disturb the
        // measurement.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var error = Assert.Throws<RecordFormatException>(() => TypedList.FromBinary(bytes));
        // FFFFFFFF07, at seven bits a byte, claims 2147483647 elements. Allocating on that claim
        // would far exceed the bound, which leaves room for the exception itself.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 200_000);
        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void ReaderAndWriterKeepTheSameLimits()
    {
        // Nested(3) gives 1101 1101 1100: two lists of one element around an empty one.
        static byte[] Nested(int depth) => Convert.FromHexString(string.Concat(Enumerable.Repeat("1101", depth - 1)) + "1100");

        var deepest = TypedList.FromBinary(Nested(RecordLimits.MaxDepth));
        Assert.Equal(Nested(RecordLimits.MaxDepth), deepest.ToBinary());

        // A list inside itself has no bottom, so Dump must cut it short and ToBinary, below, must
        // refuse it.
        TypedList holdsItself = [];
        holdsItself.AddValue(holdsItself);
        Assert.Contains("...", holdsItself.Dump());

        // Wrapping deepest once more goes one level too deep, and an array of MaxBytes leaves no
        // room for the list around it.
        Action[] refused =
        [
            () => TypedList.FromBinary(Nested(RecordLimits.MaxDepth + 1)),
            () => TypedList.FromBinary(new byte[RecordLimits.MaxBytes + 1]),
            () => new TypedList { TypedValue.Of(deepest) }.ToBinary(),
            () => new TypedList { TypedValue.Of(new byte[RecordLimits.MaxBytes]) }.ToBinary(),
            () => new TypedList { new TypedValue(ElementType.Int, "seven") }.ToBinary(),
            () => holdsItself.ToBinary(),
        ];
        Assert.All(refused, attempt => Assert.Throws<RecordFormatException>(attempt));
    }
}
