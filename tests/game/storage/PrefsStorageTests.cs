/*
 * Covers PrefsStorage, the typed layer over Preferences: defaults, stored formats, lists, clearing
 * of progress and the sealed access token. Every test has a data folder of its own, and Start
 * opens an app on it, so two starts in one test act as a restart. An app is disposed before the
 * next one starts or the files are examined. The token tests also remove or preload the key ring,
 * which lies in the same folder.
 */
using System.Globalization;

namespace Kestrova.Tessaly.Tests.Saving;

public sealed class PrefsStorageTests : IDisposable
{
    private const string Token = "a-very-secret-token";

    /// <summary>
    /// The test framework makes a new instance for each test, so no test sees the files of another,
    /// and Dispose removes them.
    /// </summary>
    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("tessaly-");

    /// <summary>
    /// Looked up on each use, because every start brings a new instance.
    /// </summary>
    private static PrefsStorage Prefs => PrefsStorage.Instance;

    public void Dispose() => dataFolder.Delete(recursive: true);

    [Fact]
    public void A_fresh_install_has_its_defaults()
    {
        using var app = Start();
        // Set before the language is first read below, where "pt" comes back as "Pt".
        app.Platform.Language = CultureInfo.GetCultureInfo("pt");

        Assert.Equal((1, 1, -1, 0L), (Prefs.CurrentCutScene, Prefs.PreviousPuzzleLevel, Prefs.LastTournamentPlace, Prefs.FirstLaunchAt));
        Assert.Equal((true, false, "Pt", ""), (Prefs.SoundsEnabled, Prefs.SkipEnabled, Prefs.Language, Prefs.AccessToken));
        Assert.Equal([""], Prefs.WatchedCutScenes);
        Assert.Equal(-1, Prefs.GetNotificationId(NotificationType.Energy));
    }

    [Fact]
    public void Values_survive_a_restart_in_their_stored_form()
    {
        using (Start())
        {
            Prefs.SoundsEnabled = false;
            Prefs.LastFreeBomb = 1_800_000_000_000;
            Prefs.SnapWarp("Owl", new PictureWarp(["a", "b"], 0.5f));
            Prefs.SaveNotification(NotificationType.Energy, 7);
            // A type keeps one id, so 8 replaces 7. Deletion goes by id and removes the daily
            // gift, which leaves a single item in the stored JSON.
            Prefs.SaveNotification(NotificationType.Energy, 8);
            Prefs.SaveNotification(NotificationType.DailyGift, 9);
            Prefs.DeleteNotification(9);
        }

        using var app = Start();
        var stored = Preferences.Current;
        // These forms are what existing installs hold, so changing one loses their values. A flag
        // is kept as an integer and a long as text, being too large for one. The fallback of 1
        // makes sure that the 0 was really stored.
        Assert.Equal((0, "1800000000000"), (stored.GetInt("is_sounds_enabled", 1), stored.GetString("last_free_bombs")));
        Assert.Equal("""{"progress":0.5,"shapeIds":["a","b"]}""", stored.GetString("warp_Owl"));
        Assert.Equal("""{"notificationItems":[{"Id":8,"Type":4}]}""", stored.GetString("notification_data"));
        Assert.Equal((false, 1_800_000_000_000), (Prefs.SoundsEnabled, Prefs.LastFreeBomb));
        Assert.Equal(["a", "b"], Prefs.GetWarp("Owl")!.ShapeIds);
    }

    [Fact]
    public void No_two_preferences_share_a_key()
    {
        using var app = Start();
        var numbers = typeof(PrefsStorage).GetProperties().Where(property => property.PropertyType == typeof(int)).Index().ToList();

        // All numbers are written before any is read. If two properties shared a key, the later
        // index would overwrite the earlier and the first property would read back wrong.
        numbers.ForEach(number => number.Item.SetValue(Prefs, number.Index));

        Assert.All(numbers, number => Assert.Equal(number.Index, number.Item.GetValue(Prefs)));
    }

    [Fact]
    public void Lists_hold_each_id_once()
    {
        using var app = Start();
        // The repeated and the empty id are dropped, giving "x,y," with a comma after each entry.
        Array.ForEach(["x", "x", "", "y"], Prefs.SetWatchedCutScene);
        Prefs.DeliveryItems = "a,b,a,";

        // Removing "b" from "a,b,a," also folds the two "a" into one.
        Prefs.RemoveDeliveryItem("b");

        Assert.Equal(("x,y,", "a,"), (Preferences.Current.GetString("watched_cutscenes"), Prefs.DeliveryItems));
    }

    [Fact]
    public void Clearing_progress_forgets_the_painting_but_keeps_the_counters()
    {
        using var app = Start();
        Prefs.SetPuzzleResult("Owl", shapes: 2, attempt: 1);
        // Results add up: 2 and 3 shapes make 5, and the attempt of the first call is kept.
        // Clearing then removes the warp alone.
        Prefs.SetPuzzleResult("Owl", shapes: 3);
        Prefs.SnapWarp("Owl", new PictureWarp(["a"], 0.1f));

        Prefs.ClearLocalProgress(new ReadOnlyUser { PuzzlesOpened = ["Owl"] });

        Assert.Null(Prefs.GetWarp("Owl"));
        Assert.Equal(new MutablePuzzleResult { Shapes = 5, Attempt = 1, Streak2 = 1 }, Prefs.GetPuzzleResult("Owl"));
    }

    [Fact]
    public void An_empty_key_or_a_strange_type_is_refused()
    {
        using var app = Start();

        // The texts are compared in full, so rewording either message breaks this test.
        Assert.Equal("can't find key attribute", Assert.Throws<InvalidOperationException>(() => Prefs.Set(1, "")).Message);
        Assert.Equal("can't persist type Double", Assert.Throws<InvalidOperationException>(() => Prefs.Set(1.0, "key")).Message);
    }

    [Fact]
    public void The_token_is_never_stored_in_the_clear()
    {
        // The app inside is disposed on return, so the files are complete when they are searched.
        // That search includes the key folder.
        StoreToken();

        var files = dataFolder.GetFiles("*", SearchOption.AllDirectories);
        Assert.All(files, file => Assert.DoesNotContain(Token, File.ReadAllText(file.FullName)));
        // Unix modes do not exist on Windows. Elsewhere the match is exact, so any right for group
        // or others fails.
        if (!OperatingSystem.IsWindows())
        {
            var ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
            Assert.Equal(ownerOnly, File.GetUnixFileMode(Path.Combine(dataFolder.FullName, "keys")));
        }

        using var app = Start();
        Assert.Equal(Token, Prefs.AccessToken);
        // Null removes the entry altogether and does not store an empty token.
        Prefs.AccessToken = null;
        Assert.False(Preferences.Current.HasKey("access_token"));
    }

    [Fact]
    public void A_token_whose_key_is_lost_does_not_pass_for_a_first_run()
    {
        StoreToken();
        LoseKeyRing();

        using var app = Start();

        // A fresh install reads as an empty token. A lost key has to read as something else that
        // is not the token either, so that the caller can tell a lost sign-in from a first run.
        Assert.NotEqual("", Prefs.AccessToken);
        Assert.NotEqual(Token, Prefs.AccessToken);
    }

    [Fact]
    public void A_key_ring_read_ahead_serves_the_next_start_only()
    {
        // In a new folder the ring is made ahead, and the first login's token is sealed with it.
        PrefsStorage.Prepare(dataFolder.FullName);
        StoreToken();
        // Reads the ring that now exists, ready for the start below, which can then open the
        // token.
        PrefsStorage.Prepare(dataFolder.FullName);
        using (Start())
        {
            Assert.Equal(Token, Prefs.AccessToken);
        }

        // That start took the ring it was given; the next reads the folder again, and finds the key gone.
        LoseKeyRing();
        using (Start())
        {
            Assert.NotEqual(Token, Prefs.AccessToken);
        }
    }

    /// <summary>
    /// Changes only the data folder and keeps the other options. The caller owns the app and has to
    /// dispose it.
    /// </summary>
    private HeadlessApp Start() => new(options => options with { DataFolder = dataFolder.FullName });

    /// <summary>The ring and its spare.</summary>
    private void LoseKeyRing()
    {
        // Both folders have to go, as the spare could otherwise stand in for the ring.
        Directory.Delete(Path.Combine(dataFolder.FullName, "keys"), recursive: true);
        Directory.Delete(Path.Combine(dataFolder.FullName, "keys.bak"), recursive: true);
    }

    private void StoreToken()
    {
        using var app = Start();
        Prefs.AccessToken = Token;
    }
}
