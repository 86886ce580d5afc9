namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>Props with lamps that come on after dark, on the stage of a scene by night and of one by day.</summary>
public sealed class LitPropJourneys : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("20", "Business or pleasure", "london/grey-saloon", "grey-saloon.night")]
    [InlineData("1021", "part about the lake", "agent/dictaphone-held", "dictaphone-held")]
    public void A_prop_with_lamps_is_drawn_in_the_scene_s_own_light(string scene, string line, string prop, string drawing)
    {
        player.OpenScene(scene);
        player.PlayUntil(line);

        var art = (SpriteRenderer)player.Story!.CurrentSceneBehaviour!.Stage.Actor(prop);

        Assert.Equal(drawing, art.Sprite?.Name);
    }
}
