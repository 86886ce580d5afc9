/*
 * Plays the lines, then holds the script until the accelerator press has started the cab's Gas
 * transition, so the car sound begins with the acceleration.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Headlights behind: Tamsel puts her foot down.</summary>
public sealed class Scene30002_2Behaviour : PedalScene
{
    protected override bool IsBraking => false;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasFromIndexAsync(0);
        await RequestPushPedalAsync(_.GetString("Tap the accelerator"), foot: Gas, van: Gas);
        PlayVanSound("car");
        await PlayDelay(3);
    }
}
