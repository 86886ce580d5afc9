using Kestrova.Tessaly.Desktop;
using Microsoft.Data.Sqlite;
using static Kestrova.Tessaly.Journeys.Home;

namespace Kestrova.Tessaly.Journeys.Survival;

public sealed class FullDiskJourneys
{
    [Fact]
    public void A_picture_that_cannot_be_recorded_gives_an_error_and_is_paid_once_there_is_room()
    {
        using var game = At(level: 2);
        var before = (User.PuzzleProgressLevel, User.Stars);
        game.OpenPicture();

        // As on a full disk, the server can read but each write fails and takes its transaction with it.
        Execute("CREATE TRIGGER full BEFORE UPDATE ON accounts BEGIN SELECT RAISE(ROLLBACK, 'database or disk is full'); END");
        game.Paint();
        game.Until("Try again");
        Assert.Equal(before, Saved());

        Execute("DROP TRIGGER full");
        game.Tap("Try again");
        game.ClaimReward();
        Assert.Equal((before.PuzzleProgressLevel + 1, before.Stars + 1), Saved());

        (int, int) Saved()
        {
            game.Run(Db.Instance.SyncUser());
            return (User.PuzzleProgressLevel, User.Stars);
        }

        void Execute(string sql)
        {
            var file = Path.Combine(EmbeddedServer.FolderIn(game.App.Options.DataFolder), "tessaly.db");
            using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
            connection.Open();
            new SqliteCommand(sql, connection).ExecuteNonQuery();
        }
    }
}
