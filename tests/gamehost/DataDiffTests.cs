/*
 * Checks that the difference between two records, applied to the first, gives the second, and that
 * it has the exact form peers expect. Random records cover the round trip, written examples cover
 * the form and the refusals. Sent passes a record through its binary form, as it would reach a
 * peer.
 */
using CsCheck;
using QuilloRecords;
using QuilloRecords.Tests;
using QuilloSdk;

namespace QuilloGame.Tests;

public class DataDiffTests
{
    [Fact]
    public void ApplyingTheDifferenceToTheFirstRecordGivesTheSecond() =>
        Gen.Select(AnyRecord.Records, AnyRecord.Records).Sample((before, after) =>
        {
            // The difference is made from the records themselves but applied to the copy that has
            // travelled, since a peer has nothing else.
            var (received, expected) = (Sent(before), Sent(after));
            var diff = DataDiff.CreateDiff(Data.Create(before), Data.Create(after));
            Assert.True(AnyRecord.Same(before, received.SrvObject) && AnyRecord.Same(after, expected.SrvObject));
            Assert.True(AnyRecord.Same(after, DataDiff.ApplyDiff(received, Sent(diff.SrvObject)).SrvObject));
        }, iter: 5000);

    /// <summary>
    /// A plus adds a key, a minus removes one and carries null, and a tilde changes one. Records
    /// and lists are compared inside; a list's difference is marked by $t and uses positions as
    /// keys, so [1,2] to [1,2,3] becomes +2 with the value 3. Equal records give an empty
    /// difference.
    /// </summary>
    [Theory]
    [InlineData("""{"a":1,"n":null,"r":{"l":[{}]}}""", """{"a":1,"n":null,"r":{"l":[{}]}}""", "{}")]
    [InlineData("""{"a":1,"b":2}""", """{"a":3,"c":4}""", """{"+c":4,"-b":null,"~a":3}""")]
    [InlineData("""{"a":null,"b":{"x":1}}""", """{"a":{"x":1},"b":null}""", """{"~a":{"x":1},"~b":null}""")]
    [InlineData("""{"l":[1,2]}""", """{"l":[1,2,3]}""", """{"~l":{"+2":3,"$t":1}}""")]
    [InlineData("""{"l":[1,2,3]}""", """{"l":[1,2]}""", """{"~l":{"-2":null,"$t":1}}""")]
    [InlineData("""{"l":[0,{"x":1,"y":2}]}""", """{"l":[0,{"x":1,"y":3}]}""", """{"~l":{"~1":{"~y":3},"$t":1}}""")]
    public void OnlyChangesTravelInTheFormThatPeersExpect(string before, string after, string diff) =>
        Assert.Equal(Parse(diff).SrvObject.ToJson(), DataDiff.CreateDiff(Parse(before), Parse(after)).SrvObject.ToJson());

    /// <summary>
    /// In turn: a change to a key that is not there, a list's difference for a number, and the
    /// removal of a list's first item while the second remains.
    /// </summary>
    [Theory]
    [InlineData("""{"~gone":1}""")]
    [InlineData("""{"~a":{"$t":1}}""")]
    [InlineData("""{"~l":{"-0":null,"$t":1}}""")]
    public void ADifferenceThatDoesNotFitIsAnError(string diff) =>
        Assert.ThrowsAny<SystemException>(() => DataDiff.ApplyDiff(Parse("""{"a":1,"l":[1,2]}"""), Parse(diff)));

    private static Data Parse(string json) => Data.Create(RecordJson.ParseRecord(json));

    private static Data Sent(TypedRecord record) => Data.Create(TypedRecord.FromBinary(record.ToBinary()));
}
