/*
 * Runs Kestrel inside the test process, so that a client under test talks over a real socket. The
 * constructor starts the server and learns its port; a test then sets the answer, lets the client
 * send and looks at the arrivals. Serve queues a request before it runs the current answer, so a
 * client that has its response finds the request on record. An answer stays in force until another
 * replaces it.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace Reqo.Tests;

/// <summary>A real HTTP server on a loopback port. It notes each request, and answers as the test tells it.</summary>
public sealed class TestServer : IDisposable
{
    private readonly ConcurrentQueue<Arrival> arrivals = [];
    private readonly WebApplication host;

    public TestServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system pick a free port; the number is read back once the host has
        // started.
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        builder.Services.AddRoutingCore();
        host = builder.Build();
        host.Run(Serve);
        // Run on the pool, because blocking here could hold up continuations that want the
        // caller's synchronization context.
        Task.Run(() => host.StartAsync()).GetAwaiter().GetResult();
        Port = new Uri(host.Urls.Single()).Port;
    }

    public int Port { get; }

    public Func<HttpResponse, Task> Answer { get; set; } = _ => Task.CompletedTask;

    public IReadOnlyList<Arrival> Arrivals => [.. arrivals];

    public void Answers(string body, int status = 200) => Answers(Encoding.UTF8.GetBytes(body), status);

    public void Answers(byte[] body, int status = 200) => Answer = async response =>
    {
        (response.StatusCode, response.ContentType, response.ContentLength) = (status, "test/data", body.Length);
        await response.Body.WriteAsync(body);
    };

    /// <summary>Sends the first half of a body at once, and the rest when the returned source is completed.</summary>
    public TaskCompletionSource AnswersInHalves(byte[] body)
    {
        var rest = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Answer = async response =>
        {
            response.ContentLength = body.Length;
            await response.Body.WriteAsync(body.AsMemory(0, body.Length / 2));
            // A client that gives up ends the wait, which otherwise lasts until the source is
            // completed.
            await rest.Task.WaitAsync(response.HttpContext.RequestAborted);
            await response.Body.WriteAsync(body.AsMemory(body.Length / 2));
        };
        return rest;
    }

    /// <summary>
    /// The token is already canceled, so the stop does not wait for requests in progress, such as
    /// an answer held at its half.
    /// </summary>
    public void Stop() => Task.Run(() => host.StopAsync(new CancellationToken(canceled: true))).GetAwaiter().GetResult();

    public void Dispose()
    {
        Stop();
        ((IDisposable)host).Dispose();
    }

    private async Task Serve(HttpContext context)
    {
        var request = context.Request;
        using var reader = new StreamReader(request.Body);
        var headers = request.Headers.ToDictionary(header => header.Key, header => header.Value.ToString());
        arrivals.Enqueue(new Arrival(request.Method, request.Path + request.QueryString, headers, await reader.ReadToEndAsync()));
        await Answer(context.Response);
    }
}

public sealed record Arrival(string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body);
