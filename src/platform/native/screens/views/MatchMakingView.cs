namespace QuilloNative;

/// <summary>The table filling up: who is seated, who is expected, and which seats are free.</summary>
internal static class MatchMakingView
{
    private const float AvatarSize = 96;
    private const float RingWidth = 4;

    public static Widget[] Build(QuilloClient client, MatchSearch search) =>
    [
        Column().Showing(() => (search.Phase, search.Seated), _ => Progress(search)),
        Column().Showing(() => search.Error, _ => [Foot(client)]),
    ];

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
            yield return Seat(Portrait(user, AvatarSize), NameOf(user), state);
        }

        foreach (var user in search.Invited)
        {
            var faded = Portrait(user, AvatarSize).With(portrait => portrait.Opacity = Theme.DisabledOpacity);
            var ring = Spinner(AvatarSize).With(spinner => spinner.Thickness = RingWidth);
            yield return Seat(Overlay(faded, ring), NameOf(user), Note(Text("Match.Invited")).Colored(Theme.Gold));
        }

        for (int seat = search.Seated.Count + search.Invited.Count; seat < search.Players; seat++)
            yield return Seat(Overlay(Avatar(out _, AvatarSize), Spinner(AvatarSize / 2)), Label("…"), Note(Text("Match.Free")));
    }

    private static Widget Seat(Widget picture, Label name, Label state) =>
        Column(picture.Align(Alignment.Center).Pad(0, Theme.Gap / 2), name.Centered(), state.Centered())
            .Gap(Theme.Gap / 3).Background(Theme.Card).Pad(Theme.Gap, Theme.WideGap).Grow();
}
