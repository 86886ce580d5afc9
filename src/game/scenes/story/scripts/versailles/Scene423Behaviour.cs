namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The old gardeners' knock, three even and slow, each let die away before the next, on the ring of the ice house door; then the door swings in.</summary>
public sealed class Scene423Behaviour : KnockScene
{
    // High on the door, above the heads of whoever knocks. The ring belongs to the screenplay, which swings it; it hangs from this plate.
    protected override Piece MakeKnocker() => new Piece("hamlet/icehouse-plate", margin: 0.9f).At(0.35f, 0.76f);

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        PlayReplicaPlaceAtIndex(0);

        // The two of them stand aside from the door, so that the plate and the hand over it are on the door and not on a face.
        await StepApartAsync(1.4f);
        await PlayKnocksAsync();
        await PlayAssetAtIndexAsync(1);
        await PlayReplicasFromIndexAsync(0);
    }
}
