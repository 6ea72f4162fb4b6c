namespace QuilloTester;

/// <summary>A computer seat that plods on, a point at a time.</summary>
public sealed class QLTAIGamePlayer(int id) : AIGamePlayer<QLTGameState>(id, logger)
{
    public const int ScoreIncrement = 1;

    private static readonly Logger logger = new(typeof(QLTAIGamePlayer));

    protected override void Move(QLTGameState state) => state.GetCurrentPlayerState().score += ScoreIncrement;
}
