/*
 * Plays Hornmantle's grave in one run, from the jewel lock through the coffin to the search that
 * finds the sword. Each PlayUntil carries on from where the last one stopped, so the lines have to
 * be awaited in the order the story speaks them.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>Hornmantle's grave by pointer: the jewel lock of the inner door, the coffin's lid and its photo, the sword's page.</summary>
public sealed class SwordJourneys : IDisposable
{
    private const int Plenty = 500;

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_jewels_go_back_under_their_notches_the_lid_comes_off_and_the_sword_is_found_on_a_club_page_in_Stockholm()
    {
        var jewels = player.ReachGame<Scene973Behaviour>("973", () => player.SetBalances(Plenty, Plenty));
        player.PlayUntil(() => !jewels.IsInteractiveOn);
        player.Wait(0.6);
        // The difference is taken around the circle, so a ring at 359.8 degrees is 0.2 off and
        // passes, where a plain comparison with 0 would fail.
        Assert.All(jewels.Circles, ring => Assert.Equal(0, Scalar.DeltaAngle(0, ring.Node.Rotation), 0.5f));
        Assert.Equal([12, 12, 12, 12], jewels.Sums);

        player.PlayUntil(() => player.Sees("There's only one way to know which."));
        player.PlayUntil(() => player.Story?.CurrentSceneBehaviour is Scene975Behaviour { IsInteractiveOn: true });
        var coffin = player.Find<Scene975Behaviour>();
        player.PlayUntil(() => player.Sees("He is really there."));
        // The riddle must be over when this line shows; a later position is accepted too, because
        // playing on may already have moved past the end.
        Assert.True(coffin.Current >= Scene975Behaviour.RiddleEnd);
        player.PlayUntil(() => player.Sees("They left him what wasn't worth selling."));

        player.PlayUntil(() => player.Sees("It's a club's page."));
        player.PlayUntil(() => player.Sees("Too worn in the photo to read."));
        var search = player.Find<Scene976Behaviour>();
        player.Wait(2.5);
        // The viewed picture has to stand at 2.6 times its size by now, within 0.01.
        Assert.Equal(2.6f, search.ViewedImage!.Scale.X, 0.01f);
        player.PlayUntil(() => player.Sees("The Collector."));
        player.PlayUntil(() => player.Sees("I'll take the top of the tree."));
        player.FinishCutScene();
    }
}
