namespace QuilloNative;

/// <summary>The best players by total score, and the player's own line wherever it ranks.</summary>
internal static class LeaderboardView
{
    private const int Podium = 3;
    private const float RankWidth = 48;

    public static Widget[] Build(QuilloClient client, string? leaderboardId) =>
        [Fetched(client.GetLeaderboard(leaderboardId), List), Foot(client)];

    private static Widget List(Leaderboard board)
    {
        if (board.Top.Length == 0)
            return Nothing(Icons.Trophy, "Leaderboard.Empty");

        var lines = Scroll([.. board.Top.Select(standing => Line(standing, standing == board.Own))]);
        int place = Array.IndexOf(board.Top, board.Own);

        // Below the podium the player's line may be out of sight, so it is repeated under the list.
        return board.Own is { } own && place is < 0 or > Podium
            ? Column(lines, Line(own, own: true)).Height(ListHeight)
            : lines.Height(ListHeight);
    }

    private static Widget Line(Standing standing, bool own)
    {
        var rank = standing.Rank <= Podium ? Badge(out _) : Label(out _).Colored(Theme.MutedText).Centered();
        return Card(
                Overlay(rank.Verbatim($"{standing.Rank}")).Width(RankWidth),
                Portrait(standing.Avatar, ListAvatarSize),
                Label(out _).Verbatim(standing.DisplayName).Font(Theme.ButtonFont).Grow(),
                Heading(out _).Verbatim($"{standing.Score}").Colored(Theme.Gold))
            .Background(own ? Theme.Card with { Rim = Theme.Gold } : Theme.Card);
    }
}
