/*
 * Runs one duel from opening to ending. OnCreated takes the level and arguments from static slots,
 * connects the events of the board and interface, and then starts the board. Score and mute events
 * only change what is displayed, while a win or a defeat opens a popup whose buttons call the
 * scene arguments or load the duel again. A booster purchase goes to the server first and to the
 * board second, and its task is kept so that a defeat can wait for it.
 */
using Kestrova.Tessaly.Scenes.BlocksPuzzle.Tutorial;

namespace Kestrova.Tessaly.Scenes.BlocksPuzzle;

/// <summary>The duel's scene: it starts the board, shows what happens on it, sells the boosters and hands the ending back.</summary>
public sealed partial class BlocksPuzzleController : BehaviourBase
{
    private const int NoMovesMilliseconds = 3000;

    private static readonly AppLocal<BlocksPuzzleLevel?> LevelSlot = new(() => null);
    private static readonly AppLocal<IBlocksArgs?> ArgsSlot = new(() => null);

    private BlocksPuzzleManager blocksPuzzleManager = null!;
    private BlocksPuzzleUi blocksPuzzleUi = null!;
    private TutorialBehaviour tutorialBehaviour = null!;
    private IBlocksArgs sceneArgs = null!;
    /// <summary>
    /// The latest booster purchase. It starts as a completed task, so a defeat with no purchase
    /// before it waits for nothing.
    /// </summary>
    private Task purchase = Task.CompletedTask;
    /// <summary>
    /// Set when the defeat is about to be shown, so that a repeated defeat event can't open a
    /// second popup.
    /// </summary>
    private bool isDefeated;

    /// <summary>Filled before the scene loads, and emptied by it. Without a level the built-in one is played.</summary>
    public static BlocksPuzzleLevel? BlocksPuzzleLevelRef { get => LevelSlot.Value; set => LevelSlot.Value = value; }

    public static IBlocksArgs? BlocksPuzzleArgs { get => ArgsSlot.Value; set => ArgsSlot.Value = value; }

    private BlocksPuzzleLayout Layout => blocksPuzzleUi.BlocksPuzzleLayout;

    protected override void OnCreated()
    {
        var level = new Level(BlocksPuzzleLevelRef ?? new());
        // Kept in a field because the slots are emptied next, while the exit, win, pay and repeat
        // handlers still need the arguments later.
        sceneArgs = BlocksPuzzleArgs ?? throw new InvalidOperationException("A duel is opened through its loading strategy.");
        (BlocksPuzzleLevelRef, BlocksPuzzleArgs) = (null, null);

        // The handlers are attached before the board starts, or an event raised during the start
        // would go unheard.
        Connect();
        blocksPuzzleManager.StartGame(level).Forget();
        Layout.Initialize(level).Forget();
        tutorialBehaviour.TryLaunch();
        AnalyticsWrapper.Event(Core.QuadrelGameStart, ("Opponent", level.OpponentId));
    }

    private static void OnGoldClick() => ShopLink.Open(isEnergyShop: false).Forget();

    private void Connect()
    {
        blocksPuzzleManager.BlockTarget = Layout.ScoreTarget;
        blocksPuzzleManager.OnScoresUpdated += UpdateScores;
        blocksPuzzleManager.OnMuteStateUpdated += UpdateMuteState;
        blocksPuzzleManager.OnDefeatUpdated += () => ConfirmDefeat().Forget();
        blocksPuzzleManager.OnWinUpdated += () => RenderVictory().Forget();
        blocksPuzzleUi.ControlsLayout.OnGoldClick += OnGoldClick;
        blocksPuzzleUi.BoostersLayout.OnBoosterPurchase += boosterId => (purchase = OnBoosterPurchase(boosterId)).Forget();
        blocksPuzzleUi.SettingsLayout.OnExit += OnExitClicked;
        blocksPuzzleUi.SettingsLayout.OnComplete += OnCompleteClicked;
    }

    private void OnExitClicked() => sceneArgs.OnExit();

    private void OnCompleteClicked() => sceneArgs.OnExit();

    private void UpdateScores(int score)
    {
        Layout.SetScoresText(score);
        Layout.SetTamselAnimation(TamselAnimationType.Joy);
    }

    private void UpdateMuteState(bool hasMuteFigures)
    {
        // A false state leaves the animation as it is.
        if (hasMuteFigures)
        {
            Layout.SetTamselAnimation(TamselAnimationType.Sad);
        }
    }

    /// <summary>A booster that was bought during the losing move has its turn first, and may save the duel.</summary>
    private async Task ConfirmDefeat()
    {
        // IsLost is read only after the wait, because the purchase ends by giving the board its
        // booster. If two defeat events wait on one purchase, the first to resume sets isDefeated
        // and the second stops at the check.
        await purchase;
        if (blocksPuzzleManager.IsLost && !isDefeated)
        {
            isDefeated = true;
            await RenderDefeat();
        }
    }

    private async Task RenderDefeat()
    {
        // The notice stays up for 3000 ms, a wait tied to the scene's Lifetime, and is closed
        // before the defeat popup opens.
        var notice = await PopupManager.Render<BlocksPuzzleNoStepsPopup>();
        await Wait.Milliseconds(NoMovesMilliseconds, Lifetime);
        PopupManager.Close(notice);

        var popup = await PopupManager.Open<BlocksPuzzleDefeatPopup>();
        popup.Render(blocksPuzzleManager.PlayerScores, blocksPuzzleManager.MaxScores, sceneArgs.PayGoldCost, Layout.OpponentSprite);
        // Repeating passes the same arguments to a new loading strategy, since this scene has
        // emptied the slots. Both subscriptions are handed to the popup's disposable, so they end
        // with the popup.
        popup.OnRepeat.Subscribe(_ => SceneFactory.Open(new LoadBlocksPuzzleStrategy(sceneArgs))).AddTo(popup.DestroyDisposable);
        popup.OnPay.Subscribe(_ => sceneArgs.OnPay()).AddTo(popup.DestroyDisposable);
        ReportFinish("Lose");
    }

    private async Task RenderVictory()
    {
        var popup = await PopupManager.Open<BlocksPuzzleVictoryPopup>();
        popup.Render(blocksPuzzleManager.PlayerScores, blocksPuzzleManager.MaxScores, Layout.OpponentSprite);
        popup.OnContinue.Subscribe(_ => sceneArgs.OnWin()).AddTo(popup.DestroyDisposable);
        ReportFinish("Win");
    }

    private void ReportFinish(string result) => AnalyticsWrapper.Event(
        Core.QuadrelGameFinish, ("Opponent", blocksPuzzleManager.OpponentId), ("Result", result), ("Score", blocksPuzzleManager.PlayerScores));

    private async Task OnBoosterPurchase(string boosterId)
    {
        if (Db.Shop is null)
        {
            return;
        }

        var price = BoostersLayout.PriceOf(boosterId) ?? -1;
        // Checked here first, so that a short balance opens the popup without a call to the
        // server. Gold equal to the price is enough: 50 gold buys a booster for 50.
        if (User.Gold < price)
        {
            await NeedMorePopup.Show(CurrencyType.Gold);
            return;
        }

        try
        {
            // The answer carries the user after the sale, which replaces the local state before
            // anything below runs.
            await ServerCall.Busy(
                async () => Db.SyncUser((await ServiceFactory.GetService<IShopService>().PurchaseBoost(boosterId)).ReadOnlyUser),
                hasBackground: true);
        }
        catch (Exception error)
        {
            // The exception is logged and goes no further, so the purchase task completes normally
            // and a defeat waiting on it still proceeds. The board gets no booster.
            Events.Caught(error);
            return;
        }

        var isReplace = boosterId == Settings.BoosterReplaceId;
        CurrencyBehaviour.Refresh(withRecount: true).Forget();
        AnalyticsWrapper.ResourceSpentEvent(CurrencyType.Gold, price, isReplace ? "boosterReplace" : "boosterRotate");
        // Awaited so that the purchase task ends only after the board's call has finished, which
        // ConfirmDefeat relies on when it reads IsLost.
        await blocksPuzzleManager.SetBoosterState(isReplace ? FigureBoosterType.Replacement : FigureBoosterType.Rotation);
    }
}
