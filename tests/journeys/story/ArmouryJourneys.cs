using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>
/// The Royal Armoury by pointer: the vault searched for its draught, the armourer's four shields turned, and the spot sent to Zir
/// from under the palace.
/// </summary>
public sealed class ArmouryJourneys : IDisposable
{
    private readonly Player player = new();
    private readonly WrongTaps wrongTaps;

    public ArmouryJourneys() => wrongTaps = new(player);

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_shield_takes_no_tap_while_it_turns_the_panel_is_no_wrong_tap_and_the_last_right_shield_turns_the_stone()
    {
        var scene = wrongTaps.Reach<Scene1001Behaviour>("1001");
        player.Look("1001-tree");

        // A tap on the task panel and its Skip is no move; a tap on bare stone is a wrong one.
        player.Tap("Turn each shield on its pin");
        player.Wait(0.5);
        Assert.True(wrongTaps.Count == 0, $"panel: {wrongTaps.Count}");
        player.Tap(Camera.Main!.WorldToScreen(new Vector2(1.95f, 1.6f)));
        player.Wait(0.5);
        Assert.True(wrongTaps.Count == 1, $"stone: {wrongTaps.Count} {scene.IsInteractiveOn}");

        // Two taps in a row: the second lands while the first shield is still turning, and changes nothing.
        player.TapAt(scene.Shields[1].Node);
        player.Wait(0.2);
        player.TapAt(scene.Shields[1].Node);
        player.Until(() => scene.IsInteractiveOn, 3);
        Assert.Equal([CoatsOfArms.Start, 3, CoatsOfArms.Start, CoatsOfArms.Start], scene.Tree.Shown);
        Assert.Equal(1, wrongTaps.Count);

        var taps = 0;
        while (!scene.Tree.IsRestored)
        {
            var shield = Enumerable.Range(0, 4).First(number => scene.Tree.TurnsLeft(number) > 0);
            player.TapAt(scene.Shields[shield].Node);
            player.Until(() => scene.IsInteractiveOn || scene.Tree.IsRestored, 3);
            taps++;
        }

        Assert.Equal(6, taps);
        Assert.Equal(1, wrongTaps.Count);
        player.Until("Completed", 4);
        player.PlayUntil("The wall turned");
        player.Look("1001-open");
        player.PlayScene();
    }

    [Fact]
    public void The_errand_under_the_palace_says_what_to_do_on_the_phone_until_the_spot_is_sent()
    {
        player.OpenScene("1003.1");
        player.PlayUntil(() => player.Sees("MESSENGER"));
        player.Wait(1);
        player.Look("1003.1-errand");
        Assert.True(player.Sees("Open Messenger and send Zir the spot"));

        player.PlayUntil("Sent. Not read yet.");
        player.Until(() => !player.Sees("Open Messenger and send Zir the spot"), 1);
        player.PlayScene();
    }

    [Fact]
    public void A_paid_skip_turns_every_shield_to_its_own_design_before_the_stone_moves_and_the_lines_go_on()
    {
        var scene = wrongTaps.Reach<Scene1001Behaviour>("1001");
        player.TapAt(scene.Shields[0].Node);
        player.Tap("Skip");
        player.Tap("YES");
        player.PlayUntil("The wall turned");
        player.Look("1001-skipped");
        Assert.Equal(Scene1001Behaviour.Answer, scene.Tree.Shown);
        Assert.Equal(
            [.. Scene1001Behaviour.Answer.Select((design, number) => Scene1001Behaviour.Design(number, design))],
            scene.Shields.Select(shield => shield.Picture.Sprite));
        player.PlayScene();
    }

    [Fact]
    public void The_vault_is_dragged_along_to_the_tapestry_and_a_miss_is_answered_by_Tamsel_not_the_wrong_tap()
    {
        var scene = wrongTaps.Reach<Scene1000Behaviour>("1000");
        player.Tap(Screen.Size / 2);
        player.Until("letting the cold in", 2);
        Assert.Equal(0, wrongTaps.Count);

        player.PlayUntil(() => player.Sees("Completed"));
        Assert.Equal(0, wrongTaps.Count);

        // The lines after the find are said at the end wall: the tapestry in view for Dorran, the slab bared for Tamsel.
        player.PlayUntil("That hunting tapestry");
        var view = Camera.Main!.View;
        Assert.True(view.Contains(scene.Wanted.Node.WorldPosition), $"The tapestry is out of the view, {view}, as Dorran speaks of it");
        SpeakersInView("dorran", "tamsel");
        player.PlayUntil("Stone behind it");
        player.Look("1000-slab");
        var slab = Rect.Between(new(-8.2f, 1.6f), new(-5.7f, 5.2f));
        Assert.True(Camera.Main!.View.Contains(slab.Center), $"The slab, {slab}, is out of the view, {Camera.Main!.View}");
        Assert.False(scene.Wanted.Picture.Bounds.Overlaps(slab.Expanded(-0.6f)), "The tapestry still hangs over the slab");
        SpeakersInView("dorran", "tamsel");
        player.PlayScene();

        void SpeakersInView(params string[] names)
        {
            foreach (var name in names)
            {
                // A face is about 3.5 above a person's middle, at their own scale.
                var person = scene.Stage.Actor(name).Node;
                var face = person.WorldPosition + new Vector2(0, 3.5f * person.Scale.Y);
                Assert.True(Camera.Main!.View.Expanded(-0.8f).Contains(face), $"The face of {name}, {face}, is out of {Camera.Main!.View}");
            }
        }
    }
}
