namespace QuilloService;

/// <summary>A room's match as results see it: who sat down, who was there as it began, and whose results it has taken.</summary>
internal sealed class Match(IReadOnlyList<Account> seated)
{
    private HashSet<int>? atBegin;

    /// <summary>As they were when the room started.</summary>
    public IReadOnlyList<Account> Seated => seated;

    public HashSet<int> Scored { get; } = [];

    public HashSet<int> Reported { get; } = [];

    /// <summary>Marks the match as under way, with those at the table now as its players; later calls change nothing.</summary>
    public void Begin(IEnumerable<Player> atTable) => atBegin ??= [.. atTable.Select(player => player.Id)];

    /// <summary>
    /// The player sat at the table when the match began. One who had left by then has no result, whatever came after, and
    /// a match that never began has none at all.
    /// </summary>
    public bool BeganWith(int playerId) => atBegin?.Contains(playerId) == true;
}
