using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Tallyon.Server;

/// <summary>The SQLite file. Transactions run one at a time and are on the disk when they return.</summary>
sealed class Database : IDisposable
{
    const string FileName = "server.db";

    readonly Lock gate = new();
    readonly SqliteConnection connection;
    readonly Dictionary<string, SqliteCommand> prepared = [];

    Database(string path)
    {
        FilePath = path;
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
    }

    public string FilePath { get; }

    public static Database Open(string folder)
    {
        var path = Path.Combine(folder, FileName);
        var database = new Database(path);
        try
        {
            UserOnly.CreateFolder(folder);

            // SQLite makes its journal files with the mode of the database.
            UserOnly.Prepare(path);
            UserOnly.Tighten(path + "-wal");
            UserOnly.Tighten(path + "-shm");
            database.Prepare();
            return database;
        }
        catch (Exception e) when (e is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            database.Abandon();
            throw new ServerStartException($"The server's database {path} cannot be used: {e.Message}", e);
        }
    }

    /// <summary>A database that lives only as long as this object.</summary>
    public static Database InMemory()
    {
        var database = new Database(":memory:");
        database.Prepare();
        return database;
    }

    /// <summary>Stores what <paramref name="work"/> did to the players that it read, or nothing at all if it throws.</summary>
    public T Transact<T>(TimeProvider clock, Func<PlayerStore, T> work)
    {
        lock (gate)
        {
            if (connection.Handle is not { } handle || raw.sqlite3_db_readonly(handle, "main") == 1)
                Reopen();
            Execute("BEGIN IMMEDIATE");
            try
            {
                var store = new PlayerStore(this);
                var result = work(store);
                store.SaveLoaded(clock.GetUtcNow().ToUnixTimeSeconds());
                Execute("COMMIT");
                return result;
            }
            finally
            {
                // Some failures end the transaction by themselves.
                if (raw.sqlite3_get_autocommit(connection.Handle) == 0)
                    Execute("ROLLBACK");
            }
        }
    }

    /// <summary>Rows changed since the file was last opened, by transactions that were kept or undone.</summary>
    public long Changes
    {
        get
        {
            lock (gate)
                return connection.Handle is { } handle ? raw.sqlite3_total_changes(handle) : 0;
        }
    }

    /// <summary>The values fill <c>$1</c>, <c>$2</c> and so on.</summary>
    public void Execute(string sql, params ReadOnlySpan<object> values) => Command(sql, values).ExecuteNonQuery();

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object> values)
    {
        using var reader = Command(sql, values).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose()
    {
        lock (gate)
        {
            foreach (var command in prepared.Values)
                command.Dispose();
            prepared.Clear();
            connection.Dispose();
        }
    }

    void Prepare()
    {
        connection.Open();
        var version = Query("PRAGMA user_version", row => row.GetInt64(0))[0];
        if (version > Schema.Version)
            throw new InvalidDataException("it was written by a newer version of Tallyon.");
        if (Query("PRAGMA quick_check(1)", row => row.GetString(0)) is not ["ok"])
            throw new InvalidDataException("it is damaged.");

        var tables = Query("SELECT name FROM sqlite_schema", row => row.GetString(0));
        var isNew = version == 0 && tables.Count == 0;
        if (!isNew && (version != Schema.Version || !tables.Contains("players")))
            throw new InvalidDataException("it is not a Tallyon database.");

        Configure();
        if (isNew)
            Execute($"BEGIN; {Schema.Tables} PRAGMA user_version = {Schema.Version}; COMMIT");
    }

    void Configure() => Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON");

    /// <summary>
    /// A file that could not be opened for writing stays read-only for as long as its connection lasts, so each transaction
    /// tries again, and one that the user has made writable meanwhile is written. A file that cannot be opened at all
    /// leaves the connection closed, for the next transaction to try.
    /// </summary>
    void Reopen()
    {
        foreach (var command in prepared.Values)
            command.Dispose();
        prepared.Clear();
        connection.Close();
        connection.Open();
        Configure();
    }

    /// <summary>Closes without the usual last checkpoint, which would write to a file that must stay as it was found.</summary>
    void Abandon()
    {
        if (connection.Handle is { } handle)
            raw.sqlite3_db_config(handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
        Dispose();
    }

    SqliteCommand Command(string sql, ReadOnlySpan<object> values)
    {
        if (!prepared.TryGetValue(sql, out var command))
        {
            command = prepared[sql] = new SqliteCommand(sql, connection);
            for (var i = 1; i <= values.Length; i++)
                command.Parameters.Add(new SqliteParameter { ParameterName = $"${i}" });
        }
        for (var i = 0; i < values.Length; i++)
            command.Parameters[i].Value = values[i];
        return command;
    }
}
