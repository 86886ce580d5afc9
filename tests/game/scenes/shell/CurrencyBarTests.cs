/*
 * Tests the numbers shown for gold, energy, keys and pass points as they change over time.
 * Player.Change sets an amount, a refresh brings it to the bar, and Shell.Reads gives the text a
 * player would see. Wait and Skip then move the clock, so counting, recovery and the end of
 * infinite energy can be watched. The count of energy requests shows when the bar asks the server,
 * and is compared with a count taken earlier because signing in may ask too.
 */
using Kestrova.Tessaly.Drive;

namespace Kestrova.Tessaly.Tests.Currency;

public sealed class CurrencyBarTests : IDisposable
{
    private const string EnergyRead = "energy/check";

    private readonly Player player = Shell.SignIn();

    /// <summary>
    /// Read from the cache at each use; the energy must have been loaded before, or this fails on
    /// null.
    /// </summary>
    private static int Max => Db.Instance.Energy!.MaxEnergy;

    private static TimeSpan Recovery => TimeSpan.FromSeconds(Db.Instance.Content.Remote.EnergyRecovery);

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_recount_passes_through_the_numbers_between_and_a_newer_value_wins()
    {
        player.Change(new() { Gold = 100 });
        player.Run(CurrencyBehaviour.Refresh());

        // A refresh reads the energy, whose answer brings the user too and must not overtake the next change.
        player.Wait(0.2);
        player.Change(new() { Gold = 9000 });
        // Not awaited, so that the text can be read a tenth of a second later, when it must lie
        // strictly between 100 and 9000.
        CurrencyBehaviour.Refresh(withRecount: true).Forget();
        player.Wait(0.1);
        Assert.InRange(int.Parse(Shell.Reads(CurrencyType.Gold)), 101, 8999);

        player.Change(new() { Gold = 7 });
        player.Run(CurrencyBehaviour.Refresh());
        // The count towards 9000 was still going on when 7 arrived. The extra second gives it time
        // to write over the newer value if it had not been stopped.
        player.Wait(1);
        Assert.Equal("7", Shell.Reads(CurrencyType.Gold));
    }

    [Fact]
    public void Energy_grows_offline_up_to_its_maximum_and_then_asks_only_every_four_seconds()
    {
        player.Change(new() { Energy = Max - 2, Gold = 12_480, Stars = 14 });
        player.Run(CurrencyBehaviour.Refresh(withRecount: true));
        player.Inspect("currency-bar");
        player.Network.IsOffline = true;

        // Offline, one recovery period turns Max - 2 into Max - 1, worked out without an answer
        // from the server.
        player.Skip(Recovery);
        player.Wait(1);
        Assert.Equal($"{Max - 1}/{Max}", Shell.Reads(CurrencyType.Energy));

        var reads = player.Network.Count(EnergyRead);
        // Three more periods would add three points, but just one is missing, so the value must
        // stop at the maximum.
        player.Skip(Recovery * 3);
        player.Wait(10);
        Assert.Equal($"{Max}/{Max}", Shell.Reads(CurrencyType.Energy));
        Assert.True(player.Sees("00:00"));
        // Ten seconds hold three tries four seconds apart, for example at 0, 4 and 8. These fail
        // offline, so "00:00" stays until the network is back and a later try succeeds.
        Assert.Equal(3, player.Network.Count(EnergyRead) - reads);

        player.Network.IsOffline = false;
        player.Until(() => !player.Sees("00:00"), seconds: 5);
    }

    [Fact]
    public void Infinite_energy_counts_down_to_its_real_end_and_then_reads_once()
    {
        player.Run(TakeInfiniteEnergy());
        player.Run(CurrencyBehaviour.Refresh(withRecount: true));
        player.Inspect("currency-infinite");
        var reads = player.Network.Count(EnergyRead);

        // Jumps to three seconds before the end. After 2.5 the sign must still be there with no
        // new read, and 5 more seconds cross the end and allow exactly one.
        player.Skip(UserEnergyHelper.InfiniteEnergyLeft(Db.Instance.User) - TimeSpan.FromSeconds(3));
        player.Wait(2.5);
        Assert.Equal(("∞", reads), (Shell.Reads(CurrencyType.Energy), player.Network.Count(EnergyRead)));

        player.Wait(5);
        Assert.Equal(($"{Max}/{Max}", reads + 1), (Shell.Reads(CurrencyType.Energy), player.Network.Count(EnergyRead)));

        static async Task TakeInfiniteEnergy()
        {
            await ServiceFactory.GetService<IShopService>().PurchaseEffects("com.tessaly.iap.energy");
            // Reads the user again, so that the cached one, from which the time left is computed,
            // has the effect just bought.
            await Db.Instance.SyncUser();
        }
    }

    [Fact]
    public void Pass_points_are_counted_within_the_current_level()
    {
        BattlePassDay[] days = [.. ((int[])[10, 25, 45]).Select((points, i) => new BattlePassDay { Level = i + 1, RequiredPoints = points })];
        // With 30 points the level that began at 25 is running and ends at 45, so the bar shows 30
        // - 25 = 5 of 45 - 25 = 20. Refresh(40) adds to the 5 and keeps the same level's 20, hence
        // "45 / 20".
        Db.Instance.SyncBattlePass(new BattlePassWrapper { Current = new() { Days = days, CollectedPoints = 30 } });
        var points = new CurrencyBattlePassPointsBehaviour();
        Look.Screen(points).Spawn();

        points.SetValue();
        player.Until("5 / 20", seconds: 0.1);
        points.Refresh(40);
        player.Until("45 / 20", seconds: 1);
    }

    [Fact]
    public void A_flight_lands_with_its_amount_and_needs_a_target()
    {
        var (gold, keys) = (CurrencyBehaviour.GetCurrencyRect(CurrencyType.Gold), CurrencyBehaviour.GetCurrencyRect(CurrencyType.Keys));
        var nowhere = CurrencyBehaviour.GetCurrencyRect(CurrencyType.Bomb);
        // Without a place to land the effect must be finished at once, so that a caller waiting
        // for it is not held up.
        Assert.True(CurrencyEffectRenderer.Render(CurrencyType.Bomb, gold, nowhere).IsCompleted);

        player.Run(CurrencyEffectRenderer.Render(CurrencyType.Keys, gold, keys, value: -3));
        player.Step(3);

        // Exactly one text "-3" may exist, and it must be within 80 units of the keys' place.
        Assert.InRange(Vector2.Distance(player.Texts.Single(text => text.Text == "-3").Position, keys!.WorldPosition), 0, 80);
    }
}
