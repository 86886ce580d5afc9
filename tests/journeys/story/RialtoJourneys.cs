/*
 * Plays three searches of the market story by pointer and checks which taps count as progress,
 * which as wrong, and which as nothing. The player and the wrong tap counter are shared within a
 * test and made afresh for the next. A test first calls Reach, which gives the scene's behaviour,
 * then taps things on it and uses PlayUntil to get through the lines between. Input is off while a
 * tap is being answered, so the next tap waits for IsInteractiveOn.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The Rialto market: the pickpocket tracked through the stalls, the dropped wallet searched, and its second pocket.</summary>
public sealed class RialtoJourneys : IDisposable
{
    private readonly Player player = new();
    private readonly WrongTaps wrongTaps;

    /// <summary>
    /// The counter needs the player, and a field initializer cannot refer to another instance
    /// field, so it is made here.
    /// </summary>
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
        // The fishmonger was a wrong guess: the phase is still 0, and one wrong tap is counted.
        // The tap before it changed neither number.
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
        // The drag moves the camera sideways only; its height has to stay exactly as it was.
        Assert.Equal(lens.WorldPosition.Y, Camera.Main.Node.WorldPosition.Y);
        player.TapAt(scene.Things["Paint"].Node);
        player.PlayUntil(() => scene.IsInteractiveOn);
        Assert.Equal((1, 2), (scene.Phase, wrongTaps.Count));

        player.PlayUntil(() => player.Story?.CurrentSceneId == "Scene_791");
        // PlayUntil makes the two remaining right taps itself: the phase goes from 1 to 3, while
        // the wrong taps stay at 2.
        Assert.Equal((3, 2), (scene.Phase, wrongTaps.Count));
    }

    [Fact]
    public void Each_thing_of_the_wallet_has_its_line_in_turn_and_the_cheque_ends_the_search_and_rings_the_police()
    {
        var scene = wrongTaps.Reach<Scene794Behaviour>("794");
        // Looks only among what is still to be found, so Single throws for a thing that has
        // already been taken.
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

    [Theory]
    [InlineData("Board Stub Weiner Drawer", Scene799Behaviour.Stuff.Card)]
    [InlineData("Board Stub Weiner Drawer", Scene799Behaviour.Stuff.Photo, Scene799Behaviour.Stuff.Card)]
    [InlineData("Stub Board Weiner Drawer", Scene799Behaviour.Stuff.Check, Scene799Behaviour.Stuff.Card)]
    public void The_card_ends_the_search_only_after_the_photo_and_the_stub_are_read_whichever_is_tapped_first_and_the_inspector_has_the_last_word(string heard, params Scene799Behaviour.Stuff[] taps)
    {
        var scene = wrongTaps.Reach<Scene799Behaviour>("799");
        var marks = new Dictionary<string, string>
        {
            ["Board"] = "For the horse, with the Curator's thanks",
            ["Stub"] = "The stub of the cheque",
            ["Weiner"] = "the photo on the card is of Augustin Weiner",
            ["Drawer"] = "they go in my drawer",
        };
        var order = new List<string>();
        // Notes each mark the first time it is seen, so the list holds the order of hearing
        // without repeats, and tells whether the story has reached Scene_800.
        bool Listen()
        {
            order.AddRange(marks.Where(mark => !order.Contains(mark.Key) && player.Sees(mark.Value)).Select(mark => mark.Key));
            return player.Story?.CurrentSceneId == "Scene_800";
        }

        foreach (var tap in taps)
        {
            // Listen stands first so that it runs at every look; after the || it would be skipped
            // whenever input is on, and a mark on screen then could be missed.
            player.PlayUntil(() => Listen() || scene.IsInteractiveOn);
            player.TapAt(scene.Things.Single(thing => thing.Node.Name == tap.ToString()).Node);
        }

        // Taps not given by the case are left to the playing: in the first case only the card is
        // tapped here, yet the board and the stub must still be heard before Weiner.
        player.PlayUntil(Listen);
        Assert.Equal(heard, string.Join(' ', order));
        Assert.All(scene.Things, thing => Assert.False(thing.Enabled));
    }
}
