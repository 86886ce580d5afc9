using Kestrova.Tessaly.Scenes.Gameplay;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The camp: find the tent whose pennant bears the scarab's sign. The signs grow clearer as the view comes closer.</summary>
public sealed partial class Scene70_1Behaviour : SearchScene
{
    private const int HintTapCount = 5;
    private const float LabelZoomRange = 3;
    private const float BubbleOverTents = 8.4f;
    private const float BubbleUnderSigns = -9.2f;

    // How much of a sign's paint the wind has left, as seen from the whole view; closer, it shows whole.
    private const float WornPaint = 0.3f;

    private readonly List<SpriteRenderer> labels = [];
    private Piece[] tents = [];
    private Piece target = null!;
    private LookAround lookAround = null!;
    private int tryCount;

    public override Piece Wanted => target;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);

        // The first line is long and points at the scarab's flower, so it hangs low over the nearest tents, below their signs, and
        // leaves the scarab clear; the lines after send the player to read the signs, and keep to the sky over the tents.
        PlaceBubble(BubbleUnderSigns);
        await PlayReplicaAtIndexAsync(0);
        PlaceBubble(BubbleOverTents);
        await PlayGameAsync(_.GetString("Find the tent the scarab points to"), StartSearch);
        await PlayReplicasFromIndexAsync(3);
    }

    private void StartSearch()
    {
        var lens = Stage.Camera.Lens;
        var farthest = lens.Size;
        var cameraZoom = lens.Node.AddComponent(
            new CameraPinchZoom { Zoom = farthest, ZoomMin = farthest / 2, ZoomMax = farthest, ZoomClamp = true, Relative = true });
        On(Observable.EveryValueChanged(cameraZoom, camera => camera.Zoom), zoom => OnZoomChange(farthest - zoom));
        lookAround.Begin(() => IsInteractiveOn);
        OnTap(OnFingerTap);
    }

    private void OnZoomChange(float closer) => labels.ForEach(label => label.Alpha = Math.Clamp(closer / LabelZoomRange, WornPaint, 1));

    private void OnFingerTap(Finger finger)
    {
        var tent = Piece.Under(finger, tents);
        if (tent is not null)
        {
            Tween.Sequence()
                .Append(tent.TweenScale(0.9f, 0.1f))
                .Append(tent.TweenScale(1.1f, 0.1f))
                .Append(tent.TweenScale(1, 1 / 30f))
                .Forget();
        }

        PlayAudioClip(Clip("wings"));
        if (tent == target)
        {
            Complete();
            return;
        }

        PlayIncorrectTapEffect();
        if (++tryCount == HintTapCount)
        {
            PointAt(target);
        }

        Remark(2);
    }
}
