using Kestrova.Tessaly.Drive.Solutions;
using Kestrova.Tessaly.Scenes.Story;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive;

public sealed partial class Player
{
    private const string ScenePrefix = "Scene_";
    private const int FramesBetweenLooks = 6;
    private const double SecondsBetweenTimedShots = 1.5;
    private const int MostTimedShots = 40;

    private static readonly TimeSpan LongestScene = TimeSpan.FromMinutes(5);

    // Clear of the buttons, the task panel and the trays.
    private static Vector2 EmptySpot => new(12, Screen.Height / 2);

    /// <summary>The story screen, while it is up.</summary>
    public StoryBehaviour? Story => App.Scenes.Find<StoryBehaviour>(includeInactive: false);

    /// <summary>Goes straight to a scene, such as "4.1", with the whole story opened on the server, and returns as it starts.</summary>
    /// <param name="prepare">Runs once the account exists: for balances and preferences.</param>
    public void OpenScene(string id, Action? prepare = null)
    {
        var sceneId = id.StartsWith(ScenePrefix, StringComparison.Ordinal) ? id : ScenePrefix + id;
        SignIn();
        var cutScene = Db.Instance.Content.FindCutScene(sceneId) ?? throw Failure($"The story has no {sceneId}.");
        Run(OpenWholeStory());
        prepare?.Invoke();
        PrefsStorage.Instance.SelectedCutScene = cutScene.Id;
        Run(SceneFactory.OpenAsync(new PrepareCutSceneStrategy(sceneId)));
        Until(() => Story?.CurrentSceneId == sceneId, what: sceneId);
    }

    /// <summary>Opens a scene and plays on until its game takes input, and a little longer, so that the game has settled.</summary>
    /// <param name="prepare">As for <see cref="OpenScene"/>.</param>
    /// <param name="whileWaiting">Runs at every look on the way, for a test that watches the lead-up.</param>
    public T ReachGame<T>(string id, Action? prepare = null, Action? whileWaiting = null)
        where T : MiniGameScene
    {
        OpenScene(id, prepare);
        PlayUntil(() =>
        {
            whileWaiting?.Invoke();
            return Story?.CurrentSceneBehaviour is T { IsInteractiveOn: true };
        });

        // A game can take input before the shutter has opened on it, but a player cannot reach it until then.
        Until(
            () =>
            {
                whileWaiting?.Invoke();
                return TransitionRenderer.IsShutterOpen;
            },
            what: "the shutter to open");
        Wait(0.5);
        return Find<T>();
    }

    /// <summary>Goes on to the end of the current scene: reads its lines, pays what it asks and solves its riddles.</summary>
    public void PlayScene() => PlayScene(null);

    /// <summary>Plays the current scene to its end, taking a screenshot into the folder at every line before it is tapped away.</summary>
    /// <remarks>
    /// A scene with no line to tap away, and the stretches of a game or a chat whose lines come and go by themselves, would
    /// leave nothing to look at; while no line waits, a shot is taken every <see cref="SecondsBetweenTimedShots"/> of the clock
    /// instead, named by its second ("ID-t04.png"), up to <see cref="MostTimedShots"/> of them.
    /// </remarks>
    public void PlaySceneShooting(string folder)
    {
        Directory.CreateDirectory(folder);
        var shots = 0;
        var timed = 0;
        var start = Clock.Elapsed;
        TimeSpan? last = null;
        PlayScene(
            () => Shot(Path.Combine(folder, $"{Story?.CurrentSceneId}-{shots++:D2}.png")),
            () =>
            {
                var now = Clock.Elapsed;
                if (timed < MostTimedShots && (last is null || now - last >= TimeSpan.FromSeconds(SecondsBetweenTimedShots)) && Story?.CurrentSceneId is { } id)
                {
                    Shot(Path.Combine(folder, $"{id}-t{(int)(now - start).TotalSeconds:D2}.png"));
                    (last, timed) = (now, timed + 1);
                }
            });
    }

    private void PlayScene(Action? beforeTap, Action? whileNoLineWaits = null)
    {
        Until(() => Story is { IsScenePlaying: true }, what: "a scene");
        var story = Story!;
        var scene = story.CurrentSceneBehaviour;
        PlayUntil(() => !story.IsScenePlaying || story.CurrentSceneBehaviour != scene, beforeTap, whileNoLineWaits);
    }

    /// <summary>Plays on, through as many scenes as it takes.</summary>
    /// <param name="beforeTap">Runs before each tap that takes a line away.</param>
    /// <param name="whileNoLineWaits">Runs at every look while no line waits for a tap.</param>
    public void PlayUntil(Func<bool> condition, Action? beforeTap = null, Action? whileNoLineWaits = null)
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
                whileNoLineWaits?.Invoke();
                Step();
            }
            else if (story is { IsWaitingForTap: true, CurrentSceneBehaviour: not MiniGameScene { IsInteractiveOn: true } })
            {
                beforeTap?.Invoke();
                TapToContinue();
            }
            else
            {
                whileNoLineWaits?.Invoke();
                TryUntil(condition, (double)FramesBetweenLooks / Clock.FramesPerSecond);
            }
        }
    }

    /// <summary>Plays on until a text shows.</summary>
    public void PlayUntil(string text) => PlayUntil(() => Sees(text));

    /// <summary>Plays the rest of the cut scene, and sits through its congratulation until the main screen is up.</summary>
    public void FinishCutScene()
    {
        PlayUntil(() => Story is null);
        UntilScene(SceneType.Main);
    }

    /// <summary>Sets the balances on the server, as the developer menu does.</summary>
    public void SetBalances(int gold, int energy)
    {
        Run(Db.Instance.Update(new() { Age = Age, Gold = gold, Energy = energy }));
        Run(Db.Instance.SyncEnergy());
    }

    public void TapToContinue() => Tap(EmptySpot);

    private static async Task OpenWholeStory()
    {
        await ServiceFactory.GetService<IStoryService>().OpenAllCutScenes();
        await Db.Instance.SyncEnergy();
    }

    /// <summary>Lets the start-up run until it has signed in, and leaves it standing at the age gate or the start screen.</summary>
    public void SignIn()
    {
        if (!SceneFactory.IsSceneActive(SceneType.Root))
        {
            return;
        }

        PrefsStorage.Instance.PrivacyPolicyAccepted = PrefsStorage.Instance.OnBoardingCompleted = true;
        Until(() => Sees("Accept") || Sees("Enter your age") || Sees("Play"), what: "the start");
        if (Sees("Accept"))
        {
            Tap("Accept");
            Until("Enter your age");
        }

        Run(Db.Instance.Update(new() { Age = Age }));
    }
}
