using Kestrova.Tessaly.Scenes.Main;

namespace Kestrova.Tessaly.Scenes;

/// <summary>Opens the main screen: frees what the scene being left had loaded, then re-reads what the main screen shows.</summary>
public sealed class LoadMainStrategy(PurgeStoryArgs? purgeArgs = null) : LoadSceneStrategy(SceneType.Main)
{
    public override Task<bool> OnBeforeLoadAsync(LoadingBehaviour behaviour)
    {
        purgeArgs?.Purge();
        ServiceFactory.GetService<IResourcesService>().Purge();
        AnimationLoader.ClearCache();
        return Task.FromResult(true);
    }

    public override async Task<bool> OnAfterLoadAsync(LoadingBehaviour behaviour, LoadedScene resultScene)
    {
        behaviour.LoadingText.Text = _.GetString("Updating") + "...";
        var dependencies = resultScene.Roots.SelectMany(root => root.Components).OfType<ISceneDependencies>().FirstOrDefault();
        if (dependencies is null)
        {
            Log.Warning(Events.NoLauncherNotice);
            return false;
        }

        try
        {
            await dependencies.CacheAsync(behaviour);
            return true;
        }
        catch (Exception error)
        {
            // The main screen still opens, on what was last read.
            Events.Caught(error);
            return false;
        }
    }
}

/// <summary>A component on a root of the main scene that reads what the scene needs before the shutter opens.</summary>
public interface ISceneDependencies
{
    Task CacheAsync(IProgress<float> progress);
}
