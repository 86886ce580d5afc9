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

    private const long CollectionInterval = 1000;

    private static readonly AppLocal<LoadedScene?> Current = new(() => null);
    private static readonly AppLocal<bool> IsSwitching = new(() => false);

    // Of the process, not of a game: the milliseconds since the machine started, when a switch last asked for a collection.
    private static long lastCollection = long.MinValue / 2;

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
        var behaviour = GetLoadingBehaviour();
        try
        {
            if (IsLoadingActive() || await Prepare(strategy, behaviour))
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

    private static bool IsLoadingActive() => IsSceneActive(SceneType.Loading);

    private static LoadingBehaviour GetLoadingBehaviour() =>
        GetLoadingScene().Roots.Single(root => root.Name == BehaviourObject).Get<LoadingBehaviour>()!;

    private static LoadedScene GetLoadingScene() => Scenes.Find(nameof(SceneType.Loading)) ?? LoadLoadingScene();

    private static LoadedScene LoadLoadingScene()
    {
        Scenes.Register(nameof(SceneType.Loading), () => [new LoadingBehaviour().Named(BehaviourObject).Inactive()]);
        return Scenes.Load(nameof(SceneType.Loading));
    }

    /// <summary>Brings up the loading screen and runs the before-load step; unless that succeeds, the old scene is back.</summary>
    private static async Task<bool> Prepare(ILoadingStrategy strategy, LoadingBehaviour behaviour)
    {
        var left = Current.Value = Scenes.Active;
        await TransitionRenderer.CloseShutter();
        Scenes.Active = GetLoadingScene();
        behaviour.Node.SetActive(true);
        var hidden = ShownRoots(left);
        SetObjectsActive(hidden, false);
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
                SetObjectsActive(hidden, true);
            }
        }
    }

    private static async Task Replace(ILoadingStrategy strategy, LoadingBehaviour behaviour)
    {
        await UnloadScene(Current.Value);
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

    private static async Task UnloadScene(LoadedScene? scene)
    {
        if (scene is { IsLoaded: true } && scene != Scenes.Persistent)
        {
            await Scenes.UnloadAsync(scene);
            await Wait.NextFrame();
        }

        // Pictures hold native memory that only their finalisers free: two scenes' worth must not pile up.
        CollectGarbage();
    }

    // A collection serves every game of the process. Where a dozen run side by side, as the tests run them, their switches
    // would otherwise keep the collector at work for the whole run; one collection a second is enough for all of them.
    private static void CollectGarbage()
    {
        var (now, last) = (Environment.TickCount64, Interlocked.Read(ref lastCollection));
        if (now - last >= CollectionInterval && Interlocked.CompareExchange(ref lastCollection, now, last) == last)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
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

    // Only these are hidden, so that a cancelled switch brings back no others.
    private static List<Node> ShownRoots(LoadedScene scene) =>
        scene == Scenes.Persistent ? [] : [.. scene.Roots.Where(root => root.IsActive && root.Tag != IgnoreTag)];

    private static void SetObjectsActive(List<Node> roots, bool isActive) => roots.ForEach(root => root.SetActive(isActive));
}
