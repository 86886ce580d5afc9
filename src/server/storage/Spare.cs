using Microsoft.Data.Sqlite;

namespace Kestrova.Tessaly.Server;

/// <summary>The database's copy beside it, which a start falls back on when the file itself is damaged or gone.</summary>
/// <param name="Clock">The server's; the copy's time of writing is when it was made on it.</param>
/// <param name="OnFailure">Told of a copy that could not be made.</param>
internal sealed record Spare(string Path, TimeProvider Clock, Action<Exception> OnFailure)
{
    public bool Exists => File.Exists(Path) && new FileInfo(Path).Length > 0;

    /// <summary>Whether it is there and reads as a sound database.</summary>
    public bool IsSound
    {
        get
        {
            if (!Exists)
            {
                return false;
            }

            try
            {
                using var connection = new SqliteConnection(
                    new SqliteConnectionStringBuilder { DataSource = Path, Pooling = false, Mode = SqliteOpenMode.ReadOnly }.ToString());
                connection.Open();
                return IsChecked(connection);
            }
            catch (SqliteException)
            {
                return false;
            }
        }
    }

    /// <summary>Makes it anew from an open connection, as a draft that replaces it only once it checks.</summary>
    public void MakeFrom(SqliteConnection source)
    {
        var draft = Path + ".tmp";
        File.Delete(draft);
        using (var copy = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = draft, Pooling = false }.ToString()))
        {
            copy.Open();
            source.BackupDatabase(copy);

            // A file of its own, with no log beside it, so that it can be copied as it is.
            using (var command = new SqliteCommand("PRAGMA journal_mode = DELETE", copy))
            {
                command.ExecuteNonQuery();
            }

            if (!IsChecked(copy))
            {
                throw new InvalidDataException("The copy does not read back whole.");
            }
        }

        File.Move(draft, Path, overwrite: true);
        File.SetLastWriteTimeUtc(Path, Clock.GetUtcNow().UtcDateTime);
    }

    /// <summary>Puts a copy in the database's place; returns when it was made.</summary>
    public DateTimeOffset CopyTo(string database)
    {
        var madeAt = new DateTimeOffset(File.GetLastWriteTimeUtc(Path), TimeSpan.Zero);
        var draft = database + ".tmp";
        File.Copy(Path, draft, overwrite: true);
        File.Move(draft, database, overwrite: true);
        return madeAt;
    }

    private static bool IsChecked(SqliteConnection connection)
    {
        using var command = new SqliteCommand("PRAGMA quick_check", connection);
        return command.ExecuteScalar() is "ok";
    }
}
