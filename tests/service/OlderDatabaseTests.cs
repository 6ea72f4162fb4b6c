using Microsoft.Data.Sqlite;

namespace QuilloService.Tests;

public sealed class OlderDatabaseTests
{
    [Fact]
    public async Task Names_that_came_to_look_alike_before_keep_working_and_nobody_new_joins_them()
    {
        using var service = new RunningService();
        string twin, legacy = "Jose\u0301x";
        using (RawPeer first = new(service.Settings("zone")), second = new(service.Settings("zone")))
        {
            await first.Register();
            twin = (await second.Register()).User.Name;
        }
        service.Kill();

        // As a database from before names were compared: two alike display names, and a name kept as it was typed.
        using (var connection = new SqliteConnection($"Data Source={Path.Combine(service.DataFolder, "quillo.db")};Pooling=false"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = $"""
                DROP INDEX accounts_by_name_likeness;
                DROP INDEX accounts_by_display_likeness;
                ALTER TABLE accounts DROP COLUMN name_likeness;
                ALTER TABLE accounts DROP COLUMN display_likeness;
                UPDATE accounts SET profile = json_set(profile, '$.DisplayName', 'Twin');
                UPDATE accounts SET name = '{legacy}', name_key = upper('{legacy}') WHERE id = 1;
                """;
            command.ExecuteNonQuery();
        }
        service.Restart();

        using RawPeer typedAsBefore = new(service.Settings("zone")), oldTwin = new(service.Settings("zone")),
            newcomer = new(service.Settings("zone"));
        Assert.Null(await typedAsBefore.Ask(new SignIn(legacy, Crowd.Password)));
        Assert.Null(await oldTwin.Ask(new SignIn(twin, Crowd.Password)));
        var profile = oldTwin.Heard.OfType<SignedIn>().Single().User.Profile;
        Assert.Null(await oldTwin.Ask(new UpdateProfile(profile with { City = "Oslo" })));
        Assert.Null(await oldTwin.Ask(new UpdateProfile(profile with { DisplayName = "TWIN" })));

        var me = (await newcomer.Register()).User;
        Assert.Equal(Refusal.DisplayNameTaken, await newcomer.Ask(new UpdateProfile(me.Profile with { DisplayName = "twin" })));
        Assert.Equal(Refusal.NameTaken, await newcomer.Ask(new Register("Joséx", Crowd.Password)));
    }
}
