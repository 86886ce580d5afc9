/*
 * Plays pictures that can be lost, by lives on Whale and by a clock on SunWheel, and checks where
 * each answer to the offer leads. Easel.With opens the picture and Miss wears down
 * GameplayStressBehaviour.CurrentValues, which holds the lives or the time left. The tests then
 * buy, ignore, retry or close the offer and compare lives, gold and the active scene.
 */
using Kestrova.Tessaly.Scenes.Gameplay;

namespace Kestrova.Tessaly.Journeys.Colouring;

public sealed class LivesAndTimeTests
{
    [Fact]
    public void Lives_can_be_bought_back_and_an_ignored_offer_leads_to_the_main_screen()
    {
        using var player = Easel.With("Whale", level: 10);
        var (gameplay, lives, gold) = (player.Gameplay, player.Find<GameplayStressBehaviour>(), Db.Instance.User.Gold);
        player.Paint(3);
        player.Miss(4);
        // Three misses cost one life, so four misses take one life and count one towards the next.
        Assert.Equal(gameplay.Puzzle.StressValue - 1, lives.CurrentValues);
        player.Look("colouring-lives");
        // The miss left over from before is subtracted. With a StressValue of 5, four lives remain
        // and 3 * 4 - 1 = 11 misses follow, which makes 15, or three for each life.
        player.Miss(3 * lives.CurrentValues - 1);
        player.Until("NO LIVES");
        player.Look("colouring-no-lives");
        player.Until("Out of Lives");
        player.Until($"Shapes left: {gameplay.ShapesLeft}");
        player.Look("colouring-play-on");

        player.Tap("Play on");
        player.Until(() => gameplay.TakesTaps);
        player.Wait(0.5);
        Assert.Equal((3, gold - 40), (lives.CurrentValues, Db.Instance.User.Gold));

        player.Miss(9);
        player.Until("Out of Lives");
        // An ignored offer must still be open after 7.5 seconds and must give way to the main
        // screen within the next five.
        player.Wait(7.5);
        Assert.False(gameplay.Ui.IsOver);
        player.UntilScene(SceneType.Main, seconds: 5);
        // Losing the picture for good also drops its saved progress.
        Assert.Null(PrefsStorage.Instance.GetWarp("Whale"));
        player.AnswerPopupsUntil(() => NavigationBehaviour.Instance!.CurrentItem == NavigationType.PictureStart);
    }

    [Fact]
    public void Lives_whose_answer_is_lost_are_paid_for_once()
    {
        using var player = Easel.With("Whale", level: 10);
        var (lives, gold) = (player.Find<GameplayStressBehaviour>(), Db.Instance.User.Gold);
        player.Miss(3 * lives.CurrentValues);
        player.Until("Out of Lives");
        // The purchase can go through although its answer is lost, so Try again repeats a request
        // that may already be paid. The balance must still fall by 40 once.
        player.Network.FailNext("shop/puzzle/Whale/lives", Fault.AnswerIsLost);

        player.Tap("Play on");
        player.Tap("Try again");

        player.Until(() => player.Gameplay.TakesTaps);
        player.Wait(0.5);
        Assert.Equal((3, gold - 40), (lives.CurrentValues, Db.Instance.User.Gold));
    }

    [Fact]
    public void The_clock_waits_under_the_quit_warning_and_time_can_be_bought()
    {
        using var player = Easel.With("SunWheel", level: 10);
        var clock = player.Find<GameplayStressBehaviour>();
        // On this picture misses take time off the clock instead of lives. The range check below
        // makes sure that some time is left, but little.
        player.Miss(45);
        player.Look("colouring-clock");
        Assert.InRange(clock.CurrentValues, 1, 15_000);

        player.TapNode("Back");
        // A clock that ran on under the warning would use up its short remainder here, so a value
        // above zero shows that it stood still.
        player.Wait(20);
        player.Look("colouring-quit-stakes");
        Assert.True(clock.CurrentValues > 0);
        Assert.False(player.Sees("Time is up"));
        player.Tap("Continue");
        player.Until("Time is up");
        player.Look("colouring-time-up");
        player.Tap("Play on");

        player.Until("01:29");
        Assert.NotEmpty(player.Paint(1));
    }

    [Fact]
    public void A_fill_that_is_under_way_when_the_time_runs_out_still_wins_the_picture()
    {
        using var player = Easel.With("SunWheel", level: 10);
        var (gameplay, clock) = (player.Gameplay, player.Find<GameplayStressBehaviour>());
        player.Paint(gameplay.ShapesLeft - 1);
        player.Until(() => clock.CurrentValues == 0, seconds: 1000);

        player.TapNode("Fills");
        // At zero the tap on Fills is still taken. The loss would come below zero, so the test
        // needs that moment to fall while the fill is running.
        player.Until(() => clock.CurrentValues < 0 && gameplay.IsFilling);

        Assert.False(player.TryUntil(() => player.Sees("NO LIVES"), seconds: 3));
        player.ClaimReward();
    }

    [Fact]
    public void Too_little_gold_to_play_on_stops_the_countdown_and_leads_to_the_offers()
    {
        using var player = Easel.With("Whale", prepare: player => player.SetBalances(gold: 0, energy: 100));
        player.Miss(3 * player.Gameplay.Puzzle.StressValue);
        player.Tap("Play on");
        player.Until("Need more gold?");
        // The offer beneath would lead to the main screen if its countdown went on. Play on still
        // works after these ten seconds.
        player.Wait(10);
        player.Tap("Get");
        player.Tap("Take");
        player.Wait(1);
        player.Tap("Play on");

        player.Until(() => player.Gameplay.TakesTaps);
    }

    [Fact]
    public void The_way_from_a_lost_picture_to_the_shop_ends_in_the_shop()
    {
        using var player = Easel.With("Whale", prepare: player => player.SetBalances(gold: 0, energy: 100));
        player.Miss(3 * player.Gameplay.Puzzle.StressValue);
        player.Tap("Play on");
        player.CloseOffers();

        player.Tap("Buy");
        player.UntilScene(SceneType.Main);
        var main = player.App.Scenes.Active;
        player.Wait(5);

        // A second load of the main scene would pass a check by type but lose the opened shop tab,
        // so the very same scene object is required.
        Assert.Same(main, player.App.Scenes.Active);
        Assert.Equal(NavigationType.Shop, NavigationBehaviour.Instance!.CurrentItem);
    }

    [Fact]
    public void An_offer_that_cannot_be_fetched_can_be_given_up()
    {
        using var player = Easel.With("Whale");
        player.Network.FailNext("lives/info");
        player.Miss(3 * player.Gameplay.Puzzle.StressValue);

        player.Until("TRY AGAIN");
        player.TapNode("Close");

        player.UntilScene(SceneType.Main);
    }
}
