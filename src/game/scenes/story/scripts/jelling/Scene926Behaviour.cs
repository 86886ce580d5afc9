namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// A light plane with a red K on its tail comes in low over the barley behind Jelling's church and lands in the field. Jack hears it
/// first; Dorran speaks of it once it is down, in sight.
/// </summary>
public sealed class Scene926Behaviour : SceneBehaviour
{
    /// <summary>Above the field's far edge, where the plane touches down and the hire car stands in the lane.</summary>
    private const float BubblesOverThePlane = 5f;

    private AudioSource planeAudioSource = null!;

    protected override Node Template() => new Node().With(planeAudioSource = new AudioSource(Clip("plane")));

    protected override async Task PlayScriptAsync()
    {
        PlaceBubbles(BubblesOverThePlane);
        PlayBackgroundAudioAtIndex(0);
        planeAudioSource.Play();
        await Task.WhenAll(PlayAssetAtIndexAsync(0), PlayReplicasAsync(0, 0));
        await PlayReplicasAsync(1, 9);
    }
}
