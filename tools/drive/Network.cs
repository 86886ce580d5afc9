using System.Collections.Concurrent;
using System.Net;
using System.Text.RegularExpressions;

namespace Kestrova.Tessaly.Drive;

/// <summary>The wire between the game and its server. It notes every request, and fails those that it is told to.</summary>
public sealed class Network : DelegatingHandler
{
    private readonly ConcurrentQueue<string> requests = [];
    private readonly ConcurrentQueue<string> refused = [];
    private readonly List<(string Pattern, Fault Fault)> planned = [];
    private readonly ConcurrentDictionary<string, Func<HttpResponseMessage, Task>> forgeries = [];

    public bool IsOffline { get; set; }

    /// <summary>Decides the fate of each request that no planned fault has claimed; none lets it through.</summary>
    public Func<string, Fault?>? Rule { get; set; }

    /// <summary>Every request so far, as "GET /api/v1/user/me".</summary>
    public IReadOnlyList<string> Requests => [.. requests];

    /// <summary>Every request that the server answered with a status of 400 or more, as "404 GET /api/v1/user/me".</summary>
    public IReadOnlyList<string> Refused => [.. refused];

    public int Count(string pattern) => requests.Count(request => request.Contains(pattern, StringComparison.Ordinal));

    /// <summary>Fails the next request that contains the pattern, once.</summary>
    public void FailNext(string pattern, Fault fault = Fault.NeverArrives)
    {
        lock (planned)
        {
            planned.Add((pattern, fault));
        }
    }

    /// <summary>From now on, replaces what a regular expression finds in the answers: for what our own server never says.</summary>
    public void Rewrite(string pattern, string found, string replacement) => forgeries[pattern] = async answer =>
        answer.Content = new StringContent(
            Regex.Replace(await answer.Content.ReadAsStringAsync().ConfigureAwait(false), found, replacement));

    /// <summary>From now on, the answers are a bare status.</summary>
    public void Rewrite(string pattern, HttpStatusCode status) => forgeries[pattern] = answer =>
    {
        (answer.StatusCode, answer.Content) = (status, null);
        return Task.CompletedTask;
    };

    /// <summary>Drops every fault, planned or standing.</summary>
    public void Mend()
    {
        (IsOffline, Rule) = (false, null);
        forgeries.Clear();
        lock (planned)
        {
            planned.Clear();
        }
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var line = $"{request.Method} {request.RequestUri?.PathAndQuery}";
        requests.Enqueue(line);
        switch (IsOffline ? Fault.NeverArrives : TakePlanned(line) ?? Rule?.Invoke(line))
        {
            case Fault.NeverArrives:
                throw new HttpRequestException("The network is down.");
            case Fault.AnswerIsLost:
                (await base.SendAsync(request, cancellationToken).ConfigureAwait(false)).Dispose();
                throw new HttpRequestException("The answer was lost.");
            case Fault.AnswerIsDamaged:
                var damaged = await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
                var body = await damaged.Content.ReadAsByteArrayAsync(cancellationToken).ConfigureAwait(false);
                damaged.Content = new ByteArrayContent(body[..(body.Length / 2)]);
                return damaged;
            case Fault.ServerError:
                return new(HttpStatusCode.ServiceUnavailable) { RequestMessage = request };
            case Fault.TooManyRequests:
                return new(HttpStatusCode.TooManyRequests) { RequestMessage = request };
            case Fault.RequestTimeout:
                return new(HttpStatusCode.RequestTimeout) { RequestMessage = request };
            case Fault.BadGateway:
                return new(HttpStatusCode.BadGateway) { RequestMessage = request };
            case Fault.GatewayTimeout:
                return new(HttpStatusCode.GatewayTimeout) { RequestMessage = request };
            case Fault.NotImplemented:
                return new(HttpStatusCode.NotImplemented) { RequestMessage = request };
            default:
                var answer = await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
                if ((int)answer.StatusCode >= 400)
                {
                    refused.Enqueue($"{(int)answer.StatusCode} {line}");
                }

                foreach (var (_, forge) in forgeries.Where(forgery => line.Contains(forgery.Key, StringComparison.Ordinal)))
                {
                    await forge(answer).ConfigureAwait(false);
                }

                return answer;
        }
    }

    private Fault? TakePlanned(string line)
    {
        lock (planned)
        {
            var index = planned.FindIndex(plan => line.Contains(plan.Pattern, StringComparison.Ordinal));
            if (index < 0)
            {
                return null;
            }

            var fault = planned[index].Fault;
            planned.RemoveAt(index);
            return fault;
        }
    }
}

public enum Fault
{
    NeverArrives,

    /// <summary>The server acts on the request, but the game never hears of it.</summary>
    AnswerIsLost,

    /// <summary>Answered with 503, without reaching the server.</summary>
    ServerError,

    /// <summary>Answered with 429, without reaching the server.</summary>
    TooManyRequests,

    /// <summary>Answered with 408, without reaching the server.</summary>
    RequestTimeout,

    /// <summary>Answered with 502, without reaching the server.</summary>
    BadGateway,

    /// <summary>Answered with 504, without reaching the server.</summary>
    GatewayTimeout,

    /// <summary>Answered with 501, without reaching the server: what the server says of a token it does not know.</summary>
    NotImplemented,

    /// <summary>Only the first half of the body arrives, as if that were all of it.</summary>
    AnswerIsDamaged,
}
