using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Kestrova.Tessaly.Server;

/// <summary>The game server, content server and cover CDN on one loopback port, whatever host name they are asked under.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private const int MaxBodyBytes = 64 * 1024;

    private readonly WebApplication app;
    private readonly Database database;
    private readonly Accounts accounts;
    private readonly Task parsingAhead;
    private readonly Task warmingUp;

    private GameServer(WebApplication app, Database database, Accounts accounts, Task parsingAhead)
    {
        this.app = app;
        this.database = database;
        this.accounts = accounts;
        this.parsingAhead = parsingAhead;
        Address = new Uri(app.Urls.First());

        // A server's first answer costs tens of milliseconds of first use; it asks itself once, so that a game starting
        // beside it does not wait for that.
        warmingUp = Task.Run(() => WarmUp(Address));
    }

    public Uri Address { get; }

    public int Port => Address.Port;

    /// <summary>What the start did to a database that it found damaged or gone; none when it was sound or new.</summary>
    public SaveRecovery? Recovery => database.Recovery;

    /// <summary>
    /// Signs in again the account that was played last: for the program that owns the data folder, which holds every account
    /// already, when the device has lost what signed its player in. It is no route, so nothing else on the machine can ask.
    /// </summary>
    /// <returns>None when no account is kept.</returns>
    public Task<AuthResult?> SignInLastPlayedAsync() => Task.Run(accounts.SignInLastPlayed);

    /// <summary>Never resumes on the caller's thread, so a frame loop may block on it.</summary>
    /// <exception cref="ServerStartException">The content, the database or the address cannot be used.</exception>
    public static Task<GameServer> StartAsync(ServerOptions options) => Task.Run(async () =>
    {
        var endpoints = options.Urls.Split(';').Select(LoopbackEndpoint).ToList();
        var reading = Task.Run(() => Catalogue.Shared(options.ContentFolder));
        var database = Database.Open(options.DataFolder, options.Clock, options.OnFailure);

        // The returning player's first request comes while the game is still starting; parsing the account is most of it.
        var parsingAhead = Task.Run(() => Accounts.ParseNewest(database));
        var app = Build(endpoints);
        try
        {
            var catalogue = await reading;
            var accounts = Api.Map(app, catalogue, database, options, parsingAhead);
            await app.StartAsync();
            await catalogue.Checked;
            return new GameServer(app, database, accounts, parsingAhead);
        }
        catch (Exception exception)
        {
            await app.DisposeAsync();
            await Task.WhenAny(parsingAhead);
            database.Dispose();
            if (exception is IOException or SocketException)
            {
                throw new ServerStartException($"Cannot listen on {options.Urls}: {exception.GetBaseException().Message}.", exception);
            }

            throw;
        }
    });

    public async ValueTask DisposeAsync() => await Task.Run(async () =>
    {
        await app.StopAsync();
        await app.DisposeAsync();
        await Task.WhenAny(parsingAhead);
        await Task.WhenAny(warmingUp);
        database.TryKeepSpare();
        database.Dispose();
    }).ConfigureAwait(false);

    private static async Task WarmUp(Uri address)
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        try
        {
            using var answer = await client.GetAsync(new Uri(address, "/health")).ConfigureAwait(false);
        }
        catch (HttpRequestException)
        {
            // Only the first real request is slower.
        }
    }

    // The empty builder reads no configuration and watches no files, which is what makes a start take milliseconds.
    private static WebApplication Build(List<IPEndPoint> endpoints)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
            endpoints.ForEach(kestrel.Listen);
        });
        builder.Services
            .AddRoutingCore()
            .AddSingleton<IHostLifetime, EmbeddedLifetime>()
            .Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2));
        return builder.Build();
    }

    private static IPEndPoint LoopbackEndpoint(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback
            ? new IPEndPoint(IPAddress.TryParse(uri.Host, out var address) ? address : IPAddress.Loopback, uri.Port)
            : throw new ServerStartException(
                $"Cannot listen on \"{url}\": a client can set its own balances, so only http on a loopback address is served.");

    /// <summary>Leaves the process's signals to the program that the server runs in.</summary>
    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
