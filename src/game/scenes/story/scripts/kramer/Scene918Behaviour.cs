using Kestrova.Tessaly.Scenes.Story.Staging;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// After the break the painting from the temple's last wall comes up on the show's screen, and Tamsel photographs it from the front
/// row: seven faces, and runes under the black one. The task stays up while the shot is aimed, so the screen hangs low enough to
/// stay clear of it, and the bubbles hang lower than on other nights to stay clear of the screen. The three speak from their seats.
/// As the show ends Gerbert is seen at the side of the stage, pointing at its door, for Dorran to say so.
/// </summary>
public sealed class Scene918Behaviour() : PhotoScene(Painting, new(-2.4f, 2.6f), "Focus on the picture to take the photo", keepsTask: true)
{
    private const string Painting = "stage/faces-painting";
    private const int Revealed = 7;
    private const int Photographed = 13;
    private const int Pointing = 19;
    private const string SideDoor = "stage/side-door";

    /// <summary>How much lower than elsewhere the bubbles hang, between the screen and the speakers' heads.</summary>
    private const float BubbleDrop = 1.3f;

    private Node topSkeletonAnimation = null!;

    protected override Node Template()
    {
        var riddle = base.Template();
        topSkeletonAnimation = Stage.Actor(Painting).Node;
        topSkeletonAnimation.SetActive(false);
        Stage.Actor(FrontRow.Seats).Alpha = 0;
        Stage.Actor(SideDoor).Alpha = 0;
        return riddle;
    }

    protected override async Task PlayBeforePhotoAsync()
    {
        var anchors = Stage.Node.SelfAndDescendants().Concat(Wheel.Node.SelfAndDescendants()).Where(node => node.Tag == StageSet.AnchorTag);
        foreach (var anchor in anchors.Distinct())
        {
            anchor.LocalPosition -= new Vector2(0, BubbleDrop);
        }

        await PlayReplicasAsync(0, Revealed - 1, FrontRow.Turn(this, Wheel));
        topSkeletonAnimation.SetActive(true);
        await PlayReplicasAsync(Revealed, Photographed - 1, FrontRow.Turn(this, Wheel));
    }

    protected override async Task PlayAfterPhotoAsync()
    {
        await PlayReplicasAsync(Photographed, Pointing - 1, FrontRow.Turn(this, Wheel));
        Stage.Actor(SideDoor).TweenAlpha(1, 0.4f).Forget();
        await PlayReplicasAsync(Pointing, 20, FrontRow.Turn(this, Wheel));
    }
}
