/*
 * Drives SharedStoryLoader through downloads of one four-scene chapter and checks the state that
 * Query reports against the number of scene requests the network has counted. The loader is a
 * shared instance that turns down a second download while one is running, so a test purges it or
 * waits for it to end before asking again. Finish is the common path to a complete chapter. Both
 * xUnit's fresh instance per test and Dispose keep each test to a client of its own.
 */
using Kestrova.Tessaly.Drive;
using Reqo.Requests.Exceptions;

namespace Kestrova.Tessaly.Tests.Requests;

public sealed class ChapterDownloadTests : IDisposable
{
    private const int Total = 4;
    private const string Fetch = "GET /v";

    private readonly Client client = Client.SignedIn();
    private readonly Chapter chapter;

    public ChapterDownloadTests()
    {
        // The field initializer has already signed the client in, which has to come before Db is
        // read here. With built-in content switched off, the scenes must come over the network,
        // and the request counts depend on that.
        PrefsStorage.Instance.OfflineContentDisabled = true;
        var scenes = Db.Instance.Content.Chapters.SelectMany(each => each.CutScenes).SelectMany(each => each.Scenes);
        chapter = new Chapter { Id = "sample", CutScenes = [new CutScene { Scenes = [.. scenes.Take(Total)] }] };
    }

    private static SharedStoryLoader Loader => SharedStoryLoader.Instance;

    [Fact]
    public void A_download_counts_its_scenes_and_after_an_abort_goes_on_from_what_it_holds()
    {
        Assert.Equal(new AbsentQueryResult(chapter, Total, 0), Loader.Query(chapter));
        Assert.True(Loader.Download(chapter));
        Assert.False(Loader.Download(chapter with { Id = "other" }));
        client.Until(() => Loader.Query(chapter) is RunningQueryResult { Total: Total, Current: 2, Bytes: > 0 });

        Loader.Purge();
        Assert.False(Loader.Any());
        client.Wait(1);
        Assert.Equal(new AbsentQueryResult(chapter, Total, 2), Loader.Query(chapter));

        Finish();
        // Four requests over both downloads: two scenes were held at the abort, so only the other
        // two are still fetched.
        Assert.Equal(Total, client.Network.Count(Fetch));
        Assert.Empty(AssetBundle.Loaded);
    }

    [Fact]
    public void A_failure_that_outlasts_the_tries_shows_until_the_next_download_which_goes_on_from_there()
    {
        // The count already includes the request being judged: the first scene sees 1 and passes,
        // the second sees 2 and fails on each try.
        Fault? rule(string request) => request.StartsWith(Fetch, StringComparison.Ordinal) && client.Network.Count(Fetch) > 1
            ? Fault.ServerError
            : null;
        client.Network.Rule = rule;
        Loader.Download(chapter);
        client.Until(() => !Loader.Any(), seconds: 60);
        client.Wait(5);

        Assert.Equal(503, Assert.IsType<HttpException>(Assert.IsType<FailureQueryResult>(Loader.Query(chapter)).Failure).Code);
        Assert.IsType<AbsentQueryResult>(Loader.Query(chapter with { Id = "other" }));
        Assert.Equal(1 + 4, client.Network.Count(Fetch));

        client.Network.Mend();
        Finish();
        // One success and four failed tries make 5; the three scenes still lacking bring the count
        // to 8.
        Assert.Equal(1 + 4 + (Total - 1), client.Network.Count(Fetch));
    }

    [Theory]
    [InlineData(Fault.NeverArrives)]
    [InlineData(Fault.AnswerIsLost)]
    [InlineData(Fault.AnswerIsDamaged)]
    [InlineData(Fault.ServerError)]
    public void Each_request_that_fails_once_on_its_way_is_tried_again_unasked(Fault fault)
    {
        HashSet<string> seen = [];
        // Add returns true only for a request not seen before, so its first sending gets the fault
        // and its repeat goes through: 2 x 4 scene requests.
        client.Network.Rule = request => seen.Add(request) ? fault : null;

        Finish();

        Assert.Equal(2 * Total, client.Network.Count(Fetch));
    }

    [Fact]
    public void A_refusal_is_not_tried_again()
    {
        client.Network.Rewrite(Fetch, System.Net.HttpStatusCode.Forbidden);
        Loader.Download(chapter);
        client.Until(() => !Loader.Any());

        Assert.IsType<FailureQueryResult>(Loader.Query(chapter));
        Assert.Equal(1, client.Network.Count(Fetch));
    }

    [Fact]
    public void A_nearly_full_cache_is_emptied_first()
    {
        Finish();
        // Sets the limit so that the space in use is 85% of it: 85 bytes used would give a limit
        // of 100. Starting another chapter's download is then enough to drop this one's scenes.
        Caching.Current.MaxSpace = (long)(Caching.Current.UsedSpace / 0.85);

        Loader.Download(new Chapter { Id = "other" });

        Assert.Equal(new AbsentQueryResult(chapter, Total, 0), Loader.Query(chapter));
    }

    public void Dispose() => client.Dispose();

    /// <summary>
    /// Needs the loader idle, because Download returns false while another download runs.
    /// </summary>
    private void Finish()
    {
        Assert.True(Loader.Download(chapter));
        client.Until(() => Loader.Query(chapter) is DoneQueryResult);
    }
}
