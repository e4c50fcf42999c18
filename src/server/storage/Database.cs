using Microsoft.Data.Sqlite;

namespace Quillmoor.Server;

/// <summary>The SQLite file. Statements take their values as <c>?1</c>, <c>?2</c> and so on.</summary>
internal sealed class Database(SqliteConnection connection) : IDisposable
{
    private const string FileName = "server.db";
    /// <summary>
    /// Prepare refuses a file whose number is higher than this. Tables in Additions do not raise
    /// it, so a server without them can still open the file.
    /// </summary>
    private const int SchemaVersion = 1;

    /// <summary>
    /// The last statement stamps the version in the same transaction that creates the tables, so a
    /// file has both or neither. Deleting an account also deletes the rows that refer to it, but a
    /// document with a null owner belongs to no account and stays.
    /// </summary>
    private static readonly string Schema = $"""
        CREATE TABLE accounts (id TEXT PRIMARY KEY, created INTEGER NOT NULL);
        CREATE TABLE tokens (
            hash TEXT PRIMARY KEY,
            account TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
            replaced INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX tokens_by_account ON tokens (account);
        CREATE TABLE identities (
            provider TEXT NOT NULL,
            hash TEXT NOT NULL,
            account TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
            PRIMARY KEY (provider, hash));
        CREATE TABLE sections (
            account TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
            name TEXT NOT NULL,
            json TEXT NOT NULL,
            PRIMARY KEY (account, name));
        CREATE TABLE documents (
            kind TEXT NOT NULL,
            key TEXT NOT NULL,
            owner TEXT REFERENCES accounts ON DELETE CASCADE,
            json TEXT NOT NULL,
            PRIMARY KEY (kind, key));
        PRAGMA user_version = {SchemaVersion};
        """;

    // Tables added since, which an older server ignores.
    private static readonly string Additions = """
        CREATE TABLE IF NOT EXISTS requests (
            account TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
            id TEXT NOT NULL,
            request TEXT NOT NULL,
            reply TEXT NOT NULL,
            at INTEGER NOT NULL,
            PRIMARY KEY (account, id));
        CREATE INDEX IF NOT EXISTS requests_by_time ON requests (account, at);
        """;

    public static Database Open(string folder)
    {
        var file = Path.GetFullPath(Path.Combine(folder, FileName));
        // Without pooling, disposing the connection really closes the file, where a pool would
        // keep it open.
        var settings = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false };
        var connection = new SqliteConnection(settings.ToString());
        try
        {
            Directory.CreateDirectory(folder);
            connection.Open();
            var database = new Database(connection);
            database.Prepare();
            return database;
        }
        catch (Exception cause)
            when (cause is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // The caller never receives the object when opening fails, so the connection has to be
            // closed here.
            connection.Dispose();
            throw new ServerStartException($"Cannot use the database {file}, left as it is: {cause.Message}", cause);
        }
    }

    /// <summary>The database's path when the file is there and holds nothing; null otherwise.</summary>
    public static string? IsEmptyFile(string folder)
    {
        var file = new FileInfo(Path.GetFullPath(Path.Combine(folder, FileName)));
        return file is { Exists: true, Length: 0 } ? file.FullName : null;
    }

    /// <summary>Takes the write lock at once, so that another process on the same file waits its turn.</summary>
    public SqliteTransaction Begin() => connection.BeginTransaction(deferred: false);

    public void Execute(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Reads all rows into a list before the reader and command are disposed, so the caller may run
    /// further statements while going through the result.
    /// </summary>
    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object?[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>The first column of the first row, or null without one.</summary>
    public string? Text(string sql, params object?[] values) =>
        Query(sql, row => row.GetString(0), values).FirstOrDefault();

    public void Dispose() => connection.Dispose();

    private void Prepare()
    {
        // Nothing is written until the file has proved to be ours and sound.
        var version = int.Parse(Text("PRAGMA user_version")!);
        // This test comes first so that a newer file gets its own message rather than being
        // reported as damaged.
        if (version > SchemaVersion)
            throw new InvalidDataException("it was written by a newer version of the game.");
        // SQLite reports version 0 for a new file, so no tables and version 0 must go together.
        // Tables with version 0 point to another program's file, and version 1 without tables to a
        // damaged one; both are refused.
        var isEmpty = Text("SELECT name FROM sqlite_schema") == null;
        if (Text("PRAGMA quick_check") != "ok" || isEmpty != (version == 0))
            throw new InvalidDataException("it is damaged, or is not this game's.");

        // These run before the transaction because SQLite cannot switch to WAL inside one and
        // ignores foreign_keys there. Foreign keys are also a setting of the connection, not of
        // the file, so the cascades depend on setting it at each opening.
        Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON");
        using var transaction = Begin();
        if (isEmpty)
            Execute(Schema);
        // Runs at every opening, for new and existing files alike, which is why each statement in
        // it says IF NOT EXISTS.
        Execute(Additions);
        transaction.Commit();
    }

    private SqliteCommand Command(string sql, object?[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        // Positions count from 0 but SQLite's parameters from 1, so the first value becomes ?1. A
        // null has to be passed as DBNull to be stored as NULL.
        foreach (var (position, value) in values.Index())
            command.Parameters.AddWithValue($"?{position + 1}", value ?? DBNull.Value);
        return command;
    }
}
