using Reason = Zorvik.QLGameState.EndState;

namespace Zorvik.Online.Tests;

/// <summary>
/// Matches that go wrong. The same four games play all of them, so each also shows that they got over the one before.
/// Player 0 hosts.
/// </summary>
public sealed class MishapTests : IClassFixture<Party>
{
    private const int Host = 0, Peer = 2, Bystander = 3;

    private readonly Party party;
    private readonly PlayerRecord[] before;

    public MishapTests(Party party)
    {
        this.party = party;
        party.Refill();
        before = party.Records()!;
    }

    [Theory]
    [InlineData(Conduct.TimeOut, Peer, Reason.Timeout)]
    [InlineData(Conduct.TimeOut, Host, Reason.Timeout)]
    [InlineData(Conduct.Quit, Peer, Reason.Quit)]
    [InlineData(Conduct.Quit, Host, Reason.Quit)]
    [InlineData(Conduct.ForgeMove, Peer, Reason.Quit)]
    [InlineData(Conduct.ForgeWin, Peer, Reason.Quit)]
    public void WhoeverTimesOutQuitsOrCheatsLosesToAllTheOthers(Conduct conduct, int culprit, Reason reason)
    {
        Start(conduct, culprit);

        var (ends, records) = AwaitWinOfAllBut(culprit, reason);

        Assert.Equal(ends[Bystander]!.WinnerIds, ends[culprit]!.WinnerIds);
        Assert.Equal(reason == Reason.Timeout ? before[culprit].PlusLoss() : before[culprit], records[culprit]);
    }

    // What the cheat's own device makes of it is beyond anyone's control.
    [Theory]
    [InlineData(Conduct.ForgeMove)]
    [InlineData(Conduct.ForgeWin)]
    public void TheOthersDoNotTakeTheHostsWordForItsOwnMove(Conduct conduct)
    {
        Start(conduct, Host);

        AwaitWinOfAllBut(Host, Reason.Quit);
    }

    [Theory]
    [InlineData(Peer, Peer)]
    [InlineData(Host, Bystander)]
    public void AKilledDeviceLosesToAllTheOthers(int victim, int onTurn)
    {
        Start(Conduct.Ponder, onTurn);
        party.Players[onTurn].Hear<Pondering>();

        party.Players[victim].Kill();

        AwaitWinOfAllBut(victim, Reason.Quit);
    }

    [Fact]
    public void AKilledServiceEndsTheMatchForEveryoneAndNothingIsReported()
    {
        Start(Conduct.Ponder, Peer);
        party.Players[Peer].Hear<Pondering>();

        party.Service.Kill();
        var ends = party.AwaitEnd();
        party.Service.Restart();

        Assert.All(ends, (end, index) => AssertLostBy(index, Reason.Quit, end));
        AssertShownAsRecorded(ends, party.Records());
        Assert.Equal(before, party.Records());
    }

    [Fact]
    public void AMatchThatTheHostLeavesBeforeTheDealIsNobodysWinOrLoss()
    {
        Start(Conduct.LeaveBeforeDeal, Host);

        Assert.All(party.AwaitEnd(), end => Assert.True(end is { WinnerIds: [], Shown: null }, $"{end} has a result."));
        Assert.Equal(before, party.Records());
    }

    [Fact]
    public void AHostThatEveryoneElseLeavesBeforeTheDealCountsNoResultThatTheServiceRefused()
    {
        party.StartMatch(index => index == Host ? Conduct.NeverFinish : Conduct.LeaveBeforeDeal, Host);

        var ends = party.AwaitEnd();
        Assert.All(ends.Where((_, index) => index != Host), end => Assert.True(end is { WinnerIds: [], Shown: null }, $"{end} has a result."));
        AssertShownAsRecorded(ends, party.Records());
        Assert.Equal(before, party.Records());
    }

    private void Start(Conduct conduct, int player) =>
        party.StartMatch(index => index == player ? conduct : Conduct.NeverFinish, Host);

    private (MatchEnded?[] Ends, PlayerRecord?[] Records) AwaitWinOfAllBut(int loser, Reason reason)
    {
        var (ends, records) = (party.AwaitEnd(), party.Records());
        foreach (int winner in Enumerable.Range(0, ends.Length).Except([loser]))
        {
            AssertLostBy(loser, reason, ends[winner]);
            Assert.Equal(before[winner].PlusWin(), records[winner]);
        }

        AssertShownAsRecorded(ends, records);
        return (ends, records);
    }

    /// <summary>Whatever the end, the result screen, wherever there is one, counts the games as the service does.</summary>
    private static void AssertShownAsRecorded(MatchEnded?[] ends, PlayerRecord?[] records) => Assert.All(
        ends.Zip(records).Where(pair => pair.First is { Shown: not null }), pair => Assert.Equal(pair.Second!.Counts(), pair.First!.Shown));

    private void AssertLostBy(int loser, Reason reason, MatchEnded? end)
    {
        Assert.Equal(party.Ids.Except([party.Ids[loser]]).Order(), end!.WinnerIds);
        Assert.Equal(reason, end.Reason);
    }
}
