using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Chiara rings from Rome, from a number Tamsel never saved. The call goes on over the speaker, on the table, in the scenes after.</summary>
public sealed class Scene276Behaviour : SceneBehaviour
{
    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        if (!Player.Playback.PhoneEnabled)
        {
            return;
        }

        await AnswerPhoneAsync(new Contact(_.GetString("Unknown"), null, null));
        await ClosePhoneAsync();
    }
}
