/*
 * Checks what the player is told when a save cannot be written, and that nothing is lost or paid
 * twice once it can. Two tests make the server's database refuse updates through a trigger that
 * Execute puts in and later drops; the other two block the preferences file on the device. Each
 * follows the same order: set the obstacle, act, wait for the message, take the obstacle away,
 * then check what was stored.
 */
using System.Net;
using Kestrova.Tessaly.Desktop;
using Kestrova.Tessaly.Journeys.Colouring;
using Kestrova.Tessaly.Scenes.Gameplay;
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
            // Syncing first makes the comparison one with what the server holds, not with what the
            // client had last shown.
            game.Run(Db.Instance.SyncUser());
            return (User.PuzzleProgressLevel, User.Stars);
        }

        void Execute(string sql) => FullDiskJourneys.Execute(game, sql);
    }

    [Fact]
    public void Lives_bought_on_a_full_disk_say_that_it_is_full_and_are_paid_for_once_there_is_room()
    {
        using var player = Easel.With("Whale", level: 10);
        var (lives, gold) = (player.Find<GameplayStressBehaviour>(), User.Gold);
        player.Miss(3 * lives.CurrentValues);
        player.Until("Out of Lives");

        // What the server answers when the database cannot grow; the trigger makes sure that nothing is written meanwhile.
        Execute(player, "CREATE TRIGGER full BEFORE UPDATE ON accounts BEGIN SELECT RAISE(ROLLBACK, 'database or disk is full'); END");
        player.Network.Rewrite("shop/puzzle/Whale/lives", HttpStatusCode.InsufficientStorage);
        player.Tap("Play on");
        player.Until("There is no room left on this device to save your game");
        player.Look("full-disk");
        player.Run(Db.Instance.SyncUser());
        // After the sync, unchanged gold shows that the refused purchase has cost nothing.
        Assert.Equal(gold, User.Gold);

        Execute(player, "DROP TRIGGER full");
        // The answer was rewritten apart from the database, so dropping the trigger alone would
        // not end the failure.
        player.Network.Mend();
        player.Tap("Try again");
        player.Until(() => player.Gameplay.TakesTaps);
        player.Wait(0.5);
        // Two attempts but one payment: a second charge of 40 would leave gold - 80 here.
        Assert.Equal((3, gold - 40), (lives.CurrentValues, User.Gold));
    }

    [Fact]
    public void Progress_that_cannot_be_kept_on_the_device_is_told_of_and_kept_once_there_is_room()
    {
        using var game = At(level: 2);
        game.OpenPicture();
        var file = Path.Combine(game.App.Options.DataFolder, Preferences.FileName);

        // A folder in the draft's place fails each write as a full disk would.
        var obstacle = Directory.CreateDirectory(file + ".tmp");
        var painted = game.Paint(3);
        game.Until("Your game cannot be saved on this device right now");
        game.Look("save-warning");
        game.Tap("OK");

        // Without recursion this throws if the folder holds anything.
        obstacle.Delete();
        // Nothing is painted after the obstacle has gone, so the shapes can reach the file only if
        // the game tries again by itself.
        game.Wait(6);
        Assert.All(painted, shape => Assert.Contains(shape, File.ReadAllText(file)));
    }

    /// <summary>A data folder that cannot be written, as after a start under another user, is named, and saving goes on once it can.</summary>
    [Fact]
    public void A_data_folder_that_cannot_be_written_is_named_and_what_was_kept_is_saved_once_it_can_be()
    {
        using var game = At(level: 2);
        var folder = game.App.Options.DataFolder;
        using (new Unwritable(folder))
        {
            PrefsStorage.Instance.ReplicaSpeed = "sound";
            game.Until($"the folder {Path.GetFullPath(folder).TrimEnd('/')} cannot be written");
            game.Look("save-unwritable");
            // The cause here is the right to write, so the message must not send the player
            // looking for space.
            Assert.False(game.Sees("free space"));
            game.Tap("OK");
        }

        // The wait comes after the block, as the folder stays unwritable until Unwritable is
        // disposed.
        game.Wait(6);
        Assert.Contains("sound", File.ReadAllText(Path.Combine(folder, Preferences.FileName)), StringComparison.Ordinal);
    }

    private static void Execute(Player game, string sql)
    {
        var file = Path.Combine(EmbeddedServer.FolderIn(game.App.Options.DataFolder), "tessaly.db");
        // The trigger is stored in the database file, so it holds for the server's own connections
        // too. Without pooling, closing this connection also lets go of the file that the running
        // server uses.
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        new SqliteCommand(sql, connection).ExecuteNonQuery();
    }
}
