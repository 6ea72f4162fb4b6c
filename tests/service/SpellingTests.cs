/*
 * Checks that registration, display names and sign-in agree on which spellings are one name. Most
 * tests share the fixture's service and take connections from Connect, which Dispose closes after
 * the test; the last one runs a service of its own because it restarts it. Names carry a random
 * tail, since accounts from earlier cases stay in the shared service and would otherwise be found
 * taken.
 */
namespace QuilloService.Tests;

/// <summary>One name however it is typed, found by one key at registration and at sign-in, by one Unicode.</summary>
public sealed class SpellingTests(RunningService service) : IClassFixture<RunningService>, IDisposable
{
    /// <summary>
    /// The environment variable by which .NET runs without culture and ICU data.
    /// </summary>
    private const string Invariant = "DOTNET_SYSTEM_GLOBALIZATION_INVARIANT";

    private readonly ClientSettings settings = service.Settings(Crowd.NewName());
    private readonly List<RawPeer> peers = [];

    public void Dispose() => peers.ForEach(peer => peer.Dispose());

    [Theory]
    [InlineData("അനിൽ", "അനില്\u200D")]
    [InlineData("അനില്\u200D", "അനിൽ")]
    [InlineData("محـمد", "محمد")]
    [InlineData("محمد", "محـمد")]
    [InlineData("Straẞe", "Straße")]
    [InlineData("Straße", "Straẞe")]
    [InlineData("STRAẞE", "strasse")]
    [InlineData("İrem", "irem")]
    [InlineData("irem", "İREM")]
    [InlineData("İsmail", "Ismail")]
    public async Task A_name_typed_another_way_is_the_same_name(string taken, string typed)
    {
        // The tail is the same in both spellings, so a refusal can come only from the pair under
        // test. The pairs are mostly given both ways round, since either spelling may be the one
        // registered first.
        string tail = Crowd.NewName()[1..8];
        var holder = Connect();
        Assert.Null(await holder.Ask(new Register($"{taken}_{tail}", Crowd.Password)));
        var held = holder.Heard.OfType<SignedIn>().Single().User.Profile;
        Assert.Null(await holder.Ask(new UpdateProfile(held with { DisplayName = $"{taken} {tail}" })));

        var newcomer = Connect();
        Assert.Equal(Refusal.NameTaken, await newcomer.Ask(new Register($"{typed}_{tail}", Crowd.Password)));
        // The refused registration left this peer without an account, so it registers under a
        // fresh name to try the display name.
        var me = (await newcomer.Register()).User;
        Assert.Equal(Refusal.DisplayNameTaken, await newcomer.Ask(new UpdateProfile(me.Profile with { DisplayName = $"{typed} {tail}" })));
    }

    [Theory]
    [InlineData("Straßex", "STRASSEX")]
    [InlineData("STRASSEX", "Straßex")]
    [InlineData("Işıkx", "IŞIKX")]
    [InlineData("IŞIKX", "işıkx")]
    [InlineData("ﬁonax", "FIONAX")]
    [InlineData("Fionax", "ﬁonax")]
    [InlineData("bob３x", "BOB3X")]
    [InlineData("İsmailx", "ismailx")]
    [InlineData("İsmailx", "Ismailx")]
    [InlineData("İsmailx", "İSMAİLX")]
    [InlineData("İsmailx", "İsmailx")]
    [InlineData("ismailx", "İsmailx")]
    [InlineData("İremx", "iremx")]
    public async Task Signing_in_finds_the_account_by_the_spelling_that_registration_refuses_as_its_name(string name, string typed)
    {
        string tail = Crowd.NewName()[1..8];
        var holder = Connect();
        Assert.Null(await holder.Ask(new Register($"{name}{tail}", Crowd.Password)));
        int id = holder.Heard.OfType<SignedIn>().Single().User.Id;

        // The tail is put in capitals too, so that the typed name differs in case even beyond the
        // pair.
        typed = $"{typed}{tail.ToUpperInvariant()}";
        // The same text must be refused here and then sign in below: what counts as taken and what
        // finds the account have to agree.
        Assert.Equal(Refusal.NameTaken, await Connect().Ask(new Register(typed, Crowd.Password)));
        var signing = Connect();
        Assert.Null(await signing.Ask(new SignIn(typed, Crowd.Password)));
        Assert.Equal(id, signing.Heard.OfType<SignedIn>().Single().User.Id);
    }

    [Fact]
    public async Task A_name_that_registration_lets_another_player_take_enters_no_account()
    {
        string tail = Crowd.NewName()[1..8];
        foreach (var (name, other) in new[] { ("Ian", "Lan"), ("aIice", "Alice"), ("miio", "milo") })
        {
            Assert.Null(await Connect().Ask(new Register($"{name}{tail}", Crowd.Password)));
            // The names look alike but are distinct. Sign-in is tried before the other name
            // exists, so reaching the first account by mistake would succeed with the shared
            // password.
            Assert.Equal((other, Refusal.WrongPassword), (other, await Connect().Ask(new SignIn($"{other}{tail}", Crowd.Password))));
            Assert.Equal((other, (Refusal?)null), (other, await Connect().Ask(new Register($"{other}{tail}", "another password"))));
        }
    }

    [Fact]
    public async Task A_letter_that_the_services_Unicode_does_not_have_makes_no_second_name()
    {
        // Capitals and small letters that Unicode 16 added: by one Unicode they are one name, and by an older one no name.
        foreach (var (capital, small) in new[] { ("\u1C89", "\u1C8A"), ("\uA7CB", "\u0264"), ("\uA7DC", "\u019B"), ("\uA7DA", "\uA7DB") })
        {
            string tail = Crowd.NewName()[1..8];
            var (first, second) = (Connect(), Connect());
            var userNames = (await first.Ask(new Register($"{capital}ara_{tail}", Crowd.Password)),
                await second.Ask(new Register($"{small}ara_{tail}", Crowd.Password)));
            // At least one of the two must be refused. Which one, and why, depends on the
            // service's Unicode, so the test excludes only both being accepted.
            Assert.NotEqual((capital, (Refusal?)null, (Refusal?)null), (capital, userNames.Item1, userNames.Item2));

            // Display names are tried from new accounts, because the registrations above may have
            // been refused.
            var (holder, newcomer) = (Connect(), Connect());
            var displayNames = (
                await holder.Ask(new UpdateProfile((await holder.Register()).User.Profile with { DisplayName = $"{capital}ara {tail}" })),
                await newcomer.Ask(new UpdateProfile((await newcomer.Register()).User.Profile with { DisplayName = $"{small}ara {tail}" })));
            Assert.NotEqual((capital, (Refusal?)null, (Refusal?)null), (capital, displayNames.Item1, displayNames.Item2));
        }
    }

    [Fact]
    public async Task A_name_signs_in_alike_with_the_runtimes_globalisation_on_and_off()
    {
        using var own = new RunningService();
        string tail = Crowd.NewName()[1..8];
        // The first two begin with small letters whose capitals came with Unicode 16, so a key
        // that relied on the runtime's own case data could change with the setting.
        string[] names = [$"\u0264ara_{tail}", $"\u019Bamda_{tail}", $"Straße_{tail}", $"Işık_{tail}", $"Ωμέγα_{tail}"];
        string[] later = [$"\u0264abo_{tail}", $"\u019Babo_{tail}", $"Gruß_{tail}"];
        foreach (string name in names)
            Assert.Equal((name, (Refusal?)null), (name, await Ask(own, new Register(name, Crowd.Password))));

        // Names registered with globalisation on must be found with it off, and the later names
        // are then registered in that state.
        own.Restart(new() { [Invariant] = "1" });
        foreach (string name in names)
            Assert.Equal((name, (Refusal?)null), (name, await Ask(own, new SignIn(name, Crowd.Password))));
        foreach (string name in later)
            Assert.Equal((name, (Refusal?)null), (name, await Ask(own, new Register(name, Crowd.Password))));

        // Back without the variable, both groups must sign in, so keys made in either state are
        // found in the other.
        own.Restart([]);
        foreach (string name in names.Concat(later))
            Assert.Equal((name, (Refusal?)null), (name, await Ask(own, new SignIn(name, Crowd.Password))));
    }

    private static async Task<Refusal?> Ask(RunningService own, Request request)
    {
        using RawPeer peer = new(own.Settings("zone"));
        // Awaited here, since returning the task itself would dispose the peer before its answer
        // came.
        return await peer.Ask(request);
    }

    private RawPeer Connect()
    {
        peers.Add(new RawPeer(settings));
        return peers[^1];
    }
}
