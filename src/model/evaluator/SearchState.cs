namespace Zorvik.Model;

/// <summary>What one thread's search works on and leaves behind. <see cref="Eva"/> publishes and describes it.</summary>
internal sealed class SearchState
{
    public List<StoneDesc> Tiles { get; set; } = [];
    public List<Hand> Hands { get; set; } = [];
    public float BestRating { get; set; }
    public bool Won { get; set; }
    public bool Stop { get; set; }
    public bool ShowWinPosition { get; init; }
    public int Steps { get; set; }
}
