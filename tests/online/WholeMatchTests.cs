/*
 * Plays two matches in a row with the same four game processes and compares what they report with
 * what the service has recorded. The test drives a Party through a won match and then a drawn one,
 * adding each result to the expected records, and AgreedEnd checks that the four reports of one
 * end agree. The order matters: the draw builds on the records of the win, and the restart comes
 * last to show that they outlive the service's process.
 */
using QuilloService.Fixture;

namespace Zorvik.Online.Tests;

/// <summary>Four games play to the end over loopback, through every layer from the table to the service.</summary>
public sealed class WholeMatchTests
{
    /// <summary>An error or a warning of the SDK's, as Android's system log writes it, or as that of iOS does.</summary>
    private const string SdkComplaint = @"(?m)^(Error|Warning): Quillo|^Info: (Error|Warning) \[Quillo";

    [Theory]
    [InlineData(BackendKind.Android, BackendKind.Android)]
    [InlineData(BackendKind.Android, BackendKind.Ios)]
    public void AWinAndThenADrawAreTheSameForEveryoneAndSurviveARestart(BackendKind firstHost, BackendKind secondHost)
    {
        // Seats 0 and 2 get the first kind, 1 and 3 the second, so in the mixed row Android hosts
        // the first match and iOS the second.
        using var party = Party.With(firstHost, secondHost, firstHost, secondHost);

        party.StartMatch(_ => Conduct.PlayToWin, host: 0);
        int winner = Assert.Single(AgreedEnd(party, host: 0).WinnerIds);
        PlayerRecord[] expected = [.. party.Ids.Select(id => id == winner ? Results.None.PlusWin() : Results.None.PlusLoss())];
        Assert.Equal(expected, party.Records());

        party.StartMatch(_ => Conduct.NeverFinish, host: 1);
        Assert.Empty(AgreedEnd(party, host: 1).WinnerIds);
        // A tie adds 1 to the score, so the winner goes from 3 and "W" to 4 and "WT", and a loser
        // from 0 and "L" to 1 and "LT".
        expected = Array.ConvertAll(expected, Results.PlusTie);
        Assert.Equal(expected, party.Records());
        Assert.All(party.Players, player => Assert.DoesNotMatch(SdkComplaint, string.Join('\n', player.Log)));

        party.Service.Restart();
        Assert.Equal(expected, party.Records());

        string logs = string.Join('\n', party.Players.SelectMany(player => player.Log).Append(party.Service.Output));
        Assert.All(party.Players.Select(player => player.Token).Append(Crowd.Password), secret => Assert.DoesNotContain(secret, logs));
    }

    private static MatchEnded AgreedEnd(Party party, int host)
    {
        var ends = party.AwaitEnd();
        var hosts = ends[host]!;
        Assert.Equal(QLGameState.EndState.Normal, hosts.Reason);
        // Hosted must be true at the host's index alone; HeapBytes and Shown are taken from the
        // compared end itself, so they may differ between processes.
        Assert.All(ends, (end, index) => Assert.Equivalent(
            hosts with { Hosted = index == host, HeapBytes = end!.HeapBytes, Shown = end.Shown }, end, strict: true));
        Assert.All(ends.Zip(party.Records()), pair => Assert.Equal(pair.Second!.Counts(), pair.First!.Shown));
        return hosts;
    }
}
