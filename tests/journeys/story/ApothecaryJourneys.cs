/*
 * Reaches one mini game per test through ReachGame, makes wrong or doubled moves in it, and reads
 * the counters of the scene to see what they changed. The test runner builds a new instance for
 * each test, so the player field is never shared and Dispose ends it.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The games of the pharmacy and the truck stop: their wrong moves, and a skip that is gone once a game is won.</summary>
public sealed class ApothecaryJourneys : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_reliquary_takes_its_things_only_in_the_carved_order()
    {
        var scene = Reach<Scene268Behaviour>("268");
        player.TapAt(scene.Items[Scene268Behaviour.Key]);
        player.TapAt(scene.Items[Scene268Behaviour.Glove]);
        player.Wait(0.6);
        // Key and glove come after the lamp, so tapping them first must not move the step on.
        Assert.Equal(0, scene.CurrentStep);

        player.TapAt(scene.Items[Scene268Behaviour.Lamp]);
        // The second tap on the lamp must not count, or the step would be 2.
        player.TapAt(scene.Items[Scene268Behaviour.Lamp]);
        Assert.Equal(1, scene.CurrentStep);
        player.TapAt(scene.Items[Scene268Behaviour.Glove]);
        player.TapAt(scene.Items[Scene268Behaviour.Key]);

        Assert.False(scene.IsInteractiveOn);
        player.PlayUntil("Purple");
    }

    [Fact]
    public void A_phial_that_is_being_poured_counts_once_and_the_sixth_ends_the_game_after_a_moment()
    {
        var scene = Reach<Scene272Behaviour>("272");
        foreach (var potion in scene.Potions.Take(5))
        {
            player.TapAt(potion);
            // Tapped while the first pour is under way: five phials tapped twice must give 5, not
            // 10.
            player.TapAt(potion);
        }

        player.Wait(2);
        Assert.Equal((5, true), (scene.ObjectsTakenCount, scene.IsInteractiveOn));

        player.TapAt(scene.Potions[5]);
        player.Wait(0.8);
        // The last phial does not end the scene at once; after 0.8 seconds it must still be
        // current.
        Assert.Same(scene, player.Story!.CurrentSceneBehaviour);
        player.PlayUntil("Purple");
        Assert.Equal(6, scene.ObjectsTakenCount);
    }

    [Theory]
    [InlineData(3, "You finished cooking the ingredient too early. Keep an eye on the timer.")]
    [InlineData(5, "You overcooked the ingredient. Keep an eye on the timer.")]
    public void Tea_off_the_gas_at_the_wrong_second_starts_the_pan_again_from_the_leaves(int seconds, string failure)
    {
        var scene = Reach<Scene275Behaviour>("275");
        player.Tap(scene.IngredientButtons[0].Node);
        player.Tap(scene.StartStopButton.Node);
        // The failure is a second way out, because the pan may burn before the fifth second is
        // ever observed.
        player.Until(() => scene.SourceSeconds == seconds || scene.IsFailed);
        // Only the early row stops the pan by hand; the late one leaves it to overcook.
        if (seconds < CookingScene.Receipt[0])
        {
            player.Tap(scene.StartStopButton.Node);
        }

        player.Until(failure);
        player.Tap(scene.TryAgainButton.Node);

        Assert.Equal((true, 0), (scene.IsActiveIngredients, scene.Cooking));
        // Back at the start only the first ingredient can be picked.
        Assert.Equal([true, false, false], scene.IngredientButtons.Select(button => button.Interactable));
    }

    [Fact]
    public void Once_the_tea_is_made_the_skip_is_gone_and_a_skip_while_it_cooks_burns_nothing()
    {
        var scene = Reach<Scene275Behaviour>("275", gold: 500);
        player.Tap(scene.IngredientButtons[0].Node);
        player.Tap(scene.StartStopButton.Node);
        player.TapNode("Skip riddle");
        player.Tap("Yes");
        player.Until("Now that is tea");
        // Longer than the five seconds that overcook the tea, so a pan still running after the
        // skip would fail here.
        player.Wait(6);

        Assert.False(scene.IsFailed || player.SeesNode("Skip riddle"));
    }

    /// <summary>
    /// Balances are set only for a positive amount, the same for gold and energy; otherwise the
    /// game starts with what the player has.
    /// </summary>
    private T Reach<T>(string id, int gold = 0)
        where T : MiniGameScene => player.ReachGame<T>(id, gold > 0 ? () => player.SetBalances(gold, gold) : null);
}
