namespace Kestrova.Tessaly.Scenes;

/// <summary>The game's scenes. Each is registered with the engine under its member's name.</summary>
public enum SceneType
{
    Root = 1,
    Loading = 2,
    Main = 3,
    Story = 4,
    Gameplay = 5,
    House = 6,
    BlocksPuzzle = 7,
}

/// <summary>Names the target of one scene switch, and prepares it.</summary>
public interface ILoadingStrategy
{
    SceneType SceneType { get; }

    /// <summary>Runs on the loading screen while the old scene is still loaded. False cancels the switch.</summary>
    Task<bool> OnBeforeLoadAsync(LoadingBehaviour behaviour);

    /// <summary>Runs once the target is the active scene, before the shutter opens. The switch ignores its result.</summary>
    Task<bool> OnAfterLoadAsync(LoadingBehaviour behaviour, LoadedScene resultScene);
}
