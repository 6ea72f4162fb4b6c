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

    [Fact]
    public async Task Names_that_look_like_another_players_in_another_script_are_refused()
    {
        string tail = Crowd.NewName()[1..8];
        foreach (string name in new[] { "Ada Lovelace", "Alice", "XOPA", "Lise" })
        {
            var holder = Connect();
            Assert.Null(await holder.Ask(new UpdateProfile((await holder.Register()).User.Profile with { DisplayName = name })));
        }
        foreach (string name in new[] { $"ada{tail}", $"bob{tail}" })
            Assert.Null(await Connect().Ask(new Register(name, Crowd.Password)));

        var peer = Connect();
        var me = (await peer.Register()).User;
        (string, Refusal?)[] displayNames =
        [
            ("\u0410da Lovelace", Refusal.DisplayNameTaken),
            ("\u0391da Lovelace", Refusal.DisplayNameTaken),
            ("\u13AAda Lovelace", Refusal.DisplayNameTaken),
            ("\u13AADA LOVELACE", Refusal.DisplayNameTaken),
            ("Ada Lov\u0435lace", Refusal.DisplayNameTaken),
            ("Ada  Lovelace", Refusal.DisplayNameTaken),
            ("AIice", Refusal.DisplayNameTaken),
            ("aIice", Refusal.DisplayNameTaken),
            ("ALICE", Refusal.DisplayNameTaken),
            ("Ali\u0307ce", Refusal.DisplayNameTaken),
            ("Al\u0131\u0307ce", Refusal.DisplayNameTaken),
            ("\u0425\u041E\u0420\u0410", Refusal.DisplayNameTaken),
            ($"\u0430da{tail}", Refusal.DisplayNameTaken),
            ("Анна Каренина", null),
            ("Ζωή Καρρά", null),
            ("山田 はなこ", null),
            ("김민준", null),
            ("अनुराधा सिंह", null),
            ("Zoë Wright", null),
            ("Ada Lovelock", null),
            ("Ilse", null),
        ];
        foreach (var (name, refusal) in displayNames)
            Assert.Equal((name, refusal), (name, await peer.Ask(new UpdateProfile(me.Profile with { DisplayName = name }))));

        (string, Refusal?)[] userNames =
        [
            ($"\u0430da{tail}", Refusal.NameTaken),
            ($"b\u03BFb{tail}", Refusal.NameTaken),
            ($"ADA{tail}", Refusal.NameTaken),
            ($"иван{tail}", null),
            ($"ζωή{tail}", null),
            ($"はなこ{tail}", null),
            ($"राम{tail}", null),
            ($"தமிழ்{tail}", null),
            ($"ณัฐวุฒิ{tail}", null),
            ($"ශ්\u200Dරී{tail}", null),
            ($"রবি{tail}", null),
            ($"\U00020BB7野{tail}", null),
            ($"ad\uFE0Fa{tail}", Refusal.NameFormat),
            ($"ad\u200Da{tail}", Refusal.NameFormat),
            ($"a\u034Fda{tail}", Refusal.NameFormat),
            ($"\u093F\u0301{tail}", Refusal.NameFormat),
        ];
        foreach (var (name, refusal) in userNames)
            Assert.Equal((name, refusal), (name, await Connect().Ask(new Register(name, Crowd.Password))));
    }

    [Fact]
    public async Task A_new_spelling_that_keeps_half_of_ones_own_likeness_is_compared_with_everyone_elses()
    {
        // "miio" does not look like "milo"; "miIo" looks like both: like the first in capitals, like the second as written.
        string tail = Crowd.NewName()[1..8];
        var holder = Connect();
        Assert.Null(await holder.Ask(new UpdateProfile((await holder.Register()).User.Profile with { DisplayName = $"milo{tail}" })));
        var peer = Connect();
        var me = (await peer.Register()).User;
        Assert.Null(await peer.Ask(new UpdateProfile(me.Profile with { DisplayName = $"miio{tail}" })));

        (string, Refusal?)[] displayNames =
        [
            ($"miIo{tail}", Refusal.DisplayNameTaken),
            ($"MIIO{tail}", null),
            ($"miio{tail}", null),
        ];
        foreach (var (name, refusal) in displayNames)
            Assert.Equal((name, refusal), (name, await peer.Ask(new UpdateProfile(me.Profile with { DisplayName = name }))));
        Assert.Null(await peer.Ask(new UpdateProfile(me.Profile with { DisplayName = $"miio{tail}", City = "Oslo" })));
    }

    private RawPeer Connect()
    {
        peers.Add(new RawPeer(settings));
        return peers[^1];
    }
}
