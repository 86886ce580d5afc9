/*
 * Breaks or cancels scene loads and checks that the player lands on a usable main screen without
 * losing or paying twice. Failures are injected through the player's network, either by a rule
 * that holds until it is mended or for the next matching request. Most journeys then repeat the
 * same action to prove that a retry works. The cut-scene journey also checks that asset bundles
 * are released and the user is fetched again on return.
 */
using static Kestrova.Tessaly.Journeys.Home;

namespace Kestrova.Tessaly.Journeys;

public sealed class LoadingJourneys
{
    [Fact]
    public void A_download_shows_its_size_and_its_failure_leads_back_to_a_main_screen_that_works()
    {
        using var player = At(4);
        var energy = User.Energy;
        // The rule keeps failing picture bundles until Mend is called, so retries inside the
        // loader cannot get past it.
        player.Network.Rule = request => request.StartsWith("GET") && request.Contains("/pictures/bundles/") ? Fault.ServerError : null;
        player.Tap("LEVEL 4");
        player.Tap("Play");

        player.Until("An error occurred. Please try again later: ");
        player.Look("download-failed");
        // The lookahead refuses a total of exactly zero: "0 MB/12.5 MB (0%)" and "0 MB/0.4 MB
        // (0%)" match, while "0 MB/0 MB (0%)" does not. The size must therefore be known before
        // the first byte has arrived.
        Assert.Matches(@"^Downloading\.\.\. \n0 MB/(?!0 )[\d.]+ MB \(0%\)$", player.Find<LoadingBehaviour>().LoadingText.Text);
        player.Tap("OK");
        player.UntilScene(SceneType.Main);
        player.Look("download-given-up");
        // The failed attempt has already cost energy. The second Play must not charge again, so
        // this balance is compared with the one in the scene.
        var paid = User.Energy;
        Assert.True(paid < energy && player.Sees($"{paid}/100"));

        player.Network.Mend();
        player.Tap("Play");
        player.UntilScene(SceneType.Gameplay);
        Assert.Equal(paid, User.Energy);
    }

    [Fact]
    public void A_gallery_picture_that_fails_to_load_is_paid_for_once()
    {
        using var player = At(3, starting => starting.SetBalances(gold: 500, energy: 50));
        player.TapNode("GalleryTab");
        player.Tap("UK");
        player.TapNode("Highlands");
        player.Network.FailNext("/pictures/bundles/");
        player.Tap("Play");
        player.Until("An error occurred");
        player.Tap("OK");
        player.UntilScene(SceneType.Main);
        player.Look("gallery-download-given-up");

        player.Tap("Play");
        player.UntilScene(SceneType.Gameplay);
        // 500 less a price of 80 leaves 420; charging the retry as well would leave 340.
        Assert.Equal(420, User.Gold);
    }

    [Fact]
    public void A_cut_scene_that_fails_to_load_can_be_started_again_from_its_card()
    {
        using var player = At(4, starting => starting.Watch(1));
        player.Wait(2);
        // The injected failure needs a request to hit, so offline content is switched off for the
        // first attempt and back on before the retry.
        PrefsStorage.Instance.OfflineContentDisabled = true;
        player.Network.FailNext("/story/bundles/");
        player.Tap(player.Card(1).Button);
        player.Until("An error occurred");
        PrefsStorage.Instance.OfflineContentDisabled = false;
        player.Tap("OK");
        player.UntilScene(SceneType.Main);
        player.Look("cut-scene-given-up");

        player.Tap(player.Card(1).Button);
        player.UntilScene(SceneType.Story);
    }

    [Theory]
    [InlineData(NavigationType.Story)]
    [InlineData(NavigationType.Shop)]
    [InlineData(NavigationType.Gallery)]
    [InlineData(NavigationType.OnlyBackground)]
    public void Every_tab_comes_back_whole_from_a_switch_that_is_cancelled(NavigationType tab)
    {
        using var player = At(10);
        NavigationBehaviour.SetTab(tab);
        player.Wait(3);
        var before = Words();

        player.Run(SceneFactory.OpenAsync(new Cancelled()));
        player.Wait(3);
        player.Look($"cancelled-{tab}");

        // The texts are sorted, so this compares which words are on the screen and how often, not
        // the order of their nodes.
        Assert.Equal(before, Words());

        // Countdowns have moved on meanwhile.
        string[] Words() => [.. player.Texts.Select(text => text.Text).Where(text => !text.Contains(':')).Order()];
    }

    [Fact]
    public void Leaving_a_cut_scene_frees_its_bundles_and_the_main_screen_reads_the_user_again()
    {
        using var player = At(4, starting => starting.Watch(1));
        player.Tap(player.Card(1).Button);
        player.UntilScene(SceneType.Story);
        Assert.NotEmpty(AssetBundle.Loaded);

        player.PlayUntil(() => player.Story is null);
        // Counted after the story has ended but before the main screen is up, so a higher count
        // later shows a fresh read made on the way back.
        var reads = player.Network.Count("GET /api/v1/user/me");
        player.UntilScene(SceneType.Main);

        Assert.Empty(AssetBundle.Loaded);
        Assert.True(player.Network.Count("GET /api/v1/user/me") > reads);
    }

    private sealed class Cancelled() : LoadSceneStrategy(SceneType.House)
    {
        /// <summary>
        /// Answering false calls the load off before the house replaces the current scene.
        /// </summary>
        public override Task<bool> OnBeforeLoadAsync(LoadingBehaviour behaviour) => Task.FromResult(false);
    }
}
