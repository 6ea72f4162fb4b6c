using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace QuilloService;

/// <summary>The accounts table.</summary>
internal sealed class AccountStore(Database database)
{
    public static Profile ReadProfile(SqliteDataReader row, int column) =>
        JsonSerializer.Deserialize<Profile>(row.GetString(column))!;

    public int Create(string name, string passwordHash, Profile profile) => database.QueryIds($"""
        INSERT INTO accounts (name, name_key, password_hash, profile, name_likeness, display_likeness)
        VALUES ({name}, {Rules.NameKey(name)}, {passwordHash}, {JsonSerializer.Serialize(profile)}, {Rules.Likeness(name)},
                {Rules.Likeness(profile.DisplayName)})
        RETURNING id
        """).Single();

    public Account Get(int id) => database.Query($"SELECT id, name, profile, presence FROM accounts WHERE id = {id}", Read).Single();

    public Account? Find(string name) => FindPassword(name) is { } found ? Get(found.UserId) : null;

    // An account from before names were normalised is still found by its name as it was typed.
    public (int UserId, string Hash)? FindPassword(string name) => database.Query<(int, string)?>($"""
        SELECT id, password_hash FROM accounts WHERE name_key IN ({Rules.NameKey(name)}, {name.ToUpperInvariant()})
        ORDER BY name_key = {Rules.NameKey(name)} DESC LIMIT 1
        """, row => (row.GetInt32(0), row.GetString(1))).SingleOrDefault();

    /// <summary>Whether any other account's user name or display name looks like this one.</summary>
    public bool LooksTaken(string name, int exceptId) => database.QueryIds($"""
        SELECT id FROM accounts WHERE (name_likeness = {Rules.Likeness(name)} OR display_likeness = {Rules.Likeness(name)})
        AND id <> {exceptId} LIMIT 1
        """).Count > 0;

    public void Update(Account account) => database.Execute($"""
        UPDATE accounts SET profile = {JsonSerializer.Serialize(account.Profile)}, presence = {account.Presence},
                            display_likeness = {Rules.Likeness(account.Profile.DisplayName)}
        WHERE id = {account.Id}
        """);

    private static Account Read(SqliteDataReader row) =>
        new(row.GetInt32(0), row.GetString(1), ReadProfile(row, 2), (Presence)row.GetInt32(3));
}
