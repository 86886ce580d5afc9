using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>From Jack's bench in Brooklyn to Venice, by pointer.</summary>
public sealed class VeniceJourneys : IDisposable
{
    private const int Plenty = 500;

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_flame_gear_opens_the_lid_and_its_skip_goes_with_it_and_the_gondola_card_sends_them_to_Venice()
    {
        player.OpenScene("699", () => player.SetBalances(Plenty, Plenty));
        player.PlayUntil(() => player.Sees("Our little lamp again."));
        var mechanism = player.ReachGame<Scene699_2Behaviour>("699.2", () => player.SetBalances(Plenty, Plenty));
        Assert.True(mechanism.Node.Find("Skip riddle") is { IsActiveInScene: true });

        player.PlayUntil(() => player.Sees("The flame stands up"));
        Assert.False(mechanism.IsInteractiveOn);
        Assert.False(mechanism.Node.Find("Skip riddle") is { IsActiveInScene: true } skip && skip.Get<Button>()!.Interactable);
        Assert.Equal(0, mechanism.Gears.Single(gear => gear.Rotatable.Name == Scene699_2Behaviour.RiddleTrueKey).Rotatable.WorldRotation, 0.5f);

        player.PlayUntil(() => player.Sees("A gondola. The one boat in the world that's built crooked on purpose."));
        player.PlayUntil(() => player.Sees("Then Venice will be a first for all of us."));
        player.FinishCutScene();
    }
}
