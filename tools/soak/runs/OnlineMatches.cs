using Zorvik.Online.Tests;

namespace Zorvik.Soak;

/// <summary>
/// Match after match between the same four processes over the real service. The first two players, one on each back-end,
/// are never killed, so that their heaps tell of leaks.
/// </summary>
internal sealed class OnlineMatches : Run
{
    private const int Seats = QLGame.PlayersCount, Immortals = 2;
    private const int MostDelayMilliseconds = 60, LongestLifeMilliseconds = 1500;

    private static readonly Conduct[] Mishaps = [Conduct.Quit, Conduct.Quit, Conduct.TimeOut, Conduct.ForgeMove, Conduct.ForgeWin];

    private Party? party;
    private long heapBytes;

    protected override long HeapBytes => heapBytes;

    public override void Dispose() => party?.Dispose();

    protected override string Try(int seed, Random random)
    {
        party ??= Party.With(BackendKind.Android, BackendKind.Ios, BackendKind.Android, BackendKind.Ios);
        try
        {
            party.Refill();
            return Play(party, seed, random);
        }
        catch
        {
            party.Dispose();
            party = null;
            throw;
        }
    }

    private string Play(Party party, int seed, Random random)
    {
        int kind = random.Next(4);
        bool kills = kind == 0, playsOut = kind == 1;
        int culprit = playsOut ? -1 : random.Next(kills ? Immortals : 0, Seats);
        Conduct usual = playsOut ? Conduct.PlayToWin : Conduct.NeverFinish;
        Conduct mishap = kills || playsOut ? usual : Mishaps[random.Next(Mishaps.Length)];

        PlayerRecord?[] before = party.Records();
        party.StartMatch(
            seat => new Play(seat == culprit ? mishap : usual, seed, random.Next(2, 5), random.Next(MostDelayMilliseconds)),
            host: random.Next(Seats));
        if (kills)
        {
            Thread.Sleep(random.Next(LongestLifeMilliseconds));
            party.Players[culprit].Kill();
        }

        MatchEnded?[] ends = party.AwaitEnd();
        PlayerRecord?[] after = party.Records();
        heapBytes = ends.Take(Immortals).Max(end => end!.HeapBytes);

        // What a cheat's own device makes of the match is beyond anyone's control, but it too reports once at most.
        int[] winners = playsOut ? ends[0]!.WinnerIds : [.. party.Ids.Where((_, seat) => seat != culprit).Order()];
        Require(playsOut || after[culprit] is null || after[culprit]!.History.Length <= before[culprit]!.History.Length + 1,
            "A double report.");
        foreach (int seat in Enumerable.Range(0, Seats).Where(seat => seat != culprit))
        {
            PlayerRecord record = before[seat]!;
            PlayerRecord expected =
                winners.Length == 0 ? record.PlusTie() : winners.Contains(party.Ids[seat]) ? record.PlusWin() : record.PlusLoss();
            Require(ends[seat]!.WinnerIds.SequenceEqual(winners), $"Seat {seat} has other winners.");
            Require(!playsOut || ends[seat]!.Table == ends[0]!.Table, $"Seat {seat} has another table.");

            // The service lists only the latest matches, so the counts are compared without the history.
            Require(after[seat]! with { History = "" } == expected with { History = "" },
                $"Seat {seat} has {after[seat]}, not {expected}.");
        }
        return kills ? "killed" : playsOut ? "played out" : $"{mishap}";
    }
}
