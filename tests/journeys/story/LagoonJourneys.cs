using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>Under the lagoon by pointer: the sonar's bubbles, the man in grey's Quadrel, and the label on the tool box at dawn.</summary>
public sealed class LagoonJourneys : IDisposable
{
    private const int Plenty = 5000;

    private readonly Player player = new();
    private int wrongTaps;

    public void Dispose() => player.Dispose();

    [Fact]
    public void Only_the_shown_bubble_answers_a_touch_each_cluster_says_its_line_and_the_next_shows_after_it()
    {
        var scene = player.ReachGame<Scene753Behaviour>("753", () => player.SetBalances(Plenty, Plenty));
        MonoAudioBehaviour.Instance.Started += clip =>
            wrongTaps += clip.Name.StartsWith(nameof(Internal.Error), StringComparison.Ordinal) ? 1 : 0;
        Assert.Equal([true, false, false], scene.Bubbles.Select(bubble => bubble.Node.IsActiveInScene));

        // Where the next bubble will come up is still only water.
        player.Tap(scene.Bubbles[1].Node.ScreenPosition);
        Assert.Equal(1, wrongTaps);

        player.TapAt(scene.Bubbles[0]);
        Assert.False(scene.Bubbles[0].Area.Enabled);
        // While the sonar sweeps and its line is read, a touch is not judged.
        player.Tap(scene.Bubbles[0].Node.ScreenPosition);
        Assert.Equal(1, wrongTaps);

        player.PlayUntil(() => scene.Bubbles[1].Node.IsActiveInScene);
        Assert.Equal(1, scene.Phase);
        Assert.False(scene.Bubbles[0].Node.IsActiveInScene);
        Assert.Single(scene.Bubbles, bubble => bubble.Node.IsActiveInScene && bubble.Area.Enabled);

        player.PlayUntil(() => !scene.IsInteractiveOn);
        Assert.False(player.Sees("Weed, a crab"));

        // Each cluster has its own line, the last one's too, before the boat is told whole.
        player.PlayUntil("Weed, a crab");
        Assert.Equal(1, scene.Phase);
        player.PlayUntil("A hole in the planking");
        Assert.Equal(2, scene.Phase);
        player.PlayUntil("That's all of it");
        Assert.Equal(1, wrongTaps);
    }

    [Fact]
    public void From_the_cut_rope_to_the_label_the_dive_the_duel_with_the_man_in_grey_and_the_photo_play_by_pointer()
    {
        player.OpenScene("752", () => player.SetBalances(Plenty, Plenty));
        player.PlayUntil(() => player.Sees("offers to play Quadrel"));
        Assert.True(player.Sees("Stranger"));
        player.Tap("Play");
        Assert.True(player.PlayBlocks());
        player.Until("VICTORY");
        player.Tap("Continue", seconds: 20);
        player.Until(() => player.Story?.CurrentSceneId == "Scene_20755");
        player.PlayUntil("Then you were due. The box.");

        player.PlayUntil(() => player.Story?.CurrentSceneId == "Scene_757.2");
        var before = Energy();
        player.PlayUntil("That's the island we've just come from.");
        Assert.Equal(before - Catalogue.Scenes.Single(scene => scene.Id == "Scene_757.2").ActionEnergy, Energy());
        Assert.Empty(player.Platform.Errors);
    }

    private int Energy()
    {
        player.Run(Db.Instance.SyncEnergy());
        return Db.Instance.User.Energy;
    }
}
