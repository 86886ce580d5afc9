namespace Kestrova.Tessaly.Scenes;

/// <summary>A progress bar with presents along it. A subclass renders the markers from its own thresholds.</summary>
/// <param name="looks">The present of each marker, from left to right.</param>
public abstract class RewardProgressLayout(float width, params IReadOnlyList<RewardsSetType> looks) : Component
{
    private Slider progressSlider = null!;
    private Plate progressText = null!;
    private Tween? sliderTweener;

    public event Action<RewardProgressItemArgs>? OnRewardItemClick;

    public bool Active { get; private set; }

    protected IReadOnlyList<RewardProgressItem> RewardProgressItems { get; } = [.. looks.Select(look => new RewardProgressItem(look))];

    /// <summary>The marker of threshold t, out of a maximum m, belongs at this width times t / m.</summary>
    protected float ContainerWidth => width;

    protected void SetProgress(int threshold, int maxValue, bool isFirstEnter = true)
    {
        progressText.Text = $"{threshold} / {maxValue}";
        sliderTweener?.Complete();
        var share = (float)threshold / maxValue;
        if (isFirstEnter)
        {
            progressSlider.Value = share;
        }
        else
        {
            sliderTweener = progressSlider.TweenValue(share, 0.5f).Ease(Ease.Linear);
        }
    }

    public void SetActive(bool active)
    {
        Active = active;
        if (active)
        {
            Fade.In(Node).Forget();
        }
        else if (Node.IsActive)
        {
            Fade.Out(Node).Forget();
        }
    }

    protected override Node Template()
    {
        foreach (var item in RewardProgressItems)
        {
            item.OnClick += args => OnRewardItemClick?.Invoke(args);
        }

        return Look.Box(
            width,
            260,
            progressSlider = Look.ProgressBar(width, 52),
            progressText = Look.Pill(height: 52).At(Anchor.Left, 0, 104)).With(RewardProgressItems).Fading();
    }

    // A tween left running would carry on filling the hidden bar.
    protected override void OnDeactivated()
    {
        sliderTweener?.Kill();
        progressSlider.Value = 0;
    }
}
