/*
 * Plays from onboarding through the first picture to level 10 and the gallery with a graphics card
 * present, then requires that no request was refused and that the platform logged neither warnings
 * nor errors.
 */
namespace Kestrova.Tessaly.Journeys;

public sealed class FirstHalfHourJourney
{
    [Fact]
    public void The_first_half_hour_on_a_machine_that_animates_covers_asks_for_nothing_that_is_not_there()
    {
        using var player = new Player(new() { Platform = new() { HasGraphicsCard = true } });
        player.Onboard();
        player.Paint();
        player.Reach(10);
        player.TapNode("GalleryTab");
        player.Wait(2);

        Assert.Empty(player.Network.Refused);
        Assert.Empty(player.Platform.Warnings.Concat(player.Platform.Errors));
    }
}
