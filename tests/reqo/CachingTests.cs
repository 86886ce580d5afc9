/*
 * Checks the memory, disk and native bundle caches through whole requests, counting
 * Server.Arrivals to tell a cached answer from a fetched one. Restart drops what is held in memory
 * but keeps the folder, so what is served afterwards without an arrival came from disk. Several
 * tests damage, block or close the storage underneath and expect a new download or a logged error
 * instead of a failed request.
 */
using Kestrova.Engine.Tests;
using Reqo.Caches.Disk;
using Reqo.Requests.Awaiters.Async;

namespace Reqo.Tests;

public sealed class CachingTests : RequestFixture
{
    private const string BundleUrl = Site + "/v7/story/scene_5.test-bundle";
    private const string Picture = """<svg xmlns="http://www.w3.org/2000/svg" width="30" height="20"><circle r="9"/></svg>""";

    private static readonly byte[] Zip = Zips.Of(("scene.json", "{}"), ("assetbundlemanifest", """{"scene_5":7}"""));

    private static IAwaitable<Sprite> Cover => new Texture(Site + "/owl.png?w=512").Cache(Storage.Disk).Get().As<Sprite>();

    [Fact]
    public void Memory_serves_the_same_object_until_the_outer_age_has_passed()
    {
        Server.Answers("""{"Text":"hello"}""");
        // Of the two ages the outer 5 seconds decides, not the inner hour. The lookup after 4
        // seconds does not renew the age: one second later the object is replaced and a second
        // request arrives.
        var request = new Json(Site).Cache(Storage.Memory, TimeSpan.FromHours(1)).Cache(Storage.Memory, TimeSpan.FromSeconds(5))
            .Get().As<Note>();
        var first = Await(request);

        Game.Wait(4);
        Assert.Same(first, Await(request));
        Game.Wait(1);
        Assert.NotSame(first, Await(request));
        Assert.Equal(2, Server.Arrivals.Count);
    }

    [Fact]
    public void A_cover_is_fetched_once_and_served_from_disk_after_a_restart()
    {
        Server.Answers(Picture);
        Await(Cover);

        Restart();
        var cover = Await(Cover);

        Assert.Equal(("30x20", 1), ($"{cover.Size.X}x{cover.Size.Y}", Server.Arrivals.Count));
    }

    [Fact]
    public void A_cover_that_is_no_image_fails_and_is_not_kept_and_one_that_rots_on_disk_is_fetched_again()
    {
        Server.Answers("no image");
        Assert.Throws<HttpException>(() => Await(Cover));
        Assert.Empty(StoredBodies);

        Server.Answers(Picture);
        Await(Cover);
        // Overwrites the stored body behind the cache's back. The next await must notice that it
        // does not decode, fetch the picture again and store it in place of the rotten one.
        File.WriteAllText(StoredBodies.Single(), "rotten");

        Assert.NotNull(Await(Cover));
        Assert.Equal(Picture, File.ReadAllText(StoredBodies.Single()));
    }

    [Fact]
    public void A_bundle_is_sized_downloaded_with_progress_and_then_opened_with_the_server_off()
    {
        Server.Answers(Zip);
        Assert.Equal(Zip.Length, Await(new Length(BundleUrl).Cache(Storage.Memory).As<long>()));
        var rest = Server.AnswersInHalves(Zip);
        var progress = new ProgressNotes();

        var download = Scene(version: 7, progress).AsTask();
        // A range is used because half of the zip's length need not be exactly half of its bytes.
        RunInFlightUntil(() => progress.Any(part => part is > 0.4f and < 0.6f));
        rest.SetResult();
        Game.Run(download);
        // With the server stopped and the application restarted, version 7 can come only from the
        // native cache. Version 8 was never downloaded, so it needs the server and fails.
        Server.Stop();
        Restart();

        Assert.Equal([new Hash128(0, 0, 0, 7)], Caching.VersionsOf("scene_5"));
        Assert.Equal("{}", Await(Scene(version: 7)).ReadText("scene.json"));
        Assert.Throws<HttpException>(() => Await(Scene(version: 8)));
    }

    [Fact]
    public void Fetching_a_bundle_again_unloads_the_earlier_copy_but_leaves_it_readable()
    {
        Server.Answers(Zip);

        var (first, second) = (Await(Scene(version: 7)), Await(Scene(version: 7)));

        // Both awaits ask for version 7. The later copy takes the earlier one's place among the
        // loaded bundles, yet the holder of the earlier one can go on reading it.
        Assert.Equal([second], AssetBundle.Loaded);
        Assert.Equal("{}", first.ReadText("scene.json"));
    }

    [Fact]
    public void A_download_that_is_no_bundle_or_has_another_checksum_fails_and_is_not_cached()
    {
        Server.Answers("no zip");
        Assert.Throws<HttpException>(() => Await(Scene(version: 7)));
        Server.Answers(Zip);
        // Scene passes a checksum of 0, with which this same zip opens in other tests, so here
        // only the checksum of 1 can cause the failure.
        Assert.Throws<HttpException>(() => Await(new Bundle(BundleUrl, 7, crc: 1).Cache(Storage.Native).Get().As<AssetBundle>()));

        Assert.Empty(Directory.GetFiles(Context.NativeCachePath));
        Assert.Empty(AssetBundle.Loaded);
    }

    [Fact]
    public void A_damaged_cached_bundle_is_downloaded_again()
    {
        Server.Answers(Zip);
        Await(Scene(version: 7));
        // A zip keeps its directory at the end, so losing the last 30 bytes makes the whole
        // archive unreadable although most of its data is still there.
        File.WriteAllBytes(Directory.GetFiles(Context.NativeCachePath).Single(), Zip[..^30]);

        Assert.Equal("{}", Await(Scene(version: 7)).ReadText("scene.json"));
        Assert.Equal(2, Server.Arrivals.Count);
    }

    [Fact]
    public void A_full_bundle_cache_drops_the_least_recently_used()
    {
        Server.Answers(Zip);
        Caching.Current.MaxSpace = Zip.Length * 2;

        // There is room for two copies. Asking for 1 again makes 2 the least recently used, so
        // storing 3 drops 2 and leaves 1 and 3.
        Array.ForEach<uint>([1, 2, 1, 3], version => Await(Scene(version)));

        Assert.Equal([Hash128.FromVersion(1), Hash128.FromVersion(3)], Caching.VersionsOf("scene_5"));
        Assert.Equal(2, Directory.GetFiles(Context.NativeCachePath).Length);
    }

    [Fact]
    public void A_manifest_is_read_from_its_bundle_and_fails_with_its_download()
    {
        // The request has no cache and is awaited twice, so the second await goes to the server
        // again and meets the 404.
        var request = new Manifest(BundleUrl).Get().As<AssetBundleManifest>();

        Server.Answers(Zip);
        Assert.Equal(7u, Await(request).Versions["scene_5"]);
        Server.Answers("gone", 404);
        Assert.Equal(404, Assert.Throws<HttpException>(() => Await(request)).Code);
    }

    [Fact]
    public void Clearing_empties_both_caches_and_leaves_them_working()
    {
        FetchCoverAndBundle();

        Context.ClearDefault();

        Assert.Empty(StoredBodies);
        Assert.Equal(0, Caching.Current.UsedSpace);
        FetchCoverAndBundle();
        Restart();
        FetchCoverAndBundle();
        // Two arrivals come from the first round and two from the round after clearing. The round
        // after the restart adds none, which shows that the cleared caches store again.
        Assert.Equal(4, Server.Arrivals.Count);
    }

    [Fact]
    public void Caches_that_cannot_be_opened_are_logged_and_always_miss()
    {
        var blocked = Directory.CreateDirectory(Path.Combine(Folder, "blocked")).FullName;
        // A file stands where a folder of that name is needed, so the folder cannot be created.
        File.WriteAllText(Path.Combine(blocked, "Reqo"), "a file where the caches' folder should be");

        Restart(options => options with { DataFolder = blocked });
        FetchCoverAndBundle();
        FetchCoverAndBundle();

        // Two errors are logged in all, not two per request. Both rounds fetch the cover and the
        // bundle, which makes four arrivals.
        Assert.Equal((2, 4), (Game.Platform.Errors.Count, Server.Arrivals.Count));
    }

    [Fact]
    public void A_failing_disk_is_logged_and_the_request_goes_on()
    {
        Server.Answers(Picture);
        // Closes the disk cache while the context still uses it. The one await below logs two
        // errors about it and still returns the cover.
        Context.Instance!.DiskCache!.Dispose();

        Assert.NotNull(Await(Cover));
        Assert.Equal(2, Game.Platform.Errors.Count(error => error.Contains("cache is closed", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_step_that_throws_fails_the_await()
    {
        var hook = new Callback<WebRequest> { OnBeforeRequestSent = _ => throw new FormatException() };

        Assert.Throws<FormatException>(() => Await(new Text(Site).Cache(Storage.Disk).Hook(hook).Get().As<string>()));
    }

    [Fact]
    public void A_locked_entry_is_not_replaced_until_it_is_unlocked()
    {
        var cache = Context.Instance!.DiskCache!;
        string Store(string body)
        {
            Server.Answers(body);
            // The condition sends each call to the server even if an entry is stored. Without it
            // the second call could be answered from disk, and an unchanged "first" would prove
            // nothing about the lock.
            Await(new Text(Site).Cache(Storage.Disk).Match(new(If.NoneMatch, "old")).Get().As<string>());
            return File.ReadAllText(StoredBodies.Single());
        }

        Store("first");
        var locking = cache.Lock(Site);
        // Lock returns an operation, not the editor; a frame is run before its result is read. The
        // entry stays locked until that editor is handed to Unlock.
        Game.Step();

        Assert.Equal("first", Store("second"));
        cache.Unlock(locking.SafeResult<Editor>());
        Assert.Equal("third", Store("third"));
    }

    private static IAwaitable<AssetBundle> Scene(uint version, IProgress<float>? progress = null) =>
        new Bundle(BundleUrl, version, crc: 0).Cache(Storage.Native).Get(progress).As<AssetBundle>();

    /// <summary>
    /// The server gives one answer for whatever address is asked, so it is set anew before each of
    /// the two awaits.
    /// </summary>
    private void FetchCoverAndBundle()
    {
        Server.Answers(Picture);
        Await(Cover);
        Server.Answers(Zip);
        Await(Scene(version: 7));
    }
}
