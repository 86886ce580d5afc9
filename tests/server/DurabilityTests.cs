using System.Diagnostics;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Kestrova.Tessaly.Server.Tests;

public sealed class DurabilityTests : ServerTest
{
    [Fact]
    public async Task Twenty_simultaneous_claims_of_one_reward_pay_once()
    {
        var guest = await Server.NewGuest();
        var before = await guest.Me();

        var gifts = await Task.WhenAll(
            Enumerable.Range(0, 20).Select(_ => guest.Ask<DailyGiftWrapper>("PATCH daily_gift/current?isAd=false")));

        Assert.Equal(before.Gold + gifts[0].Gift.Reward.Gold, (await guest.Me()).Gold);
    }

    [Fact]
    public async Task Killed_in_mid_traffic_it_has_everything_that_it_acknowledged()
    {
        const int Clients = 8;
        string[] arguments =
            [typeof(GameServer).Assembly.Location, "--data", Server.Options.DataFolder, "--content", Fixture.Folder];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        try
        {
            var address = new Uri((await process.StandardOutput.ReadLineAsync())!.Split(' ')[^1]);
            var guest = await Guest.SignIn(() => address);
            var acknowledged = 0;
            await Task.WhenAll(Enumerable.Range(0, Clients).Select(_ => Assert.ThrowsAsync<HttpRequestException>(async () =>
            {
                while (true)
                {
                    await guest.Ask<UserWrapper>("POST shop/boosts/zoom");
                    if (Interlocked.Increment(ref acknowledged) == 300)
                    {
                        process.Kill();
                    }
                }
            })));
            await process.WaitForExitAsync();

            await Server.Start();
            address = Server.Address;
            Assert.InRange((await guest.Me()).Zooms, acknowledged, acknowledged + Clients);
        }
        finally
        {
            process.Kill();
        }
    }

    [Fact]
    public async Task Everything_survives_a_restart_and_no_token_is_stored()
    {
        var guest = await Server.NewGuest(level: 10);
        string[] reads =
            ["battle_pass/seasons/current/", "travelers_tournaments/current", "missions/current", "user/me/decors", "user/me"];
        await guest.Do("GET battle_pass/seasons/next/switch");
        await guest.Do("GET user/me/install/decors/CupboardProvence");
        var before = await ReadAll();

        await Server.Stop();
        Assert.DoesNotContain(guest.Token, Encoding.Latin1.GetString(await File.ReadAllBytesAsync(Server.DatabasePath)));
        await Server.Start();

        Assert.Equal(before, await ReadAll());

        async Task<List<string>> ReadAll()
        {
            var answers = new List<string>();
            foreach (var path in reads)
            {
                answers.Add((await guest.Ask<object>($"GET {path}")).ToString()!);
            }

            return answers;
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public async Task A_damaged_database_stops_the_start_and_is_left_as_it_is(int offset)
    {
        await Server.NewGuest();
        await Server.Stop();
        var bytes = await File.ReadAllBytesAsync(Server.DatabasePath);
        bytes.AsSpan(offset, 200).Fill(0x5A);
        await File.WriteAllBytesAsync(Server.DatabasePath, bytes);

        await StartFailsNaming(Server.DatabasePath);

        Assert.Equal(bytes, await File.ReadAllBytesAsync(Server.DatabasePath));
    }

    [Theory]
    [InlineData("PRAGMA user_version = 2")]
    [InlineData("UPDATE accounts SET state = substr(state, 1, 40)")]
    public async Task A_database_that_cannot_be_understood_stops_the_start(string change)
    {
        await Server.NewGuest();
        await Server.Stop();
        await using (var connection = new SqliteConnection($"Data Source={Server.DatabasePath};Pooling=False"))
        {
            connection.Open();
            new SqliteCommand(change, connection).ExecuteNonQuery();
        }

        await StartFailsNaming(Server.DatabasePath);
    }

    [Theory]
    [InlineData("settings", "energyRecovery: 90", "energyRecovery: 0")]
    [InlineData("settings", "maxEnergy", "maxEnergie")]
    [InlineData("shop", "goldPrice: 100", "goldPrice: -100")]
    [InlineData("shop", "bookId: fantasy", "bookId: england")]
    [InlineData("boxes", "[Owl]", "[Dodo]")]
    [InlineData("boxes", "id: 102", "id: 101")]
    [InlineData("seasons", "points: 250", "points: 50")]
    [InlineData("wheel", "{ gold: 30 }", "{ stars: 1 }")]
    [InlineData("house", "id: Kitchen2", "id: Cellar")]
    [InlineData("house", "id: Vase,", "id: Urn,")]
    [InlineData("missions", "missions:", "missions: [")]
    public async Task An_inconsistent_economy_file_stops_the_start(string file, string old, string replacement)
    {
        Server.Edit($"economy/{file}.yaml", old, replacement);

        await StartFailsNaming($"{file}.yaml");
    }

    [Fact]
    public async Task It_listens_only_on_a_free_loopback_address()
    {
        await Server.Start();
        var options = Server.Options;
        foreach (var url in new[] { "http://0.0.0.0:0", "http://example.com:0", $"http://127.0.0.1:{Server.Address.Port}" })
        {
            Server.Options = options with { Urls = url };
            await StartFailsNaming(url);
        }
    }

    private async Task StartFailsNaming(string name) =>
        Assert.Contains(name, (await Assert.ThrowsAsync<ServerStartException>(Server.Start)).Message);
}
