namespace Kestrova.Tessaly.Journeys;

/// <summary>Escape is the back key of a phone: it presses whatever close or back button is on top, one layer at a time.</summary>
public sealed class BackKeyJourneys
{
    [Fact]
    public void Escape_closes_the_topmost_layer_first_and_does_nothing_where_nothing_can_close()
    {
        using var player = Player.AtMain();
        player.TapNode("Settings");
        player.Tap("Change language");
        player.Until("Русский");

        player.PressKey(Key.Escape);
        player.Until(() => !player.Sees("Русский") && player.Sees("Font size: Medium"));

        player.PressKey(Key.Escape);
        player.Until(() => !player.Sees("Font size: Medium"));

        var main = player.App.Scenes.Active;
        player.PressKey(Key.Escape);
        player.Wait(1);
        Assert.Same(main, player.App.Scenes.Active);
        Assert.True(PopupManager.Empty);
        Assert.Empty(player.Platform.Errors);
    }

    [Fact]
    public void Escape_leaves_a_picture_by_its_back_button()
    {
        using var player = Player.AtMain();
        player.OpenPicture();
        player.UntilScene(SceneType.Gameplay);
        player.Wait(1);

        player.PressKey(Key.Escape);
        player.UntilScene(SceneType.Main);
    }
}
