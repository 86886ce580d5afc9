namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The small mended stone at the back of the rune hall, photographed while Jack stands in the attendant's way; the phone comes out
/// as Tamsel says to let it do the rest, flashes all the same, and the attendant says so. The task stays up until the scene ends.
/// The bubbles hang over the stone rather than across it, so that its band and the line at its foot show while Tamsel names them;
/// once the photo is taken the attendant's bubble comes down to him, behind Jack's shoulder, rather than hanging over the window.
/// </summary>
public sealed class Scene931Behaviour() : PhotoScene(Stone, new(2.2f, -3.2f), "Focus on the picture to take the photo", keepsTask: true)
{
    private const string Stone = "museum-dk/rune-stone";
    private const int PhoneOut = 5;
    private const int PhoneShown = 1;
    private const int Flashed = 10;
    private const float BubblesOverTheStone = 6.9f;
    private const float BubbleOverTheAttendant = 3.2f;

    protected override async Task PlayBeforePhotoAsync()
    {
        PlaceBubbles(BubblesOverTheStone);
        await PlayReplicasAsync(0, PhoneOut - 1);
        await PlayAssetAtIndexAsync(PhoneShown);
        await PlayReplicasAsync(PhoneOut, Flashed - 1);
    }

    protected override async Task PlayAfterPhotoAsync()
    {
        await PlayAssetAtIndexAsync(0);
        PlaceBubbles(BubbleOverTheAttendant);
        await PlayReplicaAtIndexAsync(Flashed);
    }
}
