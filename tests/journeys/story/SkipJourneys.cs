/*
 * Checks what the story's skip button does under different values of the remote setting
 * skip_button_strategy. The theory finds a suitable run of scenes in the catalogue and checks
 * which one a skip lands on; the fact checks that a scene's sound stops with the scene. Both get
 * their player from SkippingBy, because the setting goes in with the options when the player is
 * built.
 */
using Kestrova.Tessaly.Scenes.Story.Replicas;

namespace Kestrova.Tessaly.Journeys.Story;

public sealed class SkipJourneys
{
    [Theory]
    [InlineData("2", true)]
    [InlineData("7", true)]
    [InlineData("1", false)]
    public void Skip_runs_to_the_next_interactive_scene_or_else_passes_one(string strategy, bool skipsMany)
    {
        // Each scene starts a window of up to three. The list pattern drops the shorter windows at
        // a cut scene's end, so run[2] exists. As only the third scene is interactive, the
        // strategies part ways: a long skip lands on index 2, a single one on index 1.
        var run = Catalogue.CutScenes
            .SelectMany(cutScene => cutScene.Scenes.Index().Select(at => cutScene.Scenes.Skip(at.Index).Take(3).ToList()))
            .Where(scenes => !scenes.Any(Catalogue.IsBranch) && Catalogue.HasLines(scenes[0]))
            .First(scenes => scenes is [{ HasInteractive: false }, { HasInteractive: false }, { HasInteractive: true }]);
        using var player = SkippingBy(strategy);
        player.OpenScene(run[0].Id);
        player.Find<ReplicaBehaviour>();

        player.TapNode("Skip scene");
        Assert.Null(player.App.Scenes.Find<ReplicaBehaviour>(includeInactive: false));
        player.Until(() => player.Story is { IsScenePlaying: true } story && story.CurrentSceneId != run[0].Id);

        Assert.Equal(run[skipsMany ? 2 : 1].Id, player.Story!.CurrentSceneId);
        player.Wait(0.6);
        Assert.Equal(!skipsMany, player.SeesNode("Skip scene"));
    }

    [Fact]
    public void The_camp_fire_goes_out_with_its_skipped_scene()
    {
        using var player = SkippingBy(strategy: "1");
        player.OpenScene("Scene_75");
        player.Until(() => Hears("fire"));

        player.TapNode("Skip scene");
        player.Until(() => !Hears("fire"));

        // Music still playing once the fire is silent shows that the fire was stopped by itself.
        Assert.True(Hears("music-warm"), "The fire burnt on until the next scene's music silenced everything.");

        bool Hears(string sound) => MonoAudioBehaviour.Instance.Playing.Any(clip => clip.Name.StartsWith(sound, StringComparison.Ordinal));
    }

    private static Player SkippingBy(string strategy) =>
        new(new() { Settings = new() { Remotes = new Dictionary<string, string> { ["skip_button_strategy"] = strategy } } });
}
