namespace QuilloService;

/// <summary>A room's match as results see it: who sat down, whether it got under way, and whose results it has taken.</summary>
internal sealed class Match(IReadOnlyList<Account> seated)
{
    /// <summary>As they were when the room started.</summary>
    public IReadOnlyList<Account> Seated => seated;

    /// <summary>
    /// Everyone still at the table had loaded the game, or a message had reached another player there while the room was
    /// open: something was dealt. A match that never began has no result.
    /// </summary>
    public bool Began { get; set; }

    public HashSet<int> Scored { get; } = [];

    public HashSet<int> Reported { get; } = [];
}
