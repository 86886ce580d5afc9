namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Out on the lion ramp under the palace, in falling snow, with the wind off the water: nobody there, Zir's prints down the ramp, and
/// the tyre tracks where a car stopped for her. The wind goes on into the scenes after, until other music or the end of the cut scene.
/// </summary>
public sealed class Scene1005_2Behaviour : SceneBehaviour
{
    /// <summary>Under the faces, so that the lions on the balustrade above them stay in sight.</summary>
    private const float BubblesUnderFaces = -5.6f;

    private AudioClip? detectiveAmbientSound;

    protected override Node Template()
    {
        detectiveAmbientSound = Clip("wind");
        return new Node();
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        PlayAudioClip(detectiveAmbientSound, isLoop: true);
        await ClockWait(4.5);
        PlaceBubbles(BubblesUnderFaces);
        await PlayReplicasFromIndexAsync(0);
        await PlayAssetAtIndexAsync(0);
        await PlayDelay(1);
    }
}
