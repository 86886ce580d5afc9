namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// In the dark club: Jack pulls the lift's lever under the stage; the alarm and the front stairs' gate go off together a moment
/// later, and then the gate drops, the glass rises off the sword and the red lamp flashes, before anyone speaks.
/// </summary>
public sealed class Scene998Behaviour : SceneBehaviour
{
    private AudioSource leverPush = null!;
    private AudioSource gateSound = null!;
    private AudioSource alarmSound = null!;

    protected override Node Template() => new Node().With(
        leverPush = new AudioSource(Clip("lever")),
        gateSound = new AudioSource(Clip("gate")),
        alarmSound = new AudioSource(Clip("alarm")) { Loop = true });

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        leverPush.Play();
        await ClockWait(1.5);
        alarmSound.Play();
        gateSound.Play();
        await ClockWait(0.5);
        await PlayAssetAtIndexAsync(0);
        await ClockWait(3);
        await PlayReplicasAsync(0, 4);
    }
}
