using Kestrova.Tessaly.Desktop;
using static Kestrova.Tessaly.Journeys.Home;
using static Kestrova.Tessaly.Journeys.Survival.Spoiling;

namespace Kestrova.Tessaly.Journeys.Survival;

/// <summary>Files of the device that a crash, a disk or a person has spoiled: none of them may keep the player out.</summary>
public sealed class DamagedFileJourneys : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tessaly-");

    private PlayerOptions Options => new() { DataFolder = folder.FullName };

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("keys/*.xml", Damage.Deleted)]
    [InlineData("keys/*.xml", Damage.Emptied)]
    [InlineData("keys/*.xml", Damage.CutShort)]
    [InlineData("keys/*.xml", Damage.Random)]
    [InlineData("keys", Damage.Deleted)]
    [InlineData("keys", Damage.FileInItsPlace)]
    [InlineData("keys/*.xml", Damage.FolderInItsPlace)]
    [InlineData("keys.bak/*.xml", Damage.FolderInItsPlace)]
    [InlineData("publisher", Damage.FileInItsPlace)]
    public void A_spoiled_key_ring_or_journal_keeps_the_account(string target, Damage damage)
    {
        string account;
        using (Player.AtMain(options: Options))
        {
            account = User.Id;
        }

        Spoil(target, damage);
        for (var run = 0; run < 2; run++)
        {
            using var game = new Player(Options with { Platform = new() });
            game.Tap("Play");
            game.UntilScene(SceneType.Main);
            Assert.Equal(account, User.Id);
            Assert.Equal(0, game.Network.Count("auth/guest"));
            Assert.DoesNotContain(game.Platform.Errors, error => error.Contains("Exception", StringComparison.Ordinal));
        }
    }

    /// <summary>What signs the player in is kept beside the key ring too, so that losing every preference costs only the device's own.</summary>
    [Fact]
    public void Preferences_spoiled_with_their_copy_are_owned_up_to_and_the_same_account_comes_back()
    {
        string account;
        using (var first = Player.AtMain(options: Options))
        {
            account = User.Id;
            first.Wait(2);
        }

        Spoil(Preferences.FileName, Damage.Random);
        Spoil(Preferences.FileName + ".bak", Damage.CutShort);
        using var game = new Player(Options);
        game.Until("Your account and progress are kept");
        game.Look("preferences-lost");
        game.Tap("OK");
        game.Tap("Accept");
        game.Until(() => Db.Instance.User is not null);
        Assert.Equal(account, User.Id);
        Assert.Equal(0, game.Network.Count("auth/guest"));

        // Told once: what is saved from now on is sound.
        game.Wait(2);
        game.Restart();
        game.Tap("Play");
        game.UntilScene(SceneType.Main);
        Assert.Equal(account, User.Id);
        Assert.False(game.Sees("damaged"));
    }

    /// <summary>A folder in a preference file's place is set aside, as a damaged file is, and saving goes on.</summary>
    [Theory]
    [InlineData(Preferences.FileName)]
    [InlineData(Preferences.FileName + ".bak")]
    [InlineData(Preferences.FileName + "*")]
    public void A_folder_in_a_preference_files_place_is_set_aside_and_the_game_saves_again(string target)
    {
        string account;
        using (var first = Player.AtMain(options: Options))
        {
            account = User.Id;
            first.Wait(2);
            first.Restart();
            first.Wait(2);
        }

        Spoil(target, Damage.FolderInItsPlace);
        using var game = new Player(Options);
        if (target.EndsWith('*'))
        {
            // Nothing of what was kept can be read, and the player is told so.
            game.Until("Your account and progress are kept");
            game.Tap("OK");
            game.Tap("Accept");
        }

        game.Tap("Play");
        game.UntilScene(SceneType.Main);
        Assert.Equal(account, User.Id);

        PrefsStorage.Instance.ReplicaSpeed = "sound";
        game.Wait(6);
        Assert.False(game.Sees("cannot be saved"));
        Assert.Contains("sound", File.ReadAllText(Path.Combine(folder.FullName, Preferences.FileName)), StringComparison.Ordinal);
    }

    [Fact]
    public void A_folder_in_the_locks_place_is_set_aside_and_the_same_account_comes_back()
    {
        string account;
        using (Player.AtMain(options: Options))
        {
            account = User.Id;
        }

        Directory.CreateDirectory(Path.Combine(folder.FullName, DataFolderLock.FileName, "kept"));
        using (DataFolderLock.Take(folder.FullName))
        {
            using var game = new Player(Options);
            game.Tap("Play");
            game.UntilScene(SceneType.Main);
            Assert.Equal(account, User.Id);
        }

        Assert.True(Directory.Exists(Path.Combine(folder.FullName, DataFolderLock.FileName + ".damaged", "kept")));
    }

    /// <summary>
    /// Where the start cannot go on, the player is told what is damaged, whether their progress is safe and what to do; the
    /// reader's own words go to the log. The accounts live in the database, so a damaged one with no spare cannot give the account back.
    /// </summary>
    [Theory]
    [InlineData("server/tessaly.db", Damage.Random, "Your saved game is damaged")]
    [InlineData("catalogue/chapters.json", Damage.CutShort, "Your progress is safe")]
    [InlineData("economy/shop.yaml", Damage.Random, "Your progress is safe")]
    public void A_damaged_database_or_catalogue_is_told_in_the_players_words(string file, Damage damage, string told)
    {
        using var content = new ContentCopy("server");
        var options = Options with { ServerContent = content.Folder };
        using (var first = Player.AtMain(options: options))
        {
            first.Wait(2);
        }

        var isSave = file.StartsWith("server/", StringComparison.Ordinal);
        var spoilt = Path.Combine(isSave ? folder.FullName : content.Folder, file);
        if (isSave)
        {
            // With its spare the save comes back, as LostSignInJourneys shows.
            File.Delete(Path.Combine(folder.FullName, "server", "tessaly.spare.db"));
            Spoiling.Spoil(spoilt, damage);
        }
        else
        {
            content.Spoil(file, damage);
        }

        var platform = new HeadlessPlatform();
        var message = Assert.Throws<LaunchException>(() => new Player(options with { Platform = platform })).Message;

        Assert.Contains(told, message, StringComparison.Ordinal);
        Assert.Contains(spoilt, message, StringComparison.Ordinal);
        Assert.DoesNotContain("SQLite", message, StringComparison.Ordinal);
        Assert.DoesNotContain("Line ", message, StringComparison.Ordinal);
        Assert.Contains(platform.Errors, error => error.Contains("cannot be used", StringComparison.Ordinal));
    }

    /// <summary>
    /// A save that the game may not write, as after a start under another user, or that something else stands in the place of,
    /// is named in the player's words with what to do; the reader's own words go to the log.
    /// </summary>
    [Theory]
    [InlineData("server/tessaly.db", "read-only", "Your saved game cannot be written")]
    [InlineData("server", "read-only", "Your saved game cannot be written")]
    [InlineData("server/tessaly.db", "a folder", "there is a folder of that name")]
    [InlineData("server", "a file", "there is a file of that name")]
    public void A_save_that_cannot_be_written_or_opened_is_named_with_what_is_in_the_way(string target, string obstacle, string told)
    {
        using (var first = Player.AtMain(options: Options))
        {
            first.Wait(2);
        }

        var path = Path.Combine(folder.FullName, target);
        using var unwritable = obstacle == "read-only" ? new Unwritable(path) : null;
        if (unwritable is null)
        {
            Spoil(target, obstacle == "a file" ? Damage.FileInItsPlace : Damage.FolderInItsPlace);
        }

        var message = Assert.Throws<LaunchException>(() => new Player(Options with { Platform = new HeadlessPlatform() })).Message;

        Assert.Contains(told, message, StringComparison.Ordinal);
        Assert.Contains(path + "\n", message, StringComparison.Ordinal);
        Assert.DoesNotContain("SQLite", message, StringComparison.Ordinal);
    }

    /// <summary>
    /// A key ring left unwritable is named, and the retry signs the same account in once it is mended. An administrator's folder
    /// is made immutable, which no owner undoes; a folder that is merely read-only and the player's own is made writable again.
    /// </summary>
    [Fact]
    public void A_key_ring_that_cannot_be_written_is_named_and_the_retry_signs_in_once_it_is_mended()
    {
        string account;
        using (Player.AtMain(options: Options))
        {
            account = User.Id;
        }

        var keys = Path.Combine(folder.FullName, "keys");
        Player game;
        using (new Unwritable(keys))
        {
            game = new Player(Options);
            if (Environment.IsPrivilegedProcess)
            {
                game.Until($"The game cannot write to {keys}: it is read-only, or belongs to another user of this computer");
                game.Look("keys-unwritable");
                Assert.False(game.Sees("Something went wrong"));
            }
        }

        using (game)
        {
            if (Environment.IsPrivilegedProcess)
            {
                game.Tap("Try again");
            }

            game.Tap("Play");
            game.UntilScene(SceneType.Main);
            Assert.Equal(account, User.Id);
            Assert.Equal(0, game.Network.Count("auth/guest"));
        }
    }

    [Fact]
    public void A_damaged_sound_is_left_silent_and_the_start_goes_on()
    {
        using var content = new ContentCopy();
        content.Spoil("resources/sounds/music-start.wav", RandomBytes(4000));
        using var game = Player.AtMain(options: Options with { GameContent = content.Folder });
        game.Restart();
        game.Tap("Play");
        game.UntilScene(SceneType.Main);
        Assert.Contains(game.Platform.Warnings, warning => warning.Contains("music-start", StringComparison.Ordinal) && warning.Contains("silent", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(Damage.Random)]
    [InlineData(Damage.Deleted)]
    public void A_story_text_built_in_that_cannot_be_read_is_fetched(Damage damage)
    {
        using var content = new ContentCopy();
        var text = "streaming/plot-bundle-version-1.json";
        content.Spoil(text, damage == Damage.Random ? RandomBytes(4000) : null);
        using var game = Player.AtMain(options: Options with { GameContent = content.Folder });
        game.OpenScene("130");
        Assert.Equal(1, game.Network.Count("setting/air_table/story"));
    }

    private void Spoil(string target, Damage damage)
    {
        var path = Path.Combine(folder.FullName, Path.GetDirectoryName(target) ?? "");
        var name = Path.GetFileName(target);
        if (Directory.Exists(Path.Combine(path, name)))
        {
            Directory.Delete(Path.Combine(path, name), recursive: true);
            if (damage == Damage.FileInItsPlace)
            {
                File.WriteAllText(Path.Combine(path, name), "");
            }

            return;
        }

        var files = Directory.GetFiles(path, name);
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            Spoiling.Spoil(file, damage);
        }
    }

    /// <summary>A part of the built content, linked file by file, so that one file can be spoiled without touching the build.</summary>
    private sealed class ContentCopy : IDisposable
    {
        private readonly string source;

        /// <param name="part">"app" for the game's, "server" for the server's.</param>
        public ContentCopy(string part = "app")
        {
            source = Path.Combine(BuiltContent.Root, part);
            foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
            {
                var link = Path.Combine(Folder, Path.GetRelativePath(source, file));
                Directory.CreateDirectory(Path.GetDirectoryName(link)!);
                File.CreateSymbolicLink(link, file);
            }
        }

        public string Folder { get; } = Directory.CreateTempSubdirectory("tessaly-content-").FullName;

        /// <summary>Puts these bytes in the file's place; none deletes it.</summary>
        public void Spoil(string file, byte[]? bytes)
        {
            var path = Path.Combine(Folder, file);
            Assert.True(File.Exists(path), file);
            File.Delete(path);
            if (bytes is not null)
            {
                File.WriteAllBytes(path, bytes);
            }
        }

        /// <summary>Does that to a copy of the file in its link's place.</summary>
        public void Spoil(string file, Damage damage)
        {
            var path = Path.Combine(Folder, file);
            var bytes = File.ReadAllBytes(path);
            File.Delete(path);
            File.WriteAllBytes(path, bytes);
            Spoiling.Spoil(path, damage);
        }

        public void Dispose() => Directory.Delete(Folder, recursive: true);
    }
}
