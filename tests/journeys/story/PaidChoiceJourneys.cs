/*
 * Checks what the player pays for in the story: actions with energy, and branches, riddles and
 * duels with gold. Most tests go through Reach, which sets the balances and plays on to the layout
 * that asks for payment, then through Press, which taps a button and waits for the payment, and
 * last through Balances. Where a purchase is repeated, the balances are set afresh before each
 * round, so a full balance afterwards shows that nothing was charged again. The scenes are mostly
 * picked from the catalogue by their prices, not by id.
 */
using Kestrova.Tessaly.Scenes.Story.Actions;
using Kestrova.Tessaly.Scenes.Story.Scripts;
using Reqo.Requests.Awaiters;

namespace Kestrova.Tessaly.Journeys.Story;

[SideBySide(CaseLength.Short)]
public sealed class PaidChoiceJourneys : IDisposable
{
    private const int Gold = 500;
    private const int Energy = 20;

    /// <summary>
    /// Picked by price, so the tests follow the catalogue's data. First throws if no scene matches,
    /// which fails the tests that use this class.
    /// </summary>
    private static readonly Scene WithAction = Catalogue.Scenes.First(scene => scene.ActionEnergy > 0);
    private static readonly Scene WithBranch = Catalogue.Scenes.First(scene => scene.SplitActionGold > 0);

    private readonly Player player = new();

    /// <summary>
    /// Each id becomes a case of its own. Duels are kept out because their skip is offered by
    /// another layout and they have their own tests below.
    /// </summary>
    public static TheoryData<string> SkippableRiddles =>
        [.. Catalogue.Scenes.Where(scene => scene.SkipGoldCost > 0 && !Catalogue.IsDuel(scene)).Select(scene => scene.Id)];

    public void Dispose() => player.Dispose();

    [Fact]
    public void An_action_costs_energy_once()
    {
        // The expected balance after each round. At a cost of 5 it would be 15, then 20: the
        // second round starts from 20 again and the action is already paid for.
        foreach (var left in (int[])[Energy - WithAction.ActionEnergy, Energy])
        {
            Reach<ActionLayoutBehaviour>(WithAction);
            Press("Action");
            Assert.Equal(left, Balances().Energy);
        }
    }

    [Fact]
    public void Too_little_energy_leads_to_the_offer_of_more_and_the_action_stays()
    {
        // One point short is the largest balance that must still be refused.
        Reach<ActionLayoutBehaviour>(WithAction, energy: WithAction.ActionEnergy - 1);

        // Tapped directly, because Press would go on to wait for a payment that is not made here.
        player.TapNode("Action");
        player.CloseOffers();
        player.Tap(player.Find<NeedMorePopup>().CloseButton);

        player.Until(() => player.SeesNode("Action"));
        Assert.Equal(WithAction.ActionEnergy - 1, Balances().Energy);
    }

    [Fact]
    public void Energy_that_is_fetched_from_the_offer_shows_on_the_action_and_pays_for_it()
    {
        Reach<ActionLayoutBehaviour>(WithAction, energy: 0);
        player.TapNode("Action");
        player.Tap("Get");
        player.Tap("Take");
        // Starting from 0, the offer has brought 80. The action is pressed only after this shows,
        // so that the energy is there to pay with.
        player.Until("80/100");

        Press("Action");

        Assert.Equal(80 - WithAction.ActionEnergy, Balances().Energy);
    }

    [Fact]
    public void Unlimited_energy_pays_for_an_action_with_none_in_hand()
    {
        Reach<ActionLayoutBehaviour>(WithAction, energy: 0, prepare: () =>
        {
            // Bought and synced while the scene is being prepared, so that the effect is known
            // before the action is shown.
            player.Run(ServiceFactory.GetService<IShopService>().PurchaseEffects(Store.InfiniteEnergy).AsTask());
            player.Run(Db.Instance.SyncEnergy());
        });
        Assert.True(player.Sees("∞"));

        Press("Action");

        // A balance of zero could not show whether the action was paid for, so the record of the
        // unlocked action is checked instead.
        Assert.True(Db.Instance.User.HasEnergyActionUnlocked(WithAction.Id));
    }

    [Fact]
    public void A_branch_is_played_only_if_taken_and_costs_gold_once()
    {
        var paid = Gold - WithBranch.SplitActionGold;
        // The order matters. The free answer comes first, while the branch is not yet owned; the
        // second round pays for it; the third takes the paid answer again and must keep all 500
        // gold.
        foreach (var (answer, left, isPlayed) in new[] { ("Free answer", Gold, false), ("Paid answer", paid, true), ("Paid answer", Gold, true) })
        {
            Reach<SplitLayoutBehaviour>(WithBranch);
            Press(answer);
            Assert.Equal(left, Balances().Gold);

            // Stops at whichever comes first: the story closing, or a scene of the branch
            // starting. A story that is still there therefore means that the branch is being
            // played.
            player.PlayUntil(() => player.Story is null || WithBranch.SplitScenes.Contains(player.Story.CurrentSceneId));
            Assert.Equal(isPlayed, player.Story is not null);
        }
    }

    [Fact]
    public void The_price_of_a_branch_sits_clear_of_a_caption_that_takes_two_lines()
    {
        Reach<SplitLayoutBehaviour>(Catalogue.Scenes.First(scene => scene.Id == "Scene_810"));
        var paid = player.App.Scenes.Find<SplitLayoutBehaviour>()!.Node.Find("Paid answer")!;
        var caption = paid.Get<RichButton>()!.Text;
        // The price has no name to look up, so the first node under the answer that carries a
        // Plate is taken for it.
        var price = paid.SelfAndDescendants().Select(node => node.Get<Plate>()).First(plate => plate is not null)!.Node;
        Assert.True(caption.LineCount > 1, "the caption takes two lines");
        // The two rectangles belong to different nodes, so both are brought into world space
        // before they are compared.
        Assert.False(caption.TextRect.Transformed(caption.Node.LocalToWorld).Overlaps(price.Rect.Transformed(price.LocalToWorld)));
    }

    [Fact]
    public void Skipping_a_riddle_costs_gold_once()
    {
        var riddle = Catalogue.Scenes.First(scene => scene.SkipGoldCost > 0 && Catalogue.ScriptOf(scene) is MiniGameScene);
        // Two rounds on the same riddle, each starting with 500 gold: the first pays for the skip,
        // the second must be free.
        foreach (var left in (int?[])[Gold - riddle.SkipGoldCost, Gold])
        {
            player.OpenScene(riddle.Id, () => player.SetBalances(Gold, Energy));
            var game = player.Find<MiniGameScene>();
            player.PlayUntil(() => game.Node.Find("Skip riddle") is { IsActiveInScene: true });

            player.TapNode("Skip riddle");
            Press("Paid answer");

            Assert.Equal(left, Balances().Gold);
        }
    }

    [Theory]
    [MemberData(nameof(SkippableRiddles))]
    public void A_riddle_that_is_skipped_lets_its_scene_end(string sceneId)
    {
        player.OpenScene(sceneId, () => player.SetBalances(Gold, Energy));
        var game = player.Find<MiniGameScene>();
        player.PlayUntil(() => game.Node.Find("Skip riddle") is { IsActiveInScene: true });

        player.TapNode("Skip riddle");
        Press("Paid answer");

        player.Until(() => !game.IsInteractiveOn);
        player.PlayUntil(() => player.Story?.CurrentSceneId != sceneId);
        // Of the warnings only those marked [Scene] count, while any error at all fails the case.
        Assert.Empty(player.Platform.Warnings.Where(line => line.Contains("[Scene]")).Concat(player.Platform.Errors));
    }

    [Fact]
    public void A_won_duel_returns_past_the_offer_with_the_branches_that_were_paid_for()
    {
        var duel = Catalogue.Scenes.First(Catalogue.IsDuel);
        // The paid branch is planted before the scene opens, so that it can be looked for once the
        // story has gone to the puzzle and come back.
        Reach<BlocksPuzzleLayoutBehaviour>(duel, prepare: () => Scenes.Story.StoryBehaviour.CarriedSplitScenes = ["Scene_paid"]);

        player.Until("offers to play Quadrel");
        player.Tap("Play");
        Assert.True(player.PlayBlocks());
        player.Until("VICTORY");
        player.Tap("Continue", seconds: 20);
        player.Until(() => player.Story?.CurrentSceneId == duel.Id);
        // Taken after the return from the puzzle and kept, because player.Story can change or
        // become null while the scene is played out.
        var story = player.Story!;
        player.PlayScene();

        Assert.Contains("Scene_paid", story.UnlockedSplitScenes);
        Assert.Equal(Gold, Balances().Gold);
        // Puzzle entries on the network less the reads of blocks_puzzle must leave one, as 3 less
        // 2 would.
        Assert.Equal(1, player.Network.Count("puzzle_") - player.Network.Count("GET /api/v1/blocks_puzzle"));
    }

    [Fact]
    public void A_duel_that_is_left_is_offered_again_and_a_lost_one_can_be_skipped_for_gold()
    {
        var duel = Catalogue.Scenes.Last(Catalogue.IsDuel);
        Reach<BlocksPuzzleLayoutBehaviour>(duel, prepare: () => PrefsStorage.Instance.BlocksPuzzleTutorialComplete = true);
        player.Tap("Play");
        player.UntilScene(SceneType.BlocksPuzzle);
        player.TapNode("Settings");
        player.Wait(0.4);
        player.TapNode("Exit");

        // Leaving through the settings is neither a win nor a loss, so the same offer has to come
        // back.
        player.Until("offers to play Quadrel");
        player.Tap("Play");
        Assert.False(player.PlayBlocks(playsToWin: false));
        player.Until("DEFEAT");
        player.Tap("Skip");
        player.Until(() => player.Story?.CurrentSceneId == duel.Id);
        player.PlayScene();

        // The duel was entered twice, but only the one skip is charged.
        Assert.Equal(Gold - duel.SkipGoldCost, Balances().Gold);
    }

    [Fact]
    public void The_gold_paid_to_skip_a_duel_is_gone_from_the_stage_before_the_next_line()
    {
        var duel = Catalogue.Scenes.First(Catalogue.IsDuel);
        Reach<BlocksPuzzleLayoutBehaviour>(duel);
        player.Until("offers to play Quadrel");
        var story = player.Story!;

        player.Tap("Skip");
        // Waiting for a tap marks the next line as being up. By then the flying amount, checked
        // below, must have gone.
        player.Until(() => !player.SeesNode("Paid answer") && story.IsWaitingForTap, seconds: 10);

        Assert.False(player.Sees($"-{duel.SkipGoldCost}"));
        Assert.Equal(Gold - duel.SkipGoldCost, Balances().Gold);
    }

    [Fact]
    public void The_energy_paid_for_an_action_is_gone_from_the_stage_before_the_next_line()
    {
        // The souvenir bought at the kiosk: its lines go on after the action, where the amount lands.
        var souvenir = Catalogue.Scenes.Single(scene => scene.Id == "Scene_174");
        Reach<ActionLayoutBehaviour>(souvenir);
        var story = player.Story!;

        player.TapNode("Action");
        player.Until(() => !player.SeesNode("Action") && story.IsWaitingForTap, seconds: 10);

        Assert.False(player.Sees($"-{souvenir.ActionEnergy}"));
        Assert.Equal(Energy - souvenir.ActionEnergy, Balances().Energy);
    }

    /// <summary>
    /// Sets the balances before the caller's own preparation, so that prepare can build on them or
    /// override them. Returns once an active TLayout is found; an inactive one does not count.
    /// </summary>
    private void Reach<TLayout>(Scene scene, int energy = Energy, Action? prepare = null)
        where TLayout : Component
    {
        player.OpenScene(scene.Id, () =>
        {
            player.SetBalances(Gold, energy);
            prepare?.Invoke();
        });
        player.PlayUntil(() => player.App.Scenes.Find<TLayout>(includeInactive: false) is not null);
    }

    // Returns once the layout has gone, and the payment has had time to reach the server.
    private void Press(string button)
    {
        player.TapNode(button);
        player.Until(() => !player.SeesNode(button));
        player.Wait(0.5);
    }

    /// <summary>
    /// Syncs first and then reads both figures from the same user, so that they belong to one
    /// moment.
    /// </summary>
    private (int Gold, int Energy) Balances()
    {
        player.Run(Db.Instance.SyncEnergy());
        return (Db.Instance.User.Gold, Db.Instance.User.Energy);
    }
}
