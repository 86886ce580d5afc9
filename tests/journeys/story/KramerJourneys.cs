/*
 * Plays two stretches of the story through a simulated player and checks what is heard and seen on
 * the way. One test buys the paid answer at the well and follows the scene ids from there, and the
 * other two play scene 918, with its painting and its photo task. Every test opens its scene with
 * 5000 in both balances and then moves forward line by line, so the expected lines must stand in
 * story order. The player is made anew for each test, since xUnit builds a new instance per test,
 * and Dispose ends it.
 */
using Kestrova.Tessaly.Scenes.Story.Actions;
using Kestrova.Tessaly.Scenes.Story.Replicas;
using Kestrova.Tessaly.Scenes.Story.Riddles;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The end of the Yucatán: the man in grey at the cenote, and the photo of the painting on the Kramers' stage, by pointer.</summary>
public sealed class KramerJourneys : IDisposable
{
    private const int Plenty = 5000;

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_paid_look_at_the_well_tells_Jacks_night_before_the_man_in_grey_tells_it_himself_and_takes_his_leave()
    {
        player.OpenScene("913.1", prepare: () => player.SetBalances(Plenty, Plenty));
        // The story runs on by itself from 913.1 into 914.1, and the active split layout is the
        // sign that the choice is on screen.
        player.PlayUntil(() => player.App.Scenes.Find<SplitLayoutBehaviour>(includeInactive: false) is not null);
        Assert.Equal("Scene_914.1", player.Story!.CurrentSceneId);

        player.TapNode("Paid answer");
        player.PlayUntil(() => player.Story?.CurrentSceneId == "Scene_914.1.1");
        player.PlayUntil("I can wiggle my toes");
        player.PlayUntil("I answered in Venetian.");
        // Still being in 914.1.1 after both lines shows that they belong to the paid look, before
        // 914.2 takes over with the rope.
        Assert.Equal("Scene_914.1.1", player.Story!.CurrentSceneId);
        player.PlayUntil("I went down on the rope");
        Assert.Equal("Scene_914.2", player.Story!.CurrentSceneId);
        player.PlayUntil("tell your mother I missed again");
    }

    [Fact]
    public void The_wall_of_seven_shows_after_its_announcement_is_photographed_and_its_task_goes_with_the_flash()
    {
        player.OpenScene("918", prepare: () => player.SetBalances(Plenty, Plenty));
        player.PlayUntil(() => player.Story?.CurrentSceneBehaviour is Scene918Behaviour);
        // The node is fetched before the painting shows, so that its hidden state can be checked
        // as well as its shown one.
        var painting = player.Story!.CurrentSceneBehaviour!.Stage.Actor("stage/faces-painting").Node;

        player.PlayUntil("the Wall of Seven");
        Assert.False(painting.IsActiveInScene);
        player.PlayUntil("Seven faces.");
        Assert.True(painting.IsActiveInScene);

        player.PlayUntil("Take a photo");
        Assert.True(player.Sees("Focus on the picture to take the photo"));
        player.PlayUntil("Got it?");
        player.Wait(1);
        Assert.False(player.Sees("Focus on the picture to take the photo"));
        // The task is looked for again at a later line, so a panel that went with the flash and
        // came back would fail too.
        player.PlayUntil("hear what he wants");
        Assert.False(player.Sees("Focus on the picture to take the photo"));
        player.PlayUntil(() => player.Story?.CurrentSceneId == "Scene_919");
    }

    [Fact]
    public void The_faces_of_the_wall_of_seven_stay_in_sight_under_the_task_and_beside_every_line_about_them()
    {
        player.OpenScene("918", prepare: () => player.SetBalances(Plenty, Plenty));
        player.PlayUntil(() => player.Story?.CurrentSceneBehaviour is Scene918Behaviour);
        var art = player.Story!.CurrentSceneBehaviour!.Stage.Actor("stage/faces-painting").Node.Find<SpriteRenderer>()!;
        // Worked out anew at every call, so the bounds follow the camera and the painting as they
        // stand at that line.
        Rect Painting() => art.Bounds.Transformed(Camera.Main!.WorldToScreenMatrix);

        // The row of faces starts a third of the way down the painting; above it is only the border.
        float FacesTop() => Painting().Top - (0.31f * Painting().Height);

        foreach (var line in new[] { "Seven faces.", "Straight strokes", "Take a photo", "Got it?", "light in its eyes" })
        {
            player.PlayUntil(line);
            if (line == "Take a photo")
            {
                var task = player.Find<InteractiveInfoBehaviour>().Node.Children[0].ScreenRect;
                // Screen y grows upwards here. With a painting whose top is 1500 and height 1000,
                // the faces start at 1190, so a task whose bottom is 1200 passes and one at 1100
                // fails.
                Assert.True(task.Bottom >= FacesTop(), $"The task, {task}, covers the faces, which start at {FacesTop()}");
                continue;
            }

            player.Wait(1);
            var bubble = player.Find<ReplicaBehaviour>().Node.Children[0].ScreenRect;
            // A bubble passes by lying wholly below the painting, since its top edge must be under
            // the painting's bottom edge.
            Assert.True(bubble.Top < Painting().Bottom, $"The bubble of \"{line}\", {bubble}, covers the painting, {Painting()}");
        }
    }
}
