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
        Assert.Equal(gameplay.Puzzle.StressValue - 1, lives.CurrentValues);
        player.Look("colouring-lives");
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
        player.Wait(7.5);
        Assert.False(gameplay.Ui.IsOver);
        player.UntilScene(SceneType.Main, seconds: 5);
        Assert.Null(PrefsStorage.Instance.GetWarp("Whale"));
    }

    [Fact]
    public void The_clock_waits_under_the_quit_warning_and_time_can_be_bought()
    {
        using var player = Easel.With("SunWheel", level: 10);
        var clock = player.Find<GameplayStressBehaviour>();
        player.Miss(45);
        player.Look("colouring-clock");
        Assert.InRange(clock.CurrentValues, 1, 15_000);

        player.TapNode("Back");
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
