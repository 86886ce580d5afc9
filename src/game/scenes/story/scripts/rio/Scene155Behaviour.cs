namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>In the machine room, Tamsel's thumb dials the only emergency number it knows, and Rio answers.</summary>
public sealed class Scene155Behaviour() : GuidedKeypadScene(RequiredInput)
{
    public const string RequiredInput = "911";

    protected override Color CaseColour => Palette.Night;

    protected override void OnBeforePlay()
    {
        base.OnBeforePlay();
        Keypad.SetActive(false);
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasFromIndexAsync(0);
        if (Player.Playback.RiddlesEnabled)
        {
            Keypad.SetActive(true);
            await EnterAsync(_.GetString("Enter: 911"));
            PlayAudioClip(Clip("dial-tone"));
            await ClockWait(0.5);
        }
    }
}
