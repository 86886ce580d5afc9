namespace Kestrova.Tessaly.Models;

/// <summary>Finds things in the story by id. Of two with the same id, the earlier wins.</summary>
public static class ContentExtensions
{
    /// <summary>The chapter that holds a cut scene.</summary>
    public static Chapter? FindChapter(this Content content, string? cutSceneId) =>
        content.Chapters.FirstOrDefault(chapter => chapter.CutScenes.Any(cutScene => cutScene.Id == cutSceneId));

    /// <summary>The cut scene that holds a scene.</summary>
    public static CutScene? FindCutScene(this Content content, string? sceneId) =>
        content.AllCutScenes().FirstOrDefault(cutScene => cutScene.Scenes.Any(scene => scene.Id == sceneId));

    public static Scene? FindScene(this Content content, string? sceneId) =>
        content.FindCutScene(sceneId)?.Scenes.First(scene => scene.Id == sceneId);

    public static IEnumerable<CutScene> AllCutScenes(this Content content) =>
        content.Chapters.SelectMany(chapter => chapter.CutScenes);
}
