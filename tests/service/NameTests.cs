namespace QuilloService.Tests;

public sealed class NameTests(RunningService service) : IClassFixture<RunningService>, IDisposable
{
    private const string England = "🏴\U000E0067\U000E0062\U000E0065\U000E006E\U000E0067\U000E007F";
    private const string Scotland = "🏴\U000E0067\U000E0062\U000E0073\U000E0063\U000E0074\U000E007F";
    private const string Wales = "🏴\U000E0067\U000E0062\U000E0077\U000E006C\U000E0073\U000E007F";

    private readonly ClientSettings settings = service.Settings(Crowd.NewName());
    private readonly List<RawPeer> peers = [];

    public void Dispose() => peers.ForEach(peer => peer.Dispose());

    [Fact]
    public async Task Selectors_tags_and_joiners_are_kept_only_in_the_sequences_that_use_them()
    {
        var (peer, english) = (Connect(), Connect());
        var me = (await peer.Register()).User;
        Assert.Null(await english.Ask(new UpdateProfile((await english.Register()).User.Profile with { DisplayName = $"{England} Kim" })));

        (string, Refusal?)[] displayNames =
        [
            ("A\uFE00da", Refusal.DisplayNameFormat),
            ("A\U000E0100da", Refusal.DisplayNameFormat),
            ("Ad\uFE0Fa", Refusal.DisplayNameFormat),
            ("Kim \uFE0F❤", Refusal.DisplayNameFormat),
            ("Ad\u200Da", Refusal.DisplayNameFormat),
            ("Ad\u200Ca", Refusal.DisplayNameFormat),
            ("Ada 😀\u200Ca", Refusal.DisplayNameFormat),
            ("Ada\U000E0067\U000E0062", Refusal.DisplayNameFormat),
            ("🏴\U000E0067\U000E0062\U000E0065\U000E006E\U000E0067", Refusal.DisplayNameFormat),
            ("🏴\U000E0041\U000E0042\U000E007F", Refusal.DisplayNameFormat),
            ($"{England} Kim", Refusal.DisplayNameTaken),
            ($"{England}\u200DKim", Refusal.DisplayNameFormat),
            ($"{Scotland} Kim", null),
            ($"{Wales} Kim", null),
            ("❤\uFE0F\u200D🔥 Kim", null),
            ("Kim 1\uFE0F\u20E3", null),
            ("क्\u200Dष Kim", null),
            ("क्\u200Cष Kim", null),
            ("می\u200Cخواهم", null),
        ];
        foreach (var (name, refusal) in displayNames)
            Assert.Equal((name, refusal), (name, await peer.Ask(new UpdateProfile(me.Profile with { DisplayName = name }))));
        Assert.Equal(displayNames.Where(row => row.Item2 is null).Select(row => row.Item1),
            peer.Heard.OfType<UserChanged>().Select(changed => changed.User.Profile.DisplayName));
    }

    private RawPeer Connect()
    {
        peers.Add(new RawPeer(settings));
        return peers[^1];
    }
}
