using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace QuilloService;

/// <summary>The accounts table.</summary>
internal sealed class AccountStore(Database database)
{
    public static Profile ReadProfile(SqliteDataReader row, int column) =>
        JsonSerializer.Deserialize<Profile>(row.GetString(column))!;

    public int Create(string name, string passwordHash, Profile profile)
    {
        var (named, shown) = (Likeness.Of(name), Likeness.Of(profile.DisplayName));
        return database.QueryIds($"""
            INSERT INTO accounts (name, name_key, password_hash, profile, name_likeness, name_likeness_upper, display_likeness,
                                  display_likeness_upper)
            VALUES ({name}, {Spelling.Key(name)}, {passwordHash}, {JsonSerializer.Serialize(profile)}, {named.Shape},
                    {named.Capitals}, {shown.Shape}, {shown.Capitals})
            RETURNING id
            """).Single();
    }

    public Account Get(int id) => database.Query($"SELECT id, name, profile, presence FROM accounts WHERE id = {id}", Read).Single();

    public Account? Find(string name) => FindPassword(name) is { } found ? Get(found.UserId) : null;

    // By the key that registration refuses a second account for. Names that came to share a key under a newer rule each
    // sign in as they are spelt, a name kept from before names were normalised as it was typed then; any other spelling of
    // them finds the oldest.
    public (int UserId, string Hash)? FindPassword(string name) => database.Query<(int, string)?>($"""
        SELECT id, password_hash FROM accounts WHERE name_key = {Spelling.Key(name)}
        ORDER BY name = {name} DESC, name = {Characters.Normalized(name, NormalizationForm.FormC)} DESC, id LIMIT 1
        """, row => (row.GetInt32(0), row.GetString(1))).SingleOrDefault();

    /// <summary>Whether any other account's user name or display name looks like this one.</summary>
    public bool LooksTaken(string name, int exceptId) => LookAlikes(name, exceptId, most: 1).Count > 0;

    /// <summary>The other accounts whose user name or display name looks like this one.</summary>
    public HashSet<int> LookAlikes(string name, int exceptId, int most = int.MaxValue)
    {
        var (shape, capitals) = Likeness.Of(name);
        return [.. database.QueryIds($"""
            SELECT id FROM accounts
            WHERE (name_likeness = {shape} OR display_likeness = {shape} OR name_likeness_upper = {capitals}
                   OR display_likeness_upper = {capitals})
            AND id <> {exceptId} LIMIT {most}
            """)];
    }

    public void Update(Account account)
    {
        var shown = Likeness.Of(account.Profile.DisplayName);
        database.Execute($"""
            UPDATE accounts SET profile = {JsonSerializer.Serialize(account.Profile)}, presence = {account.Presence},
                                display_likeness = {shown.Shape}, display_likeness_upper = {shown.Capitals}
            WHERE id = {account.Id}
            """);
    }

    /// <summary>Keeps the key and the likenesses of an account's names again, as the current rule makes them.</summary>
    public static FormattableString Relike(int id, string name, Profile profile)
    {
        var (named, shown) = (Likeness.Of(name), Likeness.Of(profile.DisplayName));
        return $"""
            UPDATE accounts SET name_key = {Spelling.Key(name)}, name_likeness = {named.Shape},
                                name_likeness_upper = {named.Capitals}, display_likeness = {shown.Shape},
                                display_likeness_upper = {shown.Capitals}
            WHERE id = {id}
            """;
    }

    private static Account Read(SqliteDataReader row) =>
        new(row.GetInt32(0), row.GetString(1), ReadProfile(row, 2), (Presence)row.GetInt32(3));
}
