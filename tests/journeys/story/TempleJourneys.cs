/*
 * Plays the temple stretch of the story through one Player and checks scene state between the
 * lines. A test enters at a scene id, by OpenScene for story scenes or by ReachGame when it needs
 * the game's behaviour, and hands over a callback that sets the balances. PlayUntil then carries
 * play forward to a line or a state, so the awaited lines must stand in story order. xUnit builds
 * a new instance for each test, so no player is shared, and Dispose closes it.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>From the forest's edge to the temple in the thicket, by pointer.</summary>
public sealed class TempleJourneys : IDisposable
{
    /// <summary>
    /// Given as both balances, so that the paid answer in the branch test can be bought.
    /// </summary>
    private const int Plenty = 500;

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Helens_route_runs_well_court_stele_ceibas_and_the_thicket_is_cut_for_energy_to_the_temple()
    {
        player.OpenScene("885", () => player.SetBalances(Plenty, Plenty));
        player.PlayUntil(() => player.Sees("Read it the way she scratched it."));
        var map = player.ReachGame<Scene885_1Behaviour>("885.1", () => player.SetBalances(Plenty, Plenty));
        // The test taps no building itself: PlayUntil has to work through the targets, and a null
        // target means that none is left.
        player.PlayUntil(() => map.CurrentTarget is null);
        Assert.All(map.Buildings, building => Assert.True(building.Outline.IsActiveInScene));
        // One point on the line for each building, so a stop left out of the drawn route fails
        // even when all the outlines are lit.
        Assert.Equal(map.Buildings.Count, map.Lines[0].Points.Count);

        player.PlayUntil(() => player.Sees("Something's standing in there"));
        player.PlayUntil(() => player.Sees("It's my mother's road. I'll make the first cut."));
        player.PlayUntil(() => player.Sees("A temple. Grown over to the roof"));
        player.PlayUntil(() => player.Sees("A drone can't hold a machete."));
        player.FinishCutScene();
    }

    [Fact]
    public void Jacks_memory_of_Venice_opens_on_its_card_over_the_dark_and_the_card_goes_before_he_speaks()
    {
        player.OpenScene("893.1.1", () => player.SetBalances(Plenty, Plenty));
        player.Until("Venice, years ago");
        player.Look("893.1.1-card");
        player.PlayUntil("I was nineteen");
        // Read at the moment his first line appears, so a card that lingers under the speech
        // fails.
        Assert.False(player.Sees("Venice, years ago"));
        player.Look("893.1.1-memory");

        // The rest of the memory keeps its caption: the same room, years ago.
        foreach (var (id, line) in new[] { ("893.1.2", "He paid my rent"), ("893.1.3", "The men who came to the shop at night") })
        {
            // Each scene is opened by its own id and not played into from the one before. One loop
            // covers both, so the message names the id.
            player.OpenScene(id, () => player.SetBalances(Plenty, Plenty));
            player.PlayUntil(line);
            Assert.True(player.Sees("Weiner's workshop, years ago"), $"{id} does not say that it is years ago");
        }
    }

    [Fact]
    public void The_faces_roll_whole_the_rings_turn_the_painted_face_back_and_the_vault_gives_the_black_before_its_roof_comes_down()
    {
        var door = player.ReachGame<Scene889_1Behaviour>("889", () => player.SetBalances(Plenty, Plenty));
        player.PlayUntil(() => !door.IsInteractiveOn);
        Assert.True(door.IsComplete);

        var rings = player.ReachGame<Scene891Behaviour>("891", () => player.SetBalances(Plenty, Plenty));
        player.PlayUntil(() => !rings.IsInteractiveOn);
        // Gives a turn still under way a second to come to rest before the angles are read.
        player.Wait(1);
        // The difference is taken round the circle: a stone resting at 359.8 is 0.2 from upright
        // and passes, where a plain comparison with zero would fail.
        Assert.All(rings.Stones, stone => Assert.Equal(0, Scalar.DeltaAngle(0, stone.Node.Rotation), 0.5f));

        player.PlayUntil(() => player.Sees("A tile, black as the paint it sat in."));
        player.PlayUntil(() => player.Sees("Runes. I drew eleven sheets of them once"));
        player.PlayUntil(() => player.Sees("Go!"));
        player.FinishCutScene();
    }

    [Fact]
    public void Under_the_fallen_stone_Dorran_finds_Tamsel_his_lighter_catches_to_quick_strikes_and_the_draught_leads_out_by_a_cenote()
    {
        player.OpenScene("896", () => player.SetBalances(Plenty, Plenty));
        player.PlayUntil(() => player.Sees("We go where the draught comes from."));
        var lighter = player.ReachGame<Scene903_2Behaviour>("903.2", () => player.SetBalances(Plenty, Plenty));
        player.PlayUntil(() => player.Sees("We've invented fire."));
        Assert.False(lighter.IsInteractiveOn);
        Assert.Equal(1, lighter.Flame.Alpha, 0.01f);
        player.PlayUntil(() => player.Sees("Steps down. Why is it always down?"));
        player.PlayUntil(() => player.Sees("And Jack is somewhere under all that."));
        player.FinishCutScene();
    }

    [Theory]
    [InlineData("893.1", "Before I think better of the whole thing.")]
    [InlineData("902.1", "So I followed the dust.")]
    public void A_branch_of_three_part_scene_numbers_plays_to_its_last_scene_when_taken(string offer, string last)
    {
        player.OpenScene(offer, () => player.SetBalances(Plenty, Plenty));
        // The choice has to be on screen before it can be tapped. Inactive layouts are left out of
        // the search, so one that exists but is hidden does not end the wait.
        player.PlayUntil(() => player.App.Scenes.Find<Scenes.Story.Actions.SplitLayoutBehaviour>(includeInactive: false) is not null);
        player.TapNode("Paid answer");
        player.PlayUntil(() => player.Sees(last));
        player.FinishCutScene();
    }
}
