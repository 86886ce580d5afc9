/*
 * Gives each test a headless application, a loopback server and a temporary folder, and removes
 * them afterwards. Tests script Server, build a request and pass it to Await, which runs the
 * application until the request's task ends. Restart swaps the application but keeps server,
 * handler and folder, so files outlive it.
 */
using System.Diagnostics;

namespace Reqo.Tests;

/// <summary>An application with the default context, and a server that it reaches under a made-up name.</summary>
public abstract class RequestFixture : IDisposable
{
    protected const string Site = "http://reqo.localhost";

    private readonly LoopbackHandler handler;

    protected RequestFixture()
    {
        // Server and Folder have initializers, which run before this body, so the port and the
        // folder that Start needs exist by now.
        handler = new LoopbackHandler(Server.Port, new Uri(Site).Host);
        Game = Start(options => options);
    }

    protected TestServer Server { get; } = new();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("reqo-").FullName;

    protected HeadlessApp Game { get; private set; }

    protected static string[] StoredBodies => Directory.GetFiles(Context.DiskCachePath, "*.0");

    public void Dispose()
    {
        // The application goes first because it uses the handler and the server, and the folder
        // last because files in it may be open until then.
        Game.Dispose();
        handler.Dispose();
        Server.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected void Restart(Func<AppOptions, AppOptions>? configure = null)
    {
        Game.Dispose();
        Game = Start(configure ?? (options => options));
    }

    protected T Await<T>(IAwaitable<T> request) => Game.Run(request.AsTask());

    /// <summary>Runs frames while a transfer is in flight, which a headless application otherwise waits out.</summary>
    protected void RunInFlightUntil(Func<bool> condition)
    {
        // Waiting is turned off so that frames go on while the server holds back its answer. It is
        // turned on again before the assertion, so a timeout does not leave it off.
        Game.WaitsForBackground = false;
        var patience = Stopwatch.StartNew();
        while (!condition() && patience.Elapsed < TimeSpan.FromMinutes(1))
        {
            Game.Step();
            Thread.Yield();
        }

        Game.WaitsForBackground = true;
        Assert.True(condition());
    }

    private HeadlessApp Start(Func<AppOptions, AppOptions> configure)
    {
        // The test's own changes are applied last, so they can override the folders and the
        // handler set here.
        var game = new HeadlessApp(
            options => configure(options with { DataFolder = Folder, StreamingFolder = Folder, HttpHandler = handler }));
        game.Run(Context.InitializeDefault(1));
        return game;
    }

    protected sealed class ProgressNotes : List<float>, IProgress<float>
    {
        public void Report(float value) => Add(value);
    }

    protected sealed record Note(string Text);
}
