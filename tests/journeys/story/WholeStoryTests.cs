using System.Text.RegularExpressions;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>
/// The game passes over whatever a script asks for and its scene lacks, and plays on past a stage that hides who speaks, so only
/// playing everything finds it.
/// </summary>
[SideBySide(CaseLength.Short)]
public sealed partial class WholeStoryTests
{
    private const int Plenty = 5000;

    // Those who speak unseen and are still to be brought into view or written as voices, one "Scene_7 tamsel" a line, and the things
    // that a line names and the stage still hides, "Scene_172 cat". The list only shrinks: somebody or something on it who is seen now
    // fails the test until their line goes.
    private static readonly HashSet<string> StillUnseen =
    [
        .. File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "story", "unseen-speakers.txt"))
            .Select(line => line.Trim()).Where(line => line.Length > 0 && !line.StartsWith('#')),
    ];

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

        var unseen = player.Platform.Warnings.Select(Unseen).OfType<string>().ToHashSet();
        var seenNow = StillUnseen.Where(entry => played.Contains(entry.Split(' ')[0]) && !unseen.Contains(entry))
            .Select(entry => $"{entry} is seen now: strike it from unseen-speakers.txt");
        var faults = player.Platform.Warnings
            .Where(line => line.Contains("[Scene]") && !(Unseen(line) is { } entry && StillUnseen.Contains(entry)))
            .Concat(player.Platform.Errors).Concat(seenNow).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.Equal(scenes, played);
    }

    // "Scene_7 tamsel" for a speaker unseen, "Scene_172 cat" for a thing, "Scene_40 jill under a bubble" for a face that a bubble
    // covers; nothing for any other warning.
    private static string? Unseen(string warning) =>
        UnseenWarning().Match(warning) is { Success: true } match
            ? $"{match.Groups["scene"].Value} {match.Groups["who"].Value}{(match.Groups["bubble"].Success ? " under a bubble" : "")}"
            : null;

    [GeneratedRegex(@"(?:(?:Speaker|Thing) unseen|(?<bubble>Bubble over a face)) in (?<scene>Scene_[\d.]+): line \d+, (?<who>[\w/-]+) ")]
    private static partial Regex UnseenWarning();
}
