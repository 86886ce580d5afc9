/*
 * Runs two dialogs on one layout. RenderWithCurrency shows the loss notice, asks the server for a
 * price, then waits on an outcome that a purchase settles with the goods and closing settles with
 * null. RenderWithoutCurrency waits for the popup to close and returns whether the player stays.
 * Both end in the private Render, which fills the shared parts and shows the popup. The countdown
 * belongs to the offer alone; it gives up at zero and stops for good once the player tries to buy.
 */
namespace Kestrova.Tessaly.Scenes.Gameplay.Finish;

/// <summary>Stands between a player and leaving an unfinished picture: sells lives or time after a failure, and warns a quitter.</summary>
public sealed partial class GameplayFailedPopup : Popup
{
    private const int DangerSeconds = 3;

    /// <summary>
    /// Once disposed it also disposes whatever is put in it later, so a stopped countdown cannot be
    /// started again on this popup.
    /// </summary>
    private readonly SerialDisposable timer = new();
    private Plate titleText = null!;
    private Image illustration = null!;
    private Label shapesText = null!;
    private Node notesLayout = null!;
    private Node stakes = null!;
    private Node offerLayout = null!;
    private Label countText = null!;
    private Label costText = null!;
    private Node timerLayout = null!;
    private Label timerText = null!;
    private CurrencyItemBehaviour goldItem = null!;
    private RichButton purchaseButton = null!;
    private RichButton continueButton = null!;
    private RichButton closeButton = null!;

    /// <summary>Escape goes on painting from the warning, and gives up the offer of more, which costs gold.</summary>
    public override Button BackButton => continueButton.Node.IsActive ? continueButton : closeButton;

    /// <summary>The events whose points a player forfeits by giving up.</summary>
    [Flags]
    private enum FailType
    {
        None = 0,
        Pass = 1,
        Tournament = 2,
    }

    /// <summary>Only a first attempt earns the win reward.</summary>
    public static bool HasRewardAtStake(PicturePuzzle puzzle) =>
        puzzle.WinReward is not null && Storage.GetPuzzleResult(puzzle.Id).Attempt <= 1;

    /// <summary>The offer after a failure.</summary>
    /// <returns>What the player has bought; none when they gave up.</returns>
    public async Task<StressInfo?> RenderWithCurrency(PicturePuzzle puzzle, int shapesLeft)
    {
        await (await PopupManager.Render<GameplayNoLivesPopup>()).WhenClosed();
        // Raised before use and stored, so each offer has its own number. The price request and
        // the purchase both send it.
        var (service, number) = (ServiceFactory.GetService<IPuzzlesService>(), ++Storage.StressPurchaseNumber);
        StressInfo info = null!;
        if (!await ServerCall.Optional.Run(async () =>
            info = await (puzzle.IsStressLives ? service.LivesInfo(puzzle.Id, number) : service.TimeInfo(puzzle.Id, number))))
        {
            CloseSelf();
            return null;
        }

        // Closing by any way yields null unless a purchase has settled the outcome first.
        var outcome = new Outcome<StressInfo?>().On(OnClose, null);
        titleText.Text = puzzle.IsStressLives ? _.GetString("Out of Lives") : _.GetString("Time is up");
        illustration.Sprite = puzzle.IsStressLives ? Icons.Heart : Icons.Stopwatch;
        countText.Text = "+" + (puzzle.IsStressLives ? $"{info.Lives}" : TimeSpan.FromMilliseconds(info.Time).ToMinSecStringFormat());
        costText.Text = $"{info.Cost}";
        goldItem.SetValue(withRecount: false);
        // Hiding it also makes BackButton answer with the close button.
        continueButton.Node.SetActive(false);
        // The balance is read at the click, so gold bought in the meantime counts.
        OnClick(purchaseButton, () => User.Gold < info.Cost ? NeedMorePopupRender() : OnPurchase(puzzle, number, info, outcome));
        SetTimer(Remotes.LivesTimeOut);
        Render(puzzle, shapesLeft);
        return await outcome;
    }

    /// <summary>The warning before quitting.</summary>
    /// <returns>Whether the player goes on painting.</returns>
    public Task<bool> RenderWithoutCurrency(PicturePuzzle puzzle, int shapesLeft)
    {
        GameObjects.NotActive(titleText, goldItem, offerLayout, countText, timerLayout);
        illustration.Sprite = Icons.Palette;
        closeButton.At(24, 30);
        OnClick(continueButton, () => CloseSelf(withResult: true));
        Render(puzzle, shapesLeft);
        return WhenClosed();
    }

    private static FailType FetchFailType(PicturePuzzle puzzle)
    {
        var (win, usual) = (puzzle.WinReward, puzzle.Reward);
        // Both rewards must hold points, as a stake compares the two.
        var hasPass = User.IsActiveSeason() && usual.HasBattlePassPoints() && win.HasBattlePassPoints();
        var hasTournament = Db.HasTournament && usual.HasTournamentPoints() && win.HasTournamentPoints();
        return (hasPass ? FailType.Pass : FailType.None) | (hasTournament ? FailType.Tournament : FailType.None);
    }

    private void Render(PicturePuzzle puzzle, int shapesLeft)
    {
        var (win, usual, failType) = (puzzle.WinReward, puzzle.Reward, FetchFailType(puzzle));
        if (failType.HasFlag(FailType.Pass))
        {
            stakes.Add(Stake(CurrencyType.BattlePassPoints, win!.BattlePassPoints, usual.BattlePassPoints));
        }

        if (failType.HasFlag(FailType.Tournament))
        {
            stakes.Add(Stake(CurrencyType.TournamentPoints, win!.TournamentPoints, usual.TournamentPoints));
        }

        // The warning needs a win reward still to be had and at least one kind of points to lose.
        notesLayout.SetActive(HasRewardAtStake(puzzle) && failType != FailType.None);
        shapesText.Text = string.Format(_.GetString("Shapes left: {0}"), shapesLeft);
        OnClick(closeButton, GiveUp);
        MonoAudioBehaviour.Instance.Play(Internal.PopUpShow);
        ShowSelf();
    }

    private void GiveUp()
    {
        timer.Dispose();
        CloseSelf();
    }

    private void SetTimer(int seconds)
    {
        timerLayout.SetActive(seconds > 0);
        // Zero or less means an offer without a time limit.
        if (seconds > 0)
        {
            DestroyDisposable.Add(timer);
            // The first tick comes at once and the count drops before it is shown: from 10 the
            // player sees 9 straight away, and 0 nine seconds later.
            timer.Disposable = Observable.Timer(TimeSpan.Zero, TimeSpan.FromSeconds(1)).Subscribe(_ => Tick(--seconds));
        }
    }

    private void Tick(int seconds)
    {
        timerText.Text = $"{seconds}";
        timerText.Node.Bump(1.25f, 0.1f, 0.5f).Forget();
        // From 3 down.
        if (seconds <= DangerSeconds)
        {
            timerText.TweenColor(TimerDangerColor, 0.25f).Forget();
        }

        MonoAudioBehaviour.Instance.Play(seconds > 0 ? Internal.Countdown : Internal.FailedLevel);
        if (seconds <= 0)
        {
            GiveUp();
        }
    }

    private void StopTimer()
    {
        timer.Dispose();
        timerLayout.SetActive(false);
    }

    /// <summary>
    /// Buys the offer at the price shown. The offer parameter is replaced by the server's answer,
    /// and bought takes it over once the payment has gone through, so null means that nothing was
    /// paid for.
    /// </summary>
    private async Task OnPurchase(PicturePuzzle puzzle, int number, StressInfo offer, Outcome<StressInfo?> outcome)
    {
        var (shop, isShort) = (ServiceFactory.GetService<IShopService>(), false);
        // The flag tells a lack of gold from other failures, which just close the popup below.
        var call = ServerCall.Optional with { HasBackground = true, OnPaymentRequired = () => isShort = true };
        var purchase = ServerCall.PayOnce(offer.Cost, async () => offer = (await (puzzle.IsStressLives
            ? shop.PurchasePuzzleLives(puzzle.Id, number)
            : shop.PurchasePuzzleTime(puzzle.Id, number))).Result);
        StressInfo? bought = null;
        // Stopped before the call, or the countdown could close the popup while the payment is
        // under way.
        StopTimer();
        await call.Run(
            async () =>
            {
                await purchase();
                bought = offer;
            },
            () => Db.SyncUser());
        // The popup stays open here, so the player can try again after getting gold.
        if (isShort)
        {
            await NeedMorePopupRender();
            return;
        }

        // What is paid for is given, even when the player has given up on the re-read.
        if (bought is not null)
        {
            goldItem.SetValue(withRecount: true);
            AnalyticsWrapper.ResourceSpentEvent(CurrencyType.Gold, bought.Cost, puzzle.IsStressLives ? "buyLives" : "buyTime");
            // Must come before CloseSelf, because closing settles the same outcome with null.
            outcome.Settle(bought);
        }

        CloseSelf(withResult: bought is not null);
    }

    private async Task NeedMorePopupRender()
    {
        // The countdown does not come back after the shop, so the player can decide at leisure.
        StopTimer();
        // The user is re-read only if that popup closed with true; the counter moves only if the
        // re-read worked too.
        if (await (await NeedMorePopup.Show(CurrencyType.Gold)).WhenClosed() && await ServerCall.Optional.Run(() => Db.SyncUser()))
        {
            goldItem.SetValue(withRecount: true);
        }
    }
}
