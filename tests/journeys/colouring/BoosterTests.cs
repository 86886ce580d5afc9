/*
 * Tries the fill, zoom and bomb boosters, the floating hint bubbles and the answer to missed taps
 * while a picture is coloured. Each test opens a picture with Easel.With, acts through the player,
 * and compares the game's own state with the stored user or the requests sent. Game time is moved
 * on by the player's waits, so many checks depend on how long an effect lasts. BuyWithGold carries
 * out the purchase that an empty booster button leads to.
 */
using Kestrova.Tessaly.Scenes.Gameplay;

namespace Kestrova.Tessaly.Journeys.Colouring;

public sealed class BoosterTests
{
    [Fact]
    public void A_fill_drops_paint_on_every_shape_of_the_colour_for_one_booster()
    {
        using var player = Easel.With("Peacock");
        var (gameplay, fills) = (player.Gameplay, Db.Instance.User.Fills);
        var item = gameplay.Colors.Items[0];
        List<float> drops = [];
        // Notes the game time of each completed shape, and has to be subscribed before the fill
        // starts or the first drops would be missed.
        gameplay.ShapeCompleteCountListener.Subscribe(_ => drops.Add(Clock.Seconds));

        player.TapNode("Fills");
        player.Wait(0.9);
        // This second tap comes while the first fill is still running, so it must not cost another
        // booster.
        player.TapNode("Fills");
        player.Look("colouring-fill");
        player.Until(() => !gameplay.IsFilling);

        Assert.True(item.IsDone);
        Assert.Equal(item.Shapes.Count, drops.Count);
        // Pairs each drop with the next: the gaps must lie between 0.08 and 0.12 seconds.
        Assert.All(drops.Zip(drops.Skip(1)), pair => Assert.Equal(0.1, pair.Second - pair.First, 0.02));
        Assert.Equal((fills - 1, fills - 1), (Db.Instance.User.Fills, gameplay.Ui.FillButton.Count));
    }

    [Fact]
    public void Taps_that_finish_the_picture_during_a_fill_complete_it_once()
    {
        using var player = Easel.With("Teapot");
        var gameplay = player.Gameplay;
        player.Paint(gameplay.ShapesLeft - 1);

        player.TapNode("Fills");
        player.Wait(0.8);
        // Single demands that the fill has not yet reached the last shape. The tap then finishes
        // the picture with the fill still under way, so both could try to complete it, yet only
        // one execute request may go out.
        player.Tap(gameplay.Picture.Shapes.Single(shape => !shape.IsPainted));
        player.ClaimReward();

        Assert.Equal(1, player.Network.Count("Teapot/execute"));
    }

    [Fact]
    public void A_zoom_flies_to_a_shape_and_an_empty_button_sells_more()
    {
        using var player = Easel.With("Peacock");
        var gameplay = player.Gameplay;
        // With just one zoom, the first use empties the button and the next tap has to offer more.
        player.Run(Db.Instance.Update(new() { Zooms = 1, Gold = 5000 }));
        var target = gameplay.ZoomTarget!;

        player.TapNode("Zooms");
        player.Wait(1.2);
        Assert.InRange(Vector2.Distance(target.WorldBounds.Center, gameplay.Camera.Camera.Node.WorldPosition), 0, 0.01f);
        Assert.False(gameplay.Ui.ZoomButton.Interactable);
        // Painting the target ends the focus, which had switched the zoom button off.
        player.Tap(target);

        player.TapNode("Zooms");
        BuyWithGold(player);
        Assert.Equal((3, 3, true), (Db.Instance.User.Zooms, gameplay.Ui.ZoomButton.Count, gameplay.TakesTaps));

        player.TapNode("Bomb");
        BuyWithGold(player);
        player.TapNode("Bomb");
        player.Look("colouring-armed");
        Assert.True(gameplay.Ui.Bomb.IsActive);
    }

    [Fact]
    public void A_zoom_to_a_shape_by_the_edge_stays_focused_where_the_camera_comes_to_rest()
    {
        using var player = Easel.With("Peacock");
        var (gameplay, camera) = (player.Gameplay, player.Gameplay.Camera.Camera.Node);
        // Puts the camera on the picture's lowest corner before ZoomTarget is read, so that the
        // target lies by the edge.
        camera.WorldPosition = gameplay.Picture.Bounds.Min;
        var target = gameplay.ZoomTarget!;
        List<bool> focus = [];
        gameplay.ShapeFocusListener.Subscribe(change => focus.Add(change.IsFocused));

        player.TapNode("Zooms");
        player.Wait(1.2);

        // The camera must stop at least 0.2 short of the target's centre; otherwise the case of a
        // held-back camera would not be tested.
        Assert.InRange(Vector2.Distance(target.WorldBounds.Center, camera.WorldPosition), 0.2f, float.MaxValue);
        Assert.Equal((true, false), (focus.Last(), gameplay.Ui.ZoomButton.Interactable));
        player.Tap(target);
        Assert.Equal((false, true), (focus.Last(), gameplay.Ui.ZoomButton.Interactable));
    }

    [Fact]
    public void A_caught_bubble_adds_a_booster()
    {
        using var player = Easel.With("Teapot");
        var before = Db.Instance.User;

        var bubble = player.Find<HintBubbleBehaviour>(seconds: 100);
        player.Wait(2.5);
        player.Look("colouring-bubble");
        player.Tap(bubble.Node);
        player.Until(() => bubble.IsDestroyed);

        var ui = player.Gameplay.Ui;
        // A bubble may hold either kind of booster, so the sum of both is compared.
        Assert.True(ui.FillButton.Count + ui.ZoomButton.Count > before.Fills + before.Zooms);
        Assert.Equal(1, PrefsStorage.Instance.HintBubbleLevelTakenCount);
    }

    [Fact]
    public void A_bubble_that_is_afloat_when_the_picture_is_finished_is_the_last()
    {
        using var player = Easel.With("Teapot");
        player.Paint(player.Gameplay.ShapesLeft - 1);
        var bubble = player.Find<HintBubbleBehaviour>(seconds: 100);
        player.Paint();

        // The old bubble may still be found and is left out. The watch of 110 seconds is longer
        // than the 100 allowed for the first bubble to appear.
        Assert.False(player.TryUntil(() => player.App.Scenes.FindAll<HintBubbleBehaviour>().Any(other => other != bubble), seconds: 110));
    }

    [Fact]
    public void A_zoom_with_no_target_is_free_and_a_booster_that_the_server_misses_still_acts()
    {
        using var player = Easel.With("Teapot");
        var (gameplay, before) = (player.Gameplay, Db.Instance.User);
        // With no colour selected there is no shape to fly to, so the zoom must be refused without
        // being spent.
        gameplay.ResetSelectedColor();
        player.TapNode("Zooms");
        player.Until("Nothing to zoom");
        player.Until(() => PopupManager.Empty);
        Assert.Equal((before.Zooms, before.Zooms), (Db.Instance.User.Zooms, gameplay.Ui.ZoomButton.Count));

        var item = gameplay.Colors.Items[0];
        // The fill must still paint its shapes when the server cannot be reached; the player only
        // sees a message.
        player.Network.IsOffline = true;
        player.TapNode("Fills");
        player.Until("No internet connection");
        player.Until(() => !gameplay.IsFilling);

        Assert.True(item.IsDone);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(9, false)]
    public void A_long_rest_drains_the_bomb_of_all_but_a_beginner(int level, bool keepsCharge)
    {
        using var player = Easel.With("Peacock", level);
        for (var shapes = 0; shapes < 35; shapes++)
        {
            player.Paint(1);
            // The long rest comes after the 20th shape. At level 4 the charge survives it and the
            // 35 shapes fill the bomb, while at level 9 the 15 shapes painted afterwards are not
            // enough.
            player.Wait(shapes == 19 ? 60 : 0.3);
        }

        Assert.Equal(keepsCharge, player.Gameplay.Ui.Bomb.IsCharged);
    }

    [Fact]
    public void Five_misses_in_one_place_are_pointed_out_and_felt()
    {
        using var player = Easel.With("Teapot");
        player.Miss(4);
        // Gives the message time to show, so that its absence after four misses means something.
        player.Wait(0.5);
        Assert.False(player.Sees("Incorrect area"));

        player.Miss(1);

        player.Until("Incorrect area", seconds: 1);
        Assert.Equal(1, OverlayCanvas.FailureFlash.Count);
    }

    /// <summary>
    /// A price starts with a digit from 1 to 9: "300" is one, while "0", an empty text and null are
    /// not.
    /// </summary>
    private static bool IsPrice(string? text) => text is [>= '1' and <= '9', ..];

    private static void BuyWithGold(Player player)
    {
        // The popup is kept from the start, so that the price is looked for inside it even if
        // another offer opens on top.
        var popup = player.Find<NeedMorePopup>();
        player.Wait(1);
        if (PopupManager.OpenedCount > 1)
        {
            // The starter pack is offered first.
            player.TapNode("Close");
            player.Wait(1);
        }

        player.Tap(popup.Node.FindAll<RichButton>(includeInactive: false).First(button => IsPrice(button.Text?.Text)).Node);
        // Waits for this popup to be destroyed and for the rest to be gone too, since one left
        // open would take the next taps.
        player.AnswerPopupsUntil(() => popup.IsDestroyed && PopupManager.Empty);
        player.Wait(0.5);
    }
}
