namespace Kestrova.Tessaly.Journeys.Story;

public sealed class SandboxJourneys
{
    [Fact]
    public void The_sandbox_plays_a_scene_without_a_tap_and_offers_the_next()
    {
        var scene = Catalogue.Scenes.First(scene => !scene.HasInteractive && Catalogue.HasLines(scene) && Next(scene) is not null);
        using var player = PlayInSandbox(Number(scene));

        var field = player.Find<TextField>();
        player.Until(() => field.Text == Number(Next(scene)!), seconds: 120);
        Assert.Empty(player.Platform.Errors);
        Assert.DoesNotContain(player.Platform.Warnings, line => line.Contains("plot-bundle-version"));
    }

    /// <summary>The scenes that stand in no cut scene, as the story's list of them names them.</summary>
    public static TheoryData<string> SpareScenes
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, SpareList)))
            {
                folder = folder.Parent ?? throw new FileNotFoundException(SpareList);
            }

            return [.. File.ReadLines(Path.Combine(folder.FullName, SpareList)).Where(line => line.StartsWith("== ")).Select(line => line[3..].Trim())];
        }
    }

    private const string SpareList = "content/story/spare-scenes.txt";

    [Theory]
    [MemberData(nameof(SpareScenes))]
    public void A_scene_that_is_in_no_cut_scene_plays_to_its_end(string number)
    {
        using var player = PlayInSandbox(number);

        var field = player.Find<TextField>();
        player.Until(() => field.Text.Length == 0);
        Assert.Empty(player.Platform.Warnings.Where(line => line.Contains("[Scene]")).Concat(player.Platform.Errors));
    }

    private static Player PlayInSandbox(string number)
    {
        var player = new Player(new() { Settings = new() { Sandbox = true } });
        player.TapNode("Scene number");
        player.PressKey(Key.Backspace);
        player.Type(number);
        player.Tap("Action");
        return player;
    }

    private static Scene? Next(Scene scene) => Catalogue.CutSceneOf(scene).Next(scene.Id, []);

    private static string Number(Scene scene) => scene.Id.Replace("Scene_", "");
}
