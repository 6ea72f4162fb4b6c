namespace Zorvik.Model;

// A fresh process runs its first searches on code that is compiled as it goes and barely optimised, which makes the first
// computer move many times slower than the rest. Rehearsing the searches beforehand, off the main thread, pays for that.
public sealed partial class AI
{
    /// <summary>
    /// The runtime optimises code that it has seen run often, and only once it has had a moment without new code to compile.
    /// So the rehearsal is repeated, with breaks longer than that moment.
    /// </summary>
    private const int WarmUpPasses = 6;

    private static readonly TimeSpan WarmUpBreak = TimeSpan.FromMilliseconds(150);

    private static Task<int>? warmUp;

    /// <summary>
    /// Starts rehearsing every level's move on a thread and tiles of its own; the result is the number of hands found. It
    /// writes nothing that a game reads, and the computer's next move waits for it. Main thread only.
    /// </summary>
    public static Task<int> WarmUp()
    {
        var done = new TaskCompletionSource<int>(TaskCreationOptions.RunContinuationsAsynchronously);
        new Thread(() => done.SetResult(RehearseMoves())) { Name = "Search warm-up", IsBackground = true }.Start();
        return warmUp = done.Task;
    }

    private static int RehearseMoves()
    {
        int hands = 0;
        try
        {
            Globals.ThreadRandom = new Random(0);
            var rack = RehearsalRack();
            for (int pass = 0; pass < WarmUpPasses; pass++)
            {
                if (pass > 0)
                    Pause(WarmUpBreak);
                for (int level = LevelEasy; level <= LevelHard; level++)
                    RehearseMove(rack, level);

                // Arranging a rack and checking a win search in the same way.
                Eva.findAllPossibleHands(rack, showWinPosition: true);
                findBestHand(rack, Globals.KI_LEVEL_COMPUTER);
                hands += Eva.hands.Count;
                Eva.searchWinHand(rack);
            }
        }
        catch (Exception exception)
        {
            // Only a game that changes the discards under its hard level can trip it up, and then it is merely cut short.
            Debug.Log($"The search warm-up stopped: {exception.Message}");
        }
        return hands;
    }

    /// <summary>What a move does with a rack and the tile on offer: rates the rack without it and with it, then discards.</summary>
    private static void RehearseMove(List<StoneDesc> rack, int level)
    {
        Rate(rack[..^1], level);
        var hand = Rate(rack, level);
        getWorstStone(rack, hand, Wins(hand) ? null : rack[^1], Wins(hand));
    }

    /// <summary>A full rack with both wild tiles, twins, runs, sets and prospects of every kind.</summary>
    private static List<StoneDesc> RehearsalRack()
    {
        (StoneColor Color, int Value)[] tiles =
        [
            (StoneColor.Black, 1), (StoneColor.Black, 2), (StoneColor.Black, 3), (StoneColor.Black, 4),
            (StoneColor.Red, 5), (StoneColor.Red, 6), (StoneColor.Red, 6), (StoneColor.Red, 7),
            (StoneColor.Yellow, 9), (StoneColor.Blue, 9), (StoneColor.Black, 9), (StoneColor.Blue, 12), (StoneColor.Blue, 13),
        ];
        List<StoneDesc> rack = [];
        foreach (var (color, value) in tiles)
        {
            int id = StoneDesc.FirstId(color, value);
            rack.Add(new StoneDesc(rack.Exists(tile => tile.id == id) ? id + 1 : id, color, value));
        }
        rack.Add(new StoneDesc(StoneDesc.FirstJokerId, StoneColor.Black, 0, joker: true));
        rack.Add(new StoneDesc(StoneDesc.MaxId, StoneColor.Black, 0, joker: true));
        return rack;
    }
}
