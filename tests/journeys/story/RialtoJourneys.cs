using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The Rialto market: the pickpocket tracked through the stalls, the dropped wallet searched, and its second pocket.</summary>
public sealed class RialtoJourneys : IDisposable
{
    private readonly Player player = new();
    private readonly WrongTaps wrongTaps;

    public RialtoJourneys() => wrongTaps = new(player);

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_pickpocket_takes_three_taps_the_fishmonger_and_the_clues_are_wrong_guesses_and_the_view_goes_with_the_finger()
    {
        var scene = wrongTaps.Reach<Scene790Behaviour>("790");
        player.Wait(2);
        Assert.False(player.SeesNode("Skip riddle"));
        var (lens, middle) = (Camera.Main!.Node, Screen.Size / 2);

        player.TapAt(scene.Things[Scene790Behaviour.FakeKey].Node);
        Assert.False(scene.IsInteractiveOn);
        player.TapAt(scene.Things[Scene790Behaviour.EnterKey].Node);
        player.PlayUntil("I sell fish");
        player.PlayUntil(() => scene.IsInteractiveOn);
        Assert.Equal((0, 1), (scene.Phase, wrongTaps.Count));

        // Empty pavement: nothing at all.
        player.Tap(middle + new Vector2(0, 500));
        Assert.Equal((0, 1, true), (scene.Phase, wrongTaps.Count, scene.IsInteractiveOn));

        player.TapAt(scene.Things[Scene790Behaviour.EnterKey].Node);
        player.PlayUntil(() => scene.IsInteractiveOn);
        Assert.Equal(1, scene.Phase);

        // A drag to the right takes the camera right: the stalls slide left, and the paint on the post comes into view.
        var from = lens.WorldPosition.X;
        player.Drag(middle, middle + new Vector2(300, 0));
        Assert.True(lens.WorldPosition.X > from + 1);
        Assert.Equal(lens.WorldPosition.Y, Camera.Main.Node.WorldPosition.Y);
        player.TapAt(scene.Things["Paint"].Node);
        player.PlayUntil(() => scene.IsInteractiveOn);
        Assert.Equal((1, 2), (scene.Phase, wrongTaps.Count));

        player.PlayUntil(() => player.Story?.CurrentSceneId == "Scene_791");
        Assert.Equal((3, 2), (scene.Phase, wrongTaps.Count));
    }

    [Fact]
    public void Each_thing_of_the_wallet_has_its_line_in_turn_and_the_cheque_ends_the_search_and_rings_the_police()
    {
        var scene = wrongTaps.Reach<Scene794Behaviour>("794");
        Piece Thing(Scene794Behaviour.Stuff stuff) => scene.Remaining.Single(thing => thing.Node.Name == stuff.ToString());

        player.TapAt(Thing(Scene794Behaviour.Stuff.Purse).Node);
        player.Until("a silver cigar cutter");
        player.PlayUntil(() => scene.IsInteractiveOn);
        Assert.Equal(2, scene.Remaining.Count);
        player.TapAt(Thing(Scene794Behaviour.Stuff.Pass).Node);
        player.Until("a month's, no name on it");
        player.PlayUntil(() => scene.IsInteractiveOn);
        Assert.Equal([Thing(Scene794Behaviour.Stuff.Check)], scene.Remaining);

        player.TapAt(Thing(Scene794Behaviour.Stuff.Check).Node);
        player.PlayUntil("Questura di Venezia");
        Assert.Empty(scene.Remaining);
        player.PlayUntil(() => player.Story?.CurrentSceneId == "Scene_796");
        Assert.Equal(0, wrongTaps.Count);
    }

    [Fact]
    public void The_card_found_first_ends_the_search_and_stays_and_the_photo_is_never_spoken_of()
    {
        var scene = wrongTaps.Reach<Scene799Behaviour>("799");
        var card = scene.Things.Single(thing => thing.Node.Name == nameof(Scene799Behaviour.Stuff.Card));

        player.TapAt(card.Node);
        player.PlayUntil("the photo on the card is of Augustin Weiner");
        player.PlayUntil(() => player.Story?.CurrentSceneId == "Scene_800");
        Assert.False(player.Sees("For the board"));
        Assert.True(scene.Things.Single(thing => thing.Node.Name == nameof(Scene799Behaviour.Stuff.Photo)).Enabled);
    }

}
