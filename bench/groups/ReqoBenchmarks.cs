/*
 * Compares costs as ratios: a thousand requests through the library against a bare HttpClient, the
 * same requests with and without a memory cache, and a disk store of 10,000 entries against one of
 * 100. InTurns runs the actions of a comparison in rounds and returns one median for each, in the
 * order given. The requests go to a small server in this process, and Pump steps the host until
 * their task is done.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Reqo;
using Reqo.Caches.Disk;
using Reqo.Requests;
using Reqo.Requests.Decorators;
using Reqo.Requests.Executors;
using Reqo.Requests.Mappers;
using Reqo.Requests.Verbs;
using Reqo.Utils;
using CacheStorage = Reqo.Requests.Decorators.Storage;
using Kinds = Reqo.Requests.Types;

namespace Kestrova.Tessaly.Bench;

/// <summary>What the request library adds to a bare HTTP client, what a memory hit costs, and how the disk store scales.</summary>
public sealed class ReqoBenchmarks : IBenchmarkGroup
{
    private const int Count = 1000;
    private const int Rounds = 30;

    public string Name => "reqo";

    public IEnumerable<Figure> Run() => [.. Requests(), DiskStore()];

    private static Figure[] Requests()
    {
        using var server = StartServer();
        var url = server.Urls.Single() + "/user";
        using var client = new HttpClient();
        using var host = new HeadlessApp { WaitsForBackground = false };
        Pump(host, Context.InitializeDefault(1, onBeforeInstantiate: builder => builder.WithLogger(null)));

        // Bare runs on the thread pool, so that its continuations do not need this thread, which
        // is blocked until they finish. The request that first fills the memory cache falls in the
        // rounds that InTurns drops.
        var times = InTurns(
            () => Task.Run(Bare).GetAwaiter().GetResult(),
            () => Pump(host, Repeat(() => new Kinds.Json(url).Bearer("token"))),
            () => Pump(host, Repeat(() => new Kinds.Json(url).Bearer("token").Cache(CacheStorage.Memory))));
        return
        [
            new("1000_requests_over_bare_client", times[1] / times[0], 1.5),
            new("memory_hit_over_request", times[2] / times[1], 0.05),
        ];

        async Task Bare()
        {
            for (var i = 0; i < Count; i++)
            {
                using var request = new HttpRequestMessage(HttpMethod.Get, url);
                request.Headers.Authorization = new("Bearer", "token");
                using var response = await client.SendAsync(request);
                // The body is mapped to a Wallet here too, as in Repeat, so that parsing does not
                // count as the library's own cost.
                new Utf8EngineJsonMapper<Wallet>().FromResult(await response.Content.ReadAsByteArrayAsync());
            }
        }
    }

    private static async Task Repeat(Func<IRequest> chain)
    {
        for (var i = 0; i < Count; i++)
        {
            await chain().Get().As<Wallet>();
        }
    }

    private static void Pump(HeadlessApp host, Task task)
    {
        while (!task.IsCompleted)
        {
            host.Step();
        }

        // This throws if the task failed, so that failed requests are not taken for fast ones.
        task.GetAwaiter().GetResult();
    }

    private static WebApplication StartServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system choose a free one, so server.Urls has the real address only once
        // the server has started.
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        builder.Services.AddRoutingCore();
        var server = builder.Build();
        server.Run(context => context.Response.WriteAsync("""{"Id":"player-1","Gold":1250,"Stars":17,"Energy":60}"""));
        server.StartAsync().GetAwaiter().GetResult();
        return server;
    }

    private static Figure DiskStore()
    {
        using FullStore small = new(100), large = new(10_000);
        var times = InTurns(small.Churn, large.Churn);
        return new("disk_operation_10000_over_100_entries", times[1] / times[0], 2);
    }

    /// <summary>The median time of each action. They take turns, so that a busy spell of the machine hits them alike.</summary>
    private static double[] InTurns(params Action[] actions)
    {
        // Each round holds one time per action. The first 10 of the 30 are dropped as warm-up,
        // which leaves 20 for the medians.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => Array.ConvertAll(actions, Measure.Once)).ToArray()[(Rounds / 3)..];
        return [.. actions.Select((_, index) => rounds.Select(round => round[index]).Median())];
    }

    private sealed record Wallet(string Id, int Gold, int Stars, int Energy);

    /// <summary>A store with no room left, so that each write evicts too.</summary>
    private sealed class FullStore : IDisposable
    {
        private static readonly byte[] Value = new byte[256];

        private readonly JournalCache store;
        private readonly int entries;
        private int written;

        public FullStore(int entries)
        {
            this.entries = entries;
            // There is room for just what the loop below writes: 100 entries of 256 bytes make
            // 25,600, and the writes of Churn go beyond it.
            store = JournalCache.Open(Directory.CreateTempSubdirectory("reqo-bench-").FullName, 1, (long)entries * Value.Length);
            while (written < entries)
            {
                Write();
            }
        }

        public void Churn()
        {
            for (var i = 0; i < Count; i++)
            {
                Write();
                // The entry read is a quarter of the store back, recent enough to be still there:
                // with 100 entries and 101 written it is number 76. A null result would throw
                // here, so a miss cannot pass for a quick read.
                store.Get(Key(written - entries / 4))!.Dispose();
            }
        }

        public void Dispose() => store.Delete();

        private static string Key(int number) => Crypto.Sha256($"{number}");

        private void Write()
        {
            // The number goes up with each write, so a write adds an entry and does not replace
            // one.
            var editor = store.Edit(Key(written++))!;
            editor.Put(Value);
            editor.Commit();
        }
    }
}
