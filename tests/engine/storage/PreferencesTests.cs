/*
 * Checks that preferences survive quitting, damage and failed writes. Launch starts an application
 * on a folder that belongs to the test, and disposing it stands for quitting, so launching twice
 * on the same folder shows what was really saved. Store follows whichever application is current.
 * The tests reach around the store to the file itself and its ".tmp" and ".damaged" neighbours to
 * cause faults and to see how they were handled.
 */
namespace Kestrova.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("preferences-").FullName;

    /// <summary>
    /// Looked up on each use, because a new launch brings another store; a reference kept from an
    /// earlier launch would point to the old one.
    /// </summary>
    private static Preferences Store => Preferences.Current;

    private string StoreFile => Path.Combine(folder, Preferences.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_written_just_before_quitting_come_back_exactly()
    {
        // No frame is stepped in this block, so the values can reach the disk only when the
        // application is disposed.
        using (Launch())
        {
            Store.SetInt("int", int.MinValue);
            Store.SetFloat("float", 0.1f);
            Store.SetString("date", "2026-01-02T03:04:05+03:00");
            Store.SetString("deleted", "x");
            Store.DeleteKey("deleted");
        }

        using var app = Launch();

        Assert.Equal((int.MinValue, 0.1f), (Store.GetInt("int"), Store.GetFloat("float")));
        Assert.Equal("2026-01-02T03:04:05+03:00", Store.GetString("date"));
        // "date" holds a text, so reading it as an integer gives the fallback, 7.
        Assert.Equal((false, 7), (Store.HasKey("deleted"), Store.GetInt("date", 7)));
    }

    [Fact]
    public void Constant_writing_reaches_a_private_file_within_a_second()
    {
        using var app = Launch();

        // A value changes in each frame for one second. A save that waited for a quiet moment
        // would not have happened by the end.
        for (var frame = 0; frame < Clock.FramesPerSecond; frame++)
        {
            Store.SetInt("taps", frame);
            app.Step();
        }

        Assert.Contains("taps", File.ReadAllText(StoreFile));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(StoreFile));
        }
    }

    /// <summary>
    /// The cases are an empty file, one without its sections, one cut off midway and one with a
    /// text where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{"Integers":{"level":""")]
    [InlineData("""{"Integers":{"level":"x"},"Floats":{},"Texts":{}}""")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_is_used(string damage)
    {
        // The application is disposed at the end of each pass, so level 1 is saved first and then
        // 2. The second save keeps the first as the good copy, which is why 1 is expected after
        // the damage.
        foreach (var level in new[] { 1, 2 })
        {
            using var earlier = Launch();
            Store.SetInt("level", level);
        }

        File.WriteAllText(StoreFile, damage);
        using var app = Launch();

        Assert.Equal(1, Store.GetInt("level"));
        Assert.Equal(damage, File.ReadAllText(StoreFile + ".damaged"));
    }

    [Fact]
    public void A_save_that_fails_is_logged_leaves_the_last_good_one_and_is_made_up_for_on_quitting()
    {
        using (var app = Launch())
        {
            Store.SetInt("level", 1);
            app.Wait(1);
            var saved = File.ReadAllText(StoreFile);

            // No test can fill the disk. A folder in the draft's place fails the same write.
            var obstacle = Directory.CreateDirectory(StoreFile + ".tmp");
            Store.SetInt("level", 2);
            app.Wait(1);
            Assert.Contains("could not be saved", Assert.Single(app.Platform.Errors));
            Assert.Equal(saved, File.ReadAllText(StoreFile));
            // Removed before the block ends, so that the save made on quitting can go through and
            // the next launch finds 2.
            obstacle.Delete();
        }

        using var next = Launch();
        Assert.Equal(2, Store.GetInt("level"));
    }

    [Fact]
    public void A_failing_save_is_reported_once_and_tried_again_until_it_goes_through()
    {
        using var app = Launch();
        var failures = 0;
        Store.SaveFailed += () => failures++;
        var obstacle = Directory.CreateDirectory(StoreFile + ".tmp");

        Store.SetInt("level", 1);
        // Twelve seconds of failing are reported once, and no store file has appeared.
        app.Wait(12);
        Assert.Equal((1, false), (failures, File.Exists(StoreFile)));

        obstacle.Delete();
        // Nothing is set again here, so the file can come only from a retry of the earlier save.
        app.Wait(6);
        Assert.Contains("level", File.ReadAllText(StoreFile));

        // After a save that went through, a new failure is reported anew, which brings the count
        // to 2.
        Directory.CreateDirectory(StoreFile + ".tmp");
        Store.SetInt("level", 2);
        app.Wait(1);
        Assert.Equal(2, failures);
    }

    [Fact]
    public void A_store_read_ahead_gives_the_saved_values_and_leaves_a_damaged_file_to_the_application()
    {
        using (Launch())
        {
            Store.SetString("date", "2026-01-02T03:04:05+03:00");
        }

        Preferences.Prepare(folder);
        using (Launch())
        {
            Assert.Equal("2026-01-02T03:04:05+03:00", Store.GetString("date"));
        }

        File.WriteAllText(StoreFile, "{ \"Strings\": ");
        // Reading a damaged file ahead must not throw. Once the application runs, the file has
        // been set aside.
        Preferences.Prepare(folder);
        using (Launch())
        {
            Assert.False(Store.HasKey("date"));
            Assert.True(File.Exists(StoreFile + ".damaged"));
        }
    }

    [Fact]
    public void Deleting_everything_leaves_the_count_of_launches()
    {
        using (var first = Launch())
        {
            Assert.Equal(1, Sessions.Count);
            Store.SetInt("level", 3);
            // Saves the level first, so DeleteAll has to remove it from the disk too and not just
            // from memory.
            first.Wait(1);
            Store.DeleteAll();
        }

        using var app = Launch();

        Assert.Equal((2, false), (Sessions.Count, Store.HasKey("level")));
    }

    /// <summary>
    /// The caller must dispose the result before launching again, as quitting is what writes
    /// pending values.
    /// </summary>
    private HeadlessApp Launch() => new(options => options with { DataFolder = folder });
}
