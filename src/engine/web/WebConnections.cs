namespace Kestrova.Engine;

/// <summary>The application's one HTTP client. Quitting aborts every transfer that still uses it.</summary>
internal sealed class WebConnections : IDisposable
{
    private static readonly AppLocal<WebConnections> Local = new(() => new WebConnections(App.Current.Options.HttpHandler));

    private readonly CancellationTokenSource closing = new();

    private WebConnections(HttpMessageHandler? hostHandler) =>
        Client = new HttpClient(hostHandler ?? NewHandler(), disposeHandler: hostHandler is null)
        {
            // A long download is fine as long as it moves; each transfer watches for a stall itself.
            Timeout = Timeout.InfiniteTimeSpan,
        };

    public static WebConnections Current => Local.Value;

    public HttpClient Client { get; }

    public CancellationToken Closing => closing.Token;

    public static SocketsHttpHandler NewHandler() =>
        new() { UseCookies = false, PooledConnectionLifetime = TimeSpan.FromMinutes(5) };

    public void Dispose()
    {
        closing.Cancel();
        Client.Dispose();
    }
}
