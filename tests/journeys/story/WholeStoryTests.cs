namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The game passes over whatever a script asks for and its scene lacks, so only playing everything finds it.</summary>
[SideBySide(CaseLength.Short)]
public sealed class WholeStoryTests
{
    private const int Plenty = 5000;

    public static TheoryData<string> CutScenes => [.. Catalogue.CutScenes.Select(cutScene => cutScene.Id)];

    [Fact]
    public void Every_built_in_scene_ships_with_the_game() => Assert.All(BuiltInScenes.Ids, id => Assert.True(File.Exists(
        Path.Combine(AppContext.BaseDirectory, "../../../content/app/streaming", id.ToLowerInvariant() + ".android-bundle"))));

    [Theory]
    [MemberData(nameof(CutScenes))]
    public void Every_scene_can_be_played_to_its_end_and_has_what_its_script_asks_for(string id)
    {
        var scenes = Catalogue.CutScenes.Single(cutScene => cutScene.Id == id).Scenes.Select(scene => scene.Id).ToList();
        using var player = new Player();
        player.OpenScene(scenes[0], prepare: () => player.SetBalances(Plenty, Plenty));
        List<string> played = [];

        while (played.Count < scenes.Count && player.TryUntil(() => player.Story is { IsScenePlaying: true }))
        {
            played.Add(player.Story!.CurrentSceneId);
            player.PlayScene();
        }

        var faults = player.Platform.Warnings.Where(line => line.Contains("[Scene]")).Concat(player.Platform.Errors).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.Equal(scenes, played);
    }
}
