using Kestrova.Tessaly.Drive.Solutions;
using Kestrova.Tessaly.Scenes.Story;

namespace Kestrova.Tessaly.Drive;

public sealed partial class Player
{
    private const string ScenePrefix = "Scene_";
    private const int FramesBetweenLooks = 6;

    private static readonly TimeSpan LongestScene = TimeSpan.FromMinutes(5);

    // Clear of the buttons, the task panel and the trays.
    private static Vector2 EmptySpot => new(12, Screen.Height / 2);

    /// <summary>The story screen, while it is up.</summary>
    public StoryBehaviour? Story => App.Scenes.Find<StoryBehaviour>(includeInactive: false);

    /// <summary>Goes straight to a scene, such as "4.1", with the whole story opened on the server, and returns as it starts.</summary>
    public void OpenScene(string id)
    {
        var sceneId = id.StartsWith(ScenePrefix, StringComparison.Ordinal) ? id : ScenePrefix + id;
        SignInForStory();
        var cutScene = Db.Instance.Content.FindCutScene(sceneId) ?? throw Failure($"The story has no {sceneId}.");
        Run(OpenWholeStory());
        PrefsStorage.Instance.SelectedCutScene = cutScene.Id;
        Run(SceneFactory.OpenAsync(new PrepareCutSceneStrategy(sceneId)));
        Until(() => Story?.CurrentSceneId == sceneId, what: sceneId);
    }

    /// <summary>Goes on to the end of the current scene: reads its lines, pays what it asks and solves its riddles.</summary>
    public void PlayScene()
    {
        Until(() => Story is { IsScenePlaying: true }, what: "a scene");
        var story = Story!;
        var scene = story.CurrentSceneBehaviour;
        PlayUntil(() => !story.IsScenePlaying || story.CurrentSceneBehaviour != scene);
    }

    /// <summary>Plays on, through as many scenes as it takes.</summary>
    public void PlayUntil(Func<bool> condition)
    {
        var (scene, since) = (Story?.CurrentSceneId, Clock.Elapsed);
        while (!condition())
        {
            var story = Story;
            if (story?.CurrentSceneId != scene)
            {
                (scene, since) = (story?.CurrentSceneId, Clock.Elapsed);
            }
            else if (Clock.Elapsed - since > LongestScene)
            {
                throw Failure($"{scene} does not end. Does what it waits for have a Solution?");
            }

            if (Solution.TryAny(this))
            {
                Step();
            }
            else if (story is { IsWaitingForTap: true, CurrentSceneBehaviour: not Scenes.Story.Scripts.MiniGameScene { IsInteractiveOn: true } })
            {
                TapToContinue();
            }
            else
            {
                TryUntil(condition, (double)FramesBetweenLooks / Clock.FramesPerSecond);
            }
        }
    }

    /// <summary>Plays on until a text shows.</summary>
    public void PlayUntil(string text) => PlayUntil(() => Sees(text));

    public void TapToContinue() => Tap(EmptySpot);

    /// <summary>Taps the place of a thing in the world, which need not be drawn.</summary>
    public void TapAt(Node thing) => Tap(thing.ScreenPosition);

    private static async Task OpenWholeStory()
    {
        await ServiceFactory.GetService<IStoryService>().OpenAllCutScenes();
        await Db.Instance.SyncEnergy();
    }

    private void SignInForStory()
    {
        if (!ServiceFactory.Initialized)
        {
            Urls.Instance.InitializeDefault();
            Run(ServiceFactory.Initialize());
            Run(Db.Instance.Authorize());
            Run(Db.Instance.Initialize());
        }
    }
}
