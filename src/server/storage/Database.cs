using Microsoft.Data.Sqlite;

namespace Kestrova.Tessaly.Server;

/// <summary>The SQLite file: one connection, one transaction at a time, each statement prepared once.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "tessaly.db";

    private const long SchemaVersion = 1;
    private const string Damaged = "It is damaged.";
    private const string AccountDamaged = "An account in it is damaged.";

    private const string Schema = """
        CREATE TABLE accounts (id TEXT PRIMARY KEY, revision INTEGER NOT NULL, facebook_id TEXT, state TEXT NOT NULL) STRICT;
        CREATE INDEX accounts_by_facebook_id ON accounts (facebook_id) WHERE facebook_id IS NOT NULL;
        CREATE TABLE tokens (hash BLOB PRIMARY KEY, kind TEXT NOT NULL, account_id TEXT NOT NULL REFERENCES accounts)
            STRICT, WITHOUT ROWID;
        CREATE TABLE reviews (account_id TEXT NOT NULL REFERENCES accounts, written_at TEXT NOT NULL, text TEXT NOT NULL) STRICT;
        PRAGMA user_version = 1;
        """;

    private readonly Lock gate = new();
    private readonly Dictionary<string, SqliteCommand> statements = [];
    private readonly SqliteConnection connection;

    private Database(string path) =>
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());

    /// <summary>Makes the file if there is none. One that is damaged or of another version is left exactly as it is.</summary>
    public static Database Open(string folder)
    {
        var path = Path.GetFullPath(Path.Combine(folder, FileName));
        var database = new Database(path);
        try
        {
            Directory.CreateDirectory(folder);
            database.Prepare();
            return database;
        }
        catch (Exception exception) when (exception is SqliteException or InvalidDataException or IOException
            or UnauthorizedAccessException)
        {
            database.Dispose();
            var (fault, file) = FaultOf(exception, Path.GetFullPath(folder), path);
            throw new ServerStartException($"The database {path} cannot be used: {exception.Message}", exception)
            {
                Fault = fault,
                File = file,
            };
        }
    }

    // What is at fault, and where, in the terms of StartFault; the reader's own words are for the log.
    private static (StartFault Fault, string File) FaultOf(Exception exception, string folder, string path) => exception switch
    {
        _ when IsDamage(exception) => (StartFault.DamagedDatabase, path),
        _ when File.Exists(folder) => (StartFault.FileInTheWay, folder),
        _ when Directory.Exists(path) => (StartFault.FolderInTheWay, path),
        SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_FULL } => (StartFault.DiskFull, path),
        SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_IOERR } or IOException when IsFull(folder) => (StartFault.DiskFull, path),
        SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_READONLY or SQLitePCL.raw.SQLITE_CANTOPEN or SQLitePCL.raw.SQLITE_PERM }
            or UnauthorizedAccessException => (StartFault.ReadOnly, Unwritable(folder, path)),
        _ => (StartFault.Other, path),
    };

    private static bool IsFull(string folder)
    {
        try
        {
            return new DriveInfo(Directory.Exists(folder) ? folder : Path.GetDirectoryName(folder)!).AvailableFreeSpace < 64 * 1024;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    // The first of the database and its journals that exists and cannot be opened for writing; else the folder, in which they
    // cannot be made.
    private static string Unwritable(string folder, string path)
    {
        foreach (var file in (string[])[path, path + "-wal", path + "-shm"])
        {
            try
            {
                if (File.Exists(file))
                {
                    using var stream = new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
                }
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return file;
            }
        }

        return folder;
    }

    // SQLite's own words for a file that is not a sound database: "malformed" and "not a database".
    private static bool IsDamage(Exception exception) =>
        exception is SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB }
            or InvalidDataException { Message: Damaged or AccountDamaged };

    /// <summary>Returns once everything that <paramref name="work"/> wrote is committed; if it throws, nothing is.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (gate)
        {
            Execute("BEGIN IMMEDIATE");
            try
            {
                var result = work();
                Execute("COMMIT");
                return result;
            }
            catch
            {
                // After some failures, a full disk among them, SQLite has already rolled back.
                if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
                {
                    Execute("ROLLBACK");
                }

                throw;
            }
        }
    }

    /// <summary>Runs a statement whose parameters are <c>$1</c>, <c>$2</c> and so on; returns the rows changed.</summary>
    public int Execute(string sql, params ReadOnlySpan<object?> values) => Bind(sql, values).ExecuteNonQuery();

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> values)
    {
        using var reader = Bind(sql, values).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    public void Dispose()
    {
        lock (gate)
        {
            connection.Dispose();
        }
    }

    private void Prepare()
    {
        connection.Open();

        // SQLite opens a file that it may not write for reading only, and would fail every write of the game.
        if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
        {
            throw new SqliteException("attempt to write a readonly database", SQLitePCL.raw.SQLITE_READONLY);
        }

        if (Scalar("PRAGMA quick_check") is not "ok")
        {
            throw new InvalidDataException(Damaged);
        }

        var isNew = Scalar("SELECT count(*) FROM sqlite_schema") is 0L;
        if (!isNew && Scalar("PRAGMA user_version") is not SchemaVersion)
        {
            throw new InvalidDataException("It belongs to another version of the game.");
        }

        if (!isNew && Scalar("SELECT count(*) FROM accounts WHERE NOT json_valid(state)") is not 0L)
        {
            throw new InvalidDataException(AccountDamaged);
        }

        // A commit to the write-ahead log survives the death of the process without waiting for the disk.
        Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        if (isNew)
        {
            Transact(() => Execute(Schema));
        }
    }

    private object? Scalar(string sql) => Bind(sql, []).ExecuteScalar();

    private SqliteCommand Bind(string sql, ReadOnlySpan<object?> values)
    {
        if (!statements.TryGetValue(sql, out var command))
        {
            statements[sql] = command = new SqliteCommand(sql, connection);
            for (var number = 1; number <= values.Length; number++)
            {
                command.Parameters.Add(new SqliteParameter { ParameterName = $"${number}" });
            }
        }

        for (var index = 0; index < values.Length; index++)
        {
            command.Parameters[index].Value = values[index] ?? DBNull.Value;
        }

        return command;
    }
}
