namespace Kestrova.Tessaly.Scenes;

/// <summary>Opens the story screen, with the story's text and the first scene of a cut scene loaded for it.</summary>
public sealed class PrepareCutSceneStrategy(string firstSceneId) : LoadSceneStrategy(SceneType.Story)
{
    public override Task<bool> OnBeforeLoadAsync(LoadingBehaviour behaviour) => AlertingOn<Exception>(behaviour, async () =>
    {
        behaviour.HideProgress();
        var text = await ServiceFactory.GetService<IStoryService>()
            .PlotBundle(Urls.Instance.CurrentEnvironment, Remotes.Instance.CurrentPlotVersion, behaviour);
        Log.Information("{Summary}", text.ToString());

        if (Db.Instance.User is null || Db.Instance.Energy is null)
        {
            await Db.Instance.SyncEnergy();
        }

        PrefsStorage.Instance.PreparedSceneResource =
            await ServiceFactory.GetService<IResourcesService>().ScenePrefab(firstSceneId, behaviour);
    });
}
