/*
 * Lists the levels of a season, veils those not yet reached and plays the animation for a gained
 * level. Initialize fills the rows, scrolls to the row that matters now, places the veil and, on a
 * level-up, starts RenderLevelUp without waiting for it. Refresh replaces the row data and does
 * not touch the veil. Row locking and veil depth both derive from CurrentDayIdx, so they have to
 * stay in step.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The list of a season's levels, with a veil and a padlock over those that are still ahead.</summary>
public sealed class BattlePassLayoutBehaviour() : LoopScrollRect<BattlePassArgs>(() => new BattlePassDayBehaviour())
{
    /// <summary>
    /// The veil's depth is a number of rows times this height, so it has to match the real height
    /// of a row.
    /// </summary>
    private const float RowHeight = BattlePassDayBehaviour.Height;

    private Node lockLayout = null!;
    private Node lockLine = null!;
    private Image lockIcon = null!;

    /// <summary>How far below the top of the list the veil begins.</summary>
    private float LockDepth { get => -lockLayout.OffsetMax.Y; set => lockLayout.OffsetMax = lockLayout.OffsetMax.WithY(-value); }

    public void Initialize(BattlePassArgs args, bool isLevelUp)
    {
        Initialize(RowsOf(args));
        ScrollToNear(args, isLevelUp);
        RenderLockedRect(args.Season);
        if (isLevelUp)
        {
            RenderLevelUp(args.Season).Forget();
        }
    }

    public void Refresh(BattlePassArgs args)
    {
        Items = RowsOf(args);
        RefillAll();
    }

    /// <summary>None for a level that is scrolled out of sight.</summary>
    public BattlePassDayBehaviour? GetItem(int level) => ViewOf(level - 1) as BattlePassDayBehaviour;

    protected override Node Template()
    {
        var root = base.Template();
        lockLayout = Look.Tile(0, 0, Palette.Night.WithAlpha(0.3f), Radius.Small).Stretched().With(
            lockLine = Look.Tile(0, 0, Palette.Violet, Radius.Round).Across(Anchor.Top, 12, 6),
            lockIcon = Look.Icon(Icons.Padlock, 110).At(Anchor.Top, 0, 0).Pivoted(Anchor.Center));
        // The veil is a child of the scrolled content, so it moves along with the rows.
        root.Get<ScrollView>()!.Content!.With(lockLayout);
        return root;
    }

    /// <summary>
    /// CurrentDayIdx works as the count of open rows. At 3, indexes 0 to 2 are open and index 3
    /// onwards is locked, while the veil begins at 3 * 280 = 840.
    /// </summary>
    private static BattlePassArgs[] RowsOf(BattlePassArgs args) =>
        [.. args.Season.Days.Select((day, index) => args with { Day = day, IsLocked = index >= args.Season.CurrentDayIdx() })];

    /// <summary>The row of the decor that the player came for, else of the level just reached, else of the next reward.</summary>
    private static int NearRow(BattlePassArgs args, bool isLevelUp)
    {
        var current = args.Season.CurrentDayIdx();
        if (PrefsStorage.Instance.ReadyToMoveBattlePassRewardId is { Length: > 0 } decorId)
        {
            // Cleared as it is read, so the jump to the decor happens once and later openings
            // follow the other rules.
            PrefsStorage.Instance.ReadyToMoveBattlePassRewardId = "";
            return RowWith(reward => reward.Decors.Contains(decorId)) ?? 0;
        }

        // After a level-up to CurrentDayIdx 3 this gives row 2, the third level. Otherwise the
        // first day with a claimable reward wins, and the first locked row is the fallback.
        return isLevelUp ? current - 1 : RowWith(reward => reward.IsClaimable(args.HasGoldTickect)) ?? current;

        // Levels count from 1 and rows from 0. Without a matching day the null passes through the
        // subtraction, which lets the callers' ?? choose a fallback.
        int? RowWith(Func<BattlePassDayReward, bool> matches) =>
            args.Season.Days.FirstOrDefault(day => day.Rewards.Any(matches))?.Level - 1;
    }

    private void ScrollToNear(BattlePassArgs args, bool isLevelUp) =>
        ScrollToCellVertical(NearRow(args, isLevelUp), isAutoScroll: true, isAnimation: false);

    private void RenderLockedRect(BattlePassSeason season)
    {
        LockDepth = season.CurrentDayIdx() * RowHeight;
        lockLayout.BringToFront();
    }

    /// <summary>
    /// Starts from a list that already shows the new state, so it first puts back the old look,
    /// announces the level, and then lets the veil slide down over one row.
    /// </summary>
    private async Task RenderLevelUp(BattlePassSeason season)
    {
        await Wait.Milliseconds(100, Lifetime);
        // The target is read before LockDepth is changed below, because the property reads the
        // live veil. With CurrentDayIdx 3 the veil jumps from 840 to 560 and later slides back to
        // 840. The row is null when out of sight, hence the item?. calls.
        var (item, target) = (GetItem(season.CurrentDayIdx()), LockDepth);
        item?.SetItemsReady(false);
        LockDepth = target - RowHeight;
        await PopupManager.Render<BattlePassLevelUpPopup>();
        // The popup's own wait is not tied to this list's Lifetime, so the list may be gone by
        // now. Checking here stops the sequence before input is switched off.
        Lifetime.ThrowIfCancellationRequested();
        SharedEventSystem.Enabled = false;
        try
        {
            // The padlock is gone after 0.75 s and the line has shrunk by about 0.9 s, which fits
            // in the 1000 ms wait before the veil moves.
            lockIcon.TweenScale(1.5f, 0.25f).Delay(0.5f).Ease(Ease.InBack).OnComplete(() => lockIcon.Scaled(0)).Forget();
            lockIcon.TweenAlpha(0, 0.15f).Delay(0.6f).OnComplete(() => lockLine.TweenScaleX(0, 0.15f).Forget()).Forget();
            await Wait.Milliseconds(1000, Lifetime);

            item?.RenderLevelUp(true);
            Tween.Value(() => LockDepth, depth => LockDepth = depth, target, 0.5f).For(this).Forget();
            await Wait.Milliseconds(500, Lifetime);

            item?.RenderLevelUp(false);
            // The line grows back first, then the padlock returns and the row's claim marks are
            // allowed again; this takes about 0.4 s of the last 500 ms.
            lockLine.TweenScaleX(1, 0.15f).OnComplete(() =>
            {
                lockIcon.TweenScale(1, 0.25f).Ease(Ease.OutBack).Forget();
                lockIcon.TweenAlpha(1, 0.15f).Delay(0.1f).Forget();
                item?.SetItemsReady(true);
            }).Forget();
            await Wait.Milliseconds(500, Lifetime);
        }
        finally
        {
            // Runs also when a wait is cancelled; otherwise input would stay off after the window
            // has gone.
            SharedEventSystem.Enabled = true;
        }
    }
}
