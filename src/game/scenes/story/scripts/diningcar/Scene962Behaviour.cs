namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The corridor of the sleeping car: the end door rattles open and one of the men in good coats comes through, looking into every
/// compartment, while Zir keeps her face to the window and her heart in her mouth: from "Face the window" on she stands with her back to
/// him, and to us, only her curls and her hood to be seen.
/// </summary>
public sealed class Scene962Behaviour : SceneBehaviour
{
    // What a person shows from the front; turned away, only their hair at the back and their clothes are left.
    private static readonly string[] FaceSlots = ["head", "eyes", "mouth", "brows", "front"];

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
        await PlayReplicasAsync(15, 16);
        var zir = (Skeleton)Stage.Actor("zir");
        foreach (var slot in FaceSlots)
        {
            zir.SetAttachment(slot, null);
        }

        await PlayReplicaAtIndexAsync(17);
        audioSource.Clip = dangerousMoment;
        audioSource.Play();
        PlayAssetAtIndex(1);
        await PlayReplicasAsync(18, 20);
    }
}
