namespace QuilloNative;

/// <summary>The pieces that the library's screens share. Widgets are named by their text's key, in every language.</summary>
internal static class Parts
{
    public const float ListHeight = 380;
    public const float ListAvatarSize = 48;

    private const float NoticeWidth = 480;

    public static string Text(string key) => LibraryTexts.Get(key);

    public static string Describe(ServiceError error) => error.Reason switch
    {
        Refusal.NotConnected => Text("Service.Unreachable"),
        var reason when LibraryTexts.Table(LibraryTexts.Language).TryGetValue($"Error.{reason}", out string? text) => text,
        _ => Text("Error.Other"),
    };

    /// <summary>Text from players or the service, which must never be taken for a key and translated.</summary>
    public static Label Verbatim(this Label label, string text) => label.With(l => l.Text = text);

    public static Button Plain(string key, Action onClick) => Button(Text(key), onClick).Named(key);

    public static Button Gold(string key, Action onClick) => Primary(Text(key), onClick).Named(key);

    public static Button CloseButton(QuilloClient client) =>
        Plain(client.Screens.Search is { Error: null } ? "Cancel" : "Close", client.Screens.Close);

    /// <summary>The foot of a panel whose only action is to close it.</summary>
    public static Widget Foot(QuilloClient client) =>
        Actions(CloseButton(client)).Width(Theme.ControlWidth).Align(Alignment.Center);

    public static Image Portrait(string avatar, float size) =>
        Avatar(out _, size).With(image => image.Art = PlayerArt.Avatar(avatar, DrawableSize.Large).Asset);

    public static Widget Portrait(UserMirror user, float size) =>
        Overlay().Showing(() => user.Profile.Values.Avatar, avatar => [Portrait(avatar, size)]);

    public static Label NameOf(UserMirror user) =>
        Label(out _).Font(Theme.ButtonFont).Bound(label => label.Text = user.Profile.Values.DisplayName);

    /// <summary>What stands in for a screen's content while there is none: a sign and a few words, in the middle.</summary>
    public static Widget Placeholder(Widget sign, params ReadOnlySpan<Widget> lines) =>
        Column([sign.Align(Alignment.Center), .. lines]).Justify(Alignment.Center).Pad(0, Theme.WideGap * 2);

    public static Widget Waiting(string key) => Placeholder(Spinner(ListAvatarSize), Explanation(Text(key)).Named(key));

    public static Widget Nothing(string icon, string key) =>
        Placeholder(Icon(icon, ListAvatarSize).Tinted(Theme.MutedText), Explanation(Text(key)).Named(key));

    public static Widget Trouble(ServiceError error) =>
        Placeholder(Icon(Icons.Warning, ListAvatarSize).Tinted(Theme.Gold), Explanation(Describe(error)).Colored(Theme.Text));

    public static Label Explanation(string text) =>
        Paragraph(out _).Verbatim(text).Centered().Colored(Theme.MutedText).Width(NoticeWidth).Align(Alignment.Center);

    /// <summary>A list that is on its way from the service.</summary>
    public static Widget Fetched<T>(PendingResult<T> pending, Func<T, Widget> build) where T : Answer =>
        Column().Height(ListHeight).Justify(Alignment.Center).Showing(() => pending.Done, _ =>
        [
            pending.Error is { } error ? Trouble(error)
            : pending.Value is { } answer ? build(answer)
            : Placeholder(Spinner(ListAvatarSize)),
        ]);
}
