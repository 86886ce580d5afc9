using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>Reaches a scene's game with energy and gold to spare, and from then on counts the error sounds that it plays.</summary>
internal sealed class WrongTaps(Player player)
{
    public const int Plenty = 5000;

    public int Count { get; private set; }

    public T Reach<T>(string id)
        where T : MiniGameScene
    {
        var scene = player.ReachGame<T>(id, () => player.SetBalances(Plenty, Plenty));
        MonoAudioBehaviour.Instance.Started += clip =>
            Count += clip.Name.StartsWith(nameof(Internal.Error), StringComparison.Ordinal) ? 1 : 0;
        return scene;
    }
}
