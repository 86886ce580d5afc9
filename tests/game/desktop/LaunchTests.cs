/*
 * Checks how the desktop program starts: where its options come from, which pages it may open, and
 * how it locks its data folder. Options are looked for on the command line first, then in
 * environment variables, then in settings.json, and what none of them sets gets a default. Tests
 * that need files write them into a temporary folder, which Dispose deletes, and pass that folder
 * with --data.
 */
using Kestrova.Tessaly.Desktop;
using Kestrova.Tessaly.Drive;

namespace Kestrova.Tessaly.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_command_line_wins_over_the_settings_file()
    {
        WriteSettings("""{ "server": "https://file.example", "cdn": "https://covers.example", "software": true, "remotes": { "a": "1" } }""");

        var options = LaunchOptions.Parse(["--data", folder, "--server", "https://line.example"])!;

        Assert.Equal(("https://line.example", "https://covers.example", "1"), (options.Game.Server, options.Game.Cdn, options.Game.Remotes["a"]));
        Assert.True(options.Software);
        // Neither the file nor the command line sets this key, so it has to come from a default.
        Assert.NotEmpty(options.Game.AppKey);
    }

    [Fact]
    public void A_variable_wins_over_the_file_and_loses_to_the_command_line()
    {
        // The comment and the trailing comma are deliberate: the settings reader has to accept
        // both.
        WriteSettings("""{ "cdn": "https://file.example", /* kept */ "remotes": { "a": "1", "b": "2" }, }""");
        Environment.SetEnvironmentVariable("TESSALY_CDN", "https://variable.example");
        // The double underscore leads into the "remotes" group. B replaces the file's "b", so
        // these names ignore case, while "a" keeps its value from the file.
        Environment.SetEnvironmentVariable("TESSALY_REMOTES__B", "3");
        try
        {
            var options = LaunchOptions.Parse(["--data", folder])!;
            Assert.Equal(("https://variable.example", "1", "3"), (options.Game.Cdn, options.Game.Remotes["a"], options.Game.Remotes["B"]));
            Assert.Equal("https://line.example", LaunchOptions.Parse(["--data", folder, "--cdn", "https://line.example"])!.Game.Cdn);
        }
        finally
        {
            // Variables belong to the whole process, so they are removed even after a failed
            // assertion. Otherwise later calls to Parse would read them.
            Environment.SetEnvironmentVariable("TESSALY_CDN", null);
            Environment.SetEnvironmentVariable("TESSALY_REMOTES__B", null);
        }
    }

    [Fact]
    public void Without_pages_of_its_own_the_game_opens_those_that_it_ships()
    {
        // Parsed before any settings file exists, so both pages are the shipped ones. The file
        // written next replaces only the privacy page.
        var shipped = LaunchOptions.Parse(["--data", folder])!.Game;
        WriteSettings("""{ "privacyPage": "https://privacy.example" }""");
        var chosen = LaunchOptions.Parse(["--data", folder])!.Game;

        Assert.All([shipped.TermsPage, shipped.PrivacyPage, chosen.TermsPage], page => Assert.True(ShippedPages.IsOpenable(new(page)), page));
        Assert.Contains("<h1>Terms of Use</h1>", File.ReadAllText(new Uri(shipped.TermsPage).LocalPath));
        Assert.Equal("https://privacy.example", chosen.PrivacyPage);
    }

    [Theory]
    [InlineData("https://example.org/terms", true)]
    [InlineData("mailto:help@example.org", true)]
    [InlineData("pages/privacy.html", true)]
    [InlineData("pages/missing.html", false)]
    [InlineData("pages/../settings.json", false)]
    [InlineData("Tessaly", false)]
    [InlineData("javascript:alert(1)", false)]
    public void Only_web_pages_and_the_shipped_pages_are_opened(string address, bool opens)
    {
        // An address without a scheme is taken as a path beside the program. Uri resolves
        // "pages/../settings.json" to a file outside pages, so it is refused even though it starts
        // with that folder.
        var uri = Uri.TryCreate(address, UriKind.Absolute, out var absolute) && absolute.Scheme != "file"
            ? absolute
            : new Uri(Path.Combine(AppContext.BaseDirectory, address));

        Assert.Equal(opens, ShippedPages.IsOpenable(uri));
    }

    /// <summary>
    /// The first two rows have valid settings and a bad command line. The others use the valid
    /// --software, so the only fault is in the settings.
    /// </summary>
    [Theory]
    [InlineData("{}", "--fullscreen", "no option")]
    [InlineData("{}", "--server", "needs a value")]
    [InlineData("{ oops", "--software", "settings.json")]
    [InlineData("[1, 2]", "--software", "settings.json")]
    [InlineData("""{ "server": "http://far.example" }""", "--software", "https://")]
    [InlineData("""{ "sandbox": "maybe" }""", "--software", "neither true nor false")]
    public void Bad_input_gives_one_plain_sentence(string settings, string option, string expected)
    {
        WriteSettings(settings);

        var message = Assert.Throws<LaunchException>(() => LaunchOptions.Parse(["--data", folder, option])).Message;

        Assert.Contains(expected, message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time()
    {
        // The lock is held for the length of this block, and a second Take fails even within the
        // same process. Taking it again afterwards shows that Dispose released it.
        using (DataFolderLock.Take(folder))
        {
            var taken = Assert.Throws<DataFolderException>(() => DataFolderLock.Take(folder));
            Assert.Equal(DataFolderFault.InUse, taken.Fault);
            Assert.Contains("Another copy", taken.Message);
        }

        DataFolderLock.Take(folder).Dispose();
    }

    [Fact]
    public void A_lock_that_cannot_be_written_and_a_data_folder_that_is_a_file_are_named_as_such()
    {
        // Taking and releasing the lock once leaves its file behind, so there is something to make
        // unwritable.
        DataFolderLock.Take(folder).Dispose();
        var lockFile = Path.Combine(folder, DataFolderLock.FileName);
        using (new Unwritable(lockFile))
        {
            var unwritable = Assert.Throws<DataFolderException>(() => DataFolderLock.Take(folder));
            Assert.Equal((DataFolderFault.LockCannotBeWritten, lockFile), (unwritable.Fault, unwritable.Path));
            Assert.Contains($"The file {lockFile} cannot be written: it is read-only", unwritable.Message);
        }

        var file = Path.Combine(folder, "saves");
        File.WriteAllText(file, "");
        var isFile = Assert.Throws<DataFolderException>(() => DataFolderLock.Take(file));
        Assert.Equal(DataFolderFault.IsAFile, isFile.Fault);
        Assert.Contains($"The data folder {file} is a file", isFile.Message);
        // The folder can be locked again once its file is writable, so the failed attempts left
        // nothing held.
        DataFolderLock.Take(folder).Dispose();
    }

    /// <summary>
    /// The paths in FirstArt carry no extension, and Locate gives null for art that is not
    /// packaged.
    /// </summary>
    [Fact]
    public void The_art_read_while_the_window_opens_is_all_packaged() =>
        Assert.All(TessalyGame.FirstArt, path => Assert.NotNull(Resources.Locate(BuiltContent.Resources, path + ".svg")));

    private void WriteSettings(string json) => File.WriteAllText(Path.Combine(folder, "settings.json"), json);
}
