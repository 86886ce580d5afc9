namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The keypad of the storeroom's door, which lights each key of the code in turn.</summary>
public sealed class Scene107Behaviour() : GuidedKeypadScene("#84*32")
{
    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        if (Player.Playback.RiddlesEnabled)
        {
            await EnterAsync($"{_.GetString("Enter the code")}: {Code}");
            PlayAudioClip(Clip("lock"));
        }

        await PlayReplicasFromIndexAsync(0);
    }
}
