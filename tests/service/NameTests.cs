/*
 * Drives a running service through raw peers and checks how it answers when a name is registered
 * as a user name or set as a display name. A test first has other peers take certain names, then
 * sends candidates and compares each answer with the expected refusal, where null stands for
 * acceptance. Names stay held after their peer is gone, so what a test has registered weighs on
 * later requests to the same service. Tests on the shared service add random parts or use names no
 * other test there takes, while tests that need a clean slate or other runtime settings start a
 * service of their own.
 */
namespace QuilloService.Tests;

/// <summary>
/// xUnit shares one service among the tests of this class but builds a new instance of the class
/// for each test case. Names therefore outlive a test on the shared service, whereas the settings
/// and the list of peers do not.
/// </summary>
public sealed class NameTests(RunningService service) : IClassFixture<RunningService>, IDisposable
{
    /// <summary>
    /// A black flag, the tag characters for g, b, e, n, g, and the cancel tag that ends the
    /// sequence. These are seven code points and fourteen UTF-16 units, yet readers see one flag.
    /// The three constants differ only in the tags in the middle, so a comparison that dropped tags
    /// would take them for the same name.
    /// </summary>
    private const string England = "🏴\U000E0067\U000E0062\U000E0065\U000E006E\U000E0067\U000E007F";
    private const string Scotland = "🏴\U000E0067\U000E0062\U000E0073\U000E0063\U000E0074\U000E007F";
    private const string Wales = "🏴\U000E0067\U000E0062\U000E0077\U000E006C\U000E0073\U000E007F";

    /// <summary>
    /// Peers made by Connect within one test case share these settings, and the next case draws a
    /// new name for its own.
    /// </summary>
    private readonly ClientSettings settings = service.Settings(Crowd.NewName());
    /// <summary>
    /// Owns the peers made by Connect. Peers built directly in a test are not in here and need
    /// their own using.
    /// </summary>
    private readonly List<RawPeer> peers = [];

    /// <summary>
    /// xUnit calls this after each test case, whether it passed or failed.
    /// </summary>
    public void Dispose() => peers.ForEach(peer => peer.Dispose());

    /// <summary>
    /// Rows pair an invisible character out of place with the same character where a script or an
    /// emoji needs it: a joiner between Latin letters is refused, one after a Devanagari virama is
    /// kept. The length rows bracket the limit: a flag, a space and sixteen letters count 18, ten
    /// Han characters count 20 and both pass, while eleven count 22 and are too long.
    /// </summary>
    [Fact]
    public async Task Selectors_tags_and_joiners_are_kept_only_in_the_sequences_that_use_them()
    {
        var (peer, english) = (Connect(), Connect());
        // The profile as registered is the base of each request below, so the requests differ in
        // the display name alone.
        var me = (await peer.Register()).User;
        // Another peer has to hold the English flag with "Kim" before the rows run. The same name
        // is then taken, while the Scottish and Welsh flags with "Kim" must pass.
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

            // As long as a reader counts it, a flag as one and a Han character as two, wherever they are in Unicode.
            ($"{Wales} Gwenllian Morgan", null),
            (Hans(0x5000, 10), null),
            (Hans(0x5000, 11), Refusal.ValueTooLong),
        ];
        // The name stands on both sides of the comparison only so that a failure shows which row
        // it was.
        foreach (var (name, refusal) in displayNames)
            Assert.Equal((name, refusal), (name, await peer.Ask(new UpdateProfile(me.Profile with { DisplayName = name }))));
        // An accepted name must come back exactly as sent, with its selectors, tags and joiners,
        // and in the order of the rows. The list must match in full, so a change announced for a
        // refused row, or the other peer's change heard here, would fail the test too.
        Assert.Equal(displayNames.Where(row => row.Item2 is null).Select(row => row.Item1),
            peer.Heard.OfType<UserChanged>().Select(changed => changed.User.Profile.DisplayName));
    }

    /// <summary>
    /// Two verdicts are told apart. Mixing Latin with look-alike letters of another script inside
    /// one word is a format error, even where the result resembles a held name; a word wholly in
    /// the other script is well formed and is refused only for its likeness. So a Cyrillic first
    /// letter in "Ada" gives DisplayNameFormat, while "Ada" written all in Cyrillic before
    /// "Lovelace" gives DisplayNameTaken. "Ivan Иванов" passes, as each word keeps to one script.
    /// </summary>
    [Fact]
    public async Task Names_that_look_like_another_players_in_another_script_are_refused()
    {
        // Seven characters from the second on, which needs a generated name of at least eight.
        // They keep the user names below clear of those that other tests leave on the shared
        // service.
        string tail = Crowd.NewName()[1..8];
        foreach (string name in new[] { "Ada Lovelace", "Alice", "XOPA", "Lise", "Coco", "Rufus", "Bob", "Lan", "Lona", "Lola" })
        {
            // One peer holds one display name at a time, so each name needs a holder of its own.
            var holder = Connect();
            Assert.Null(await holder.Ask(new UpdateProfile((await holder.Register()).User.Profile with { DisplayName = name })));
        }
        // These share the tail with the rows further down, or nothing would collide. "bob" is held
        // so that the row with a Greek omicron in it shows the order of the checks: it resembles a
        // held name, yet the answer is NameFormat.
        foreach (string name in new[] { $"ada{tail}", $"bob{tail}", $"coco_{tail}" })
            Assert.Null(await Connect().Ask(new Register(name, Crowd.Password)));

        var peer = Connect();
        var me = (await peer.Register()).User;
        (string, Refusal?)[] displayNames =
        [
            ("\u0410da Lovelace", Refusal.DisplayNameFormat),
            ("\u0391da Lovelace", Refusal.DisplayNameFormat),
            ("\u13AAda Lovelace", Refusal.DisplayNameFormat),
            ("\u13AADA LOVELACE", Refusal.DisplayNameFormat),
            ("Ada Lov\u0435lace", Refusal.DisplayNameFormat),
            ("A\u04CFice", Refusal.DisplayNameFormat),
            ("B\u17E0b", Refusal.DisplayNameFormat),
            ("\u0410\u0501\u0430 Lovelace", Refusal.DisplayNameTaken),
            ("Ada  Lovelace", Refusal.DisplayNameTaken),
            ("AIice", Refusal.DisplayNameTaken),
            ("\u03F2\u03BF\u03F2\u03BF", Refusal.DisplayNameTaken),
            ("\u03F9\u039F\u03F9\u039F", Refusal.DisplayNameTaken),
            ("A\uFFE8ice", Refusal.DisplayNameTaken),
            ("Ru\u017Fus", Refusal.DisplayNameTaken),
            ("Ali\u03F2e", Refusal.DisplayNameFormat),
            ("ALICE", Refusal.DisplayNameTaken),
            ("Ali\u0307ce", Refusal.DisplayNameTaken),
            ("Al\u0131\u0307ce", Refusal.DisplayNameTaken),
            ("\u0425\u041E\u0420\u0410", Refusal.DisplayNameTaken),
            ("Анна Каренина", null),
            ("Ivan Иванов", null),
            ("山田はなこ", null),
            ("李Li", null),
            ("Ian", null),
            ("IAN", null),
            ("Iona", null),
            ("Iola", null),
            ("aIice", null),
            ("മോഹന്\u200Dലാല്\u200D", null),
            ("র\u200D্যাচেল", null),
            ("മോഹന്\u200D ലാല്\u200D", null),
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
            ($"\u0441\u043E\u0441\u043E_{tail}", Refusal.NameTaken),
            ($"ADA{tail}", Refusal.NameTaken),
            ($"иван_{tail}", null),
            ($"ζωή.{tail}", null),
            ($"はなこ{tail}", null),
            ($"राम-{tail}", null),
            ($"தமிழ்_{tail}", null),
            ($"ณัฐวุฒิ_{tail}", null),
            ($"ශ්\u200Dරී_{tail}", null),
            ($"{tail}_ലാല്\u200D", null),
            ($"রবি_{tail}", null),
            ($"র\u200D্যাচেল_{tail}", null),
            ($"བཀྲ་ཤིས_{tail}", null),
            ($"\U00020BB7野{tail}", null),
            ("李", Refusal.NameLength),
            ("Al", Refusal.NameLength),
            ("ＡＢ", Refusal.NameLength),
            ("...", Refusal.NameFormat),
            ("_-_", Refusal.NameFormat),
            ("-.-.", Refusal.NameFormat),

            // Han characters count alike whichever plane they are in: ten of them fill a name.
            (Hans(0x5000, 10), null),
            (Hans(0x21000, 10), null),
            (Hans(0x5000, 11), Refusal.NameLength),
            (Hans(0x21000, 11), Refusal.NameLength),
            ($"a{new string('\u0301', 80)}da{tail}", Refusal.NameLength),
            ("\u0640\u0640\u0640", Refusal.NameLength),
            ($"ad\uFE0Fa{tail}", Refusal.NameFormat),
            ($"ad\u200Da{tail}", Refusal.NameFormat),
            ($"a\u034Fda{tail}", Refusal.NameFormat),
            ($"\u093F\u0301{tail}", Refusal.NameFormat),

            // A letter or a mark of another script within a part, though the mark draws nothing on a Latin letter.
            ($"\u0430da{tail}", Refusal.NameFormat),
            ($"b\u03BFb{tail}", Refusal.NameFormat),
            ($"A\u04CFice_{tail}", Refusal.NameFormat),
            ($"Alice\u17D2_{tail}", Refusal.NameFormat),
            ($"Ali\u17D2ce_{tail}", Refusal.NameFormat),
            ($"Alice\u1039_{tail}", Refusal.NameFormat),
            ($"Alice\u1A60_{tail}", Refusal.NameFormat),
            ($"Alice\U00011A47_{tail}", Refusal.NameFormat),
            ($"Alice\U00011A99_{tail}", Refusal.NameFormat),
            ($"Alice\u2D7F_{tail}", Refusal.NameFormat),
            ($"Oliver\u17D2\u200D_{tail}", Refusal.NameFormat),

            // A Latin letter beside the Cyrillic ones: the tail may be digits alone, which go with any script.
            ($"иванa{tail}", Refusal.NameFormat),
            ($"Alice\u0F0B{tail}", Refusal.NameFormat),
        ];
        // Each row registers over a new connection, and an accepted name stays held for the rows
        // after it, so the accepted ones must not resemble each other either. NameLength covers
        // more than too few or too many letters: eighty accents on one letter fall under it, and
        // so do three Arabic tatweels with nothing else.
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
        // Acceptance here proves that "miio" and "milo" do not clash, which the rows below rest
        // on.
        Assert.Null(await peer.Ask(new UpdateProfile(me.Profile with { DisplayName = $"miio{tail}" })));

        (string, Refusal?)[] displayNames =
        [
            ($"miIo{tail}", Refusal.DisplayNameTaken),
            ($"MIIO{tail}", null),
            ($"miio{tail}", null),
        ];
        // The refused first row leaves the peer with "miio", so "MIIO" is then a change of
        // capitals in its own name.
        foreach (var (name, refusal) in displayNames)
            Assert.Equal((name, refusal), (name, await peer.Ask(new UpdateProfile(me.Profile with { DisplayName = name }))));
        // A profile that repeats the name already held and changes another field must go through.
        Assert.Null(await peer.Ask(new UpdateProfile(me.Profile with { DisplayName = $"miio{tail}", City = "Oslo" })));
    }

    /// <summary>
    /// The flag chooses how the Latin names are held. Each look-alike is then tried both as a
    /// display name and as a user name, so the two cases together cover all four pairings of kinds.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Names_that_the_games_fonts_draw_alike_are_refused_whichever_kind_holds_them(bool holdersByDisplayName)
    {
        // Each pair is drawn the same in the game's fonts: a Cyrillic palochka as an l, a Greek eta as an n.
        (string Latin, string Alike)[] pairs =
        [
            ("Alice", "\u0410\u04CF\u0456\u0441\u0435"),
            ("paypal", "\u0440\u0430\u0443\u0440\u0430\u04CF"),
            ("hello", "\u04BB\u0435\u04CF\u04CF\u043E"),
            ("apple", "\u0430\u0440\u0440\u04CF\u0435"),
            ("lola", "\u04CF\u043E\u04CF\u0430"),
            ("nono", "\u03B7\u03BF\u03B7\u03BF"),
        ];
        // The names are plain words without a random tail, and the shared service may already hold
        // some of them, such as "Alice".
        using var own = new RunningService();
        // Each holder is disposed at the end of its turn, so the refusals below rest on names the
        // service has kept and not on open connections.
        foreach (var (latin, _) in pairs)
        {
            using RawPeer holder = new(own.Settings("zone"));
            if (holdersByDisplayName)
                Assert.Null(await holder.Ask(new UpdateProfile((await holder.Register()).User.Profile with { DisplayName = latin })));
            else
                Assert.Null(await holder.Ask(new Register(latin, Crowd.Password)));
        }

        using RawPeer newcomer = new(own.Settings("zone"));
        var me = (await newcomer.Register()).User;
        // The display name is given up again, so that the user name is compared with the holders alone.
        var refusals = new List<(string, Refusal?, Refusal?)>();
        foreach (var (_, alike) in pairs)
        {
            var shown = await newcomer.Ask(new UpdateProfile(me.Profile with { DisplayName = alike }));
            // If the look-alike had been accepted by mistake, the newcomer would now hold it, and
            // the user name would be refused on that account, which would hide the miss. After a
            // refusal this request changes nothing and must still succeed.
            Assert.Null(await newcomer.Ask(new UpdateProfile(me.Profile)));
            using RawPeer peer = new(own.Settings("zone"));
            // The tuple lists the user name's answer first, although the display name was asked
            // first. The pattern below depends on that order.
            refusals.Add((alike, await peer.Ask(new Register(alike, Crowd.Password)), shown));
        }
        // Collects each pair that did not get exactly the two expected refusals, so a refusal for
        // another reason, such as format, lands here as well. All failures are reported together.
        var passed = refusals.Where(row => row is not (_, Refusal.NameTaken, Refusal.DisplayNameTaken)).ToList();
        Assert.True(passed.Count == 0, $"Not refused as user name and display name: {string.Join(", ", passed)}");

        // A Chechen name begins with a palochka, and looks like none of them.
        const string adam = "\u04C0\u0430\u0434\u0430\u043C";
        using RawPeer chechen = new(own.Settings("zone"));
        // The counterpart to the pairs: a palochka by itself is no ground for refusal, only a
        // likeness to a held name is.
        Assert.Null(await chechen.Ask(new Register(adam, Crowd.Password)));
        // Ask returns only the refusal, so the profile comes from the SignedIn message the peer
        // has heard. Single throws unless there is exactly one.
        var chechensProfile = chechen.Heard.OfType<SignedIn>().Single().User.Profile;
        Assert.Null(await chechen.Ask(new UpdateProfile(chechensProfile with { DisplayName = $"{adam} Ахмадов" })));
    }

    /// <summary>
    /// Guards against comparing too strictly. "Ian" and "Lan" must both register, as must "Jose"
    /// and "José", and both cases must give the same result with the runtime's globalisation on and
    /// off.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Common_first_names_registered_one_after_another_are_each_a_name_of_their_own(bool invariant)
    {
        // Among them names that differ from another by a capital I for an L, or only by an accent.
        string[] names =
        [
            "Aaron", "Abigail", "Adam", "Adrian", "Agnes", "Ahmed", "Aiden", "Aisha", "Alan", "Albert", "Alex", "Alexander",
            "Alfie", "Alice", "Alma", "Amelia", "Amir", "Amy", "Ana", "Andrea", "Andrew", "Angela", "Anna", "Anton", "Arthur",
            "Astrid", "Ava", "Axel", "Barbara", "Beatriz", "Ben", "Bianca", "Bjorn", "Bruno", "Carla", "Carlos", "Carmen",
            "Caroline", "Charlotte", "Chloe", "Chris", "Clara", "Daniel", "David", "Diana", "Diego", "Dmitri", "Dora", "Edith",
            "Eduardo", "Elena", "Elia", "Elias", "Elif", "Ella", "Emil", "Emily", "Emma", "Eric", "Erik", "Ethan", "Eva",
            "Fatima", "Felix", "Filip", "Finn", "Fiona", "Francesca", "Frank", "Freya", "Gabriel", "Georg", "Giulia", "Grace",
            "Greta", "Hana", "Hannah", "Hans", "Harry", "Hector", "Helen", "Henry", "Hugo", "Ian", "Iain", "Ida", "Ignacio",
            "Igor", "Ilona", "Ilse", "Imke", "Inga", "Ingrid", "Ines", "Iola", "Iona", "Ion", "Ione", "Ioana", "Irene", "Iris",
            "Isaac", "Isabel", "Ivan", "Ivy", "Jack", "Jacob", "Jakob", "James", "Jan", "Jana", "Jasmin", "Javier", "Jonas",
            "Jorge", "Josef", "José", "Jose", "Julia", "Julian", "Kai", "Karin", "Kate", "Kevin", "Kim", "Klara", "Lain",
            "Lan", "Lara", "Laura", "Lea", "Leo", "Leon", "Lena", "Lia", "Lila", "Lina", "Lisa", "Lise", "Liam", "Lily",
            "Loana", "Lola", "Lon", "Lona", "Lone", "Lorenzo", "Louis", "Luca", "Lucia", "Luis", "Luka", "Łukasz", "Maja",
            "Marco", "Maria", "Marta", "Martin", "Mateo", "Max", "Maya", "Mehmet", "Mia", "Milan", "Mila", "Nadia", "Nina",
            "Noah", "Nora", "Olga", "Oliver", "Olivia", "Omar", "Oscar", "Paula", "Pedro", "Pia", "Rafael", "Rosa", "Ruth",
            "Sara", "Selin", "Sofia", "Søren", "Stefan", "Tara", "Theo", "Tomas", "Ugo", "Vera", "Victor", "Yusuf", "Zeynep",
            "Zoe", "Zoë", "Žofia", "Åsa", "Александр", "Анастасия", "Дмитрий", "Екатерина", "Иван", "Мария", "Наталья",
            "Ольга", "Сергей", "Татьяна", "Юлия", "Михаил", "Анна", "Γιώργος", "Μαρία", "Ελένη", "Νίκος", "Δημήτρης",
            "Σοφία", "Κατερίνα", "Ιωάννης", "محمد", "فاطمة", "أحمد", "مريم", "يوسف", "ليلى", "דוד", "שרה", "יוסף", "מרים",
            "נועה", "राहुल", "प्रिया", "अमित", "सुनीता", "विजय", "はると", "さくら", "翔太郎", "陽菜子", "김민준", "이서연",
            "박지훈", "张伟明", "王芳华", "สมชาย", "สมศรี", "გიორგი", "ნინო", "Արամ", "Անի", "李娜", "王芳", "지민", "서연",
            "র\u200D্যাচেল", "བཀྲ་ཤིས", "അനിൽ", "محمد_علي", "Straße", "Işık", "İrem",

            // Two syllables in scripts that write syllables, as long as two Han characters are.
            "సాయి", "ಯಶ್", "པདྨ", "စုစု", "ᏩᏯ", "ᐊᓂ", "ꦧꦸꦢꦶ", "ሩት", "އަލީ",
        ];
        // The variable is .NET's own switch for invariant globalisation. Without it the service
        // starts with no extra settings.
        using var own = RunningService.Within(invariant ? new() { ["DOTNET_SYSTEM_GLOBALIZATION_INVARIANT"] = "1" } : []);
        // Each is compared with all that came before it, in whatever order the registrations reach the service.
        var refusals = await Task.WhenAll(names.Select(async name =>
        {
            using RawPeer peer = new(own.Settings("zone"));
            return (name, await peer.Ask(new Register(name, Crowd.Password)));
        }));
        // Joining the refused rows into one string makes a failure list each name with its
        // refusal.
        Assert.Equal("", string.Join(", ", refusals.Where(row => row.Item2 is not null)));

        // A display name is compared in the same way: the holders go by these names, and each differs from the newcomer's.
        using RawPeer newcomer = new(own.Settings("zone"));
        var me = (await newcomer.Register()).User;
        foreach (string name in new[] { "Lan Smith", "Lola Ray", "Loana Pop", "Lain Ross" })
        {
            using RawPeer holder = new(own.Settings("zone"));
            Assert.Null(await holder.Ask(new UpdateProfile((await holder.Register()).User.Profile with { DisplayName = name })));
        }
        foreach (string name in new[] { "Ian Smith", "Iola Ray", "Ioana Pop", "Iain Ross" })
            Assert.Equal((name, (Refusal?)null), (name, await newcomer.Ask(new UpdateProfile(me.Profile with { DisplayName = name }))));
    }

    /// <summary>
    /// Compatibility forms have to fold to plain letters even without the runtime's globalisation
    /// data, and what is stored in that mode has to match what is computed in the other. Hence the
    /// order: names are taken with it off, the service is restarted with it on, and a plain
    /// spelling is tried against a stored one.
    /// </summary>
    [Fact]
    public async Task Names_are_judged_alike_with_the_runtimes_globalisation_off_and_after_it()
    {
        using var own = new RunningService();
        own.Restart(new() { ["DOTNET_SYSTEM_GLOBALIZATION_INVARIANT"] = "1" });
        string bob = $"bob{Crowd.NewName()[1..8]}";
        // The block closes its peers before the service is restarted below.
        using (RawPeer holder = new(own.Settings("zone")), circled = new(own.Settings("zone")))
        {
            Assert.Null(await holder.Ask(new Register($"{bob}3", Crowd.Password)));
            Assert.Null(await holder.Ask(new UpdateProfile(holder.Heard.OfType<SignedIn>().Single().User.Profile with
            {
                DisplayName = "Bob Smith",
            })));
            // Held in circled letters while globalisation is off; the last assertion of the test
            // tries the same name in plain letters.
            Assert.Null(await circled.Ask(new UpdateProfile((await circled.Register()).User.Profile with { DisplayName = "Ⓚⓘⓜ Ⓛⓔⓔ" })));

            using RawPeer newcomer = new(own.Settings("zone"));
            // The full-width digit three must count as the plain 3 the holder registered. The
            // refusal leaves this peer unregistered, so it can register under another name next.
            Assert.Equal(Refusal.NameTaken, await newcomer.Ask(new Register($"{bob}\uFF13", Crowd.Password)));
            var me = (await newcomer.Register()).User;
            (string, Refusal?)[] displayNames =
            [
                ("Ⓑⓞⓑ Ⓢⓜⓘⓣⓗ", Refusal.DisplayNameTaken),
                ("Ｂｏｂ Ｓｍｉｔｈ", Refusal.DisplayNameTaken),
                ("Zoe\u0308 Wright", null),
            ];
            foreach (var (name, refusal) in displayNames)
                Assert.Equal((name, refusal), (name, await newcomer.Ask(new UpdateProfile(me.Profile with { DisplayName = name }))));
            // The name was sent as an e followed by a combining diaeresis and must be announced
            // with the single character ë. The row is the only accepted one, so the last change
            // heard is this one.
            Assert.Equal("Zoë Wright", newcomer.Heard.OfType<UserChanged>().Last().User.Profile.DisplayName);
        }

        // What was kept with the runtime's globalisation off holds when it is on.
        own.Restart([]);
        using RawPeer later = new(own.Settings("zone"));
        var profile = (await later.Register()).User.Profile;
        Assert.Equal(Refusal.DisplayNameTaken, await later.Ask(new UpdateProfile(profile with { DisplayName = "Kim Lee" })));
    }

    /// <summary>
    /// Normal form puts a nukta before a virama. In the first row the joiner is typed after the
    /// nukta but follows the virama once reordered, so judging the text as typed would refuse it
    /// like the third row.
    /// </summary>
    [Fact]
    public async Task A_name_is_judged_in_its_normal_form_as_a_user_name_and_as_a_display_name_alike()
    {
        // KA, a nukta and a virama before a joiner, typed in either order; a joiner after a nukta alone joins nothing.
        (string, Refusal?, Refusal?)[] names =
        [
            ("\u0915\u094D\u093C\u200D\u0916\u0917", null, null),
            ("\u0915\u093C\u094D\u200D\u0916\u0917", null, null),
            ("\u0915\u093C\u200D\u0916\u0917", Refusal.NameFormat, Refusal.DisplayNameFormat),
        ];
        foreach (var (name, asUser, asShown) in names)
        {
            // A new tail for each row, because the first two rows are one and the same name in
            // normal form and the second would otherwise be taken.
            string tail = Crowd.NewName()[1..8];
            var peer = Connect();
            var userName = await peer.Ask(new Register($"{name}_{tail}", Crowd.Password));
            var me = (await Connect().Register()).User;
            // The last peer in the list is the one just connected to register a profile. Another
            // Connect in between would send this request from the wrong peer. The space here,
            // against the underscore in the user name, keeps the two names apart.
            var displayName = await peers[^1].Ask(new UpdateProfile(me.Profile with { DisplayName = $"{name} {tail}" }));
            Assert.Equal((name, asUser, asShown), (name, userName, displayName));
        }
    }

    // Han characters from a random one on, so that each run's names are new.
    private static string Hans(int from, int count)
    {
        // The start moves by up to 0x1FFF, so from 0x5000 the characters end at 0x7009 at the
        // latest, and from 0x21000 at 0x23009. Both ranges stay within blocks of Han characters;
        // another start must do so too.
        var first = from + Random.Shared.Next(0x2000);
        // A character beyond the first plane becomes two UTF-16 units, so ten from 0x21000 on make
        // a string of length 20. That is how the callers check that length is not counted in
        // units.
        return string.Concat(Enumerable.Range(first, count).Select(char.ConvertFromUtf32));
    }

    private RawPeer Connect()
    {
        // The list is not safe for concurrent use, so tests call this from one flow at a time; the
        // test that registers in parallel builds its own peers.
        peers.Add(new RawPeer(settings));
        return peers[^1];
    }
}
