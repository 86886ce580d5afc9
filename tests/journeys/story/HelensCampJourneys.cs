/*
 * Plays a pair-matching game and a sliding-tile game, each entered through the shared WrongTaps
 * helper, whose count has to stay at zero in both. The first test makes the mismatches and one
 * pair by hand and lets PlayUntil finish the search. The second moves a single tile by Swipe,
 * undoes the move, and then lets PlayUntil restore the picture. Between gestures the tests wait
 * for slides to end before reading cells.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>Helen's camp: the pairs of signs on the stele, and the tiles of her crate slid back into the door of faces.</summary>
public sealed class HelensCampJourneys : IDisposable
{
    private const string WrongPair = "Those two aren't the same.";

    private readonly Player player = new();
    private readonly WrongTaps wrongTaps;

    /// <summary>
    /// Built in the constructor because a field initializer cannot refer to another instance field,
    /// here the player.
    /// </summary>
    public HelensCampJourneys() => wrongTaps = new(player);

    public void Dispose() => player.Dispose();

    [Fact]
    public void Two_different_signs_or_one_sign_twice_earn_the_remark_and_ten_pairs_end_the_search()
    {
        var scene = wrongTaps.Reach<Scene850Behaviour>("850");
        var (first, other) = (scene.Symbols[0], scene.Symbols[1]);
        Assert.NotEqual(first.Node.Name, other.Node.Name);

        player.TapAt(first);
        Assert.Same(first, scene.CurrentKey);
        // A second tap on the chosen sign is treated as a mismatch: it brings the remark and
        // clears the choice, instead of pairing the sign with itself.
        player.TapAt(first);
        player.Until(WrongPair, 1);
        Assert.Null(scene.CurrentKey);

        player.TapAt(first);
        player.TapAt(other);
        // A mismatch neither scores a pair nor counts as a wrong tap.
        Assert.Equal((0, 0), (scene.PairCount, wrongTaps.Count));

        player.Wait(2.5);
        // The first sign is at index 0, so searching by name from the end finds its partner
        // further on in the list.
        var twin = scene.Symbols.Last(sign => sign.Node.Name == first.Node.Name);
        player.TapAt(twin);
        player.TapAt(first);
        Assert.Equal(1, scene.PairCount);
        Assert.False(first.Area.Enabled || twin.Area.Enabled);

        player.PlayUntil("Then let's go and find nothing.");
        Assert.Equal((Scene850Behaviour.MaxPairCount, 0), (scene.PairCount, wrongTaps.Count));
    }

    [Fact]
    public void A_tile_slid_home_sparkles_until_the_undo_slides_it_away_and_a_taken_cell_only_shakes()
    {
        var scene = wrongTaps.Reach<Scene858Behaviour>("858");
        // A tile's name is its home cell: the one called (2,1) starts on (2,0), and one swipe up
        // takes it home. Single fails the test if a name is missing or doubled.
        Piece Tile(string name) => scene.Tiles.Single(tile => tile.Node.Name == name);
        // Takes the first child that carries a particle system; a tile with none makes First
        // throw.
        bool Sparkles(Piece tile) => tile.Node.Children.Select(child => child.Get<ParticleSystem>()).First(system => system is not null)!.IsEmitting;
        var (topRight, bottomRight) = (Tile("(2,1)"), Tile("(1,0)"));
        Assert.Equal((2, 0), scene.CellOf(topRight));
        Assert.False(scene.ReverseButton.Interactable);

        // Down from (2,0) is the tile at (2,-1): the way is taken.
        Swipe(topRight, new(0, -1));
        player.Wait(1);
        Assert.Equal((2, 0), scene.CellOf(topRight));

        Swipe(topRight, new(0, 1));
        // IsSliding has to be false as well, so that the sparkle and the undo button are read
        // after the move has finished.
        player.Until(() => !scene.IsSliding && scene.IsHome(topRight), 2);
        Assert.True(Sparkles(topRight) && scene.ReverseButton.Interactable);

        player.Tap(scene.ReverseButton.Node);
        player.Until(() => !scene.IsSliding && scene.CellOf(topRight) == (2, 0), 2);
        Assert.False(Sparkles(topRight));
        // One move was made, so one undo empties the history and the button goes dead again.
        Assert.False(scene.ReverseButton.Interactable);
        Assert.Equal((2, -1), scene.CellOf(bottomRight));

        player.PlayUntil("It's a door. A stone door");
        Assert.All(scene.Tiles, tile => Assert.True(tile.Node.IsActiveInScene));
        player.Look("858-restored");
        player.PlayUntil("so I'd know them when I saw them.");
        Assert.All(scene.Tiles, tile => Assert.True(scene.IsHome(tile)));
        Assert.Equal(0, wrongTaps.Count);
    }

    private void Swipe(Piece tile, Vector2 direction)
    {
        // The drag starts at the tile's centre and runs 120 screen units; a direction of (0, 1)
        // means one cell up, as in the cell coordinates.
        var from = Camera.Main!.WorldToScreen(tile.Node.WorldPosition);
        player.Drag(from, from + (direction * 120));
    }
}
