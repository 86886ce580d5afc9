/*
 * Plays the closing show of a picture in fixed order: controls off, sky in, camera centred,
 * repaint, animated cover. The caller awaits Render, which returns once the cover has been
 * started, as that loops on.
 */
using Kestrova.Tessaly.Scenes.Main;

namespace Kestrova.Tessaly.Scenes.Gameplay.Finish;

/// <summary>Shows off the finished picture: against the evening sky, painted once more, then alive if it has an animated cover.</summary>
public sealed class CompletePreviewBehaviour(GameplayCameraBehaviour camera) : BehaviourBase
{
    private const float CompleteAnimationTime = 1;
    private const float CompleteAnimationOffset = 0.1f;

    private readonly CanvasGroup background = new() { Alpha = 0 };

    public async Task Render(PictureBehaviour pictureBehaviour, string pictureId)
    {
        // Filled by the loader's callback, which nothing here awaits. If it is still null after
        // the repaint, the picture stays as it is.
        SkeletonData? cover = null;
        camera.Controls.SetActive(false);
        camera.CameraMove.Enabled = false;
        background.Node.SetActive(true);
        background.TweenAlpha(1, 0.5f).Forget();
        await camera.ZoomCenter();
        camera.SetGestures(false);
        if (AnimationLoader.AnimationsEnabled)
        {
            AnimationLoader.LoadSkeleton(pictureId, data => cover = data);
        }

        if (Remotes.EndgameAnimationEnabled)
        {
            pictureBehaviour.RenderCompleteAnimation(CompleteAnimationTime);
            // Waits 1.1 s, a little longer than the repaint, so that the cover does not cut it
            // short.
            await Wait.Seconds(CompleteAnimationTime + CompleteAnimationOffset);
        }

        // Needs data with at least one animation, and loops the first.
        if (cover is { Animations: [var first, ..] })
        {
            var skeleton = new Skeleton(cover).Sized(PictureUtils.SizeInUnits).Having(new Mask());
            pictureBehaviour.Node.Add(skeleton).Play(first, loop: true);
        }
    }

    protected override Node Template() => Look.Group(Look.Backdrop().Having(background).InLayer(Layers.Background).Inactive());
}
