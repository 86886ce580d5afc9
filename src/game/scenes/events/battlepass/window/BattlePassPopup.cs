/*
 * Runs the battle pass window. Render fills the header, progress, ticket button and level list,
 * starts a countdown and shows the window; Refresh updates just the ticket button and the rows.
 * The caller supplies the actions for taking rewards and buying the ticket in BattlePassArgs, and
 * WithHints adds the window's own hint handling before the arguments reach the cells. Render
 * clears DestroyDisposable before it subscribes again, so a repeated call does not leave two
 * timers running.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The pass's window: the season, the progress in it, and its levels with the rewards of both tracks.</summary>
public sealed partial class BattlePassPopup : Popup
{
    private Plate titleText = null!;
    private Plate timerText = null!;
    private Plate infoText = null!;
    private Image headerImage = null!;
    private Button closeButton = null!;
    private ToggleButton goldTicketButton = null!;
    private SeasonProgressBar progress = null!;
    private AnimationBounceBehaviour infoLayout = null!;
    private BattlePassLayoutBehaviour layoutBehaviour = null!;
    /// <summary>
    /// The scroll listener of the current hint, held separately so that it can be dropped before
    /// the window's other subscriptions.
    /// </summary>
    private IDisposable? scrollDisposable;

    /// <summary>The free cell of the first level, while that is in sight.</summary>
    public Button? ItemButton => layoutBehaviour.GetItem(1)?.FreeButton;

    public Button InfoButton { get; private set; } = null!;

    /// <summary>Also records the level as seen, so it is true once for each.</summary>
    public static bool IsLevelUp(BattlePassSeason season)
    {
        // Read before the level is recorded below, since recording it changes what counts as new.
        var isLevelUp = season.IsLevelUp();
        if (season.HasUnseenLevel())
        {
            Storage.CurrentBattlePassLevel = season.CurrentDayIdx();
            AnalyticsWrapper.Event(Meta.BattlePassLevelReached, ("level", season.CurrentDayIdx()));
        }

        return isLevelUp;
    }

    public void Render(BattlePassArgs args)
    {
        var season = args.Season;
        titleText.Text = BattlePassTitles.GetSeasonTitle(season.Number);
        headerImage.Sprite = BattlePassAssets.GetSeasonHeader(season.Number);
        progress.Render(season);
        RenderTicket(args);
        DestroyDisposable.Clear();
        InitializeButtons(args);
        InitializeTimer(season.FinishAt);
        // IsLevelUp records the level as a side effect, so an earlier call for the same level
        // would use up the animation.
        layoutBehaviour.Initialize(WithHints(args), IsLevelUp(season));
        ShowSelf();
        MonoAudioBehaviour.Instance.Play(Internal.PopUpShow);
    }

    public void Refresh(BattlePassArgs args)
    {
        RenderTicket(args);
        layoutBehaviour.Refresh(WithHints(args));
    }

    /// <summary>
    /// One value sets both properties: an owned ticket shows the second face and cannot be tapped.
    /// </summary>
    private void RenderTicket(BattlePassArgs args) => goldTicketButton.IsOn = goldTicketButton.Interactable = !args.HasGoldTickect;

    /// <summary>
    /// Works on a copy of the arguments. The caller's TakeAction runs first and then the hint is
    /// hidden; if the caller gave none, hiding the hint is the whole action.
    /// </summary>
    private BattlePassArgs WithHints(BattlePassArgs args) => args with
    {
        InfoAction = OnRenderItemInfo,
        TakeAction = args.TakeAction + ((_, _) => HideItemInfo()),
    };

    private void InitializeButtons(BattlePassArgs args)
    {
        OnClick(closeButton, () => CloseSelf());
        OnClick(InfoButton, async () =>
        {
            await PopupManager.Render<BattlePassInfoPopup>();
            AnalyticsWrapper.Event(Views.BattlePassInfo);
        });
        OnClick(goldTicketButton, () =>
        {
            HideItemInfo();
            args.BuyTicketAction?.Invoke();
        });
    }

    /// <summary>
    /// The first tick is due at once, so the label does not wait a second for its text. Time left
    /// is held at zero or above, and the window closes itself at the tick that reaches finishAt.
    /// </summary>
    private void InitializeTimer(DateTime finishAt) => Observable.Timer(TimeSpan.Zero, TimeSpan.FromSeconds(1)).Subscribe(_ =>
    {
        var left = Countdown.Until(finishAt);
        timerText.Text = RichTime.ToDayHourMinSecString(left > TimeSpan.Zero ? left : TimeSpan.Zero);
        if (Clock.UtcNow >= finishAt)
        {
            CloseSelf();
        }
    }).AddTo(DestroyDisposable);

    private void OnRenderItemInfo(Node item, string text)
    {
        infoText.Text = text;
        // The bubble is pivoted at its bottom, so it stands on the cell's upper edge: for a cell
        // 210 high it is put 105 above the cell's position.
        infoLayout.Node.WorldPosition = item.WorldPosition + new Vector2(0, item.Height / 2);
        infoLayout.Play();
        // The listener of the previous hint goes first, so that one remains. Scrolling hides the
        // bubble because it lies outside the list and would not follow its cell.
        scrollDisposable?.Dispose();
        scrollDisposable = layoutBehaviour.ScrollRect.Scrolled.Subscribe(_ => HideItemInfo()).AddTo(DestroyDisposable);
    }

    private void HideItemInfo()
    {
        scrollDisposable?.Dispose();
        // Hiding is also requested by taking a reward or tapping the ticket button when no bubble
        // is open; the reverse animation is skipped then.
        if (infoLayout.Node.IsActive)
        {
            infoLayout.PlayReverse();
        }
    }
}
