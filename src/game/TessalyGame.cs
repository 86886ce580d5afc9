using Kestrova.Tessaly.Scenes.BlocksPuzzle;
using Kestrova.Tessaly.Scenes.Root;
using Kestrova.Tessaly.Services;

namespace Kestrova.Tessaly;

/// <summary>Where a host starts the game: it tells the running application its scenes, and loads the first.</summary>
public static class TessalyGame
{
    public static void Start(GameSettings settings)
    {
        GameSettings.Current = settings;
        var scenes = App.Current.Scenes;

        // TODO(every scene's owner): one line a scene, in the order of SceneType: scenes.Register(nameof(SceneType.X), XScene.Template);
        scenes.Register(nameof(SceneType.Main), Scenes.Main.MainScene.Template);
        scenes.Register(nameof(SceneType.Story), () => [new Scenes.Story.StoryBehaviour()]);
        scenes.Register(nameof(SceneType.Root), () =>
        [
            new LoggerBehaviour(),
            new MonoAudioBehaviour(),
            new ApplicationFocusBehaviour(),
            new MemoryCleanerBehaviour(),
            new TapEffectBehaviour(),
            new RootBehaviour(),
        ]);
        scenes.Register(nameof(SceneType.Gameplay), () => [new Scenes.Gameplay.GameplayBehaviour()]);
        scenes.Register(nameof(SceneType.House), Scenes.House.HouseScene.Template);
        scenes.Register(nameof(SceneType.BlocksPuzzle), () => [new BlocksPuzzleController()]);
        scenes.Register(SandboxBehaviour.SceneName, () => [new SandboxBehaviour()]);

        scenes.Load(settings.Sandbox ? SandboxBehaviour.SceneName : nameof(SceneType.Root));
    }
}
