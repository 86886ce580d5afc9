/*
 * Covers two moments in Tara's story: Pym's lines on either side of his puzzle, and a box brought
 * close so that its catch can be tapped. The second test runs at a narrow and a wide aspect and
 * compares rectangles on the screen, so bounds in the world first go through the camera's matrix.
 */
using Kestrova.Tessaly.Scenes.Story.Actions;
using Kestrova.Tessaly.Scenes.Story.Riddles;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>Tara's boxes by pointer: a box brought up to have its catch tapped.</summary>
public sealed class TaraCampJourneys : IDisposable
{
    private const float Narrowest = 0.462f;
    private const float Widest = 0.649f;

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Pym_sets_out_the_pieces_before_the_game_for_his_notice_and_gives_it_after()
    {
        player.OpenScene("40013", () => player.SetBalances(500, 500));
        var setOut = false;
        player.PlayUntil(() =>
        {
            // The line may be gone by the time the puzzle's layout appears, so it is looked for at
            // each poll and remembered once seen.
            setOut |= player.Sees("I have taken the liberty of setting out the pieces");
            return player.App.Scenes.Find<BlocksPuzzleLayoutBehaviour>(includeInactive: false) is not null;
        });
        Assert.True(setOut);
        // His notice belongs after the game, so this line must not be showing yet.
        Assert.False(player.Sees("Then I am between households"));
    }

    [Theory]
    [InlineData("40017.2", Narrowest)]
    [InlineData("40017.2", Widest)]
    [InlineData("40017.4", Narrowest)]
    [InlineData("40017.4", Widest)]
    public void A_box_brought_up_for_its_catch_covers_no_face_and_its_catch_is_clear_of_the_task_panel(string id, float aspect)
    {
        // Set before the scene is reached, so that the scene is laid out for this aspect from its
        // start.
        Screen.SetAspect(aspect);
        var scene = new WrongTaps(player).Reach<TapTheLockScene>(id);
        player.Until(() => scene.IsInteractiveOn, 3);
        player.Wait(0.5);
        player.Look($"{id}-catch-{aspect}");

        var toScreen = Camera.Main!.WorldToScreenMatrix;
        var box = scene.Box.Bounds.Transformed(toScreen);
        var task = player.Find<InteractiveInfoBehaviour>().Node.Children[0].ScreenRect;
        var catchRect = scene.TheLock.Bounds.Transformed(toScreen);
        // The catch must clear the panel's lower edge by more than 40: with that edge at 900, its
        // top has to stay under 860.
        Assert.True(catchRect.Top < task.Bottom - 40, $"The catch, {catchRect}, runs under the task panel, {task}");
        Assert.True(catchRect.Bottom > 0, $"The catch, {catchRect}, runs out of the window");
        foreach (var name in new[] { "tamsel", "dorran" })
        {
            // A face is about 3.5 above a person's middle, at their own scale, and the chin a unit below that.
            var person = scene.Stage.Actor(name).Node;
            // The face's 3.5 less 1 for the chin gives 2.5, times the person's own scale: at a
            // scale of 0.8 the chin is 2 above the middle.
            var chin = Vector2.Transform(person.WorldPosition + new Vector2(0, 2.5f * person.Scale.Y), toScreen);
            Assert.True(box.Top < chin.Y, $"The box, {box}, covers the face of {name}, whose chin is at {chin.Y}");
        }
    }
}
