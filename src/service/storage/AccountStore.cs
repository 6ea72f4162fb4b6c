using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace QuilloService;

/// <summary>The accounts table.</summary>
internal sealed class AccountStore(Database database)
{
    public static Profile ReadProfile(SqliteDataReader row, int column) =>
        JsonSerializer.Deserialize<Profile>(row.GetString(column))!;

    public int Create(string name, string passwordHash, Profile profile) => database.QueryIds($"""
        INSERT INTO accounts (name, name_key, password_hash, profile)
        VALUES ({name}, {Rules.NameKey(name)}, {passwordHash}, {JsonSerializer.Serialize(profile)}) RETURNING id
        """).Single();

    public Account Get(int id) => database.Query($"SELECT id, name, profile, presence FROM accounts WHERE id = {id}", Read).Single();

    public Account? Find(string name) => database.Query(
        $"SELECT id, name, profile, presence FROM accounts WHERE name_key = {Rules.NameKey(name)}", Read).SingleOrDefault();

    public (int UserId, string Hash)? FindPassword(string name) => database.Query<(int, string)?>(
        $"SELECT id, password_hash FROM accounts WHERE name_key = {Rules.NameKey(name)}",
        row => (row.GetInt32(0), row.GetString(1))).SingleOrDefault();

    public void Update(Account account) => database.Execute($"""
        UPDATE accounts SET profile = {JsonSerializer.Serialize(account.Profile)}, presence = {account.Presence}
        WHERE id = {account.Id}
        """);

    private static Account Read(SqliteDataReader row) =>
        new(row.GetInt32(0), row.GetString(1), ReadProfile(row, 2), (Presence)row.GetInt32(3));
}
