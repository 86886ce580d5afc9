/*
 * Plays the reward popups, effects and widgets on a signed-in player and checks what is on screen
 * at chosen moments. Shell.Open gives an opened popup, the test fills it with a reward, and Wait
 * or Skip moves time on to the point of interest. The waits are part of the checks, as several
 * tests look at a state in the middle of an animation. PopupManager.Empty then shows that a popup
 * has gone.
 */
using Kestrova.Tessaly.Drive;

namespace Kestrova.Tessaly.Tests.Popups;

public sealed class RewardPopupTests : IDisposable
{
    private readonly Player player = Shell.SignIn();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Taking_resources_flies_them_to_the_bar_before_it_recounts()
    {
        // The account holds 7100 gold from the next line on, but the bar goes on showing the old
        // figure. It still does 0.6 seconds after Take, while the coins fly, and reads 7100 once
        // another 1.2 seconds have passed.
        var before = Shell.Reads(CurrencyType.Gold);
        player.Change(new() { Gold = 7100 });
        player.Open<TakeResourcePopup>().RenderInner(new() { Gold = 100, Bombs = 3, Energy = 20, Zooms = 2 });
        player.Wait(0.7);
        player.Inspect("take-resource");
        // The cards have an order of their own, gold, energy, zooms and bombs, whatever the order
        // in which the reward was written.
        Assert.Equal(["x100", "x20", "x2", "x3"], player.Texts.Select(text => text.Text).Where(text => text.StartsWith('x')));

        player.Tap("Take");
        player.Wait(0.6);
        player.Shot(Stage.ShotFile("currency-flight"));
        Assert.Equal(before, Shell.Reads(CurrencyType.Gold));
        player.Wait(1.2);
        Assert.Equal("7100", Shell.Reads(CurrencyType.Gold));

        // With nothing but stars in the reward there is nothing to take here, and the popup is
        // gone by the time the call returns.
        player.Open<TakeResourcePopup>().RenderReward(new() { Stars = 2 });
        Assert.True(PopupManager.Empty);
    }

    [Theory]
    [InlineData(RewardsSetType.RedBox)]
    [InlineData(RewardsSetType.VioletPresent)]
    public void A_present_gives_one_card_a_tap_and_survives_failures_at_both_ends(RewardsSetType look)
    {
        var (picture, isDone) = (Db.Instance.Content.Puzzles[0].Id, false);
        // Offline from the start, the present first shows a retry. The network fails again just
        // before the third and last tap, so the closing step needs a retry as well, and isDone
        // must stay false until that one succeeds.
        player.Network.IsOffline = true;
        player.Open<PresentRewardPopup>().Render(new() { Puzzles = [picture], Gold = 50, Fills = 2 }, look, () => isDone = true);
        Reconnect();

        foreach (var (index, card) in ((string[])["", "x50", "x2"]).Index())
        {
            player.Until("Tap to continue");
            player.Wait(2);
            player.Inspect($"present-{look}-{index}");
            // The picture's card has no count, so the lookup falls back to the empty text.
            // SingleOrDefault throws on two matches, which also proves that two counted cards are
            // never up together.
            Assert.Equal(card, player.Texts.Select(text => text.Text).SingleOrDefault(text => text.StartsWith('x'), ""));
            player.Network.IsOffline = index == 2;
            player.Tap("Tap to continue");
        }

        Assert.False(isDone);
        Reconnect();
        player.Until(() => isDone && PopupManager.Empty);

        // Waits for the retry button, makes sure that no overlay covers it, and restores the
        // network before tapping, as the tap would otherwise fail again.
        void Reconnect()
        {
            player.Until("Try again");
            Assert.False(SharedLoadingOverlay.IsEnabled);
            player.Network.IsOffline = false;
            player.Tap("Try again");
        }
    }

    [Fact]
    public void The_information_lists_only_what_the_reward_holds()
    {
        player.Open<RewardInfoPopup>().Render(new() { Fills = 3, Energy = 25, Artifacts = ["a", "b"] }, RewardsSetType.GoldPrizePresent);
        player.Wait(0.5);
        player.Inspect("reward-info");

        // Each entry is a name followed by a count. Artifacts are counted and not named: "a" and
        // "b" read as 2.
        Assert.Equal(["Artifacts", "2", "Energy", "25", "Fills", "3"], player.Texts.Select(text => text.Text).TakeLast(6));
        player.TapNode("Close");
        Assert.True(PopupManager.Empty);
    }

    [Fact]
    public void A_congratulation_and_its_effect_end_by_themselves()
    {
        var effect = new ProgressEffectsBehaviour(CurrencyBehaviour.GetCurrencyRect(CurrencyType.Stars)!).Spawn().RenderEffect();
        player.Wait(6);
        // The effect outlasts its first 6 seconds and must end within about 11, which is 6 + 1.5 +
        // 3.5. The congratulation has about 5 seconds from its opening.
        Assert.False(effect.IsCompleted);

        var cheer = player.Open<CongratsPopup>().Render("Level\ncompleted", withProgress: true, withBackground: true);
        player.Wait(1.5);
        player.Inspect("congrats");
        player.Run(Task.WhenAll(cheer, effect), seconds: 3.5);
        Assert.True(PopupManager.Empty);

        var riddle = new CompleteRiddleBehaviour().Spawn().RenderAsync("Task completed");
        player.Wait(1);
        player.Inspect("riddle-complete");
        player.Run(riddle, seconds: 1.1);
    }

    [Fact]
    public void A_special_bonus_keeps_its_deadline_when_shown_again_and_hides_at_zero()
    {
        var (bonus, reward) = (new SpecialRewardBehaviour(), new Reward { Gold = 20 });
        var bar = new Streaks().At(0, 300);
        Look.Screen(Look.Card(1000, 900), bonus, bar).Spawn();
        // The time left is in milliseconds: 7,200,000 is two hours, hence 01:59:59 a moment later.
        bonus.Render(reward, 7_200_000);
        bar.Show(points: 45);
        player.Until("01:59:59");
        player.Wait(0.5);
        player.Inspect("reward-widgets");

        player.Skip(TimeSpan.FromHours(1));
        // The same two hours are passed again after one has gone by, yet the first deadline holds
        // and just under an hour is left. The second skip therefore runs past it and hides the
        // widget; a deadline started anew would have had an hour to go.
        bonus.Render(reward, 7_200_000);
        player.Until("59:5", seconds: 1);
        player.Skip(TimeSpan.FromHours(1));
        Assert.False(bonus.Node.IsActive);

        RewardProgressItemArgs? tapped = null;
        bar.OnRewardItemClick += args => tapped = args;
        player.TapNode(nameof(RewardProgressItem));
        Assert.NotNull(tapped);
        // Holds for whichever item the tap reaches: with 45 points the one at 40 can be taken and
        // the one at 100 cannot.
        Assert.Equal(tapped.Streak.Threshold <= 45, tapped.IsTakeable);

        // Hidden halfway through its fill, the bar rests empty.
        var slider = bar.Node.Flatten().Select(node => node.Get<Slider>()).OfType<Slider>().Single();
        bar.Show(points: 90, isFirstEnter: false);
        player.Wait(0.2);
        bar.Node.SetActive(false);
        player.Wait(1);
        Assert.Equal(0, slider.Value);
    }

    /// <summary>
    /// Opens the layout's progress to the test and fills its items by hand. Zip stops at the
    /// shorter side, so two items at most are rendered, at 40 and 100 points. Each is placed by its
    /// share of the scale: 40 of 100 lies at two fifths of ContainerWidth.
    /// </summary>
    private sealed class Streaks() : RewardProgressLayout(800, RewardsSetType.BeigePresent, RewardsSetType.RedPresent)
    {
        public void Show(int points, bool isFirstEnter = true)
        {
            SetProgress(points, 100, isFirstEnter);
            foreach (var (item, threshold) in RewardProgressItems.Zip([40, 100]))
            {
                item.Render(new() { Threshold = threshold }, threshold <= points, ContainerWidth * threshold / 100);
            }
        }
    }
}
