using Kestrova.Tessaly.Desktop;
using Kestrova.Tessaly.Drive;

namespace Kestrova.Tessaly.Tests;

/// <summary>The game's services and model cache, with no scene running that would make calls of its own.</summary>
internal sealed class Client : HeadlessApp
{
    private readonly EmbeddedServer? server;

    /// <param name="peer">Answers in place of the real server.</param>
    public Client(HttpMessageHandler? peer = null)
        : this(new Network(), peer)
    {
    }

    private Client(Network network, HttpMessageHandler? peer)
        : base(options => options.WithGameContent() with { HttpHandler = network })
    {
        Network = network;
        if (peer is null)
        {
            server = new EmbeddedServer(App.Options.DataFolder, Time, App.Options.Seed);
            server.WaitUntilStarted();
            peer = server.Connect();
        }

        network.InnerHandler = peer;
        StartServices();
    }

    public Network Network { get; }

    /// <summary>A new guest of the real server, with the content loaded.</summary>
    public static Client SignedIn()
    {
        var client = new Client();
        client.SignIn();
        return client;
    }

    public void SignIn()
    {
        Run(Db.Instance.Authorize());
        Run(Db.Instance.Initialize());
    }

    public override void Restart()
    {
        base.Restart();
        StartServices();
    }

    protected override void OnDisposed()
    {
        Network.Dispose();
        server?.Dispose();
    }

    private void StartServices()
    {
        Urls.Instance.InitializeDefault();
        Run(ServiceFactory.Initialize());
    }
}
