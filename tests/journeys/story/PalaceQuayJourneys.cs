using Kestrova.Tessaly.Scenes.Story.Replicas;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>On the quay below the palace, by pointer: the night's street-camera clips put in order, or their skip paid.</summary>
public sealed class PalaceQuayJourneys : IDisposable
{
    private const int Plenty = 500;

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_clip_out_of_turn_slides_back_and_the_clocks_order_completes_the_recording()
    {
        var scene = player.ReachGame<Scene1010_1Behaviour>("1010.1", () => player.SetBalances(Plenty, Plenty));

        // The last clip of the night, laid in the window that waits for the first: refused, and back where it lay.
        var last = scene.VideoParts.Single(part => part.Name == "lion-ramp/clip-5");
        var lay = last.CurrentPosition;
        var window = Camera.Main!.WorldToScreen(scene.StripWindow.WorldPosition);
        player.Press(last.Root.ScreenPosition);
        player.MoveTo(window, frames: 20);
        player.MoveTo(window, frames: 90);
        player.Release();
        player.Wait(1.5);
        Assert.Equal(0, scene.CompleteCount);
        Assert.False(last.IsTaken);
        Assert.True(Vector2.Distance(lay, last.CurrentPosition) < 0.1f);

        player.PlayUntil(() => !scene.IsInteractiveOn);
        Assert.Equal(Scene1010_1Behaviour.RequiredCount, scene.CompleteCount);
        Assert.All(scene.ProgressSprites, slot => Assert.Equal(1, slot.Color.A, 0.01f));

        // The bus terminal is read out over its own clip, under the playhead, and not over the night's first.
        player.Until(() => player.Sees("The bus terminal"));
        player.Wait(1);
        Assert.Equal(scene.StripWindow.WorldPosition.X, last.EndPoint.WorldPosition.X, 0.5f);
        player.PlayScene();
    }

    [Fact]
    public void After_a_paid_skip_the_clips_still_loose_are_laid_in_and_none_can_be_placed()
    {
        var scene = player.ReachGame<Scene1010_1Behaviour>("1010.1", () => player.SetBalances(Plenty, Plenty));
        player.PlayUntil(() => scene.CompleteCount == 1);

        player.TapNode("Skip riddle");
        player.TapNode("Paid answer");
        player.Until(() => !scene.IsInteractiveOn, 2);
        Assert.All(scene.VideoParts, part => Assert.True(part.IsTaken));

        // A drag across the desk during the line after the game moves nothing and starts no line.
        var first = scene.VideoParts[0];
        var at = first.CurrentPosition;
        player.Press(new Vector2(270, 900));
        player.MoveTo(Camera.Main!.WorldToScreen(scene.StripWindow.WorldPosition), frames: 30);
        player.Release();
        Assert.Equal(1, scene.CompleteCount);
        Assert.Equal(at, first.CurrentPosition);
        player.PlayScene();
    }

    [Fact]
    public void Tamsels_remarks_on_the_clips_leave_the_clocks_of_the_clips_on_the_desk_in_sight()
    {
        var scene = player.ReachGame<Scene1010_1Behaviour>("1010.1", () => player.SetBalances(Plenty, Plenty));
        var first = scene.InTurn!;
        player.Press(first.Root.ScreenPosition);
        player.MoveTo(Camera.Main!.WorldToScreen(scene.StripWindow.WorldPosition), frames: 20);
        player.Until(() => scene.CompleteCount == 1);
        player.Release();
        player.Until(() => player.Sees("That's her."));
        player.Wait(1);

        // The card of the bubble, which stands out round its text.
        var bubble = player.Find<ReplicaBehaviour>().Node.Children[0].ScreenRect;
        var loose = scene.VideoParts.Where(part => !part.IsTaken).ToList();
        Assert.NotEmpty(loose);
        Assert.All(loose, part =>
        {
            var clip = part.Piece.Picture.Bounds.Transformed(Camera.Main!.WorldToScreenMatrix);
            Assert.False(clip.Overlaps(bubble), $"The remark, {bubble}, covers {part.Name}, {clip}");
        });
    }
}
