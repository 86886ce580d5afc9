/*
 * Runs one timed star animation once a congratulation is open. RenderEffect resets the parts and
 * starts tweens that are not awaited and keep step only through their delays. Only the last
 * fade-out is awaited, so it decides when the task completes. OnCreated lets the R key start
 * another run.
 */
namespace Kestrova.Tessaly.Scenes;

/// <summary>A star that grows under the words of the <see cref="CongratsPopup"/> and sends a spark to where progress is shown.</summary>
/// <param name="target">Where the spark flies.</param>
public sealed partial class ProgressEffectsBehaviour(Node target) : Component
{
    private Node effect = null!;
    private Node streak = null!;
    private Node glow = null!;
    private Node shine = null!;
    private Node trail = null!;
    private Image glowImage = null!;

    /// <summary>Waits for a congratulation to open, plays, and completes when it has faded out.</summary>
    public async Task RenderEffect()
    {
        // Destruction ends the wait too, or it would go on for a popup that may not open again.
        await Wait.Until(() => IsDestroyed || PopupManager.IsOpened<CongratsPopup>());
        if (IsDestroyed || !PopupManager.TryGetOpened<CongratsPopup>(out var popup))
        {
            return;
        }

        // The glowImage is left out because it shines at the target, not at the star.
        foreach (var part in (Node[])[streak, glow, shine, trail])
        {
            part.SetActive(false);
            part.WorldPosition = popup.CompleteTextRoot.WorldPosition + StarOffset;
        }

        streak.Scaled(0);
        glowImage.Alpha = 0;
        glowImage.Node.WorldPosition = target.ScreenRect.Center;
        Fade.In(effect).Forget();

        // The star grows at 0.5 s, swells at 2 s as the trail leaves, and is gone by 4.25 s,
        // before the group fades at 4.5 s.
        streak.TweenScale(1, 0.25f).Ease(Ease.OutBack).Delay(0.5f).OnStart(() => streak.SetActive(true)).Forget();
        streak.TweenScale(1.15f, 0.25f).Ease(Ease.OutBack).Delay(2).Forget();
        streak.TweenScale(0, 0.25f).Ease(Ease.InBack).Delay(4).Forget();

        Fade.In(glow)!.Delay(1.25f).OnComplete(() =>
        {
            MonoAudioBehaviour.Instance.Play(Internal.ProgressSound);
            shine.SetActive(true);
        }).Forget();
        Fade.Out(glow)!.Delay(2).Forget();

        trail.TweenWorldPosition(target.ScreenRect.Center, 1).Delay(2).OnStart(() => trail.SetActive(true)).Forget();
        // Rises from 2.25 to 2.75 s, then waits 0.25 s. The trail is thus hidden at 3 s, just as
        // its one-second flight from 2 s ends, so these numbers must change together.
        glowImage.TweenAlpha(1, 0.5f).Delay(2.25f).OnComplete(() =>
        {
            glowImage.TweenAlpha(0, 0.5f).Delay(0.25f).OnStart(() => trail.SetActive(false)).Forget();
        }).Forget();

        await Fade.Out(effect)!.Delay(4.5f);
    }

    protected override void OnCreated() => Keyboard.Pressed
        .Where(key => key == Key.R && IsRunning && !Keyboard.IsCaptured)
        .Subscribe(key => RenderEffect().Forget())
        .AddTo(this);
}
