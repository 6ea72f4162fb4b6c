namespace Zorvik;

/// <summary>
/// The menu's players-online figure. It counts nobody: it is a random walk through the day, seeded with the date so
/// that every copy of the game shows the same number.
/// </summary>
public sealed class PlayersOnline
{
    public const int Fewest = 260;
    public const int Most = 600;

    private static readonly TimeSpan Slot = TimeSpan.FromMinutes(2);

    private readonly int[] counts = new int[(int)(TimeSpan.FromDays(1) / Slot)];
    private readonly DateTime midnight;

    public PlayersOnline(int seed, DateTime midnight)
    {
        this.midnight = midnight;
        var random = new Random(seed);
        int value = random.Next(Fewest, Most);
        for (int i = 0; i < counts.Length; i++)
        {
            int direction = random.Next(1, 100) <= 50 ? -1 : 1;
            counts[i] = value = Math.Clamp(value + direction * random.Next(3, 19), Fewest, Most);
        }
    }

    public int At(DateTime time) => counts[(int)Math.Clamp((time - midnight) / Slot, 0, counts.Length - 1)];
}
