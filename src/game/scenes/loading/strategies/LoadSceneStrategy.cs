namespace Kestrova.Tessaly.Scenes;

/// <summary>Opens a scene that needs no preparation. The other strategies override the steps that they need.</summary>
public class LoadSceneStrategy(SceneType type) : ILoadingStrategy
{
    public SceneType SceneType => type;

    public virtual Task<bool> OnBeforeLoadAsync(LoadingBehaviour behaviour) => Task.FromResult(true);

    public virtual Task<bool> OnAfterLoadAsync(LoadingBehaviour behaviour, LoadedScene resultScene) => Task.FromResult(true);

    /// <summary>Runs a preparation. A failure of the given kind is shown to the player, and cancels the switch.</summary>
    protected static async Task<bool> AlertingOn<TError>(LoadingBehaviour behaviour, Func<Task> prepare)
        where TError : Exception
    {
        try
        {
            await prepare();
            return true;
        }
        catch (TError error)
        {
            await behaviour.RenderErrorAlert(error);
            return false;
        }
    }
}
