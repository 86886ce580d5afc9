/*
 * Opens a call with background audio and the caller's name, then hands over to the subclass's
 * talk, whose task ends the script. The opening is sealed, so subclasses vary only the talk.
 */
using Kestrova.Tessaly.Scenes.Story.Staging;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>A call from the unknown voice, whose lines come through static.</summary>
public abstract class UnknownCallScene : SceneBehaviour
{
    private AudioSource phoneNoises = null!;

    protected override Node Template() => phoneNoises = new AudioSource(Clip("radio")) { Loop = true, Volume = 0.5f };

    protected sealed override Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        Handset.ShowCaller(Stage, _.GetString("Unknown"));
        return TalkAsync();
    }

    protected abstract Task TalkAsync();

    /// <summary>
    /// Both ends are included, so (1, 1) plays one line. The noise loops until stopped, so the
    /// lines must be awaited before the stop.
    /// </summary>
    protected async Task PlayThroughStaticAsync(int fromIndex, int toIndex)
    {
        phoneNoises.Play();
        await PlayReplicasAsync(fromIndex, toIndex);
        phoneNoises.Stop();
    }
}
