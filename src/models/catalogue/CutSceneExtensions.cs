namespace Kestrova.Tessaly.Models;

/// <summary>Walks a cut scene.</summary>
public static class CutSceneExtensions
{
    /// <summary>The scene after <paramref name="sceneId"/> (the first, without one), passing over locked branches.</summary>
    public static Scene? Next(this CutScene? cutScene, string? sceneId, IEnumerable<string>? splitScenes)
    {
        if (cutScene is null)
        {
            return null;
        }

        var unlocked = splitScenes?.ToHashSet() ?? [];
        var playable = cutScene.Scenes.Where(scene => unlocked.Contains(scene.Id) || !cutScene.HasBranch(scene.Id));
        return string.IsNullOrEmpty(sceneId)
            ? playable.FirstOrDefault()
            : playable.SkipWhile(scene => scene.Id != sceneId).ElementAtOrDefault(1);
    }

    private static bool HasBranch(this CutScene cutScene, string sceneId) =>
        cutScene.Scenes.Any(scene => scene.SplitScenes.Contains(sceneId));
}
