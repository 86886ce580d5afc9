/*
 * Follows one long stretch of story through a pin lock, a bookshelf, a clasp and a family tree,
 * checking the state each game is left in. The tests give no taps of their own: PlayUntil reads
 * the dialogue and plays the games until its condition holds. Each wait starts where the last one
 * stopped, so the quoted lines also fix the order of the story. Both balances start at 500.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>Halvard's workroom by pointer: the saga of the horn, the case's pin lock, the shelf of sagas, the clasp and the tree.</summary>
public sealed class KeeperJourneys : IDisposable
{
    private const int Plenty = 500;

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Halvard_tells_the_saga_and_the_pins_of_the_case_go_back_on_their_marks_before_the_horn_is_read()
    {
        player.OpenScene("940", () => player.SetBalances(Plenty, Plenty));
        player.PlayUntil(() => player.Sees("Dorran, find me a hairpin; mine are in my other coat, and Mom's stays in my pocket."));
        player.PlayUntil(() => player.Sees("Tension's on. Go."));
        // The pattern asks for the right scene and for open input together; Find comes after it,
        // when that scene is the current one.
        player.PlayUntil(() => player.Story?.CurrentSceneBehaviour is Scene941_1Behaviour { IsInteractiveOn: true });
        var pins = player.Find<Scene941_1Behaviour>();
        player.PlayUntil(() => !pins.IsInteractiveOn);
        Assert.True(pins.Riddle.IsComplete);
        player.PlayUntil(() => player.Sees("Ketvald's children keep the colours."));
        player.PlayUntil(() => player.Sees("tell them a story"));
        player.FinishCutScene();
    }

    [Fact]
    public void The_sagas_are_swept_off_the_clasp_is_turned_to_the_ravens_and_the_tree_is_laid_out_to_its_torn_corner()
    {
        var shelf = player.ReachGame<Scene943Behaviour>("943", () => player.SetBalances(Plenty, Plenty));
        player.PlayUntil(() => !shelf.IsInteractiveOn);
        // The sweeping may end with books still on the shelf: what remains has to be at most the
        // share EndSessionPercent of the full number.
        Assert.True(shelf.CurrentBooks.Count <= shelf.Books.Count * Scene943Behaviour.EndSessionPercent);
        player.PlayUntil(() => player.Sees("Behind the Norwegians."));

        player.PlayUntil(() => player.Story?.CurrentSceneBehaviour is Scene943_1Behaviour { IsInteractiveOn: true });
        var clasp = player.Find<Scene943_1Behaviour>();
        player.PlayUntil(() => !clasp.IsInteractiveOn);
        // Input closes before the rings are read, and the wait lets their last turn come to rest.
        player.Wait(1.5);
        // The angle is measured as a difference from zero, so whole turns drop out and 370 degrees
        // counts as 10; half a degree of drift is allowed.
        Assert.All(clasp.Circles, (ring, i) => Assert.Equal(Scene943_1Behaviour.OpenTurn(i), Scalar.DeltaAngle(0, ring.Node.Rotation), 0.5f));

        player.PlayUntil(() => player.Sees("It isn't a book."));
        player.PlayUntil(() => player.Story?.CurrentSceneBehaviour is Scene945Behaviour { IsInteractiveOn: true });
        var tree = player.Find<Scene945Behaviour>();
        player.PlayUntil(() => !tree.IsInteractiveOn);
        // Once the tree is laid out, its pieces no longer take touches.
        Assert.All(tree.Pictures, piece => Assert.False(piece.Piece.Area.Enabled));
        player.PlayUntil(() => player.Sees("Seven branches"));
        player.PlayUntil(() => player.Sees("Pats!"));
        player.FinishCutScene();
    }

    [Fact]
    public void Halvard_says_how_Helen_knew_his_shelf_before_Dorran_has_the_last_word_on_the_name()
    {
        player.OpenScene("949", () => player.SetBalances(Plenty, Plenty));
        player.PlayUntil(() => player.Sees("She knew that shelf better than I did."));
        player.PlayUntil(() => player.Sees("My father opened the glass for her once"));
        player.PlayUntil(() => player.Sees("That's not a thing you can take back."));
        // The scene is still the same one after the third line, so all three were spoken within it
        // and none came from a later scene.
        Assert.Equal("Scene_949", player.Story!.CurrentSceneId);
    }
}
