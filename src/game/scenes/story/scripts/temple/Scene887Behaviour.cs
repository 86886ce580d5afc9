using Kestrova.Tessaly.Story.Replicas;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The first cut into the thicket, for energy; a touch on the scene meanwhile points the player to the button.</summary>
public sealed class Scene887Behaviour : SceneBehaviour
{
    private CharacterSwitchWheelBehaviour CharacterWheel => Wheel;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasFromIndexAsync(0, CharacterWheel.SetCharacter);
        // The text's first letter is a Cyrillic capital Es, which looks like a Latin C: the catalogue knows the text by that letter.
        await RequestGuardedActionAsync(_.GetString("Cut through the thicket"));
    }
}
