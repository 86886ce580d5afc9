/*
 * Puts the unknown caller on the handset before the first asset is awaited, then plays the lines
 * from index 0 and holds for one more second.
 */
using Kestrova.Tessaly.Scenes.Story.Staging;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The phone rings as Tamsel is about to leave.</summary>
public sealed class Scene30005_2Behaviour : SceneBehaviour
{
    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        Handset.ShowCaller(Stage, _.GetString("Unknown"));
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasFromIndexAsync(0);
        await PlayDelay(1);
    }
}
