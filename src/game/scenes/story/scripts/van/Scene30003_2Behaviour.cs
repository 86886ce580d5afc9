namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The brake does nothing, and stamping on it sends the van into a skid.</summary>
public sealed class Scene30003_2Behaviour : PedalScene
{
    protected override bool IsBraking => true;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await RequestPushPedalAsync(_.GetString("Tap the brake"), foot: Stop);
        await PlayDelay(2);
        await PlayReplicaAtIndexAsync(0);
        PlayAudioClip(Clip("shock"));
        await PlayReplicaAtIndexAsync(1);
        await RequestPushPedalAsync(_.GetString("Keep tapping the brake"), foot: Panic, van: Skid);
        PlayVanSound("brakes");
        await PlayDelay(2);
    }
}
