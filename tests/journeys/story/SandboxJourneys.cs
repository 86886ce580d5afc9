using Kestrova.Tessaly.Drive;

namespace Kestrova.Tessaly.Journeys.Story;

public sealed class SandboxJourneys
{
    [Fact]
    public void The_sandbox_plays_a_scene_without_a_tap_and_offers_the_next()
    {
        var scene = Catalogue.Scenes.First(scene => !scene.HasInteractive && Catalogue.HasLines(scene) && Next(scene) is not null);
        using var player = new Player(new() { Settings = new() { Sandbox = true } });
        player.TapNode("Scene number");
        player.PressKey(Key.Backspace);
        player.Type(Number(scene));

        player.Tap("Action");

        var field = player.Find<TextField>();
        player.Until(() => field.Text == Number(Next(scene)!), seconds: 120);
        Assert.Empty(player.Platform.Errors);
    }

    private static Scene? Next(Scene scene) => Catalogue.CutSceneOf(scene).Next(scene.Id, []);

    private static string Number(Scene scene) => scene.Id.Replace("Scene_", "");
}
