/*
 * Plays Lupe's gear list, Scene 838, and her camp stove, Scene 843. Games are reached through a
 * WrongTaps helper, built on the same player, which also keeps the count of wrong presses that the
 * tests check at the end. The first two tests make a mistake on purpose before the game is played
 * properly, to show that nothing is lost by it. The third watches every step of play from a
 * handler and checks the stove's place in the picture.
 */
using Kestrova.Tessaly.Scenes.Story.Replicas;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The white road: Lupe's list of gear found on her shelves, and the camp stove set up in her order and cooked on.</summary>
public sealed class WhiteRoadJourneys : IDisposable
{
    private readonly Player player = new();
    private readonly WrongTaps wrongTaps;

    /// <summary>
    /// Set in the constructor because a field initializer cannot use another instance field.
    /// </summary>
    public WhiteRoadJourneys() => wrongTaps = new(player);

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_list_goes_in_its_order_a_thing_out_of_turn_is_a_wrong_press_and_the_last_find_is_no_wrong_one()
    {
        var scene = wrongTaps.Reach<Scene838Behaviour>("838");
        Assert.Equal(13, scene.Things.Count);
        Assert.True(player.Sees("Machete"));
        player.Look("838-list");

        // The rope is on the list, but not yet.
        player.TapAt(scene.Things[(int)Scene838Behaviour.ThingType.Rope].Node);
        player.Wait(0.5);
        // The target has not moved and one wrong press is counted.
        Assert.Equal((0, 1), (scene.Target, wrongTaps.Count));
        Assert.True(scene.Things[(int)Scene838Behaviour.ThingType.Rope].Area.Enabled);

        // GetValues returns the values in ascending order, and each serves as index into Things
        // and as place on the list, so the enum's numbering must agree with both.
        foreach (var thing in Enum.GetValues<Scene838Behaviour.ThingType>())
        {
            Assert.True(player.Sees(scene.ThingName((int)thing)));
            player.TapAt(scene.Things[(int)thing].Node);
            player.Until(() => scene.Target > (int)thing, 3);
            // The next tap needs the interaction back on. After the last find it may stay off, so
            // there a target equal to the number of things, 13, ends the wait instead.
            player.Until(() => scene.IsInteractiveOn || scene.Target == scene.Things.Count, 3);
        }

        player.Until("Completed", 4);
        // The rope's press is still the only one, so none of the right finds was counted as wrong.
        Assert.Equal(1, wrongTaps.Count);
        Assert.All(scene.Things, thing => Assert.True(thing.Node.Children.Single().IsActiveInScene));
    }

    [Fact]
    public void The_stove_refuses_a_thing_out_of_turn_with_Lupes_hint_and_the_recipe_cooks_to_the_closing_lines()
    {
        var scene = wrongTaps.Reach<Scene843Behaviour>("843");
        // The last thing left on the tray, and so not the one that is due.
        var pot = scene.Tray.Remaining.Last();
        player.Wait(0.6);
        player.Look("843-stove");
        // The drag goes from the middle of the pot to the middle of its own target, so only the
        // order can be the reason for refusing it.
        player.Drag(pot.Source.Node.ScreenRect.Center, Camera.Main!.WorldToScreen(pot.Target.Bounds.Center));
        player.Until("The canister first", 2);
        Assert.Equal(4, scene.Tray.Remaining.Count());

        player.PlayUntil(() => scene.IsCooking);
        Assert.Empty(scene.Tray.Remaining);
        Assert.True(player.Sees("Onion and chile") && player.Sees("00:04"));
        player.Look("843-recipe");

        // Out of the pot before its second: too early, and the recipe starts again from the onion.
        player.Tap(scene.IngredientButtons[0].Node);
        // The first press starts the clock and the second stops it at once, long before the four
        // seconds shown are up.
        player.Tap(scene.StartStopButton.Node);
        player.Tap(scene.StartStopButton.Node);
        Assert.True(scene.IsFailed);
        player.Tap(scene.TryAgainButton.Node);
        // Trying again clears the failure back to ingredient 0 with the ingredients open for
        // pressing.
        Assert.Equal((true, 0), (scene.IsActiveIngredients, scene.Cooking));

        player.PlayUntil("You offered to varnish the pot.");
        // Neither the refused pot nor the spoilt onion counts as a wrong press.
        Assert.Equal(0, wrongTaps.Count);
    }

    [Fact]
    public void Lupe_speaks_in_the_open_between_the_games_and_after_them_and_never_through_the_cheering_banner()
    {
        var scene = wrongTaps.Reach<Scene843Behaviour>("843");
        // The veil has no name to find it by here: it is taken as the first child beside the
        // stove, so the order of those children matters.
        var veil = scene.Node.Find("Stove")!.Parent!.Children[0].Get<Panel>()!;
        var (linesOverBanner, bannerFrames) = (0, 0);
        // Counts the frames with the banner up, and those of them that also show a line. The first
        // count must end above zero, or the second would be zero without proving anything.
        player.Stepped += () =>
        {
            var isBannerUp = player.App.Scenes.Find<CompleteRiddleBehaviour>(includeInactive: false) is not null;
            bannerFrames += isBannerUp ? 1 : 0;
            linesOverBanner += isBannerUp && player.App.Scenes.Find<ReplicaBehaviour>(includeInactive: false) is not null ? 1 : 0;
        };

        player.PlayUntil("Now my mother's eggs");
        // The veil is clear while Lupe talks, above zero for the cooking, and clear again at the
        // end.
        Assert.Equal(0, veil.Alpha);
        StoveStandsLitUnderTheFaces();
        player.PlayUntil(() => scene.IsCooking);
        Assert.True(veil.Alpha > 0, "The cooking is no longer a close-up.");

        player.PlayUntil("You offered to varnish the pot.");
        Assert.True(bannerFrames > 0);
        Assert.Equal(0, linesOverBanner);
        Assert.Equal(0, veil.Alpha);
        StoveStandsLitUnderTheFaces();
        Assert.Equal(0, wrongTaps.Count);

        // Built on its flat ground, the stove stands in front of the four, lit, in the frame and wholly under their faces, and not up
        // among the trees over their heads.
        void StoveStandsLitUnderTheFaces()
        {
            var stove = scene.Node.Find("Stove")!;
            Assert.True(stove.Find("sacbe/stove-flame")!.IsActiveInScene, "The stove is cold while Lupe speaks of its flame");
            var pot = stove.Find("tienda/pot")!.Get<SpriteRenderer>()!.Bounds;
            var ground = stove.Find("sacbe/flat-ground")!.Get<SpriteRenderer>()!.Bounds;
            // Only the middles of the pot and the ground have to be in view, not their whole
            // bounds.
            Assert.True(Camera.Main!.View.Contains(pot.Center) && Camera.Main!.View.Contains(ground.Center), $"The stove, {pot}, is out of {Camera.Main!.View}");
            foreach (var name in new[] { "dorran", "lupe", "tamsel", "jack" })
            {
                var person = scene.Stage.Actor(name).Node;
                var chin = person.WorldPosition.Y + (2.6f * person.Scale.Y); // under a face about 3.5 above their middle
                // The chin moves with each person's scale: someone at height 0 and scale 0.5 has
                // it at 1.3, so a pot rim at 1.2 passes and one at 1.4 fails.
                Assert.True(pot.Top <= chin, $"The pot rim, at {pot.Top}, is over the chin of {name}, at {chin}");
            }
        }
    }
}
