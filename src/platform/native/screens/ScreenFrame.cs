namespace QuilloNative;

/// <summary>
/// The panel around each of the library's screens. All of them need the service and a signed-in player, so the frame
/// stands in for their content until both are there.
/// </summary>
internal static class ScreenFrame
{
    private const float WidePanel = 820;

    /// <summary>
    /// The only state that the panel watches, so nothing is rebuilt while it stays the same.
    /// </summary>
    private enum Access
    {
        Connecting,
        Unreachable,
        SignedOut,
        SignedIn,
    }

    /// <summary>
    /// The content is kept as a function because building it can already ask the service for data,
    /// as the history view does. It runs only once the player is signed in, and again after each
    /// return to that state. A screen type without an arm of its own shows the profile.
    /// </summary>
    public static Canvas Build(QuilloClient client, LibraryScreen screen)
    {
        (string Title, float Width, Func<Widget[]> Build) page = screen switch
        {
            MatchMakingScreen match => ("Match.Title", WidePanel, () => MatchMakingView.Build(client, match.Search)),
            PlayersScreen => ("Players.Title", WidePanel, () => new PlayersView(client).Build()),
            LeaderboardScreen board =>
                ("Leaderboard.Title", Theme.PanelWidth, () => LeaderboardView.Build(client, board.LeaderboardId)),
            HistoryScreen => ("History.Title", WidePanel, () => HistoryView.Build(client)),
            _ => ("Profile.Title", Theme.PanelWidth, () => new ProfileView(client).Build()),
        };

        var canvas = Modal(screen.GetType().Name, Layer.Service, Overlay().Showing(() => AccessOf(client), access =>
        [
            Panel([Title(Text(page.Title)).Named(page.Title), .. access == Access.SignedIn ? page.Build() : StandIn(client, access)])
                .Width(access == Access.SignedIn ? page.Width : Theme.PanelWidth),
        ]));
        (canvas.BlursBehind, canvas.OnBack) = (true, client.Screens.Close);
        return canvas;
    }

    /// <summary>
    /// The order matters. While a connected client is still resuming a sign-in, the second arm is
    /// passed over, so the player sees the waiting text and not the sign-in form.
    /// </summary>
    private static Access AccessOf(QuilloClient client) => client switch
    {
        { Authenticated: true } => Access.SignedIn,
        { Connected: true, Resuming: false } => Access.SignedOut,
        { Unreachable: true } => Access.Unreachable,
        _ => Access.Connecting,
    };

    /// <summary>
    /// Build does not call this for SignedIn, so the last arm serves Connecting.
    /// </summary>
    private static Widget[] StandIn(QuilloClient client, Access access) => access switch
    {
        Access.SignedOut => new SignInView(client).Build(),
        Access.Unreachable => [Unreachable(), Foot(client)],
        _ => [Waiting("Service.Connecting"), Foot(client)],
    };

    private static Widget Unreachable() => Placeholder(
        Icon(Icons.Globe, ListAvatarSize).Tinted(Theme.Gold),
        Explanation(Text("Service.Unreachable")).Named("Service.Unreachable").Font(Theme.HeadingFont).Colored(Theme.Text),
        Explanation(Text("Service.Retrying")));
}
