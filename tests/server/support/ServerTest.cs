namespace Kestrova.Tessaly.Server.Tests;

/// <summary>Gives each test a server of its own, which starts with its first guest.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    protected const string Iap = "com.kestrova.tessaly.iap.";
    protected const string Vip = "com.tessaly.subscription.vip1";

    internal TestServer Server { get; } = new();

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync() => await Server.DisposeAsync();
}
