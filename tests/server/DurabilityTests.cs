/*
 * Checks that the server keeps what it has acknowledged and refuses to start on data or settings
 * that it cannot use. The tests stop the server, change its database, spare or economy files on
 * disk, and start it again on the same folder. The order matters: a file is changed only while the
 * server is stopped, and since a stop writes a new spare, a test that needs an older one puts it
 * back afterwards. Recovery tells what a start had to rescue, and StartFailsNaming covers the
 * starts that must fail.
 */
using System.Diagnostics;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Kestrova.Tessaly.Server.Tests;

public sealed class DurabilityTests : ServerTest
{
    /// <summary>
    /// Each of the twenty requests is answered with the gift, but the gold may rise by one reward
    /// only. Were the check and the payment not one step, several claims could pass the check
    /// together.
    /// </summary>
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
        // The server runs as a process of its own, on the data folder of this test, because a
        // server inside the test process could not be killed without ending the test.
        string[] arguments =
            [typeof(GameServer).Assembly.Location, "--data", Server.Options.DataFolder, "--content", Fixture.Folder];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        try
        {
            // The first line of output ends with the address. Reading it also waits until the
            // server has got as far as announcing itself.
            var address = new Uri((await process.StandardOutput.ReadLineAsync())!.Split(' ')[^1]);
            // The guest asks for the address through a function, so giving the variable a new
            // value below sends the same guest to the restarted server.
            var guest = await Guest.SignIn(() => address);
            var acknowledged = 0;
            // A client repeats its request until the kill breaks the connection, so the exception
            // is the expected end of its loop.
            await Task.WhenAll(Enumerable.Range(0, Clients).Select(_ => Assert.ThrowsAsync<HttpRequestException>(async () =>
            {
                while (true)
                {
                    await guest.Ask<UserWrapper>("POST shop/boosts/zoom");
                    // Interlocked hands out each count once, so exactly one client sees 300 and
                    // kills the process while the others are still sending.
                    if (Interlocked.Increment(ref acknowledged) == 300)
                    {
                        process.Kill();
                    }
                }
            })));
            // The old process has to be gone before another server opens the same database.
            await process.WaitForExitAsync();

            await Server.Start();
            address = Server.Address;
            // A client has at most one request under way, which may have been stored without its
            // answer arriving. With 300 acknowledged and eight clients, 300 to 308 zooms are
            // right; fewer would mean that an acknowledged one was lost.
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
        // Latin1 turns each byte into one character, so the token can be looked for in a binary
        // file without bytes being dropped or merged.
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

    /// <summary>
    /// Offset 0 destroys the header of the SQLite file. Offset 4096 leaves the header whole and
    /// damages what lies further in, so looking at the header alone would not find it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public async Task A_damaged_database_with_no_spare_stops_the_start_and_is_left_as_it_is(int offset)
    {
        await Server.NewGuest();
        await Server.Stop();
        // With the spare in place the start would go on from it and not fail.
        File.Delete(Server.SparePath);
        var bytes = await File.ReadAllBytesAsync(Server.DatabasePath);
        bytes.AsSpan(offset, 200).Fill(0x5A);
        await File.WriteAllBytesAsync(Server.DatabasePath, bytes);

        await StartFailsNaming(Server.DatabasePath);

        // A start that fails must not write to the file, which may still hold accounts that can be
        // rescued by hand.
        Assert.Equal(bytes, await File.ReadAllBytesAsync(Server.DatabasePath));
    }

    /// <summary>
    /// Here the file is sound as a database, but its version is one the server does not take, or
    /// the state of each account is cut to its first 40 characters.
    /// </summary>
    [Theory]
    [InlineData("PRAGMA user_version = 2")]
    [InlineData("UPDATE accounts SET state = substr(state, 1, 40)")]
    public async Task A_database_that_cannot_be_understood_stops_the_start(string change)
    {
        await Server.NewGuest();
        await Server.Stop();
        // Without pooling, the end of the block really closes the file. A pooled connection would
        // keep it open while the server starts.
        await using (var connection = new SqliteConnection($"Data Source={Server.DatabasePath};Pooling=False"))
        {
            connection.Open();
            new SqliteCommand(change, connection).ExecuteNonQuery();
        }

        File.Delete(Server.SparePath);
        await StartFailsNaming(Server.DatabasePath);
    }

    /// <summary>
    /// A spare is made at the first commit of a start, at the close and, on the server's clock, after the first commit five minutes on; a start
    /// that finds the file damaged or gone goes on from it and says since when, and sets aside whatever was in the way.
    /// </summary>
    [Theory]
    [InlineData("random")]
    [InlineData("cut")]
    [InlineData("emptied")]
    [InlineData("deleted")]
    public async Task A_start_that_finds_the_database_damaged_or_gone_goes_on_from_its_spare(string damage)
    {
        var guest = await Server.NewGuest();
        var startedAt = Server.Now;
        Assert.Equal(startedAt, File.GetLastWriteTimeUtc(Server.SparePath));
        await guest.Do("POST shop/boosts/zoom");
        Server.Wait(TimeSpan.FromMinutes(4));
        await guest.Do("POST shop/boosts/zoom");
        // Four minutes after the first spare, a commit makes no new one. The commit at six minutes
        // does, and its answer is the state that the start has to bring back.
        Assert.Equal(startedAt, File.GetLastWriteTimeUtc(Server.SparePath));
        Server.Wait(TimeSpan.FromMinutes(2));
        var kept = await guest.Do("POST shop/boosts/zoom");
        var keptAt = Server.Now;
        Assert.Equal(keptAt, File.GetLastWriteTimeUtc(Server.SparePath));

        // What a kill leaves: the spare of five minutes ago, and later play in the file alone.
        var spare = await File.ReadAllBytesAsync(Server.SparePath);
        await guest.Do("POST shop/boosts/zoom");
        Server.Wait(TimeSpan.FromMinutes(1));
        await Server.Stop();
        // The stop has just made a spare that holds the last zoom as well. The older one is put
        // back together with its time, because that time is what the recovery reports.
        await File.WriteAllBytesAsync(Server.SparePath, spare);
        File.SetLastWriteTimeUtc(Server.SparePath, keptAt);
        var bytes = await File.ReadAllBytesAsync(Server.DatabasePath);
        switch (damage)
        {
            case "deleted":
                File.Delete(Server.DatabasePath);
                break;
            default:
                // Random bytes keep the length of the file, the cut keeps its first half, and the
                // last case leaves a file of no bytes, which is not the same as no file.
                await File.WriteAllBytesAsync(Server.DatabasePath, damage switch
                {
                    "random" => RandomBytes(bytes.Length),
                    "cut" => bytes[..(bytes.Length / 2)],
                    _ => [],
                });
                break;
        }

        await Server.Start();

        var recovery = Server.Running.Recovery!;
        Assert.Equal(keptAt, recovery.CopyOf);
        Assert.Equal(Server.DatabasePath, recovery.File);
        // A deleted file leaves nothing to set aside.
        Assert.Equal(damage == "deleted" ? null : Server.DatabasePath + ".damaged", recovery.SetAside);
        // The zoom bought after the spare was made is gone, and the rest of the account is as it
        // was at that moment.
        Assert.Equal(kept.AsJsonString(), (await guest.Me()).AsJsonString());
        await Server.Stop();
        await Server.Start();
        // The rescued database is whole again, so the next start has nothing to report.
        Assert.Null(Server.Running.Recovery);
    }

    /// <summary>
    /// Damage where no account lies (an index, an empty table) loses nothing: the tables are copied out of it, the indexes
    /// built anew. Damaged tokens come from the spare. Only damaged accounts leave the spare to take over.
    /// </summary>
    [Theory]
    [InlineData("sqlite_autoindex_accounts_1", false)]
    [InlineData("accounts_by_facebook_id", false)]
    [InlineData("reviews", false)]
    [InlineData("tokens", false)]
    [InlineData("accounts", true)]
    public async Task What_reads_of_a_damaged_database_is_saved_before_the_spare_is_taken(string zeroed, bool fromSpare)
    {
        var guest = await Server.NewGuest();
        var other = await Server.NewGuest();
        await Server.Stop();
        // This spare knows both guests but not the zoom that each buys next. That one zoom tells
        // later where an account came from.
        var spare = await File.ReadAllBytesAsync(Server.SparePath);
        await Server.Start();
        var played = await guest.Do("POST shop/boosts/zoom");
        var otherPlayed = await other.Do("POST shop/boosts/zoom");
        await Server.Stop();
        await File.WriteAllBytesAsync(Server.SparePath, spare);
        long page, pageSize;
        await using (var connection = new SqliteConnection($"Data Source={Server.DatabasePath};Pooling=False"))
        {
            connection.Open();
            // SQLite keeps a table or an index as a tree of pages. Clearing its root page makes
            // that one unreadable and leaves the others alone.
            page = (long)new SqliteCommand($"SELECT rootpage FROM sqlite_schema WHERE name = '{zeroed}'", connection).ExecuteScalar()!;
            pageSize = (long)new SqliteCommand("PRAGMA page_size", connection).ExecuteScalar()!;
        }

        var bytes = await File.ReadAllBytesAsync(Server.DatabasePath);
        // Pages are numbered from 1, so page 5 with a page size of 4096 begins at byte 4 * 4096 =
        // 16384.
        bytes.AsSpan((int)((page - 1) * pageSize), (int)pageSize).Clear();
        await File.WriteAllBytesAsync(Server.DatabasePath, bytes);

        await Server.Start();
        var recovery = Server.Running.Recovery!;
        // CopyOf is set only when the spare took over, and stays null when the accounts were read
        // out of the damaged file.
        Assert.Equal(fromSpare, recovery.CopyOf is not null);
        // The file set aside must equal the damaged one byte for byte, so the rescue has only read
        // from it.
        Assert.Equal(bytes, await File.ReadAllBytesAsync(recovery.SetAside!));
        // A guest with 1 zoom keeps it when the accounts are saved from the file, and is back at 0
        // when they come from the spare.
        Assert.Equal(fromSpare ? played.Zooms - 1 : played.Zooms, (await guest.Me()).Zooms);
        Assert.Equal(fromSpare ? otherPlayed.Zooms - 1 : otherPlayed.Zooms, (await other.Me()).Zooms);
    }

    [Fact]
    public async Task The_data_folders_owner_signs_in_again_the_account_played_last()
    {
        await Server.Start();
        // With no account there is nobody to sign in, and the answer is null, not a new guest.
        Assert.Null(await Server.Running.SignInLastPlayedAsync());

        var first = await Server.NewGuest();
        var second = await Server.NewGuest();

        // A login whose answer was lost leaves an account that was never played.
        Assert.Null(await Server.Running.SignInLastPlayedAsync());
        var firstUser = await first.Do("POST shop/boosts/zoom");
        await Server.Stop();
        await Server.Start();

        var again = (await Server.Running.SignInLastPlayedAsync())!;
        Assert.Equal(firstUser.Id, again.ReadOnlyUser.Id);
        Assert.Equal(firstUser.AsJsonString(), (await first.With(again.AccessToken).Me()).AsJsonString());

        // Reading the account is enough to make it the one played last; nothing has to change in
        // it.
        await second.Me();
        Assert.Equal((await second.Me()).Id, (await Server.Running.SignInLastPlayedAsync())!.ReadOnlyUser.Id);

        // A save from before the note has the newest account that has changed.
        await Server.Stop();
        await using (var connection = new SqliteConnection($"Data Source={Server.DatabasePath};Pooling=False"))
        {
            connection.Open();
            new SqliteCommand("DROP TABLE last_played", connection).ExecuteNonQuery();
        }

        await Server.Start();
        // The second guest is newer but has only been read, never changed, so the choice falls on
        // the first.
        Assert.Equal(firstUser.Id, (await Server.Running.SignInLastPlayedAsync())!.ReadOnlyUser.Id);
    }

    /// <summary>
    /// A row swaps one piece of text in a file: a value out of range, a misspelt key, an id used
    /// twice, a reference to something that does not exist, or YAML that does not parse. The
    /// message must name the file, so that whoever edits it knows where to look.
    /// </summary>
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
        // The edit comes before the first start, as the economy is checked while the server
        // starts.
        Server.Edit($"economy/{file}.yaml", old, replacement);

        await StartFailsNaming($"{file}.yaml");
    }

    [Fact]
    public async Task It_listens_only_on_a_free_loopback_address()
    {
        await Server.Start();
        var options = Server.Options;
        // The first two addresses are not loopback. The third is, but its port is already taken by
        // the server started above.
        foreach (var url in new[] { "http://0.0.0.0:0", "http://example.com:0", $"http://127.0.0.1:{Server.Address.Port}" })
        {
            Server.Options = options with { Urls = url };
            await StartFailsNaming(url);
        }
    }

    private static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        // The count is the seed, so a failing run meets the same bytes when it is repeated.
        new Random(count).NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// Expects the start to fail with the server's own exception and its message to contain the
    /// given name, be it a path, a file or a URL.
    /// </summary>
    private async Task StartFailsNaming(string name) =>
        Assert.Contains(name, (await Assert.ThrowsAsync<ServerStartException>(Server.Start)).Message);
}
