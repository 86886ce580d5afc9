/*
 * Runs single scenes from the sandbox bench, where a scene number is typed into a field and
 * started with a button. PlayInSandbox does that for each test and hands back the player, which
 * the caller disposes. The number field also tells when a scene is over: it then changes to the
 * next scene's number, or empties when there is none. Platform errors and warnings are read at the
 * end to show that the run was quiet.
 */
using Kestrova.Tessaly.Scenes.Story.Actions;

namespace Kestrova.Tessaly.Journeys.Story;

public sealed class SandboxJourneys
{
    [Fact]
    public void The_sandbox_plays_a_scene_without_a_tap_and_offers_the_next()
    {
        // Needs a scene that plays by itself, has lines and is followed by another, since the end
        // is seen by the next number appearing in the field.
        var scene = Catalogue.Scenes.First(scene => !scene.HasInteractive && Catalogue.HasLines(scene) && Next(scene) is not null);
        using var player = PlayInSandbox(Number(scene));

        var field = player.Find<TextField>();
        player.Until(() => field.Text == Number(Next(scene)!), seconds: 120);
        Assert.Empty(player.Platform.Errors);
        Assert.DoesNotContain(player.Platform.Warnings, line => line.Contains("plot-bundle-version"));
    }

    [Fact]
    public void A_number_that_is_no_scene_is_refused_with_a_warning_and_the_bench_plays_on()
    {
        using var player = PlayInSandbox("140019");

        player.Until(() => player.Platform.Warnings.Any(line => line.Contains("[Sandbox]")));
        Assert.Empty(player.Platform.Errors);

        var field = player.Find<TextField>();
        player.TapNode("Scene number");
        // One backspace for each character. The loop walks the string read at its start, so the
        // field growing shorter does not cut it short: "140019" gets six presses.
        foreach (var _ in field.Text)
        {
            player.PressKey(Key.Backspace);
        }

        player.Type("933.2");
        player.Tap("Action");
        player.Until(() => player.Texts.Any(text => text.Text == "SKIP"));
        Assert.Empty(player.Platform.Errors);
    }

    [Fact]
    public void A_games_skip_is_answered_no_closes_the_question_and_yes_ends_the_game()
    {
        var game = Catalogue.Scenes.Single(scene => scene.Id == "Scene_933.2");
        using var player = PlayInSandbox(Number(game));

        player.Tap("SKIP");
        // Found while the question is open and kept, so that its node can still be asked about
        // once it has closed.
        var question = player.Find<RiddleSkipLayoutBehaviour>();
        player.Tap("NO");
        player.Until(() => !question.Node.IsActiveInScene);
        Assert.Contains(player.Texts, text => text.Text == "SKIP");

        player.Tap("SKIP");
        player.Tap("YES");
        var field = player.Find<TextField>();
        // Any other text in the field means that the game has ended and the bench has moved on
        // from it.
        player.Until(() => field.Text != Number(game), seconds: 60);
        Assert.False(question.Node.IsActiveInScene);
        Assert.Empty(player.Platform.Errors);
    }

    [Fact]
    public void The_bench_folds_away_while_a_scene_plays_leaving_its_task_in_view_and_comes_back_at_a_press()
    {
        using var player = PlayInSandbox("933.2");
        player.Until("SKIP");
        player.Look("sandbox/playing");
        Assert.True(player.Sees("Get 3000"));
        Assert.False(player.SeesNode("Scene number"));

        player.TapNode("Bench");
        player.Until(() => player.SeesNode("Scene number"));
        player.Tap("Close");
        player.Until(() => !player.SeesNode("Scene number"));
        player.TapNode("Bench");
        player.Until(() => player.SeesNode("Scene number"));
        player.Look("sandbox/unfolded");
    }

    /// <summary>The scenes that stand in no cut scene, as the story's list of them names them.</summary>
    public static TheoryData<string> SpareScenes
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            // The tests run from a build folder somewhere below the list, so this climbs parent by
            // parent until the relative path exists, and throws when it passes the root.
            while (!File.Exists(Path.Combine(folder.FullName, SpareList)))
            {
                folder = folder.Parent ?? throw new FileNotFoundException(SpareList);
            }

            // Only heading lines count: "== 12.3" loses its first three characters and becomes
            // "12.3".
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
        // A scene outside the cut scenes has nothing to follow it, so here an empty field marks
        // the end.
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

    /// <summary>
    /// The bench takes the bare number: "Scene_933.2" becomes "933.2".
    /// </summary>
    private static string Number(Scene scene) => scene.Id.Replace("Scene_", "");
}
