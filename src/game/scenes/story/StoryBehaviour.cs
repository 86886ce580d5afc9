using Kestrova.Tessaly.Scenes.Story.Actions;
using Kestrova.Tessaly.Scenes.Story.Other;
using Kestrova.Tessaly.Scenes.Story.Players;
using Kestrova.Tessaly.Scenes.Story.Ui;
using Reqo.Requests.Exceptions;

namespace Kestrova.Tessaly.Scenes.Story;

/// <summary>
/// The story screen. It plays the selected cut scene from the scene that <see cref="PrepareCutSceneStrategy"/> loaded, records
/// it as watched, and leaves for the main screen, however it ended.
/// </summary>
public sealed partial class StoryBehaviour : BehaviourBase, IBackKey
{
    private static readonly AppLocal<BlocksRequestType> Request = new(() => BlocksRequestType.BeforeRequest);
    private static readonly AppLocal<IReadOnlyCollection<string>> Carried = new(() => []);

    private readonly IStoryService storyService = ServiceFactory.GetService<IStoryService>();
    private readonly SceneResourceLoader sceneLoader = new(ServiceFactory.GetService<IResourcesService>());
    private readonly HashSet<string> unlockedSplitScenes = [.. CarriedSplitScenes];
    private readonly CancellationTokenSource playing = new();
    private readonly SceneResource? prepared = Storage.PreparedSceneResource;
    private Node sceneParent = null!;
    private ObscureLayoutBehaviour obscureBehaviour = null!;
    private CutScene? inputCutScene;
    private SceneResource? currentResource;
    private ManualPlayer? player;

    /// <summary>What a scene does when it reaches its blocks duel.</summary>
    public enum BlocksRequestType
    {
        /// <summary>Plays the lead-in, then offers the duel.</summary>
        BeforeRequest,

        /// <summary>Offers it at once: the player left it unsolved.</summary>
        OnlyRequest,

        /// <summary>Goes on: it was won or paid for.</summary>
        AfterRequest,
    }

    public static BlocksRequestType BlocksRequest { get => Request.Value; set => Request.Value = value; }

    /// <summary>The branches that the next visit begins with, after a blocks duel.</summary>
    public static IReadOnlyCollection<string> CarriedSplitScenes { get => Carried.Value; set => Carried.Value = value; }

    public IReadOnlyCollection<string> UnlockedSplitScenes => unlockedSplitScenes;

    /// <summary>The script of the scene on screen.</summary>
    public SceneBehaviour? CurrentSceneBehaviour { get; private set; }

    public string CurrentSceneId => CurrentSceneBehaviour?.Node.Name ?? "";

    /// <summary>Whether a scene's script is running.</summary>
    public bool IsScenePlaying => player is not null;

    /// <summary>Whether a tap would dismiss a line.</summary>
    public bool IsWaitingForTap => player is { IsWaiting: true };

    protected override void OnCreated()
    {
        SetUpControls();
        LocalNotificationsBehaviour.ScheduleAvailableStory();
        TapEffectBehaviour.Instance.SetEnabled(false);
    }

    protected override void OnStarted() => StartImpl().Forget();

    // Quitting takes the scene's nodes down in no set order: a phone that is put away first cancels what it waited for, and the
    // scene must already know that it is over, or that cancellation reads as the scene failing.
    protected override void OnQuit() => StopPlaying();

    protected override void OnDestroyed()
    {
        StopPlaying();
        Clear();
        currentResource?.Dispose();
    }

    private async Task StartImpl()
    {
        inputCutScene = Db.Content?.AllCutScenes().FirstOrDefault(cutScene => cutScene.Id == Storage.SelectedCutScene);
        if (inputCutScene is null)
        {
            await Leave(isWatched: false);
            return;
        }

        var isWatched = false;
        try
        {
            await PlayScenes(inputCutScene);
            isWatched = true;
        }
        catch (Exception error) when (!playing.IsCancellationRequested)
        {
            if (Report(error))
            {
                var message = _.GetString("This part of the story could not be loaded. Please try again later.");
                await AlertPopup.Inform(message, ErrorType.Story);
            }
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Debug("[Story]: A load failed after the story was left: {Message}", error.Message);
        }

        await Leave(isWatched);
    }

    /// <returns>False for a refusal to pay, which is no fault.</returns>
    private bool Report(Exception error)
    {
        if (error is HttpException refusal && refusal.PaymentRequired())
        {
            return false;
        }

        Log.Warning(Events.StoryCutScenePlayError, inputCutScene?.Id ?? "");
        Events.Caught(error);
        return true;
    }

    private async Task PlayScenes(CutScene cutScene)
    {
        var firstSceneId = prepared?.Id ?? throw new InvalidOperationException("No scene was prepared.");
        sceneLoader.Retain(firstSceneId, prepared);

        // A visit that begins inside a branch has taken it.
        unlockedSplitScenes.UnionWith(cutScene.Scenes.FirstOrDefault(scene => scene.SplitScenes.Contains(firstSceneId))?.SplitScenes ?? []);
        var text = await storyService.PlotBundle(Urls.Instance.CurrentEnvironment, Remotes.CurrentPlotVersion, null);
        var scene = cutScene.Scenes.FirstOrDefault(scene => scene.Id == firstSceneId);
        while (scene is not null)
        {
            playing.Token.ThrowIfCancellationRequested();
            if (!IsSkipping(scene))
            {
                await PlayAsync(scene, text.FindSceneScript(scene.Id));
            }

            StoryAnalytics.TrackAnalyticsSafe(cutScene.Id, scene.Id);
            scene = cutScene.Next(scene.Id, unlockedSplitScenes);
            Log.Information("[Story]: Next: {SceneId}", scene?.Id ?? "");
        }

        CurrentSceneBehaviour?.Dispose();
    }

    private async Task PlayAsync(Scene scene, Script script)
    {
        try
        {
            var behaviour = await SwapScene(scene);
            if (!IsSkipping(scene))
            {
                await RunScript(behaviour, scene, script);
            }
        }
        catch (Exception) when (!playing.IsCancellationRequested)
        {
            Log.Warning(Events.StoryPlayScriptError, scene.Id);
            throw;
        }
    }

    private async Task<SceneBehaviour> SwapScene(Scene scene)
    {
        if (scene.Id != prepared?.Id)
        {
            await obscureBehaviour.ObscureAsync(true).WaitAsync(playing.Token);
        }

        CurrentSceneBehaviour = null;
        sceneParent.Clear(immediate: true);
        currentResource?.Dispose();
        currentResource = await sceneLoader.FetchAsync(scene.Id);
        if (playing.IsCancellationRequested)
        {
            currentResource.Dispose();
            playing.Token.ThrowIfCancellationRequested();
        }

        sceneLoader.Add(inputCutScene.Next(scene.Id, unlockedSplitScenes)?.Id);
        sceneLoader.Add(FirstBranchOf(scene));

        var behaviour = CurrentSceneBehaviour = currentResource.Instantiate(sceneParent);
        behaviour.ActionListener.Subscribe(flow => StoryPayments.OnActionFlowUpdate(flow, scene).Forget());
        behaviour.SplitListener.Subscribe(flow => OnSplitFlowUpdate(flow, scene));
        behaviour.RiddleSkipListener.Subscribe(flow => StoryPayments.OnRiddleSkipFlowUpdate(flow, scene).Forget());
        behaviour.BlocksPuzzleListener.Subscribe(flow => StoryPayments.OnBlocksPuzzleFlowUpdate(flow, scene).Forget());
        behaviour.ReplicaListener.Pairwise()
            .Subscribe(flows => StoryAnalytics.OnReplicaFlowUpdate(scene.Id, flows.Previous, flows.Current));
        return behaviour;
    }

    private async Task RunScript(SceneBehaviour behaviour, Scene scene, Script script)
    {
        var playback = new Playback.Builder().With(new(Storage)).WithReplicaTextStep(Remotes.DefaultReplicaCharCount).Build();
        using var reader = player = new ManualPlayer(onNextSubject, playback);
        ShowControls(scene);
        try
        {
            var running = behaviour.PlayAsync(Db.Energy!.SyncUser(User), scene, script, Storage.Language, reader);
            await obscureBehaviour.ObscureAsync(false);
            await running;
        }
        catch (OperationCanceledException) when (behaviour.HasEnded)
        {
            // The scene was skipped, or the screen is being left.
        }
        catch (Exception error) when (!scene.HasInteractive)
        {
            // Nothing was asked of the player, so the story can go on without the rest of this scene.
            Log.Warning(Events.StoryPlayScriptError, scene.Id);
            Events.Caught(error);
        }
        finally
        {
            player = null;
            HideControls(scene);
        }

        playing.Token.ThrowIfCancellationRequested();
    }

    private static string? FirstBranchOf(Scene scene) => scene.SplitScenes is [var first, ..] ? first : null;

    private void OnSplitFlowUpdate(SplitFlow flow, Scene scene)
    {
        if (flow.Type == SplitFlowType.Accept)
        {
            unlockedSplitScenes.UnionWith(scene.SplitScenes);
        }
        else if (flow.Type == SplitFlowType.Skip)
        {
            sceneLoader.Release(FirstBranchOf(scene));
        }

        StoryPayments.OnSplitFlowUpdate(flow, scene).Forget();
    }

    private void StopPlaying()
    {
        playing.Cancel();
        CurrentSceneBehaviour?.End();
    }
}
