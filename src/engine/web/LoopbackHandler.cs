using System.Net;
using System.Net.Sockets;

namespace Kestrova.Engine;

/// <summary>
/// Connects made-up host names to a port of this machine, so that URLs (and what is cached under them) stay the same whichever
/// port a local server got. Requests for any other host go out as usual.
/// </summary>
public sealed class LoopbackHandler : DelegatingHandler
{
    private readonly HashSet<string> hosts;
    private readonly HttpMessageInvoker loopback;

    public LoopbackHandler(int port, params IEnumerable<string> hosts)
        : this(Task.FromResult(port), hosts)
    {
    }

    /// <summary>For a server that is still starting: requests wait for its port.</summary>
    public LoopbackHandler(Task<int> port, params IEnumerable<string> hosts)
        : base(WebConnections.NewHandler())
    {
        this.hosts = new(hosts, StringComparer.OrdinalIgnoreCase);
        var handler = WebConnections.NewHandler();
        handler.UseProxy = false;
        handler.ConnectCallback = async (context, cancellation) =>
        {
            EndPoint target = this.hosts.Contains(context.DnsEndPoint.Host)
                ? new IPEndPoint(IPAddress.Loopback, await port.ConfigureAwait(false))
                : context.DnsEndPoint;
            return await Connect(target, cancellation).ConfigureAwait(false);
        };
        loopback = new HttpMessageInvoker(handler);
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        request.RequestUri is { } uri && hosts.Contains(uri.Host)
            ? loopback.SendAsync(request, cancellationToken)
            : base.SendAsync(request, cancellationToken);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            loopback.Dispose();
        }

        base.Dispose(disposing);
    }

    private static async ValueTask<Stream> Connect(EndPoint target, CancellationToken cancellation)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(target, cancellation).ConfigureAwait(false);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
