namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Odin's gift in its glass case in Halvard's workroom, photographed through the glass past the lamp's glare; the photo then shows
/// on the phone and goes off to Ridoz while they talk. The task stays up until the scene ends.
/// </summary>
public sealed class Scene939Behaviour() : PhotoScene(Case, new(-2.2f, -1.4f), "Focus on the picture to take the photo", keepsTask: true)
{
    private const string Case = "museum-workroom/horn-case";
    private const string Photo = "museum-workroom/horn-photo";
    private const int LastBeforePhoto = 4;

    private Node skeletonAnimator = null!;

    protected override Node Template()
    {
        skeletonAnimator = Stage.Actor(Photo).Node;
        skeletonAnimator.SetActive(false);
        return base.Template();
    }

    protected override Task PlayBeforePhotoAsync() => PlayReplicasAsync(0, LastBeforePhoto);

    protected override async Task PlayAfterPhotoAsync()
    {
        skeletonAnimator.SetActive(true);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasFromIndexAsync(LastBeforePhoto + 1);
    }
}
