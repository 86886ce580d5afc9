using Kestrova.Tessaly.Scenes.Story.Replicas;

namespace Kestrova.Tessaly.Scenes.Story;

/// <summary>What the story screen tells analytics about how it is read.</summary>
internal static class StoryAnalytics
{
    public static void TrackAnalyticsSafe(string cutSceneId, string sceneId) =>
        AnalyticsWrapper.Event(Views.Cutscene, ("cutscene", Number(cutSceneId)), ("scene", Number(sceneId)));

    public static void SceneSkipped(string sceneId, bool isOneScene) =>
        AnalyticsWrapper.Event(isOneScene ? Meta.SkipOneScene : Meta.SkipManyScenes, ("scene", Number(sceneId)));

    /// <summary>Reports a line that was dismissed too soon to have been read.</summary>
    public static void OnReplicaFlowUpdate(string sceneId, ReplicaFlow previous, ReplicaFlow current)
    {
        if (previous.Index == current.Index && (current.Time - previous.Time).TotalMilliseconds <= Remotes.Instance.ReplicaSkipDetectTime)
        {
            AnalyticsWrapper.Event(Meta.ReplicaSkip, ("sceneId", sceneId), ("replicaIndex", current.Index));
        }
    }

    /// <summary>An id's digits as a number: 123 for "Scene_12.3". An id without any stands for itself.</summary>
    private static object Number(string id) => int.TryParse([.. id.Where(char.IsAsciiDigit)], out var number) ? number : id;
}
