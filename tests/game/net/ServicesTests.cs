/*
 * Exercises the services behind the screens: purchases, chapter downloads, the cached story text,
 * remote values, analytics events and reminders. Tests that need an account begin with
 * Shell.SignIn, the others with the bare app from Stage.Start. They then bring about a failure, a
 * restart or a change of focus and read the outcome from the singletons, the request record or the
 * pending reminders. Those singletons are shared state, so each test disposes its player or app at
 * the end.
 */
using Kestrova.Tessaly.Net;
using Kestrova.Tessaly.Net.Services;
using Kestrova.Tessaly.Services;
using Kestrova.Tessaly.Services.Analytics;
using Kestrova.Tessaly.Sources.Storage;
using Reqo.Requests.Awaiters;
using Reqo.Requests.Exceptions;

namespace Kestrova.Tessaly.Tests;

public sealed class ServicesTests
{
    private static SharedStoryLoader Loader => SharedStoryLoader.Instance;

    [Fact]
    public void A_purchase_beyond_the_balance_is_refused_and_changes_nothing()
    {
        using var player = Shell.SignIn();
        player.Change(new() { Gold = 0 });
        // The reference is kept, not a copy of the values. Assert.Same below therefore fails even
        // if the cached user is replaced by an equal one.
        var before = Db.Instance.User;

        var refusal = Assert.Throws<HttpException>(
            () => player.Run(ServiceFactory.GetService<IShopService>().PurchaseBoost("blocksPuzzleRotate").AsTask()));

        Assert.True(refusal.PaymentRequired());
        Assert.Same(before, Db.Instance.User);
    }

    [Fact]
    public void A_chapter_download_survives_a_failure_and_an_abort_and_fetches_each_scene_once()
    {
        using var player = Shell.SignIn();
        PrefsStorage.Instance.OfflineContentDisabled = true;
        var chapter = Db.Instance.Content.Chapters[0];
        // The total comes from the answer for an absent chapter, before a download has begun, and
        // is the number of fetches expected at the end.
        var total = Assert.IsType<AbsentQueryResult>(Loader.Query(chapter)).Total;

        player.Network.FailNext("HEAD");
        Loader.Download(chapter);
        player.Until(() => Loader.Query(chapter) is FailureQueryResult);
        Assert.False(Loader.Any());

        // The aborted download reports its end late, and must not take the new one with it.
        Loader.Download(chapter);
        // Stops in the middle of the work, at the second item with bytes received, so that Purge
        // has a running download to abort.
        player.Until(() => Loader.Query(chapter) is RunningQueryResult { Current: 2, Bytes: > 0 });
        Loader.Purge();
        Loader.Download(chapter);
        player.Step(2);
        // Two steps after the restart the count is already at 2 or more, so the new download goes
        // on from what was kept instead of from the beginning.
        Assert.True(Assert.IsType<RunningQueryResult>(Loader.Query(chapter)).Current >= 2);
        player.Until(() => Loader.Query(chapter) is DoneQueryResult, seconds: 120);

        // The record spans the aborted download and its successor, so fetching a scene again after
        // the abort would push the count above the total.
        Assert.Equal(total, player.Network.Requests.Count(request => request.StartsWith("GET") && request.Contains("/story/bundles/")));
    }

    [Fact]
    public void A_damaged_copy_of_the_story_text_is_replaced_from_the_server()
    {
        using var player = Shell.SignIn();
        var copy = Path.Combine(player.App.Options.DataFolder, "plot-bundle-version-99_master.json");
        // The JSON breaks off inside a string. The file name must carry the same version and
        // environment as the calls below, 99 and master, or the damaged copy would never be met.
        File.WriteAllText(copy, "{\"replicas\": {\"da");
        var story = ServiceFactory.GetService<IStoryService>();

        var downloaded = player.Run(story.PlotBundle(Urls.Env.Master, 99, null));
        // With the network gone the second read has to come from the disk, which shows that the
        // first one replaced the damaged file.
        player.Network.IsOffline = true;
        var kept = player.Run(story.PlotBundle(Urls.Env.Master, 99, null));

        Assert.Equal(Json.AsJsonString(downloaded), Json.AsJsonString(kept));
    }

    [Fact]
    public void The_settings_override_the_remote_values_and_a_period_of_zero_is_never_due()
    {
        using var app = Stage.Start();
        // The override is set before InitializeAsync runs, and its text "7" is read back as the
        // number 7.
        GameSettings.Current = new() { Remotes = new Dictionary<string, string> { ["house_unlock_level"] = "7" } };
        app.Run(Remotes.Instance.InitializeAsync());

        Assert.Equal(7, Remotes.Instance.HouseUnlockLevel);
        Assert.False(Remotes.Instance.ShouldRenderTripleOffer(PrefsStorage.Instance));
    }

    [Fact]
    public void A_single_shot_event_goes_out_once_per_installation()
    {
        using var app = Stage.Start();
        // Two rounds with a restart in each send the plain event twice and the single-shot one
        // once. That makes the three names below, with the single-shot event between the two plain
        // ones.
        for (var run = 0; run < 2; run++)
        {
            app.Restart();
            AnalyticsWrapper.Event(Onboarding.InitializeApp);
            AnalyticsWrapper.Event(Onboarding.InitializeAppSingle);
        }

        Assert.Equal(
            ["kv_Onboarding_initializeApp", "kv_s_Onboarding_initializeApp", "kv_Onboarding_initializeApp"],
            PublisherSdk.Instance.Events.Read().Select(entry => entry.Name));
    }

    [Fact]
    public void Leaving_schedules_one_reminder_for_the_time_when_energy_is_full()
    {
        using var player = Shell.SignIn();
        var reminders = new LocalNotificationsBehaviour().Spawn().Manager;
        player.Change(new() { Energy = 90 });
        player.Run(Db.Instance.SyncEnergy());

        // Leaving, returning and leaving again must still end in one energy reminder, so the
        // second departure may not add to the first.
        player.App.SetFocus(false);
        player.App.SetFocus(true);
        player.App.SetFocus(false);

        var due = Assert.Single(reminders.Pending, entry => entry.Notification.Title.Contains("Energy")).Notification.DeliveryTime;
        // From 90, ten points are missing, so the reminder is due after ten recovery periods; five
        // seconds are allowed for the time the test itself takes.
        Assert.Equal(Clock.UtcNow.AddSeconds(10 * Db.Instance.Content.Remote.EnergyRecovery), due, TimeSpan.FromSeconds(5));
    }
}
