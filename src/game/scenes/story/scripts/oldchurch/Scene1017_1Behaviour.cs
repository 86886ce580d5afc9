namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The altar piece by candlelight, photographed so that its three constellations go along to the door. The task stays up until the
/// scene ends. The lines read the picture's details, so their bubbles hang under the faces and leave the painting above the heads in view.
/// </summary>
public sealed class Scene1017_1Behaviour() : PhotoScene(AltarPiece, new(-2.4f, 0.4f), "Focus on the picture to take the photo", keepsTask: true)
{
    private const string AltarPiece = "old-church/altar-piece";
    private const float BubblesUnderFaces = -3.2f;

    protected override Task PlayBeforePhotoAsync()
    {
        PlaceBubbles(BubblesUnderFaces);
        return PlayReplicasFromIndexAsync(0);
    }
}
