namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The green wall photographed by lamplight, before the first swab touches it. No task panel: the lines have said why. Tamsel stands
/// aside and speaks from below her face, so that the wall she means is whole above her.
/// </summary>
public sealed class Scene519Behaviour() : PhotoScene("shrine/green-god", new(-1.6f, -3.6f))
{
    private const float BubbleHeight = -6.4f;

    protected override Task PlayBeforePhotoAsync()
    {
        PlaceBubbles(BubbleHeight);
        return base.PlayBeforePhotoAsync();
    }
}
