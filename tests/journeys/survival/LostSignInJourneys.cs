/*
 * Plays once to make an account, then spoils or deletes files in the data folder and starts the
 * game again to see which account comes back. Played must run first, as it creates the files that
 * the tests damage, and its player is closed before they are touched. The account's id and gold
 * are compared with those from before, and the count of auth/guest requests tells a recovered
 * account from a newly made one. With ServerElsewhere set, the tests cover sign-in from the copies
 * alone and what is said when the key ring is gone.
 */
using System.Text;
using Kestrova.Tessaly.Desktop;
using static Kestrova.Tessaly.Journeys.Home;

namespace Kestrova.Tessaly.Journeys.Survival;

/// <summary>
/// Every copy of what signs the player in, and the save itself, spoiled or lost: with the server in the game's own process the
/// same account comes back; with another one, the game says plainly what is lost.
/// </summary>
public sealed class LostSignInJourneys : IDisposable
{
    /// <summary>
    /// Paths relative to the data folder, with a pattern in the file name. The star at the end of
    /// the last two also takes in files whose names go on after .json.
    /// </summary>
    private const string KeyRing = "keys/*.xml", SpareRing = "keys.bak/*.xml", Prefs = "preferences.json*", TokenFile = "token.json*";

    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's files. Every player
    /// started on this folder is disposed within its test, before Dispose deletes it.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tessaly-");

    private PlayerOptions Options => new() { DataFolder = folder.FullName };

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(KeyRing, SpareRing)]
    [InlineData(KeyRing, SpareRing, Prefs)]
    [InlineData(KeyRing, Prefs, TokenFile)]
    [InlineData(Prefs, TokenFile)]
    [InlineData(KeyRing, SpareRing, Prefs, TokenFile)]
    public void With_every_copy_of_the_sign_in_lost_the_built_in_server_gives_the_same_account_back(params string[] lost)
    {
        var (account, gold) = Played();
        foreach (var files in lost)
        {
            Delete(files);
        }

        // Nothing is deleted before the second run, so it checks that what the first one left
        // behind still leads to the same account.
        for (var run = 0; run < 2; run++)
        {
            using var game = new Player(Options);
            StartThroughGates(game);
            Assert.Equal(account, User.Id);
            Assert.Equal(gold, User.Gold);
            Assert.Equal(0, game.Network.Count("auth/guest"));
            Assert.False(game.Sees("not found"));
        }
    }

    /// <summary>Each copy is tried before any is given up, so one that reads but is wrong loses to a good one beside it.</summary>
    [Theory]
    [InlineData("keys/*.xml", "not the key", true)]
    [InlineData("keys/*.xml", "one character", true)]
    [InlineData("keys.bak/*.xml", "one character", true)]
    [InlineData("token.json", "one character", true)]
    [InlineData("token.json", "no token", false)]
    [InlineData("token.json preferences.json", "one character", true)]
    public void A_copy_that_reads_but_is_wrong_gives_way_to_a_good_one_and_is_set_aside(string files, string wrong, bool isSetAside)
    {
        var (account, gold) = Played();
        // Names are split at spaces, so the last case spoils two files. Each is then cut into a
        // folder and a file name, as GetFiles takes its pattern apart from the path.
        foreach (var file in files.Split(' ').SelectMany(name =>
            Directory.GetFiles(Path.GetDirectoryName(Path.Combine(folder.FullName, name))!, Path.GetFileName(name))))
        {
            var text = File.ReadAllText(file);
            // The marker is the first of the three that the text contains. If there is none, First
            // throws, so a file can't pass through unspoiled.
            File.WriteAllText(file, wrong switch
            {
                "not the key" => """<?xml version="1.0" encoding="utf-8"?><repository />""",
                "no token" => """{ "Token": "" }""",
                _ => OneCharacterChanged(text, new[] { "<value>", "\"Token\": \"", "\"access_token\": \"" }.First(text.Contains)),
            });
        }

        // Nothing but the copies can sign the account in again here.
        using (var game = new Player(Options with { ServerElsewhere = true }))
        {
            game.Tap("Play");
            game.UntilScene(SceneType.Main);
            Assert.Equal(account, User.Id);
            Assert.Equal(gold, User.Gold);
            Assert.Equal(0, game.Network.Count("auth/guest"));
        }

        var spoilt = Path.Combine(folder.FullName, files.Split(' ')[0]);
        Assert.Equal(isSetAside, Directory.GetFiles(Path.GetDirectoryName(spoilt)!, Path.GetFileName(spoilt) + ".damaged").Length > 0);

        // Mended: the same account with only the copies, again and again.
        using var again = new Player(Options with { ServerElsewhere = true });
        again.Tap("Play");
        again.UntilScene(SceneType.Main);
        Assert.Equal(account, User.Id);
    }

    [Fact]
    public void With_another_server_a_lost_key_ring_is_told_as_such()
    {
        Played();
        Delete(KeyRing);
        Delete(SpareRing);

        using var game = new Player(Options with { ServerElsewhere = true });
        game.Until("key to your account is lost");
        game.Look("sign-in-lost");
        Assert.False(game.Sees("contact"));
        // With no key there is nothing to sign in with, so the game must not even ask for the
        // user.
        Assert.Equal(0, game.Network.Count("user/me"));

        // What it offers instead.
        game.Tap("Create new account");
        game.Until(() => Db.Instance.User is not null);
        Assert.Equal(1, game.Network.Count("auth/guest"));
    }

    /// <summary>Only with the spare gone too: a save and its spare are one folder, which a player may move away to play anew.</summary>
    [Theory]
    [InlineData("the folder")]
    [InlineData("both")]
    [InlineData("emptied")]
    public void A_save_that_is_gone_with_its_spare_is_said_to_hold_no_saved_game_and_a_new_one_starts(string lost)
    {
        var (account, _) = Played();
        var server = EmbeddedServer.FolderIn(folder.FullName);
        if (lost == "the folder")
        {
            Directory.Delete(server, recursive: true);
        }
        else
        {
            // The spare has to go first in both of these cases, or it would take over and the old
            // account would come back.
            File.Delete(Path.Combine(server, "tessaly.spare.db"));
            Spoiling.Spoil(Path.Combine(server, "tessaly.db"), lost == "both" ? Damage.Deleted : Damage.Emptied);
        }

        using var game = new Player(Options);
        game.Until("No saved game was found in");
        game.Look("no-saved-game");
        Assert.True(game.Sees(EmbeddedServer.FolderIn(folder.FullName)));
        Assert.False(game.Sees("account not found"));
        game.Tap("OK");
        game.EnterAge();
        game.Until(() => Db.Instance.User is not null);
        Assert.NotEqual(account, User.Id);
        Assert.Equal(1, game.Network.Count("auth/guest"));
    }

    /// <summary>The spare that the server keeps takes over from a database that is damaged or gone, and the player is told since when.</summary>
    [Theory]
    [InlineData(Damage.Random)]
    [InlineData(Damage.CutShort)]
    [InlineData(Damage.Emptied)]
    [InlineData(Damage.Deleted)]
    public void The_spare_of_a_damaged_or_lost_database_takes_over_and_the_loss_is_told(Damage damage)
    {
        var (account, gold) = Played();
        var save = Path.Combine(EmbeddedServer.FolderIn(folder.FullName), "tessaly.db");
        Spoiling.Spoil(save, damage);

        using var game = new Player(Options);
        game.Until("Your saved game was damaged");
        game.Look("save-from-spare");
        Assert.True(game.Sees("what was played after that is lost"));
        game.Tap("OK");
        game.Until(() => !game.Sees("damaged"));
        game.Tap("Play");
        game.UntilScene(SceneType.Main);
        Assert.Equal(account, User.Id);
        Assert.Equal(gold, User.Gold);
        // A deleted database leaves nothing to set aside; the other three kinds of damage leave a
        // file that must be kept.
        Assert.Equal(damage != Damage.Deleted, File.Exists(save + ".damaged"));

        // Told once.
        game.Restart();
        game.Tap("Play");
        game.UntilScene(SceneType.Main);
        Assert.False(game.Sees("damaged"));
    }

    /// <summary>Damage where no account lies is mended from the file itself, and nothing is lost.</summary>
    [Fact]
    public void A_database_damaged_where_no_account_lies_is_mended_without_loss()
    {
        var (account, gold) = Played();
        var save = Path.Combine(EmbeddedServer.FolderIn(folder.FullName), "tessaly.db");
        // Without the spare, the account can come back only from the damaged file itself.
        File.Delete(Path.Combine(EmbeddedServer.FolderIn(folder.FullName), "tessaly.spare.db"));
        Spoiling.Spoil(save, Damage.Scrambled);

        using var game = new Player(Options);
        game.Tap("Play");
        game.UntilScene(SceneType.Main);
        Assert.Equal(account, User.Id);
        Assert.Equal(gold, User.Gold);
        Assert.True(File.Exists(save + ".damaged"));
        Assert.False(game.Sees("damaged"));
    }

    private static string OneCharacterChanged(string text, string after)
    {
        // Lands on the ninth character of the value. In { "Token": "... the marker starts at 2 and
        // is 10 long, so at is 2 + 10 + 8 = 20. A value too short for this may have a character
        // outside it changed, or the index may run past the end and throw.
        var at = text.IndexOf(after, StringComparison.Ordinal) + after.Length + 8;
        var builder = new StringBuilder(text);
        // An A becomes B and anything else becomes A, so the text always differs but keeps its
        // length.
        builder[at] = builder[at] == 'A' ? 'B' : 'A';
        return builder.ToString();
    }

    private static void StartThroughGates(Player game)
    {
        // Whether Accept is asked for depends on what was lost, so this waits for either screen
        // before choosing.
        game.Until(() => game.Sees("Accept") || game.Sees("Play"));
        if (game.Sees("Accept"))
        {
            game.Tap("Accept");
        }

        // Callers read User.Id straight afterwards, so the user must be there.
        game.Until(() => Db.Instance.User is not null);
    }

    private (string Account, int Gold) Played()
    {
        using var first = Player.AtMain(options: Options);
        first.Wait(2);
        // The values are read before first is disposed, and the caller gets them once it has been,
        // with the files free to be changed.
        return (User.Id, User.Gold);
    }

    private void Delete(string files)
    {
        // For a pattern without a folder, such as token.json*, the directory name is empty and the
        // path is the data folder itself.
        var path = Path.Combine(folder.FullName, Path.GetDirectoryName(files)!);
        var found = Directory.GetFiles(path, Path.GetFileName(files));
        // Without this, a pattern that matches nothing would let a test pass with no file lost.
        Assert.NotEmpty(found);
        foreach (var file in found)
        {
            File.Delete(file);
        }
    }
}
