namespace Kestrova.Tessaly.Scenes;

/// <summary>
/// The only way to change scene. The first switch loads the loading scene, which then stays beside the one current scene for
/// the whole run. Every switch happens behind the shutter, and no popup survives it.
/// </summary>
public static class SceneFactory
{
    /// <summary>A root with this tag stays active while its scene waits behind the loading screen.</summary>
    public const string IgnoreTag = "DoNotActivateOnSceneLoad";

    private const string BehaviourObject = "Behaviour";

    private static readonly AppLocal<LoadedScene?> Current = new(() => null);
    private static readonly AppLocal<bool> IsSwitching = new(() => false);

    private static SceneList Scenes => App.Current.Scenes;

    public static bool IsSceneActive(SceneType sceneType) => Scenes.Active.Name == sceneType.ToString();

    public static string GetCurrentSceneName() => (Current.Value ?? Scenes.Active).Name;

    /// <summary>Starts a switch without waiting for it.</summary>
    public static void Open(ILoadingStrategy strategy) => OpenAsync(strategy).Forget();

    /// <summary>Completes when the switch has ended, cancelled or not. One that is asked for meanwhile waits its turn.</summary>
    public static async Task OpenAsync(ILoadingStrategy strategy)
    {
        await Wait.Until(() => !IsSwitching.Value);
        IsSwitching.Value = true;
        try
        {
            await Switch(strategy);
        }
        finally
        {
            IsSwitching.Value = false;
        }
    }

    private static async Task Switch(ILoadingStrategy strategy)
    {
        var loading = Scenes.Find(nameof(SceneType.Loading)) ?? LoadLoadingScene();
        var behaviour = loading.Roots.Single(root => root.Name == BehaviourObject).Get<LoadingBehaviour>()!;
        try
        {
            if (Scenes.Active == loading || await Prepare(strategy, loading, behaviour))
            {
                await Replace(strategy, behaviour);
            }
        }
        finally
        {
            TransitionRenderer.OpenShutter();
            behaviour.Node.SetActive(false);
        }
    }

    private static LoadedScene LoadLoadingScene()
    {
        Scenes.Register(nameof(SceneType.Loading), () => [new LoadingBehaviour().Named(BehaviourObject).Inactive()]);
        return Scenes.Load(nameof(SceneType.Loading));
    }

    /// <summary>Brings up the loading screen and runs the before-load step; unless that succeeds, the old scene is back.</summary>
    private static async Task<bool> Prepare(ILoadingStrategy strategy, LoadedScene loading, LoadingBehaviour behaviour)
    {
        var left = Current.Value = Scenes.Active;
        await TransitionRenderer.CloseShutter();
        Scenes.Active = loading;
        behaviour.Node.SetActive(true);
        var hidden = HideRoots(left);
        var isReady = false;
        try
        {
            return isReady = await strategy.OnBeforeLoadAsync(behaviour);
        }
        finally
        {
            if (!isReady)
            {
                Scenes.Active = left;
                hidden.ForEach(root => root.SetActive(true));
            }
        }
    }

    private static async Task Replace(ILoadingStrategy strategy, LoadingBehaviour behaviour)
    {
        if (Current.Value is { IsLoaded: true } left && left != Scenes.Persistent)
        {
            await Scenes.UnloadAsync(left);
            await Wait.NextFrame();
        }

        // Pictures hold native memory that only their finalisers free: two scenes' worth must not pile up.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        NativeHeap.TrimSoon();

        if (await Load(strategy.SceneType, behaviour) is { } scene)
        {
            await strategy.OnAfterLoadAsync(behaviour, scene);
            return;
        }

        do
        {
            await behaviour.RenderErrorAlert(new InvalidOperationException($"{strategy.SceneType} could not be loaded."));
        }
        while (await Load(SceneType.Root, behaviour) is null);
    }

    private static async Task<LoadedScene?> Load(SceneType type, LoadingBehaviour behaviour)
    {
        behaviour.Report(0);
        await Scenes.LoadAsync(type.ToString());
        if ((Current.Value = Scenes.Find(type.ToString())) is { } scene)
        {
            behaviour.Report(1);
            Scenes.Active = scene;
        }

        return Current.Value;
    }

    /// <returns>The roots that were showing, so that a cancelled switch brings back no others.</returns>
    private static List<Node> HideRoots(LoadedScene scene)
    {
        List<Node> shown = scene == Scenes.Persistent ? [] : [.. scene.Roots.Where(root => root.IsActive && root.Tag != IgnoreTag)];
        shown.ForEach(root => root.SetActive(false));
        return shown;
    }
}
