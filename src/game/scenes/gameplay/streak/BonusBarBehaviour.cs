/*
 * Runs a bar that fills with painted shapes and drains when painting stops. A correct tap counts
 * as one shape and a booster as many, and both meet in OnShapesCompleted, which either animates
 * the bar or overflows it. On overflow the subclass records the step in the stored result, and the
 * label then shows the subclass's Reading of it. The bar's level lives only in the slider, while
 * the steps are stored.
 */
namespace Kestrova.Tessaly.Scenes.Gameplay.Streak;

/// <summary>The speed bar: painting fills it, idling drains it, and each time it overflows the bonus goes up a step.</summary>
public abstract class BonusBarBehaviour(int variant) : StreakBehaviour(variant)
{
    protected const float InDuration = 0.15f;
    protected const float OutDuration = 0.25f;
    protected const float OutDelay = 0.5f;

    private const float LoseDelay = 1;
    private const float RiseDuration = 0.1f;
    private const float BarWidth = 480;

    private Slider slider = null!;
    private Node rewardLayout = null!;
    private ParticleSystem sparks = null!;
    private Tween? sliderTweener;

    protected Label RewardText { get; private set; } = null!;

    /// <summary>What the steps so far are worth.</summary>
    protected abstract string Reading { get; }

    private static RemoteSettings Settings => Db.Content.Remote;

    public override void OnTap(bool isCorrect)
    {
        if (isCorrect)
        {
            OnShapesCompleted(1);
        }
    }

    public override void OnShapesCompleted(int count)
    {
        // Counting starts from what the slider shows at this moment, even halfway through a drain.
        var (value, losePerSec) = (slider.Value + count * Settings.StreakProgressByRegion, Settings.StreakProgressLosePerSecond);
        sliderTweener?.Kill();
        // Landing exactly on the maximum does not overflow. What goes beyond it is dropped, and
        // one call gives one step at most: with a maximum of 10, going from 9 to 15 empties the
        // bar and steps up once.
        if (value > slider.MaxValue)
        {
            Overflow();
            return;
        }

        var motion = Tween.Sequence().Append(slider.TweenValue(value, RiseDuration));
        // A rate of zero means that the bar never drains, and the check also keeps it out of the
        // division. Dividing by the rate gives a steady speed: 30 points at 10 a second take 3
        // seconds.
        if (losePerSec > 0)
        {
            motion.AppendInterval(LoseDelay).Append(slider.TweenValue(0, value / losePerSec).Ease(Ease.Linear)).Forget();
        }

        sliderTweener = motion.For(this);
    }

    /// <summary>
    /// Must change the stored counter before it returns, since Overflow reads it back through
    /// Reading.
    /// </summary>
    protected abstract void StepUp();

    protected override void Begin()
    {
        (slider.MaxValue, slider.Value) = (Settings.StreakPoints, 0);
        SetRewardValue();
    }

    protected override Node Template()
    {
        slider = Look.ProgressBar(BarWidth, 60, Palette.Gold, Palette.White).At(Anchor.Left, 0, 0);
        slider.Fill!.Having(new Mask { Radius = 30 }).With(new StreakShineBehaviour(BarWidth));
        slider.With(Look.Text(_.GetString("Bonus").ToUpperInvariant(), TextSize.Small, BarWidth - 120, 56).Tinted(Palette.Violet));
        sparks = Look.Burst(Palette.Gold, radius: 160, count: 14);
        sparks.PlaysOnActivation = false;
        rewardLayout = Look.Card(250, 92, Radius.Round).Intangible().At(Width / 2 - 125, 0).With(
            sparks,
            Look.Icon(Icons.Gold, 104).At(Anchor.Left, -14, 0),
            RewardText = Look.Text("", TextSize.Body, 140, 80).At(38, 0));
        var rim = Look.Tile(BarWidth + 12, 72, Palette.Muted, Radius.Round).At(Anchor.Left, -6, 0);
        return Look.Box(Width, 116, rim, slider, rewardLayout);
    }

    private void SetRewardValue() => RewardText.Text = Reading;

    private void Overflow()
    {
        slider.Value = 0;
        StepUp();
        sparks.Play();
        MonoAudioBehaviour.Instance.Play(Internal.Bonus);
        // The label changes only once the card has swollen to full size, so the new figure appears
        // at the height of the effect.
        rewardLayout.TweenScale(1.25f, InDuration).Ease(Ease.OutBack).OnComplete(() =>
        {
            SetRewardValue();
            rewardLayout.TweenScale(1, OutDuration).Ease(Ease.OutBack).Delay(OutDelay).Forget();
        }).Forget();
    }
}
