namespace QuilloTester;

/// <summary>A person's seat: it adds the points of the button that was clicked.</summary>
public sealed class QLTHumanGamePlayer(
    int id, IReadOnlyList<QLTGamePlayerInfo> playersInfos, QLTIGameUI gameUI, bool updateUI, bool handleEventsAlways)
    : HumanGamePlayer<QLTGameState, QLTIGameUIMoveEventArgs>(
        id, playersInfos, gameUI, updateUI, handleEventsAlways, new QLTGameState(playersInfos.Select(info => info.id)), logger)
{
    private static readonly Logger logger = new(typeof(QLTHumanGamePlayer));

    protected override void Apply(QLTIGameUIMoveEventArgs move, QLTGameState state) =>
        state.GetCurrentPlayerState().score += move.Increment;
}
