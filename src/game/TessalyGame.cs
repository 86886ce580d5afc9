using Kestrova.Tessaly.Scenes.BlocksPuzzle;
using Kestrova.Tessaly.Scenes.Gameplay;
using Kestrova.Tessaly.Scenes.House;
using Kestrova.Tessaly.Scenes.Main;
using Kestrova.Tessaly.Scenes.Root;
using Kestrova.Tessaly.Scenes.Story;

namespace Kestrova.Tessaly;

/// <summary>Where a host starts the game: it tells the running application its scenes, and loads the first.</summary>
public static class TessalyGame
{
    /// <summary>The packaged art of the first frames, which a host may read ahead, on other threads, while its window opens.</summary>
    public static IReadOnlyList<string> FirstArt => RootBehaviour.FirstArt;

    /// <param name="ownServer">The game server, when it runs in this process over the data folder's own save.</param>
    public static void Start(GameSettings settings, IOwnServer? ownServer = null)
    {
        GameSettings.Current = settings;
        OwnServer.Current = ownServer;
        var scenes = App.Current.Scenes;

        scenes.Register(nameof(SceneType.Root), () =>
        [
            new LoggerBehaviour(),
            new MonoAudioBehaviour(),
            new ApplicationFocusBehaviour(),
            new MemoryCleanerBehaviour(),
            new SaveWarningBehaviour(),
            new TapEffectBehaviour(),
            new BackKeyBehaviour(),
            new RootBehaviour(),
        ]);
        scenes.Register(nameof(SceneType.Main), MainScene.Template);
        scenes.Register(nameof(SceneType.Story), () => [new StoryBehaviour()]);
        scenes.Register(nameof(SceneType.Gameplay), () => [new GameplayBehaviour()]);
        scenes.Register(nameof(SceneType.House), HouseScene.Template);
        scenes.Register(nameof(SceneType.BlocksPuzzle), () => [new BlocksPuzzleController()]);
        scenes.Register(SandboxBehaviour.SceneName, () => [new SandboxBehaviour()]);

        scenes.Load(settings.Sandbox ? SandboxBehaviour.SceneName : nameof(SceneType.Root));
    }
}
