using Kestrova.Tessaly.Drive;

namespace Kestrova.Tessaly.Tests.Loading;

public sealed class SceneSwitchTests : IDisposable
{
    private readonly Player player = Shell.SignIn();

    /// <summary>
    /// The player field is initialised before this body runs, so the scene registry is there to add
    /// to. Each scene is one button reading "In" and its name.
    /// </summary>
    public SceneSwitchTests()
    {
        foreach (var type in (SceneType[])[SceneType.Root, SceneType.House, SceneType.Story])
        {
            player.App.Scenes.Register(type.ToString(), () => [Look.Screen(Look.Button(Palette.Leaf, $"In {type}"))]);
        }
    }

    /// <summary>
    /// Leaves out the first loaded scene and names the others in order, so that a comparison also
    /// catches a scene that was not unloaded.
    /// </summary>
    private IEnumerable<string> Loaded => player.App.Scenes.Loaded.Select(scene => scene.Name).Skip(1);

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_switch_shows_its_progress_closes_the_popups_and_leaves_only_the_target()
    {
        var notice = AlertPopup.Inform("Left open");
        // Keeps the preparation unfinished until the test completes it, which holds the loading
        // screen still. The reported half of 20,000,000 bytes must read as 10 MB of 20 MB.
        var download = new TaskCompletionSource<bool>();
        var switching = SceneFactory.OpenAsync(new Preparing(loading =>
        {
            loading.ReportContentLength(0.5f, 20_000_000);
            return download.Task;
        }));
        player.Wait(0.4);
        player.Shot(Stage.ShotFile("shutter"));
        player.Until("10 MB/20 MB (50%)");
        player.Wait(0.5);
        player.Inspect("loading");
        Assert.True(notice.IsCompleted && SceneFactory.IsSceneActive(SceneType.Loading));

        download.SetResult(true);
        player.Run(switching);

        player.Tap("In House");
        Assert.Equal(["Loading", "House"], Loaded);
        Assert.Equal("House", SceneFactory.GetCurrentSceneName());
    }

    [Fact]
    public void A_failed_preparation_is_told_and_leads_back_to_a_working_scene()
    {
        // Has to precede the loss of the network, as it writes to the server. The single point of
        // energy is recognised again in the bar after the way back, by the leading "1/".
        player.Change(new() { Energy = 1 });
        player.Network.IsOffline = true;
        var switching = SceneFactory.OpenAsync(new LoadHouseStrategy());
        player.Until("An error occurred. Please try again later:");
        player.Wait(0.5);
        player.Inspect("loading-error");
        player.Network.IsOffline = false;
        player.Tap("OK");
        // The switch ends without an exception: this failure has been told to the player, unlike
        // one thrown by a strategy, which reaches the caller.
        player.Run(switching);

        player.TapNode("Settings");
        Assert.True(SceneFactory.IsSceneActive(SceneType.Main));
        Assert.StartsWith("1/", Shell.Reads(CurrencyType.Energy));
    }

    [Fact]
    public void A_preparation_that_throws_restores_the_scene_and_the_next_switch_is_prepared_again()
    {
        var broken = new Preparing(loading => throw new InvalidDataException());
        Assert.Throws<InvalidDataException>(() => player.Run(SceneFactory.OpenAsync(broken)));
        Assert.True(SceneFactory.IsSceneActive(SceneType.Main));

        // The shutter is still opening: it has to turn round, and to close this alert too.
        var notice = AlertPopup.Inform("In between");
        player.Run(SceneFactory.OpenAsync(new LoadHouseStrategy()));

        player.Tap("In House");
        Assert.True(notice.IsCompleted);
        // The house is data that the strategy fetches, so its presence shows that the second
        // switch ran its preparation and did not skip it after the failed one.
        Assert.NotNull(Db.Instance.House);
    }

    [Fact]
    public void A_scene_that_cannot_be_built_ends_in_a_restart()
    {
        player.FailsOnUnhandled = false;
        // Takes the place of the builder from the constructor. The preparation succeeds and only
        // the building of the scene fails, when there is no way back to Main: after OK the game
        // starts over from Root.
        player.App.Scenes.Register(nameof(SceneType.House), () => throw new InvalidDataException());
        SceneFactory.Open(new LoadSceneStrategy(SceneType.House));

        player.Tap("OK");
        player.Tap("In Root");

        Assert.Equal(["Loading", "Root"], Loaded);
    }

    [Fact]
    public void A_picture_that_cannot_be_downloaded_leads_back()
    {
        // Only requests for picture bundles fail. A null lets the others through, so the rest of
        // the preparation works as usual.
        player.Network.Rule = request => request.Contains("/pictures/bundles/") ? Fault.ServerError : null;
        var switching = SceneFactory.OpenAsync(new LoadPictureStrategy(Db.Instance.Content.Puzzles[5].Id));

        player.Tap("OK");
        player.Run(switching);

        Assert.True(SceneFactory.IsSceneActive(SceneType.Main));
    }

    [Fact]
    public void A_cut_scene_opens_with_its_first_scene_handed_over()
    {
        var first = Db.Instance.Content.Chapters[0].CutScenes[0].Scenes[0].Id;

        player.Run(SceneFactory.OpenAsync(new PrepareCutSceneStrategy(first)));

        player.Tap("In Story");
        Assert.NotNull(PrefsStorage.Instance.PreparedSceneResource);
    }

    /// <summary>
    /// Targets the house but leaves the preparation to the test's own function, which may report
    /// progress, wait or throw.
    /// </summary>
    private sealed class Preparing(Func<LoadingBehaviour, Task<bool>> prepare) : LoadSceneStrategy(SceneType.House)
    {
        public override Task<bool> OnBeforeLoadAsync(LoadingBehaviour behaviour) => prepare(behaviour);
    }
}
