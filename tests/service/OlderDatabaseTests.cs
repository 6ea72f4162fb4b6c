/*
 * Runs the service over databases rewritten to look as an earlier service would have left them,
 * and checks which names still sign in, still change their profile and still shut others out. The
 * tests share one course: register accounts through raw peers, kill the service, change quillo.db
 * with SQL, restart, then ask again. The change has to fall between kill and restart, because it
 * is the restarted service's handling of old rows that is tested. Each test has its own
 * RunningService, and where its SQL picks an account, it does so by id, counted from 1 in order of
 * registration.
 */
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace QuilloService.Tests;

public sealed class OlderDatabaseTests
{
    [Fact]
    public async Task Names_that_came_to_look_alike_before_keep_working_and_nobody_new_joins_them()
    {
        using var service = new RunningService();
        // The accent is a combining mark, U+0301, after a plain "e", so the stored name is in
        // decomposed form.
        string twin, legacy = "Jose\u0301x";
        using (RawPeer first = new(service.Settings("zone")), second = new(service.Settings("zone")))
        {
            // The order matters: the first to register becomes account 1, which the SQL renames to
            // the legacy spelling, while twin keeps the sign-in name of account 2.
            await first.Register();
            twin = (await second.Register()).User.Name;
        }
        service.Kill();

        // As a database from before names were compared: two alike display names, and a name kept as it was typed.
        Alter(service, $"""
            DROP INDEX accounts_by_name_likeness;
            DROP INDEX accounts_by_display_likeness;
            ALTER TABLE accounts DROP COLUMN name_likeness;
            ALTER TABLE accounts DROP COLUMN display_likeness;
            UPDATE accounts SET profile = json_set(profile, '$.DisplayName', 'Twin');
            UPDATE accounts SET name = '{legacy}', name_key = upper('{legacy}') WHERE id = 1;
            """);
        service.Restart();

        using RawPeer typedAsBefore = new(service.Settings("zone")), oldTwin = new(service.Settings("zone")),
            newcomer = new(service.Settings("zone"));
        // Ask gives the refusal, or null when the request was accepted, so Assert.Null stands for
        // success throughout.
        Assert.Null(await typedAsBefore.Ask(new SignIn(legacy, Crowd.Password)));
        Assert.Null(await oldTwin.Ask(new SignIn(twin, Crowd.Password)));
        var profile = oldTwin.Heard.OfType<SignedIn>().Single().User.Profile;
        // UpdateProfile sends the whole profile, so the display name "Twin" goes along with the
        // new city. It must not be refused as taken, although account 1 shows the same name.
        Assert.Null(await oldTwin.Ask(new UpdateProfile(profile with { City = "Oslo" })));
        // A holder may also respell its own name in other capitals while another account still
        // looks the same.
        Assert.Null(await oldTwin.Ask(new UpdateProfile(profile with { DisplayName = "TWIN" })));

        var me = (await newcomer.Register()).User;
        Assert.Equal(Refusal.DisplayNameTaken, await newcomer.Ask(new UpdateProfile(me.Profile with { DisplayName = "twin" })));
        // Account 1 is stored with the decomposed spelling, and it must still block this name for
        // a newcomer.
        Assert.Equal(Refusal.NameTaken, await newcomer.Ask(new Register("Joséx", Crowd.Password)));
    }

    [Fact]
    public async Task Likenesses_kept_under_an_older_rule_are_computed_again_and_names_taken_under_it_stay()
    {
        using var service = new RunningService();
        const string heart = "❤\uFE0F Kim";
        // The range [1..8] takes seven characters of a fresh name, which makes the name unique
        // while leaving "coco" at its start to be imitated below.
        string coco = $"coco_{Crowd.NewName()[1..8]}", alice = Crowd.NewName(), twin = Crowd.NewName();
        // The order fixes the ids used in the SQL: coco is 1, the two unnamed accounts are 2 and
        // 3, alice is 4 and twin is 5.
        await Register(service, coco, Crowd.NewName(), Crowd.NewName(), alice, twin);
        service.Kill();

        // As a database whose likenesses an older rule made over older Unicode data: in capitals, with the variation selector,
        // whatever the script. Its last two names look alike under the new rule.
        Alter(service, $"""
            UPDATE likeness_rule SET version = 'rule 2, ICU 67.1, Unicode 13.0, .NET 8';
            UPDATE accounts SET profile = json_set(profile, '$.DisplayName',
                CASE id WHEN 2 THEN '{heart}' WHEN 3 THEN 'Ada Lovelace' WHEN 4 THEN 'Alice' WHEN 5 THEN 'AIice' ELSE name END);
            UPDATE accounts SET name_likeness = upper(name), name_likeness_upper = upper(name),
                display_likeness = upper(json_extract(profile, '$.DisplayName')),
                display_likeness_upper = upper(json_extract(profile, '$.DisplayName'));
            """);
        service.Restart();
        // The versions are left open in the pattern, since they depend on where the test runs. The
        // count is 5 because the newcomer registers only afterwards.
        service.AwaitOutput(@"Names are judged by Unicode [\d.]+ from ICU [\d.]+\.\nWhat 5 accounts' names look like was worked out again");

        using RawPeer newcomer = new(service.Settings("zone"));
        // One newcomer tries the names in turn. The refused ones imitate accounts 2 to 5: the
        // heart without its variation selector, "Ada" in Cyrillic letters, a doubled space, and
        // "Alice" in capitals. "Ada Lovelock" really differs and shows that the rule does not
        // refuse whatever comes near.
        var me = (await newcomer.Register()).User;
        (string, Refusal?)[] displayNames =
        [
            ("❤ Kim", Refusal.DisplayNameTaken),
            ("\u0410\u0501\u0430 Lovelace", Refusal.DisplayNameTaken),
            ("Ada  Lovelace", Refusal.DisplayNameTaken),
            ("ALICE", Refusal.DisplayNameTaken),
            ("Ada Lovelock", null),
        ];
        // The name stands on both sides of the comparison so that a failure shows which case it
        // was.
        foreach (var (name, refusal) in displayNames)
            Assert.Equal((name, refusal), (name, await newcomer.Ask(new UpdateProfile(me.Profile with { DisplayName = name }))));
        // Four Cyrillic letters replace "coco", and coco[4..] adds the underscore and the same
        // tail, so the two names differ in script alone.
        Assert.Equal(Refusal.NameTaken, await newcomer.Ask(new Register($"\u0441\u043E\u0441\u043E{coco[4..]}", Crowd.Password)));

        foreach (string name in new[] { alice, twin })
        {
            using RawPeer holder = new(service.Settings("zone"));
            Assert.Null(await holder.Ask(new SignIn(name, Crowd.Password)));
            var profile = holder.Heard.OfType<SignedIn>().Single().User.Profile;
            Assert.Null(await holder.Ask(new UpdateProfile(profile with { City = "Oslo" })));
        }
    }

    [Fact]
    public async Task A_database_kept_by_the_rule_before_this_one_is_worked_out_again_and_keeps_the_names_that_it_let_in()
    {
        using var service = new RunningService();
        var names = new List<string>();
        // Gives accounts 1 and 2 a display name of their own; null leaves account 3 with the one
        // it got at registration, which the SQL then replaces.
        foreach (string? shown in new[] { "Lan", "Coco", null })
        {
            using RawPeer holder = new(service.Settings("zone"));
            var me = (await holder.Register()).User;
            if (shown is not null)
                Assert.Null(await holder.Ask(new UpdateProfile(me.Profile with { DisplayName = shown })));
            // The sign-in name is kept, not the display name, because signing in again after the
            // restart needs it.
            names.Add(me.Name);
        }
        service.Kill();

        // As the rule before this one, rule 4, kept them: "Lan" in small letters once its skeleton was taken, which made it
        // look like "Ian", and beside "Coco" the Greek "ϲοϲο" that the rule let in.
        using (var connection = new SqliteConnection($"Data Source={Path.Combine(service.DataFolder, "quillo.db")};Pooling=false"))
        {
            // The connection is opened here and not through Alter, because the stored version has
            // to be read before the SQL can be put together.
            connection.Open();
            using var read = connection.CreateCommand();
            read.CommandText = "SELECT version FROM likeness_rule";
            // Replaces the leading rule number and keeps the rest, so "rule 5, ICU 72.1" would
            // become "rule 4, ICU 72.1". With the same Unicode data on both sides, the rule number
            // alone has to bring about the new computation.
            var version = Regex.Replace((string)read.ExecuteScalar()!, @"^rule \d+", "rule 4");
            using var command = connection.CreateCommand();
            command.CommandText = $"""
                UPDATE likeness_rule SET version = '{version}';
                UPDATE accounts SET display_likeness = 'lan', display_likeness_upper = 'LAN' WHERE id = 1;
                UPDATE accounts SET profile = json_set(profile, '$.DisplayName', '\u03F2\u03BF\u03F2\u03BF'),
                    display_likeness = 'oooo', display_likeness_upper = 'ΣOΣO' WHERE id = 3;
                """;
            command.ExecuteNonQuery();
        }
        service.Restart();

        using RawPeer newcomer = new(service.Settings("zone"));
        var profile = (await newcomer.Register()).User.Profile;
        // Acceptance shows that the stored "lan" of account 1 no longer counts; left in place, it
        // would make "Lan" and "Ian" look alike.
        Assert.Null(await newcomer.Ask(new UpdateProfile(profile with { DisplayName = "Ian" })));
        // The count covers the accounts found at the restart, not the newcomer registered since.
        service.AwaitOutput(@"What 3 accounts' names look like was worked out again");
        // Skips account 1. Accounts 2 and 3 send their display names back unchanged with a new
        // city, which must pass though the names were let in side by side.
        foreach (string name in names[1..])
        {
            using RawPeer holder = new(service.Settings("zone"));
            Assert.Null(await holder.Ask(new SignIn(name, Crowd.Password)));
            var own = holder.Heard.OfType<SignedIn>().Single().User.Profile;
            Assert.Null(await holder.Ask(new UpdateProfile(own with { City = "Oslo" })));
        }
    }

    [Fact]
    public async Task A_display_name_taken_under_an_older_rule_stays_through_other_changes_and_is_not_taken_anew()
    {
        using var service = new RunningService();
        string name = Crowd.NewName();
        using (RawPeer holder = new(service.Settings("zone")))
            Assert.Null(await holder.Ask(new Register(name, Crowd.Password)));
        service.Kill();

        // A non-joiner after a letter that joins nothing on that side, which an older rule let in.
        const string legacy = "دختر\u200Cها";
        // The statement needs no WHERE, since the database holds a single account. The rule's
        // version stays as it is, so this is about judging a kept name and not about working
        // likenesses out again.
        Alter(service, $"UPDATE accounts SET profile = json_set(profile, '$.DisplayName', '{legacy}')");
        service.Restart();

        using RawPeer owner = new(service.Settings("zone")), newcomer = new(service.Settings("zone"));
        Assert.Null(await owner.Ask(new SignIn(name, Crowd.Password)));
        var profile = owner.Heard.OfType<SignedIn>().Single().User.Profile;
        Assert.Null(await owner.Ask(new UpdateProfile(profile with { City = "Shiraz" })));
        // The last UserChanged is the one that answers the update, and it must carry the old
        // display name together with the new city.
        var shown = owner.Heard.OfType<UserChanged>().Last().User.Profile;
        Assert.Equal((legacy, "Shiraz"), (shown.DisplayName, shown.City));
        var me = (await newcomer.Register()).User;
        // The refusal is for the format, not for being taken, even though the owner holds this
        // very name.
        Assert.Equal(Refusal.DisplayNameFormat, await newcomer.Ask(new UpdateProfile(me.Profile with { DisplayName = legacy })));
    }

    [Fact]
    public async Task Keys_kept_by_an_older_rule_are_worked_out_again_and_names_that_come_to_share_one_each_sign_in()
    {
        using var service = new RunningService();
        // The names differ in ß against the capital ẞ. ToUpperInvariant leaves both letters alone,
        // so the old keys made from them below stay distinct.
        string tail = Crowd.NewName()[1..8], older = $"Straße_{tail}", newer = $"Straẞe_{tail}";
        // Account 2 registers under a random name, because the service would refuse the newer
        // spelling beside the older; the SQL renames it afterwards.
        foreach (string name in new[] { older, Crowd.NewName() })
        {
            using RawPeer holder = new(service.Settings("zone"));
            Assert.Null(await holder.Ask(new Register(name, Crowd.Password)));
            Assert.Null(await holder.Ask(new UpdateProfile(holder.Heard.OfType<SignedIn>().Single().User.Profile with { City = "Oslo" })));
        }
        service.Kill();

        // As the rule before kept them, which told "ß" and "ẞ" apart: each name's key in .NET's capitals, and unique.
        Alter(service, $"""
            PRAGMA foreign_keys = OFF;
            UPDATE likeness_rule SET version = 'rule 5, ICU 72.1, Unicode 15.0, .NET 10';
            UPDATE accounts SET name = '{newer}' WHERE id = 2;
            UPDATE accounts SET name_key = CASE id WHEN 1 THEN '{older.ToUpperInvariant()}' ELSE '{newer.ToUpperInvariant()}' END;
            CREATE TABLE accounts_before (
                id INTEGER PRIMARY KEY, name TEXT NOT NULL, name_key TEXT NOT NULL UNIQUE, password_hash TEXT NOT NULL,
                profile TEXT NOT NULL, presence INTEGER NOT NULL DEFAULT 0, name_likeness TEXT, display_likeness TEXT,
                name_likeness_upper TEXT, display_likeness_upper TEXT);
            INSERT INTO accounts_before SELECT id, name, name_key, password_hash, profile, presence, name_likeness,
                display_likeness, name_likeness_upper, display_likeness_upper FROM accounts;
            DROP TABLE accounts;
            ALTER TABLE accounts_before RENAME TO accounts;
            """);
        // The service now meets a table whose name_key is UNIQUE, with two accounts whose keys
        // become equal once ß and ẞ count as the same. It has to come up without losing either.
        service.Restart();
        service.AwaitOutput(@"What 2 accounts' names look like was worked out again");

        // Each as it is spelt, and any other spelling as the older, since registration now refuses it beside either.
        foreach (var (name, id) in new[] { (older, 1), (newer, 2), ($"STRASSE_{tail.ToUpperInvariant()}", 1) })
        {
            using RawPeer holder = new(service.Settings("zone"));
            Assert.Equal((name, (Refusal?)null), (name, await holder.Ask(new SignIn(name, Crowd.Password))));
            var me = holder.Heard.OfType<SignedIn>().Single().User;
            Assert.Equal((name, id), (name, me.Id));
            // The city changes from "Oslo" to "Bergen", so this also writes to an account that
            // shares its key with another.
            Assert.Null(await holder.Ask(new UpdateProfile(me.Profile with { City = "Bergen" })));
        }
        using RawPeer newcomer = new(service.Settings("zone"));
        Assert.Equal(Refusal.NameTaken, await newcomer.Ask(new Register($"strasse_{tail}", Crowd.Password)));
    }

    [Fact]
    public async Task An_account_kept_in_another_normal_form_signs_in_by_its_own_spelling_beside_one_that_shares_its_key()
    {
        using var service = new RunningService();
        string tail = Crowd.NewName()[1..8], decomposed = $"Jose\u0301_{tail}", composed = $"Jos\u00E9_{tail}";
        // Two random names serve as accounts 1 and 2, to be renamed in the SQL to spellings that
        // could not be registered side by side.
        await Register(service, Crowd.NewName(), Crowd.NewName());
        service.Kill();

        // As a database from before names were kept in one normal form, whose keys told the two encodings apart.
        Alter(service, $"""
            UPDATE likeness_rule SET version = 'rule 2, ICU 67.1, Unicode 13.0, .NET 8';
            UPDATE accounts SET name = CASE id WHEN 1 THEN '{decomposed}' ELSE '{composed}' END, name_key = 'kept before ' || id;
            """);
        // The stored keys are now "kept before 1" and "kept before 2", which match no spelling, so
        // signing in works only if keys are worked out anew.
        service.Restart();

        // Each by its own spelling, and a spelling of neither by the older.
        (string, int)[] spellings = [(decomposed, 1), (composed, 2), ($"JOSE\u0301_{tail.ToUpperInvariant()}", 1), ($"jos\u00E9_{tail}", 1)];
        foreach (var (name, id) in spellings)
        {
            using RawPeer holder = new(service.Settings("zone"));
            Assert.Equal((name, (Refusal?)null), (name, await holder.Ask(new SignIn(name, Crowd.Password))));
            Assert.Equal((name, id), (name, holder.Heard.OfType<SignedIn>().Single().User.Id));
        }
    }

    /// <summary>
    /// Registers the names one after another, so that their ids follow the order of the arguments.
    /// </summary>
    private static async Task Register(RunningService service, params string[] names)
    {
        foreach (string name in names)
        {
            using RawPeer holder = new(service.Settings("zone"));
            Assert.Null(await holder.Ask(new Register(name, Crowd.Password)));
        }
    }

    // Changes the database of the service, which is not running, as an older service would have left it.
    private static void Alter(RunningService service, string sql)
    {
        // Without pooling, disposing the connection really closes the file, which the service
        // opens again on restart.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(service.DataFolder, "quillo.db")};Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
