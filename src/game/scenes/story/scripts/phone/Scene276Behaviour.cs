namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Chiara rings from Rome. The call goes on over the speaker, on the table, in the scenes after.</summary>
public sealed class Scene276Behaviour : SceneBehaviour
{
    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        if (!Player.Playback.PhoneEnabled)
        {
            return;
        }

        await AnswerPhoneAsync(ContactOf("chiara", _.GetString("Chiara")));
        await ClosePhoneAsync();
    }
}
