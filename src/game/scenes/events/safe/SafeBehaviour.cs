/*
 * Shows the gold in the player's safe, animates newly won gold and sells the opening of the safe.
 * Render syncs the user, loads the levels and lets Refresh set the texts, bar and button; it then
 * shows an idle pose in the safe's own window or starts the arrival sequence elsewhere. A
 * completed purchase syncs again, refreshes and plays the closing animation. Both sequences take
 * their token from NextEffect, which cancels the one before, so that two do not drive the skeleton
 * and labels at once.
 */
using Kestrova.Tessaly.Scenes.Shop;

namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The safe, with its gold, its bar of levels and the button that opens it. Only the server changes what is in it.</summary>
public sealed partial class SafeBehaviour : BehaviourBase
{
    private const float MinSizeMultiplier = 0.04f;
    private const float StepOffset = 50;
    private const string AnimationShowKey = "safe_appearance";
    private const string AnimationCoinsKey = "safe_coins";
    private const string AnimationOpeningKey = "safe_opening";
    private const string AnimationOpenIdleKey = "safe_open_idle";
    private const string AnimationClosingKey = "safe_closing";
    private const string AnimationCloseIdleKey = "safe_close_idle";

    private Skeleton safeAnimator = null!;
    private Plate goldCount = null!;
    private Label rewardText = null!;
    private Label noteText = null!;
    private Slider progressSlider = null!;
    private Plate step2 = null!;
    private Plate step3 = null!;
    private CancellationTokenSource? effectSource;
    /// <summary>
    /// Replaced at each Refresh, and null while the safe cannot be opened. The one listener added
    /// in OnCreated reads it at the moment of the tap.
    /// </summary>
    private Func<Task>? purchase;

    /// <summary>On while the safe can be opened.</summary>
    public ToggleButton BuyButton { get; private set; } = null!;

    /// <summary>Re-reads the user and shows the safe. The arrival of the gold plays on after it has completed.</summary>
    /// <param name="isLayout">True in the safe's own window, where no gold arrives and the button always shows.</param>
    /// <returns>False when there is no safe to show.</returns>
    public async Task<bool> Render(int rewardGold, int prevGoldSafe, bool isLayout)
    {
        var isRead = await ServerCall.Required.Run(() => Db.SyncUser(), SafeLevels.Load);
        // The object may have been destroyed during the sync, so this is checked before any node
        // is touched.
        if (!isRead || IsDestroyed || SafeLevels.Current is not { } levels)
        {
            return false;
        }

        // Has to come before the animations, which read BuyButton.IsOn to choose between the open
        // and closed poses.
        Refresh(levels, prevGoldSafe, isLayout);
        if (isLayout)
        {
            safeAnimator.Play(BuyButton.IsOn ? AnimationOpenIdleKey : AnimationCloseIdleKey);
        }
        else if (rewardGold > 0)
        {
            RenderReward(levels, rewardGold, prevGoldSafe);
        }

        return true;
    }

    protected override void OnCreated()
    {
        BuyButton.AddListener(() => purchase?.Invoke().Forget());
        // The event's argument is ignored, so any event that the skeleton fires is treated as a
        // coin.
        safeAnimator.EventFired += _ => HandleEvent();
    }

    /// <summary>
    /// Ends the waits of a running sequence, so that it does not go on to use nodes of a destroyed
    /// object.
    /// </summary>
    protected override void OnDestroyed() => effectSource?.Cancel();

    /// <summary>A coin has dropped in.</summary>
    private static void HandleEvent()
    {
        MonoAudioBehaviour.Instance.Play(Internal.Coins);
        Vibration.Light(true);
    }

    private void Refresh(SafeLevels levels, int prevGoldSafe, bool isLayout)
    {
        var gold = User.GoldInSafe;
        noteText.Text = levels.NoteFor(gold, prevGoldSafe);
        // Starts at the old amount when the safe had room, because RenderShowEffect counts up from
        // there. A safe that was already full gets no recount and shows its present gold at once.
        // RenderReward uses the same condition for withRecount.
        goldCount.Text = (prevGoldSafe < levels.Capacity ? prevGoldSafe : gold).ToString();
        rewardText.Node.SetActive(false);

        // A tween from an earlier Refresh may still be waiting out its delay and would move the
        // bar after the new value is set.
        progressSlider.KillTweens();
        (progressSlider.MaxValue, progressSlider.MinValue) = (levels.Capacity, gold * MinSizeMultiplier);
        progressSlider.Value = prevGoldSafe;
        // The target is capped, so gold beyond the capacity fills the bar and no more.
        progressSlider.TweenValue(Math.Min(gold, levels.Capacity), 0.25f).Delay(1.5f).Forget();
        // With a capacity of 1000 and a first level of 500, 740 / 1000 * 500 - 50 puts the mark at
        // 320, half an icon left of the bar's middle at 370.
        step2.Node.AnchoredPosition = step2.Node.AnchoredPosition.WithX(BarWidth / levels.Capacity * levels.Level1 - StepOffset);
        (step2.Text, step3.Text) = (levels.Level1.ToString(), levels.Level2.ToString());

        BuyButton.IsOn = levels.IsAvailable(gold);
        BuyButton.Node.SetActive(isLayout || BuyButton.IsOn);
        purchase = BuyButton.IsOn ? () => OnPurchaseClick(levels, levels.ProductFor(prevGoldSafe), isLayout) : null;
    }

    private void RenderReward(SafeLevels levels, int rewardGold, int prevGoldSafe)
    {
        // Counts only what still fits: a reward of 50 into a safe holding 970 of 1000 shows +30.
        // For a safe already full this is zero or less, and the text stays hidden because the
        // recount is skipped.
        var (gold, added) = (User.GoldInSafe, Math.Min(rewardGold, levels.Capacity - prevGoldSafe));
        rewardText.Text = $"+{added}";
        // Without the test on added, a full safe whose gold rests on a level would report that
        // level again after further rewards.
        if (added > 0 && (gold == levels.Level1 || gold == levels.Level2))
        {
            AnalyticsWrapper.Event(Meta.SafeLevelReached, ("level", gold == levels.Level1 ? "level1" : "level2"));
        }

        RenderShowEffect(prevGoldSafe, gold, withRecount: prevGoldSafe < levels.Capacity, NextEffect()).Forget();
    }

    private async Task OnPurchaseClick(SafeLevels levels, InnerSubject product, bool isLayout)
    {
        if (!await ShopPurchases.OnStorePurchaseAsync(product))
        {
            return;
        }

        // The safe has been emptied, so it closes even when the player gives up on the re-read.
        await (ServerCall.Optional with { HasBackground = true }).Run(() => Db.SyncUser());
        // The purchase and the sync both take time, and the object may have been destroyed
        // meanwhile.
        if (!IsDestroyed)
        {
            // Taken before Refresh, so an arrival sequence that is still running is cancelled
            // before it can count over the new texts.
            var token = NextEffect();
            // The present gold is passed as the previous amount too, so the label shows the new
            // total without a recount.
            Refresh(levels, User.GoldInSafe, isLayout);
            await RenderHideEffectAsync(token);
        }
    }

    /// <summary>
    /// Shows the safe, then the falling coins if there was room, then the opening if the button is
    /// on. With both parts the steps add up to 1000 + 2000 + 1000 + 2900 = 6900 ms before the idle
    /// pose; a cancelled token ends the sequence at the current wait.
    /// </summary>
    private async Task RenderShowEffect(int prevValue, int nextValue, bool withRecount, CancellationToken token)
    {
        var audio = MonoAudioBehaviour.Instance;
        audio.Play(Internal.SafeShow);
        await Play(AnimationShowKey, 1000, token);
        if (withRecount)
        {
            await Play(AnimationCoinsKey, 2000, token);
            rewardText.Node.SetActive(true);
            RichEngine.Recount(goldCount.Label, prevValue, nextValue, cancellation: token);
            audio.Play(Internal.BonusCoins);
            await Wait.Milliseconds(1000, token);
        }

        if (BuyButton.IsOn)
        {
            audio.Play(Internal.SafeOpen);
            await Play(AnimationOpeningKey, 2900, token);
        }

        safeAnimator.Play(BuyButton.IsOn ? AnimationOpenIdleKey : AnimationCloseIdleKey);
    }

    private async Task RenderHideEffectAsync(CancellationToken token)
    {
        await Play(AnimationClosingKey, 1600, token);
        safeAnimator.Play(AnimationCloseIdleKey);
    }

    /// <summary>
    /// Waits for the given time, not for the end of the animation, so a change to an animation's
    /// length needs a new number at its call.
    /// </summary>
    private Task Play(string animation, int milliseconds, CancellationToken token)
    {
        safeAnimator.Play(animation);
        return Wait.Milliseconds(milliseconds, token);
    }

    private CancellationToken NextEffect()
    {
        // The old source is cancelled before the field is replaced; afterwards its sequence could
        // no longer be reached to stop it.
        effectSource?.Cancel();
        return (effectSource = new()).Token;
    }
}
