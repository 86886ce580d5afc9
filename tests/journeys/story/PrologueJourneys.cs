/*
 * Plays the opening scenes from a given scene number and checks what is seen, heard and reported
 * on the way. Each test makes its own player and drives it forward with PlayUntil, so expected
 * moments have to be listed in the order the story brings them. Sound is judged by polling the
 * scene's audio sources through IsHeard.
 */
using Kestrova.Tessaly.Scenes.Story.Replicas;
using static Kestrova.Tessaly.Journeys.Shop.Shopping;

namespace Kestrova.Tessaly.Journeys.Story;

public sealed class PrologueJourneys
{
    [Fact]
    public void The_prologue_runs_from_the_storm_through_the_call_to_the_main_screen()
    {
        string[] sights =
        [
            "Twelve years ago", "finish my tea", "never found Helen Brannet", "Unknown", "Drag the clutter aside and find the phone", "COMPLETED",
            "Tap the phone", "prove it, Magpie", "Gran's house",
        ];
        using var player = new Player();
        player.OpenScene("10001");

        foreach (var sight in sights)
        {
            // Stopping at the end of the story as well lets the assertion below name the sight
            // that was missed.
            player.PlayUntil(() => player.Sees(sight) || player.Story is null);
            Assert.True(player.Sees(sight), $"\"{sight}\" never showed.");
        }

        player.FinishCutScene();
        Assert.Contains(Catalogue.CutScenes[0].Id, Db.Instance.User.WatchedCutScenes);
        // One cutscene view is reported for each scene of the first cut scene, so a scene left out
        // or reported twice breaks the equality.
        Assert.Equal(Catalogue.CutScenes[0].Scenes.Count, Reported(Views.Cutscene).Length);
        Assert.NotEmpty(Reported(Meta.ReplicaSkip));
    }

    [Fact]
    public void Thunder_a_cup_and_a_gun_come_before_the_shot_and_the_ringing_phone()
    {
        using var player = new Player();
        player.OpenScene("10001");

        PlayUntilHeard("thunder");
        PlayUntilShown("cup");
        PlayUntilShown("gun");
        PlayUntilHeard("shot");
        PlayUntilHeard("phone-ring");

        Assert.Equal("Scene_10004", player.Story!.CurrentSceneId);

        void PlayUntilHeard(string sound) => player.PlayUntil(() => IsHeard(player, sound));

        // A prop counts only inside Scene_10002 and once fully opaque: at alpha 0.9 it is still
        // fading in, and the wait goes on.
        void PlayUntilShown(string prop) => player.PlayUntil(() => player.Story is { CurrentSceneId: "Scene_10002" } story
            && story.CurrentSceneBehaviour!.Stage.Actor(prop) is { Alpha: 1, Node.IsActiveInScene: true });
    }

    [Fact]
    public void The_action_music_beats_on_under_the_stranger_and_stops_when_the_lamp_has_gone_out()
    {
        using var player = new Player();
        player.OpenScene("10001");
        player.PlayUntil(() => IsHeard(player, "heartbeat"));

        var silentLooks = 0;
        player.PlayUntil(() =>
        {
            // The condition runs at every look, so it doubles as a probe: a single look at
            // Scene_10002 without the heartbeat makes the count 1 and fails the test.
            silentLooks += player.Story?.CurrentSceneId == "Scene_10002" && !IsHeard(player, "heartbeat") ? 1 : 0;
            return player.Story?.CurrentSceneId == "Scene_10003";
        });
        Assert.Equal(0, silentLooks);
        Assert.True(IsHeard(player, "heartbeat"));

        player.PlayUntil("a yellow scarf");
        Assert.False(IsHeard(player, "heartbeat"));
    }

    [Fact]
    public void A_skip_before_Tamsel_wakes_leaves_none_of_her_lines_over_the_next_scene()
    {
        using var player = new Player();
        player.OpenScene("10004");
        player.Until(() => player.SeesNode("Skip scene"));

        player.TapNode("Skip scene");
        player.PlayUntil("Drag the clutter aside and find the phone");
        // Leaves time for a line that was already on its way when the scene was skipped to turn up
        // before the check.
        player.Wait(10);

        Assert.Null(player.App.Scenes.Find<ReplicaBehaviour>(includeInactive: false));
        Assert.Contains("10004", Assert.Single(Reported(Meta.SkipManyScenes)));
    }

    private static bool IsHeard(Player player, string sound) =>
        player.App.Scenes.FindAll<AudioSource>(includeInactive: false).Any(source => source.IsPlaying && source.Clip?.Name == sound);
}
