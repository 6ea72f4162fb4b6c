using System.Globalization;
using Microsoft.Data.Sqlite;

namespace QuilloService;

/// <summary>The SQLite file. Statements are interpolated strings whose holes become parameters. Use it under the gate.</summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "quillo.db";

    private readonly SqliteConnection connection;

    public Database(string folder)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        var source = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, FileName), Pooling = false };
        connection = new SqliteConnection(source.ToString());
        connection.Open();
        Execute($"""
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS accounts (
                id INTEGER PRIMARY KEY, name TEXT NOT NULL, name_key TEXT NOT NULL, password_hash TEXT NOT NULL,
                profile TEXT NOT NULL, presence INTEGER NOT NULL DEFAULT 0);
            CREATE TABLE IF NOT EXISTS tokens (
                digest BLOB PRIMARY KEY, account INTEGER NOT NULL REFERENCES accounts, expires INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS buddies (
                owner INTEGER NOT NULL REFERENCES accounts, buddy INTEGER NOT NULL REFERENCES accounts,
                blocked INTEGER NOT NULL DEFAULT 0, PRIMARY KEY (owner, buddy));
            CREATE INDEX IF NOT EXISTS buddies_by_buddy ON buddies (buddy);
            CREATE TABLE IF NOT EXISTS scores (
                leaderboard TEXT NOT NULL, account INTEGER NOT NULL REFERENCES accounts, total INTEGER NOT NULL,
                PRIMARY KEY (leaderboard, account));
            CREATE INDEX IF NOT EXISTS scores_by_total ON scores (leaderboard, total);
            CREATE TABLE IF NOT EXISTS matches (
                id INTEGER PRIMARY KEY, account INTEGER NOT NULL REFERENCES accounts, zone TEXT NOT NULL, time INTEGER NOT NULL,
                outcome INTEGER NOT NULL, score INTEGER NOT NULL, opponents TEXT NOT NULL);
            CREATE INDEX IF NOT EXISTS matches_by_account ON matches (account, zone);
            """);
        AddLikenesses();
    }

    /// <summary>How many accounts' likenesses were computed again at start, under a new rule or new Unicode data.</summary>
    public int Relikened { get; private set; }

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    /// <summary>Runs the statements, prepared once: only the values in their holes differ from one to the next.</summary>
    public void ExecuteEach(IEnumerable<FormattableString> statements)
    {
        SqliteCommand? command = null;
        string? format = null;
        try
        {
            foreach (var statement in statements)
            {
                if (command is null)
                    (command, format) = (Prepare(statement), statement.Format);
                else if (statement.Format != format)
                    throw new ArgumentException("Each statement must be the same but for its values.", nameof(statements));
                for (var i = 0; i < statement.ArgumentCount; i++)
                    command.Parameters[i].Value = statement.GetArgument(i);
                command.ExecuteNonQuery();
            }
        }
        finally
        {
            command?.Dispose();
        }
    }

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(sql);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public List<int> QueryIds(FormattableString sql) => Query(sql, row => row.GetInt32(0));

    public void Dispose() => connection.Dispose();

    /// <summary>
    /// Keeps what each account's names look like, so that a new name can be compared with them, the key that finds a user
    /// name's account, and the version of the rule and of the Unicode data that made them. Whenever either changes, and for
    /// a database from before, every account gets its values again, once; names that come to look alike or to share a key
    /// that way stay as they are.
    /// </summary>
    private void AddLikenesses()
    {
        if (!HasColumn("name_likeness"))
            Execute($"ALTER TABLE accounts ADD COLUMN name_likeness TEXT; ALTER TABLE accounts ADD COLUMN display_likeness TEXT;");
        if (!HasColumn("name_likeness_upper"))
        {
            Execute($"""
                ALTER TABLE accounts ADD COLUMN name_likeness_upper TEXT;
                ALTER TABLE accounts ADD COLUMN display_likeness_upper TEXT;
                """);
        }
        // The accounts table may be copied whole, which the references to it must not stop; SQLite lets their checks be
        // switched only outside a transaction.
        var referencesChecked = QueryIds($"PRAGMA foreign_keys") is [1];
        Execute($"PRAGMA foreign_keys = OFF; BEGIN; CREATE TABLE IF NOT EXISTS likeness_rule (version TEXT NOT NULL);");
        if (QueryIds($"SELECT COUNT(*) FROM pragma_index_list('accounts') WHERE origin = 'u'") is not [0])
            DropUniqueKeys();
        var current = Query($"SELECT version FROM likeness_rule", row => row.GetString(0)) is [var kept] && kept == Likeness.Version;
        if (!current || QueryIds($"SELECT COUNT(*) FROM accounts WHERE name_likeness IS NULL OR name_likeness_upper IS NULL") is not [0])
            WorkOutNamesAgain();
        Execute($"""
            CREATE INDEX IF NOT EXISTS accounts_by_name_key ON accounts (name_key);
            CREATE INDEX IF NOT EXISTS accounts_by_name_likeness ON accounts (name_likeness);
            CREATE INDEX IF NOT EXISTS accounts_by_display_likeness ON accounts (display_likeness);
            CREATE INDEX IF NOT EXISTS accounts_by_name_likeness_upper ON accounts (name_likeness_upper);
            CREATE INDEX IF NOT EXISTS accounts_by_display_likeness_upper ON accounts (display_likeness_upper);
            COMMIT;
            """);
        if (referencesChecked)
            Execute($"PRAGMA foreign_keys = ON");
    }

    // Every account's values at once, on every core, since the service listens only once all are kept; the indexes are
    // built again after them, which is quicker than keeping them up to date through each.
    private void WorkOutNamesAgain()
    {
        var accounts = Query(
            $"SELECT id, name, profile FROM accounts",
            row => (Id: row.GetInt32(0), Name: row.GetString(1), Profile: AccountStore.ReadProfile(row, 2)));
        Execute($"""
            DROP INDEX IF EXISTS accounts_by_name_key;
            DROP INDEX IF EXISTS accounts_by_name_likeness;
            DROP INDEX IF EXISTS accounts_by_display_likeness;
            DROP INDEX IF EXISTS accounts_by_name_likeness_upper;
            DROP INDEX IF EXISTS accounts_by_display_likeness_upper;
            """);
        ExecuteEach([.. accounts.AsParallel().AsOrdered().Select(account => AccountStore.Relike(account.Id, account.Name, account.Profile))]);
        Execute($"DELETE FROM likeness_rule; INSERT INTO likeness_rule (version) VALUES ({Likeness.Version});");
        Relikened = accounts.Count;
    }

    // Names that an older key told apart may share the current one, as "Straße" and "Straẞe" do, and each keeps its
    // account; so the key is no longer unique. SQLite drops a constraint only with the table, which the accounts are
    // copied out of whole, in the transaction that works their keys out again.
    private void DropUniqueKeys() => Execute($"""
        CREATE TABLE accounts_kept (
            id INTEGER PRIMARY KEY, name TEXT NOT NULL, name_key TEXT NOT NULL, password_hash TEXT NOT NULL,
            profile TEXT NOT NULL, presence INTEGER NOT NULL DEFAULT 0, name_likeness TEXT, display_likeness TEXT,
            name_likeness_upper TEXT, display_likeness_upper TEXT);
        INSERT INTO accounts_kept (id, name, name_key, password_hash, profile, presence, name_likeness, display_likeness,
                                   name_likeness_upper, display_likeness_upper)
        SELECT id, name, name_key, password_hash, profile, presence, name_likeness, display_likeness, name_likeness_upper,
               display_likeness_upper FROM accounts;
        DROP TABLE accounts;
        ALTER TABLE accounts_kept RENAME TO accounts;
        """);

    private bool HasColumn(string name) =>
        QueryIds($"SELECT COUNT(*) FROM pragma_table_info('accounts') WHERE name = {name}") is not [0];

    private SqliteCommand Prepare(FormattableString sql)
    {
        var command = connection.CreateCommand();
        var names = new object[sql.ArgumentCount];
        for (var i = 0; i < names.Length; i++)
            names[i] = command.Parameters.AddWithValue($"$p{i}", sql.GetArgument(i)).ParameterName;
        command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        return command;
    }
}
