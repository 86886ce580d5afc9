using System.Text.RegularExpressions;
using Kestrova.Tessaly.Scenes.Story;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The story as the content builder wrote it, so that tests can pick scenes by what they do and not by number.</summary>
internal static class Catalogue
{
    private static readonly Bundle Text = Read<Bundle>("story.json");

    public static IReadOnlyList<Chapter> Chapters { get; } = Read<Plot>("chapters.json").Chapters;

    public static IReadOnlyList<CutScene> CutScenes { get; } = [.. Chapters.SelectMany(chapter => chapter.CutScenes)];

    /// <summary>Every scene after the prologue, whose pause menu has no way out.</summary>
    public static IEnumerable<Scene> Scenes => CutScenes.Skip(1).SelectMany(cutScene => cutScene.Scenes);

    public static CutScene CutSceneOf(Scene scene) => CutScenes.Single(cutScene => cutScene.Scenes.Contains(scene));

    public static bool IsBranch(Scene scene) => CutSceneOf(scene).Scenes.Any(other => other.SplitScenes.Contains(scene.Id));

    /// <summary>The scenes from 20001 to 29999 offer a blocks duel.</summary>
    public static bool IsDuel(Scene scene) => Regex.IsMatch(scene.Id, @"^Scene_2\d{4}$");

    public static bool HasLines(Scene scene) => Text.FindSceneScript(scene.Id).Replicas.Count > 0;

    public static SceneBehaviour ScriptOf(Scene scene) => SceneScripts.Create(scene.Id.Replace("_", "").Replace('.', '_') + "Behaviour");

    private static T Read<T>(string name)
        where T : class =>
        Json.FromJsonUnsafe<T>(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "../../../content/server/catalogue", name)))!;
}
