namespace Kestrova.Tessaly.Scenes;

/// <summary>The shutter: a lens that closes over the screen for a scene switch. No control answers while it moves.</summary>
public sealed partial class TransitionRenderer : Component
{
    private const float OpenScale = 6.5f;
    private const float ZoomTime = 0.3f;
    private const float BladeTime = 0.25f;
    private const float BlurTime = 0.15f;

    private Graphic blurImage = null!;
    private Node rootLayout = null!;
    private Iris iris = null!;
    private Tween? motion;
    private bool isShutterClosed;

    /// <summary>False until the last of an opening has left the screen.</summary>
    public static bool IsShutterOpen => !OverlayCanvas.Shutter.Node.IsActive;

    /// <summary>Completes when the screen is covered and every popup is closed; at once when the shutter is closed already.</summary>
    public static Task CloseShutter() => OverlayCanvas.Shutter.Close();

    public static void OpenShutter() => OverlayCanvas.Shutter.Open();

    private async Task Close()
    {
        if (isShutterClosed)
        {
            return;
        }

        // An opening that is still under way is turned round from where it has got to.
        Begin(isClosing: true, Internal.LensAnimationIn);
        Node.SetActive(true);
        await (motion = Tween.Sequence()
            .Append(rootLayout.TweenScale(1, ZoomTime).Ease(Ease.OutQuad))
            .Append(TweenAperture(0))
            .Insert(BlurTime, blurImage.TweenAlpha(0, BlurTime).Ease(Ease.OutQuad))
            .OnComplete(() =>
            {
                PopupManager.CloseAll();
                SharedEventSystem.Enabled = true;
            }));
    }

    private void Open()
    {
        if (!isShutterClosed)
        {
            return;
        }

        Begin(isClosing: false, Internal.LensAnimationOut);
        motion = Tween.Sequence()
            .Append(TweenAperture(1))
            .Append(rootLayout.TweenScale(OpenScale, ZoomTime).Ease(Ease.InQuad))
            .Join(blurImage.TweenAlpha(1, BlurTime).Ease(Ease.InQuad))
            .OnComplete(() =>
            {
                SharedEventSystem.Enabled = true;
                Node.SetActive(false);
            });
    }

    private void Begin(bool isClosing, Internal sound)
    {
        isShutterClosed = isClosing;
        motion?.Kill();
        SharedEventSystem.Enabled = false;
        MonoAudioBehaviour.Instance.Play(sound);
    }

    private Tween TweenAperture(float to) =>
        Tween.Value(() => iris.Aperture, value => iris.Aperture = value, to, BladeTime).Ease(Ease.InOutSine);
}
