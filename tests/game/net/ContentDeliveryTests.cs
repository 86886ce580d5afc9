/*
 * Checks where services take story text, bundles and covers from, what they leave on disk, and
 * what a broken or hanging transfer leaves behind. The tests that need ordinary content sign a
 * client in and steer its network with faults, an offline switch and restarts. The two that need a
 * misbehaving server pass their own HttpMessageHandler to the client and set the content address
 * by hand, since they do not sign in. Services are looked up again for each call, so after a
 * restart none is carried over from the earlier run.
 */
using System.IO.Compression;
using System.IO.Pipelines;
using System.Net;
using Kestrova.Tessaly.Drive;
using Reqo.Requests.Exceptions;
using static Kestrova.Tessaly.Net.Services.ServiceFactory;

namespace Kestrova.Tessaly.Tests.Requests;

/// <summary>Story text, bundles and covers: where each comes from, and what is kept.</summary>
public sealed class ContentDeliveryTests
{
    // A clock that does not wait for other threads races ahead of them, so game time is a poor limit.
    private const double FreeRunningSeconds = 500_000;

    [Fact]
    public void Story_text_that_is_not_built_in_is_downloaded_once_and_again_when_the_copy_is_damaged()
    {
        using var client = Client.SignedIn();
        var copy = Path.Combine(client.App.Options.DataFolder, "plot-bundle-version-3_master.json");
        var lines = Read(version: 1);
        Assert.Equal((true, 0), (lines > 0, Tables()));

        // Tuple items are evaluated from left to right, so the count is taken after both reads:
        // four table requests for the first, none for the second.
        Assert.Equal((lines, lines, 4), (Read(3), Read(3), Tables()));

        var whole = File.ReadAllText(copy);
        // Covers a file cut off halfway, an empty one, and one that is valid JSON but holds no
        // object. The last parses without an error, so catching parse failures alone would not
        // reveal it.
        foreach (var damaged in (string[])[whole[..(whole.Length / 2)], "", "null"])
        {
            File.WriteAllText(copy, damaged);
            Assert.Equal(lines, Read(3));
            // The file must match the first download again, which shows that the damaged copy was
            // replaced and not merely passed over.
            Assert.Equal(whole, File.ReadAllText(copy));
        }

        int Read(int version) => client.Run(GetService<IStoryService>().PlotBundle(Urls.Env.Master, version)).Replicas.Replicas.Count;

        int Tables() => client.Network.Count("air_table");
    }

    [Fact]
    public void Built_in_and_downloaded_content_both_open_offline_after_a_restart()
    {
        using var client = Client.SignedIn();
        // Establishes that Koi is not on the device yet, so its later offline opening can only
        // come from the download made next. LondonGirl2 is never downloaded here and stands for
        // built-in content.
        Assert.False(GetService<IBundlesService>().HasPictureBundleCached("Koi"));
        client.Run(GetService<IResourcesService>().PicturePrefab("Koi")).Dispose();
        client.Run(GetService<ISpritesService>().PictureCover("Koi"));

        client.Restart();
        client.SignIn();
        // The network goes only after signing in, so the checks below are about content and not
        // about a failed sign-in.
        client.Network.IsOffline = true;

        Assert.True(GetService<IBundlesService>().HasPictureBundleCached("Koi"));
        Assert.NotNull(client.Run(GetService<IResourcesService>().PicturePrefab("Koi")).Prefab);
        Assert.NotNull(client.Run(GetService<IResourcesService>().PicturePrefab("LondonGirl2")).Prefab);
        Assert.Equal(512, client.Run(GetService<ISpritesService>().PictureCover("Koi")).Size.X);
        Assert.NotNull(client.Run(GetService<ISpritesService>().ChapterCover(Db.Instance.Content.Chapters.First().Id)));

        // With this switch on, the built-in copy that opened a moment ago is passed over, and the
        // same picture fails for want of a network.
        PrefsStorage.Instance.OfflineContentDisabled = true;
        Assert.Throws<HttpException>(() => client.Run(GetService<IResourcesService>().PicturePrefab("LondonGirl2")));
    }

    [Fact]
    public void A_bundle_whose_description_is_unreadable_does_not_stay_open()
    {
        using var client = new Client(new BrokenSceneServer());
        Urls.Instance.Fetch(Urls.Type.Content, [new Snapshot { Url = "https://files.test/v1" }]);

        // ThrowsAny also accepts types derived from JsonException, such as the reader's own
        // exception for text that ends early.
        Assert.ThrowsAny<Newtonsoft.Json.JsonException>(() => client.Run(GetService<IResourcesService>().ScenePrefab("Scene_500")));
        Assert.Empty(AssetBundle.Loaded);
    }

    [Fact]
    public void A_stalled_download_shows_how_far_it_has_come_and_can_be_aborted()
    {
        using var client = new Client(new StallingServer()) { WaitsForBackground = false };
        Urls.Instance.Fetch(Urls.Type.Content, [new Snapshot { Url = "https://files.test/v1" }]);
        var chapter = new Chapter { CutScenes = [new CutScene { Scenes = [new Scene { Id = "Scene_500" }] }] };
        var loader = SharedStoryLoader.Instance;

        loader.Download(chapter);
        client.Until(() => loader.Query(chapter) is RunningQueryResult { Value: > 0 }, FreeRunningSeconds);
        // Bytes is the promised size, not what has arrived: 100 of 400 gives the Value of 0.25,
        // while Current stays 0 because no scene is complete.
        Assert.Equal(new RunningQueryResult(chapter, Total: 1, Current: 0, Bytes: 400, Value: 0.25f), loader.Query(chapter));

        loader.Purge();
        Assert.Equal(new AbsentQueryResult(chapter, Total: 1, Current: 0), loader.Query(chapter));
    }

    [Fact]
    public void The_token_is_nowhere_in_the_data_folder_or_the_log_in_the_clear()
    {
        using var client = Client.SignedIn();
        var token = PrefsStorage.Instance.AccessToken;
        client.Network.FailNext("user/me", Fault.ServerError);
        // Hands a failed signed-in request to Events.Caught, so the search below also covers
        // whatever that leaves in the log.
        Events.Caught(Assert.Throws<HttpException>(() => client.Run(Db.Instance.SyncUser())));
        client.Restart();

        // Shows that the token did survive the restart; otherwise its absence from the files would
        // prove nothing.
        Assert.Equal(token, PrefsStorage.Instance.AccessToken);
        Assert.DoesNotContain(client.Platform.Lines, line => line.Contains(token));
        Assert.All(Directory.GetFiles(client.App.Options.DataFolder, "*", SearchOption.AllDirectories), file =>
        {
            // The restarted client may still hold files open for writing, and a reader that did
            // not share write access could be turned away.
            using var reader = new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            Assert.DoesNotContain(token, reader.ReadToEnd(), StringComparison.Ordinal);
        });
    }

    /// <summary>Promises 400 bytes and sends only the first 100.</summary>
    private sealed class StallingServer : HttpMessageHandler
    {
        /// <summary>
        /// The pipe's writer is never completed, so a reader gets 100 bytes and then waits for more
        /// instead of seeing the end. A write this small stays under the pipe's default threshold
        /// and returns without a reader. HEAD gets no body but the same length of 400, so a size
        /// query still has its answer.
        /// </summary>
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var body = new Pipe();
            await body.Writer.WriteAsync(new byte[100], cancellationToken).ConfigureAwait(false);
            HttpContent content = request.Method == HttpMethod.Head
                ? new ByteArrayContent([])
                : new StreamContent(body.Reader.AsStream());
            content.Headers.ContentLength = 400;
            return new() { Content = content };
        }
    }

    /// <summary>
    /// Answers every request with a well-formed zip whose description breaks off after a key, so
    /// that opening the archive works and only parsing fails.
    /// </summary>
    private sealed class BrokenSceneServer : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            using var bytes = new MemoryStream();
            // The archive writes its directory when disposed, so this block has to end before the
            // bytes are taken. Disposing it also closes the stream, but ToArray still works on a
            // closed MemoryStream.
            using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
            {
                using var entry = zip.CreateEntry(SceneDescription.EntryName).Open();
                entry.Write("{ \"script\": "u8);
            }

            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(bytes.ToArray()) });
        }
    }
}
