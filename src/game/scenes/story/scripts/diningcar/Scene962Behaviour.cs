namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The corridor of the sleeping car: the end door rattles open and one of the men in good coats comes through, looking into every
/// compartment, while Zir keeps her face to the window and her heart in her mouth: from "Face the window" on she stands with her back to
/// him, and to us, only her curls and her hood to be seen. From the moment he is seen in the doorway the bubbles hang below the faces, so
/// that the whole of him, down to his shoes, shows above them; once he has come up to them they go up over the heads, off the good coat that marks him.
/// </summary>
public sealed class Scene962Behaviour : SceneBehaviour
{
    private const float BelowTheFaces = -5.6f;
    private const float OverTheHeads = 3f;

    private AudioSource audioSource = null!;
    private AudioClip? dangerousMoment;

    protected override Node Template()
    {
        dangerousMoment = Clip("heartbeat");
        return new Node().With(audioSource = new AudioSource(Clip("train")));
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(0, 14);
        audioSource.Play();
        PlayAssetAtIndex(0);
        PlaceBubbles(BelowTheFaces);
        await PlayReplicasAsync(15, 16);
        Stage.TurnAway("zir");

        await PlayReplicaAtIndexAsync(17);
        audioSource.Clip = dangerousMoment;
        audioSource.Play();
        await PlayAssetAtIndexAsync(1);
        PlaceBubbles(OverTheHeads);
        await PlayReplicasAsync(18, 20);
    }
}
