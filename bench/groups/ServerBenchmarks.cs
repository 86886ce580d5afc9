/*
 * Starts two servers in this process, one with a single guest login and one with 10,000, and times
 * reads of the signed-in user on both and of /health on the first. Each Client owns its data
 * folder, server and HTTP client. Its constructor logs in, keeps one token and executes up to
 * twenty pictures with it, so Time can be called at once.
 */
using System.Net.Http.Headers;
using Kestrova.Tessaly.Server;

namespace Kestrova.Tessaly.Bench;

/// <summary>What reading a user who has finished twenty pictures costs over HTTP, alone and among many accounts.</summary>
public sealed class ServerBenchmarks : IBenchmarkGroup
{
    private const int Rounds = 30;

    public string Name => "server";

    public IEnumerable<Figure> Run()
    {
        using var lonely = new Client(accounts: 1);
        using var crowded = new Client(accounts: 10_000);

        // In turns, so that a busy spell of the machine falls on all three alike.
        var rounds = Enumerable.Range(0, Rounds)
            .Select(_ => (Empty: lonely.Time("/health"), One: lonely.Time("user/me"), Many: crowded.Time("user/me")))
            .ToList();
        // Each ratio is taken within a round before the median, so that a slow round weighs on
        // both of its sides.
        return
        [
            new("read_user_over_empty_route", rounds.Select(round => round.One / round.Empty).Median(), 3),
            new("read_user_10000_over_1_account", rounds.Select(round => round.Many / round.One).Median(), 1.5),
        ];
    }

    private sealed class Client : IDisposable
    {
        private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tessaly-bench-");
        private readonly GameServer server;
        private readonly HttpClient http;

        public Client(int accounts)
        {
            server = GameServer.StartAsync(new ServerOptions { DataFolder = folder.FullName }).GetAwaiter().GetResult();
            // The slash at the end matters: "user/me" is added after api/v1, while "/health", with
            // a slash in front, goes to the root.
            http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(server.Address, "/api/v1/") };

            var logins = Enumerable.Range(0, accounts).Select(_ => Send("auth/guest", """{"deviceId":"0123456789ab"}""")).ToList();
            // The token is that of the middle login: index 5,000 of 10,000, or 0 when there is
            // only one.
            var token = Json.FromJson<AuthResult>(logins[accounts / 2]).AccessToken;
            http.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", token);
            foreach (var picture in Json.FromJson<PicturePuzzlesWrapper>(Send("puzzles/pictures")).Puzzles.Take(20))
            {
                Send($"puzzles/{picture.Id}/execute", "{}");
            }
        }

        public double Time(string path) => Measure.Many(300, () => Send(path)).Median();

        public void Dispose()
        {
            http.Dispose();
            // The server must stop before the data folder that it uses is deleted.
            server.DisposeAsync().AsTask().GetAwaiter().GetResult();
            folder.Delete(recursive: true);
        }

        private byte[] Send(string path, string? body = null)
        {
            using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, path);
            request.Content = body is null ? null : new StringContent(body);
            // An unsuccessful status throws, so errors are not timed as reads.
            using var response = http.Send(request).EnsureSuccessStatusCode();
            return response.Content.ReadAsByteArrayAsync().GetAwaiter().GetResult();
        }
    }
}
