using Microsoft.Data.Sqlite;

namespace Kestrova.Tessaly.Server;

/// <summary>The SQLite file: one connection, one transaction at a time, each statement prepared once.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "tessaly.db";

    /// <summary>A copy of the file made by SQLite's online backup, at the first commit of each start, at the close and every few minutes of play.</summary>
    public const string SpareFileName = "tessaly.spare.db";

    private const string SetAsideSuffix = ".damaged";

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

    // Which account the latest request came for: the one that the device's owner plays, should the device lose its sign-in.
    private const string LastPlayedTable = """
        CREATE TABLE IF NOT EXISTS last_played (one INTEGER PRIMARY KEY CHECK (one = 1), account_id TEXT NOT NULL) STRICT;
        """;

    private static readonly TimeSpan SparePeriod = TimeSpan.FromMinutes(5);

    private readonly Lock gate = new();
    private readonly Dictionary<string, SqliteCommand> statements = [];
    private readonly SqliteConnection connection;
    private readonly Spare spare;
    private long changesInSpare = -1;
    private DateTimeOffset nextSpare;

    private Database(string path, Spare spare)
    {
        connection = new SqliteConnection(ConnectionTo(path));
        this.spare = spare;
    }

    /// <summary>
    /// Makes the file if there is none. One that is damaged is mended from what of it reads, or else from its spare, and
    /// set aside; one of another version, or damaged with no spare, is left exactly as it is.
    /// </summary>
    public static Database Open(string folder, TimeProvider clock, Action<Exception> onFailure)
    {
        var path = Path.GetFullPath(Path.Combine(folder, FileName));
        var spare = new Spare(Path.Combine(Path.GetDirectoryName(path)!, SpareFileName), clock, onFailure);
        try
        {
            Directory.CreateDirectory(folder);
            if (!File.Exists(path) || new FileInfo(path).Length == 0)
            {
                // A journal left beside a file that is gone belongs to nothing that is here.
                var emptied = File.Exists(path);
                SetAside(path, journalsOnly: !emptied);
                return spare.IsSound
                    ? OpenRestored(path, spare, emptied ? path + SetAsideSuffix : null)
                    : Opened(new Database(path, spare));
            }

            try
            {
                return Opened(new Database(path, spare));
            }
            catch (Exception exception) when (IsDamage(exception))
            {
                return Mended(path, spare, exception);
            }
        }
        catch (Exception exception) when (exception is SqliteException or InvalidDataException or IOException
            or UnauthorizedAccessException)
        {
            var (fault, file) = FaultOf(exception, Path.GetFullPath(folder), path);
            throw new ServerStartException($"The database {path} cannot be used: {exception.Message}", exception)
            {
                Fault = fault,
                File = file,
            };
        }
    }

    /// <summary>What the start did to a file that it found damaged or gone; none when it was sound.</summary>
    public SaveRecovery? Recovery { get; private set; }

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

    private static Database Opened(Database database)
    {
        try
        {
            database.Prepare();
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    // First what still reads of the file itself, every account whole; only then the spare, which lacks the latest play.
    private static Database Mended(string path, Spare spare, Exception damage)
    {
        if (Salvage(path, spare) is { } salvaged)
        {
            var aside = SetAside(path, journalsOnly: false);
            File.Move(salvaged, path);
            var database = Opened(new Database(path, spare));
            database.Recovery = new SaveRecovery(path, aside, null);
            return database;
        }

        if (!spare.IsSound)
        {
            throw damage;
        }

        return OpenRestored(path, spare, SetAside(path, journalsOnly: false));
    }

    private static Database OpenRestored(string path, Spare spare, string? aside)
    {
        var madeAt = spare.CopyTo(path);
        var database = Opened(new Database(path, spare));
        database.Recovery = new SaveRecovery(path, aside, madeAt);
        return database;
    }

    /// <summary>
    /// Copies every table that reads into a new file, scanning the tables and not their indexes, which the new file rebuilds.
    /// Null unless every account came out whole. Access tokens that do not read are taken from the spare, where it has them.
    /// </summary>
    private static string? Salvage(string path, Spare spare)
    {
        var salvage = path + ".salvage";
        File.Delete(salvage);
        using (var target = new SqliteConnection(ConnectionTo(salvage)))
        {
            target.Open();
            Run(target, Schema);
            Run(target, LastPlayedTable);
        }

        // Each table on a connection of its own: SQLite may take one that has met damage for damaged throughout.
        var isWhole = CopyWhatReads(salvage, path, "INSERT INTO accounts SELECT id, revision, facebook_id, state FROM source.accounts NOT INDEXED");
        using (var target = new SqliteConnection(ConnectionTo(salvage)))
        {
            target.Open();
            isWhole = isWhole && Single(target, "SELECT count(*) FROM accounts WHERE NOT json_valid(state)") is 0L;
        }

        if (!isWhole)
        {
            File.Delete(salvage);
            return null;
        }

        CopyWhatReads(salvage, path, "INSERT INTO tokens SELECT * FROM source.tokens");
        CopyWhatReads(salvage, path, "INSERT INTO reviews SELECT * FROM source.reviews NOT INDEXED");
        CopyWhatReads(salvage, path, "INSERT INTO last_played SELECT * FROM source.last_played");

        // An access token is never taken back, so the spare's are still good; refresh tokens are used up, and stay out.
        if (spare.IsSound)
        {
            CopyWhatReads(salvage, spare.Path, """
                INSERT OR IGNORE INTO tokens SELECT * FROM source.tokens
                WHERE kind = 'access' AND account_id IN (SELECT id FROM accounts)
                """);
        }

        return salvage;
    }

    private static bool CopyWhatReads(string target, string source, string sql)
    {
        using var connection = new SqliteConnection(ConnectionTo(target));
        connection.Open();
        try
        {
            Run(connection, "ATTACH DATABASE $1 AS source", source);
            Run(connection, $"BEGIN; {sql}; COMMIT");
            return true;
        }
        catch (SqliteException)
        {
            // What did not read stays out: the accounts are whole, and the rest follows from them.
            Run(connection, "ROLLBACK", ignoreFailure: true);
            return false;
        }
    }

    private static void Run(SqliteConnection connection, string sql, string? value = null, bool ignoreFailure = false)
    {
        using var command = new SqliteCommand(sql, connection);
        if (value is not null)
        {
            command.Parameters.AddWithValue("$1", value);
        }

        try
        {
            command.ExecuteNonQuery();
        }
        catch (SqliteException) when (ignoreFailure)
        {
        }
    }

    private static void Run(SqliteConnection connection, string sql, bool ignoreFailure) => Run(connection, sql, null, ignoreFailure);

    private static object? Single(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    /// <summary>Renames the file and its journals with ".damaged", or the journals alone; returns the file's new name.</summary>
    private static string? SetAside(string path, bool journalsOnly)
    {
        foreach (var file in new[] { path + "-wal", path + "-shm", journalsOnly ? null : path }.OfType<string>().Where(File.Exists))
        {
            File.Move(file, file + SetAsideSuffix, overwrite: true);
        }

        return journalsOnly ? null : path + SetAsideSuffix;
    }

    private static string ConnectionTo(string path) =>
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString();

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
                if (spare.Clock.GetUtcNow() >= nextSpare)
                {
                    TryKeepSpare();
                }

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

    /// <summary>
    /// Copies the file to its spare by SQLite's online backup, which reads it as one transaction would, unless nothing has
    /// changed since the last copy. The copy is checked before it replaces the one before.
    /// </summary>
    /// <exception cref="IOException">The copy could not be made; the one before is kept.</exception>
    public void KeepSpare()
    {
        lock (gate)
        {
            nextSpare = spare.Clock.GetUtcNow() + SparePeriod;
            var changes = SQLitePCL.raw.sqlite3_total_changes(connection.Handle);
            if (changes != changesInSpare || !spare.Exists)
            {
                spare.MakeFrom(connection);
                changesInSpare = changes;
            }
        }
    }

    /// <summary>What has been committed stays so: a copy that fails is reported, and the one before is kept.</summary>
    public void TryKeepSpare()
    {
        try
        {
            KeepSpare();
        }
        catch (Exception exception) when (exception is SqliteException or InvalidDataException or IOException
            or UnauthorizedAccessException)
        {
            spare.OnFailure(new IOException($"The spare {spare.Path} could not be made: {exception.Message}", exception));
        }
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
        if (isNew || Scalar("SELECT count(*) FROM sqlite_schema WHERE name = 'last_played'") is 0L)
        {
            Transact(() => Execute(isNew ? Schema + LastPlayedTable : LastPlayedTable));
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

/// <summary>What a start found of a damaged or lost database, and what it did.</summary>
/// <param name="File">The database, which is sound now.</param>
/// <param name="SetAside">Where what was found in its place went, if there was anything.</param>
/// <param name="CopyOf">When the spare that it was started again from was made; none when every account read whole.</param>
public sealed record SaveRecovery(string File, string? SetAside, DateTimeOffset? CopyOf);

