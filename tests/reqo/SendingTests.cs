/*
 * Follows requests from the call chain to the server and back: verbs, headers, bodies, hooks,
 * conditions, progress, cancellation, logging and configuration errors. Most tests build a chain,
 * await it and compare Server.Arrivals or the raised exception with what was asked. Those on
 * transfers in flight hold back half of the answer, run frames until a progress report shows the
 * point reached, and only then act.
 */
using System.Text;
using Reqo.Requests;

namespace Reqo.Tests;

public sealed class SendingTests : RequestFixture
{
    private const string JsonType = "application/json;charset=UTF-8";

    [Fact]
    public void Every_verb_arrives_and_the_inner_of_two_wins()
    {
        var kind = new Text(Site);
        // In the last chain Put is called first and so is the inner one; it wins over the Get
        // around it, as the seventh expected verb shows.
        IRequest[] chains = [kind.Get(), kind.Post(), kind.Put(), kind.Patch(), kind.Delete(), kind.Create(), kind.Put().Get()];

        Assert.All(chains, chain => Assert.Equal(200, Await(chain.Code().As<int>())));

        Assert.Equal(["GET", "POST", "PUT", "PATCH", "DELETE", "CREATE", "PUT"], Server.Arrivals.Select(arrival => arrival.Method));
    }

    [Fact]
    public void Json_arrives_with_its_body_and_headers_but_without_the_options()
    {
        Server.Answers("""{"Text":"réponse"}""");
        var chain = new Json<Note>(Site + "/notes/?a=1", new Note("привет"))
            .Bearer("inner").Bearer("outer").Cache(Storage.Memory);

        Assert.Equal(new Note("réponse"), Await(chain.Post().As<Note>()));

        var (_, target, headers, body) = Assert.Single(Server.Arrivals);
        Assert.Equal(("/notes/?a=1", """{"Text":"привет"}"""), (target, body));
        Assert.Equal([JsonType, JsonType, "Bearer inner"], [headers["Accept"], headers["Content-Type"], headers["Authorization"]]);
        // Options such as the cache choice must not leave the application as headers. The chain
        // asks for a memory cache to have such an option to lose.
        Assert.DoesNotContain(headers.Keys, name => name.StartsWith("X-Reqo", StringComparison.Ordinal));
    }

    [Fact]
    public void A_request_without_a_body_has_no_content_type_and_keeps_its_kinds_accept()
    {
        Await(new Json(Site).Basic("Aladdin", "open sesame").Get().Code().As<int>());
        // A null token still sends the scheme, with nothing after it. The comparison trims the end
        // because a space may or may not follow the word.
        Await(new Json(Site).Bearer(null).Get().Code().As<int>());

        var headers = Server.Arrivals[0].Headers;
        Assert.Equal([JsonType, "Basic QWxhZGRpbjpvcGVuIHNlc2FtZQ=="], [headers["Accept"], headers["Authorization"]]);
        Assert.DoesNotContain("Content-Type", headers.Keys);
        Assert.Equal("Bearer", Server.Arrivals[1].Headers["Authorization"].TrimEnd());
    }

    [Fact]
    public void Head_requests_tell_of_the_content_and_a_preset_result_sends_nothing()
    {
        Server.Answers("12345");

        Assert.Equal(5, Await(new Length(Site)));
        Assert.Equal("test/data", Await(new ContentType(Site)));
        Assert.Contains(new("Content-Length", "5"), Await(new Head(Site)));
        Assert.Equal(7, Await(new Complete<long>(7).As<long>()));
        // Four awaits but three arrivals: the preset result of 7 never reaches the server.
        Assert.Equal(["HEAD", "HEAD", "HEAD"], Server.Arrivals.Select(arrival => arrival.Method));
    }

    [Fact]
    public void An_empty_answer_is_empty_text_or_bytes_but_no_json()
    {
        Assert.Equal("", Await(new Text(Site).Get().As<string>()));
        Assert.Empty(Await(new Bytes(Site).Get().As<byte[]>()));
        // Without a scripted answer the body is empty. That is a valid text and a valid byte
        // array, but not a JSON value, so the same answer counts as damaged here.
        Assert.Throws<DamagedAnswerException>(() => Await(new Json(Site).Get().As<Note>()));
    }

    [Fact]
    public void Built_in_files_are_read_like_downloads_and_never_inside_the_call()
    {
        // The name holds a space, a # and a literal %20. Treating it as an ordinary URL would cut
        // it at the # or turn %20 into a space, and the file would not be found.
        File.WriteAllText(Path.Combine(Folder, "a #1%20.txt"), "built in");

        var reading = new Text("assets://a #1%20.txt").Get().As<string>().AsTask();

        // The task may not be complete before a frame has run, even for a local file, so callers
        // do not get their result inside the call.
        Assert.False(reading.IsCompleted);
        Assert.Equal("built in", Game.Run(reading));
        Assert.Equal(0, Assert.Throws<HttpException>(() => Await(new Text("assets://missing").Get().As<string>())).Code);
    }

    [Theory]
    [InlineData(400)]
    [InlineData(402)]
    [InlineData(503)]
    public void A_refusal_is_raised_with_its_code_and_a_summary_after_the_hook_has_seen_it(int status)
    {
        Server.Answers(new string('x', 300), status);
        var seen = new List<long>();
        var hook = new Callback<WebRequest>
        {
            OnBeforeRequestSent = request => seen.Add(request.RequestHeaders.Count),
            OnResponseReceived = request => seen.Add(request.StatusCode),
        };

        var failure = Assert.Throws<HttpException>(() => Await(new Json(Site).Hook(hook).Get().Code().As<int>()));

        Assert.Equal((Site, status), (failure.Url, (int)failure.Code));
        // The 300-character body is cut to its first 256 characters plus three dots, which keeps
        // exceptions short.
        Assert.Equal(new string('x', 256) + "...", Encoding.UTF8.GetString(failure.Body!));
        // The status was noted although the await threw, so the hook ran before the exception was
        // raised. The leading 0 is the number of request headers the hook saw before sending.
        Assert.Equal([0, status], seen);
    }

    [Fact]
    public void A_condition_bypasses_the_disk_reports_a_new_tag_and_raises_on_304()
    {
        Server.Answer = response =>
        {
            response.Headers.ETag = "b";
            // The server's tag is "b", so asking with "a" gets a fresh body and asking with "b"
            // gets a 304.
            response.StatusCode = response.HttpContext.Request.Headers.IfNoneMatch == "b" ? 304 : 200;
            return response.StatusCode == 200 ? response.Body.WriteAsync("fresh"u8.ToArray()).AsTask() : Task.CompletedTask;
        };
        var tags = new List<string?>();
        string Ask(string tag) =>
            Await(new Text(Site).Cache(Storage.Disk).Match(new(If.NoneMatch, tag, tags.Add)).Get().As<string>());

        Assert.Equal("fresh", Ask("a"));
        // The first call has a disk cache in its chain, yet the second is not answered from it:
        // the 304 comes through as an exception. The tag is reported once, by the first call,
        // because the second already had it.
        Assert.Equal(304, Assert.Throws<NotModifiedException>(() => Ask("b")).Code);
        Assert.Equal(["b"], tags);
    }

    [Fact]
    public void A_request_with_a_body_reports_its_upload()
    {
        var rest = Server.AnswersInHalves(new byte[100]);
        var progress = new ProgressNotes();

        var sending = new Bytes(Site, new byte[300_000]).Post(progress).As<byte[]>().AsTask();
        // The second half of the answer is still held back, so a report of 1 can only mean that
        // the upload is complete.
        RunInFlightUntil(() => progress.Contains(1));
        rest.SetResult();

        Assert.Equal(100, Game.Run(sending).Length);
    }

    [Fact]
    public void Cancelling_before_the_await_sends_nothing()
    {
        var request = new Text(Site).Cancel(new CancellationToken(canceled: true)).Get().As<string>();

        Assert.ThrowsAny<OperationCanceledException>(() => Await(request));
        Assert.Empty(Server.Arrivals);
    }

    [Fact]
    public void Cancelling_in_flight_fails_the_await_but_lets_the_transfer_finish()
    {
        using var cancellation = new CancellationTokenSource();
        var rest = Server.AnswersInHalves(new byte[100]);
        var progress = new ProgressNotes();
        var sending = new Bytes(Site).Cache(Storage.Disk).Cancel(cancellation.Token).Get(progress).As<byte[]>().AsTask();
        RunInFlightUntil(() => progress.Contains(0.5f));

        // Cancelling comes before the rest of the answer is released, so the await is given up
        // while the transfer is still running.
        cancellation.Cancel();
        rest.SetResult();

        Assert.ThrowsAny<OperationCanceledException>(() => Game.Run(sending));
        // The body was stored although the caller got a cancellation, so the download was finished
        // and not thrown away. Progress, however, must stay silent afterwards.
        Assert.Single(StoredBodies);
        progress.Clear();
        Game.Step(3);
        Assert.Empty(progress);
    }

    [Fact]
    public void Cancelling_just_before_the_continuation_is_registered_still_resumes_it()
    {
        using var cancellation = new CancellationTokenSource();
        var awaiter = new Text(Site).Cancel(cancellation.Token).Get().As<string>().GetAwaiter();
        Assert.False(awaiter.IsCompleted);
        cancellation.Cancel();
        Exception? raised = null;

        // The token is cancelled between the IsCompleted check and this registration, the gap in
        // which a wake-up could be lost. No frame is run before the assertion, so the continuation
        // has to be called during OnCompleted itself.
        awaiter.OnCompleted(() => raised = Record.Exception(awaiter.GetResult));

        Assert.IsType<OperationCanceledException>(raised);
    }

    /// <summary>
    /// With 215 the first token begins at character 242, so an excerpt of 256 characters ends
    /// within SECRET-B and lacks the closing quote. With 0 the whole body fits. The escaped quote
    /// in the middle belongs to the token and must not end the masking early.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(215)]
    public void No_token_reaches_the_log_even_when_the_excerpt_ends_inside_one(int padding)
    {
        var body = $$"""{"pad":"{{new string('x', padding)}}","accessToken": "SECRET-A\"SECRET-B","refreshToken":"SECRET-C"}""";
        Server.Answers(body, 401);
        // Secrets are placed in the query, the request body, the bearer header and the answer, so
        // each of these ways into the log is covered.
        var chain = new Json(Site + "/login?refreshToken=SECRET-D", Encoding.UTF8.GetBytes(body)).Bearer("SECRET-E").Post();

        Assert.Throws<HttpException>(() => Await(chain.As<Note>()));

        // Two lines must still name accessToken. This proves that bodies were logged at all;
        // otherwise the absence of secrets below would mean nothing.
        Assert.Equal(2, Game.Platform.Lines.Count(line => line.Contains("accessToken", StringComparison.Ordinal)));
        Assert.All(Game.Platform.Lines, line => Assert.DoesNotContain("SECRET", line, StringComparison.Ordinal));
    }

    [Fact]
    public void What_the_context_lacks_is_named()
    {
        string Failure(IRequest chain) => Assert.Throws<InvalidOperationException>(() => Await(chain.Get().As<string>())).Message;
        // Kept from the start so that Destroy can be called on it last. The order matters: the
        // first failure needs a full context, the next two one without caches, and the final one
        // none.
        var builder = new Context.Builder(Context.Instance);

        Assert.Equal("[resolve awaiter]: awaiter not found", Failure(new BaseRequest(null)));
        new Context.Builder(Context.Instance).WithMemoryCache(null).WithDiskCache(null).Instantiate();
        Assert.StartsWith("memory cache operation requested", Failure(new Text(Site).Cache(Storage.Memory)));
        Assert.StartsWith("disk cache operation requested", Failure(new Text(Site).Cache(Storage.Disk)));
        builder.Destroy();
        Assert.StartsWith("request context is not set", Failure(new Text(Site)));
    }
}
