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

    /// <summary>The game's built content, linked file by file, so that one file can be spoiled without touching the build.</summary>
    private sealed class ContentCopy : IDisposable
    {
        private readonly string source = Path.Combine(BuiltContent.Root, "app");

        public ContentCopy()
        {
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

        public void Dispose() => Directory.Delete(Folder, recursive: true);
    }
}
