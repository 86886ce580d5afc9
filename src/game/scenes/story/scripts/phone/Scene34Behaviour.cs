/*
 * Starts the background audio, has the player answer Dorran's call, plays the lines from the first
 * one on and then closes the phone.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Dorran rings.</summary>
public sealed class Scene34Behaviour : SceneBehaviour
{
    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await AnswerPhoneAsync(ContactOf("dorran", _.GetString("Dorran")));
        await PlayReplicasFromIndexAsync(0);
        await ClosePhoneAsync();
    }
}
