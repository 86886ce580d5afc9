using Kestrova.Tessaly.Story.Replicas;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>At the wall of green: Lupe will not cut it, and Jack will.</summary>
public sealed class Scene886Behaviour : SceneBehaviour
{
    private CharacterSwitchWheelBehaviour CharacterWheel => Wheel;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasFromIndexAsync(0, CharacterWheel.SetCharacter);
    }
}
