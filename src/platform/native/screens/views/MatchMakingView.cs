/*
 * Shows the progress of a match search: an error, a waiting text or a row of seats, with a button
 * below to cancel or close. The view only reads the MatchSearch and is redrawn when the watched
 * parts of it change.
 */
namespace QuilloNative;

/// <summary>The table filling up: who is seated, who is expected, and which seats are free.</summary>
internal static class MatchMakingView
{
    private const float AvatarSize = 96;
    private const float RingWidth = 4;

    /// <summary>
    /// Progress reads more of the search than Phase and Seated, but only a change in those two
    /// redraws it. The foot watches Error because its button picks Cancel or Close when it is
    /// built.
    /// </summary>
    public static Widget[] Build(QuilloClient client, MatchSearch search) =>
    [
        Column().Showing(() => (search.Phase, search.Seated), _ => Progress(search)),
        Column().Showing(() => search.Error, _ => [Foot(client)]),
    ];

    /// <summary>
    /// The first match wins, so an error hides everything else. Zero players means that the table's
    /// size is not known yet, and no seats can be drawn.
    /// </summary>
    private static Widget[] Progress(MatchSearch search) => search switch
    {
        { Error: { } error } => [Trouble(error)],
        { Phase: SearchPhase.WaitingForOldRoom } => [Waiting("Match.OldRoom")],
        { Players: 0 } => [Waiting("Service.Connecting")],
        _ =>
        [
            Row([.. Seats(search)]).Pad(0, Theme.Gap),
            Paragraph(out _).Verbatim(LibraryTexts.Format("Match.Waiting", search.Seated.Count, search.Players))
                .Named("Match.Waiting").Centered().Colored(Theme.MutedText),
        ],
    };

    private static IEnumerable<Widget> Seats(MatchSearch search)
    {
        foreach (var user in search.Seated)
        {
            var state = Note(Text(user.IsItMe ? "Match.You" : "Match.Ready")).Colored(Theme.Good);
            // Portrait and NameOf follow the user's profile on their own, so a new name or avatar
            // needs no redraw of the row.
            yield return Seat(Portrait(user, AvatarSize), NameOf(user), state);
        }

        foreach (var user in search.Invited)
            yield return Expected(Portrait(user, AvatarSize), NameOf(user));

        // Someone else's friend, whom the player may not know of: the seat is kept, but neither face nor name is shown.
        for (int seat = 0; seat < search.OthersInvited; seat++)
            yield return Expected(Avatar(out _, AvatarSize), Label("…"));

        // Whatever is left of the table is free. With 4 players, 1 seated, 1 invited and 1 invited
        // by others, counting starts at 3 and adds one free seat. If the three counts reach
        // Players, it adds none.
        for (int seat = search.Seated.Count + search.Invited.Count + search.OthersInvited; seat < search.Players; seat++)
            yield return Seat(Overlay(Avatar(out _, AvatarSize), Spinner(AvatarSize / 2)), Label("…"), Note(Text("Match.Free")));
    }

    /// <summary>A seat kept for an invited player, who has yet to answer.</summary>
    private static Widget Expected(Widget portrait, Label name)
    {
        var ring = Spinner(AvatarSize).With(spinner => spinner.Thickness = RingWidth);
        // Dims only the portrait; the ring laid over it keeps its full strength.
        portrait.Opacity = Theme.DisabledOpacity;
        return Seat(Overlay(portrait, ring), name, Note(Text("Match.Invited")).Colored(Theme.Gold));
    }

    private static Widget Seat(Widget picture, Label name, Label state) =>
        Column(picture.Align(Alignment.Center).Pad(0, Theme.Gap / 2), name.Centered(), state.Centered())
            .Gap(Theme.Gap / 3).Background(Theme.Card).Pad(Theme.Gap, Theme.WideGap).Grow();
}
