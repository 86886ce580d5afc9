/*
 * Puts requests in front of a server that refuses, resets, truncates, stalls or answers with
 * nonsense, and checks what the awaiting caller gets. A test scripts Server, awaits Request, which
 * has a memory and a disk cache in its chain, and then looks for leftovers. AssertRecovers adds a
 * second, good answer to show that the failure was not cached.
 */
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json;

namespace Reqo.Tests;

public sealed class BadPeerTests : RequestFixture
{
    private readonly ProgressNotes progress = [];

    private IAwaitable<Note> Request => new Json(Site).Cache(Storage.Memory).Cache(Storage.Disk).Get(progress).As<Note>();

    [Fact]
    public void A_refused_connection_fails_without_a_code()
    {
        Server.Stop();

        Assert.Equal(0, Assert.Throws<HttpException>(() => Await(Request)).Code);
        AssertNothingIsLeft();
    }

    [Fact]
    public void A_reset_in_the_middle_of_the_body_fails_without_a_code()
    {
        var rest = Server.AnswersInHalves(new byte[100]);
        // The old answer is read before Server.Answer is replaced, as the new lambda calls it and
        // would otherwise call itself. It also captures the HttpContext, through which the test
        // cuts the connection.
        var (inHalves, answering) = (Server.Answer, default(HttpContext));
        Server.Answer = response => inHalves((answering = response.HttpContext).Response);
        var sending = Request.AsTask();
        RunInFlightUntil(() => progress.Contains(0.5f));

        answering!.Abort();
        rest.SetCanceled();

        Assert.Equal(0, Assert.Throws<HttpException>(() => Game.Run(sending)).Code);
        AssertRecovers();
    }

    [Fact]
    public void A_body_shorter_than_its_length_fails_even_if_it_would_parse()
    {
        Server.Answer = response =>
        {
            // The body is 16 bytes of the promised 100 and valid JSON for a Note, so only the
            // length can give the failure away.
            response.ContentLength = 100;
            return response.WriteAsync("""{"Text":"short"}""");
        };

        Assert.Equal(0, Assert.Throws<HttpException>(() => Await(Request)).Code);
        AssertRecovers();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_server_that_falls_silent_is_given_up(bool inMidBody)
    {
        Restart(options => options with { WebStallLimit = TimeSpan.FromMilliseconds(300) });
        Server.AnswersInHalves(new byte[100]);
        if (!inMidBody)
        {
            // This task completes only when the client gives up, so the server sends nothing, not
            // even headers.
            Server.Answer = response => new TaskCompletionSource().Task.WaitAsync(response.HttpContext.RequestAborted);
        }

        var failure = Assert.Throws<HttpException>(() => Await(Request));

        Assert.Equal((0, "The request timed out."), (failure.Code, failure.Message));
        AssertNothingIsLeft();
    }

    [Fact]
    public void Invalid_json_fails_and_is_not_served_again()
    {
        Server.Answers("<html>Sign in to this network</html>");

        var failure = Assert.Throws<DamagedAnswerException>(() => Await(Request));

        Assert.Equal(200, failure.Code);
        Assert.IsAssignableFrom<JsonException>(failure.InnerException);
        AssertRecovers();
    }

    [Fact]
    public void Quitting_aborts_what_is_in_flight()
    {
        // With an hour's limit, a stall timeout cannot be what ends the transfer.
        Restart(options => options with { WebStallLimit = TimeSpan.FromHours(1) });
        Server.AnswersInHalves(new byte[100]);
        _ = Request.AsTask();
        RunInFlightUntil(() => progress.Contains(0.5f));
        // Taken before Restart, which disposes this application and puts another in Game.
        var background = Game.App.Background;

        Restart();

        Assert.True(background.IsIdle);
    }

    private void AssertRecovers()
    {
        AssertNothingIsLeft();
        Server.Answers("""{"Text":"fine"}""");
        Assert.Equal(new Note("fine"), Await(Request));
    }

    private void AssertNothingIsLeft()
    {
        // Reports made before the failure are legitimate, so they are dropped first; only one that
        // arrives during the next three frames fails the check.
        progress.Clear();
        Game.Step(3);
        Assert.Empty(progress);
        Assert.Empty(StoredBodies);
        Assert.Empty(Game.Platform.Errors);
    }
}
