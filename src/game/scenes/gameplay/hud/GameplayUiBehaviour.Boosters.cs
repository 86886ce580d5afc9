/*
 * Spends a booster when its button is tapped, offers more when none is left, and sends bubbles
 * that carry one across the screen. A tap goes through OnHintClick, which raises the button's
 * event and then lets PayFor settle with the server, or hands over to OfferMore. The counts on the
 * buttons are copies of the User's, renewed by UpdateHintsText. Bubbles come in a loop:
 * RenderHintBubble waits, then ReleaseHintBubble sends one and may call it again. Template has to
 * make the buttons before InitializeBoosters runs.
 */
using Reqo.Requests.Exceptions;

namespace Kestrova.Tessaly.Scenes.Gameplay;

// The fill and zoom buttons, and the bubbles that bring more of them.
public sealed partial class GameplayUiBehaviour
{
    private Node hintBubbleSpawnPoint = null!;

    public event Action? OnFillButtonClickEvent;

    public event Action? OnZoomButtonClickEvent;

    public BoosterButton FillButton { get; private set; } = null!;

    public BoosterButton ZoomButton { get; private set; } = null!;

    /// <summary>Where the fill button is, in the picture's world.</summary>
    public Vector2 FillButtonGlobalPosition => gameplay.Camera.Camera.ScreenToWorld(FillButton.Node.ScreenRect.Center);

    public void SetHintInteractable(bool fillActive, bool zoomActive) =>
        (FillButton.Interactable, ZoomButton.Interactable) = (fillActive, zoomActive);

    public void UpdateHintsText() => (FillButton.Count, ZoomButton.Count) = (User.Fills, User.Zooms);

    private void InitializeBoosters()
    {
        FillButton.AddListener(() => OnHintClick(FillButton).Forget());
        ZoomButton.AddListener(() => OnHintClick(ZoomButton).Forget());
        // Zooming is barred while a shape has the focus, and allowed again when the focus goes.
        gameplay.ShapeFocusListener.Subscribe(focus => ZoomButton.Interactable = !focus.IsFocused).AddTo(disposables);
        CurrencyBehaviour.RefreshListener.Subscribe(_ => UpdateHintsText()).AddTo(disposables);
        UpdateHintsText();
        RenderHintBubble();
    }

    private async Task OnHintClick(BoosterButton button)
    {
        var isFill = button == FillButton;
        if (IsOver || gameplay.IsFilling || gameplay.Camera.IsZoomAnimationActive || gameplay.Colors.IsEmpty)
        {
            return;
        }

        // Puts the User's numbers back on the buttons, so the test below does not rest on what an
        // earlier tap left there.
        UpdateHintsText();
        if (button.Count < 1)
        {
            await OfferMore(button);
        }
        else if (!isFill && gameplay.ZoomTarget is null)
        {
            await AlertPopup.Toast(_.GetString("Nothing to zoom"));
        }
        else
        {
            // The booster acts at once, and is paid for afterwards.
            button.Count--;
            Storage.SetPuzzleResult(Puzzle.Id, fills: isFill ? 1 : 0, zooms: isFill ? 0 : 1);
            (isFill ? OnFillButtonClickEvent : OnZoomButtonClickEvent)?.Invoke();
            await PayFor(button.Type);
        }
    }

    private async Task OfferMore(BoosterButton button)
    {
        // What is bought flies to the unseen currency bar, so its counter is put where the player expects it.
        CurrencyBehaviour.GetCurrencyRect(button.Type)?.ScreenPosition = button.Node.ScreenRect.Center;
        onGameplayPauseSubject.OnNext(true);
        await NeedMorePopup.Show(button.Type);
        // Waits until no popup at all is open, so that the play does not go on behind one that
        // followed the offer.
        await Wait.Until(() => !PopupManager.AnyOpened, Lifetime);
        UpdateHintsText();
        onGameplayPauseSubject.OnNext(false);
        await PictureAdverts.TryShowBanner(Puzzle);
    }

    private async Task PayFor(CurrencyType type)
    {
        var isFill = type == CurrencyType.Fills;
        // The use is reported before the user is synced, so that UpdateHintsText reads the new
        // totals. If either request fails, the analytics, sounds and vibration are skipped.
        try
        {
            var batch = isFill ? HintsBatch.FillsInstance(1) : HintsBatch.ZoomsInstance(1);
            await ServiceFactory.GetService<IPuzzlesService>().UseHints(Puzzle.Id, batch);
            await Db.SyncUser();
        }
        catch (HttpException)
        {
            await AlertPopup.Toast(_.GetString("No internet connection"));
            return;
        }

        UpdateHintsText();
        PictureAnalytics.BoosterUsed(isFill ? Core.UseFillBooster : Core.UseZoomBooster, Puzzle);
        AnalyticsWrapper.ResourceSpentEvent(type, 1, "gameplay");
        MonoAudioBehaviour.Instance.Play(Internal.Hint);
        if (!isFill)
        {
            MonoAudioBehaviour.Instance.Play(Internal.ZoomHint);
        }

        Vibration.Success(true);
    }

    private void RenderHintBubble()
    {
        var settings = Db.Content.Remote;
        if (Storage.HintBubbleLastLevel != User.PuzzleProgressLevel)
        {
            (Storage.HintBubbleLastLevel, Storage.HintBubbleLevelTakenCount) = (User.PuzzleProgressLevel, 0);
        }

        // The count grows when a caught bubble has been granted, so a missed one does not use up
        // the allowance. With two per level, counts of 0 and 1 start another timer, and 2 ends the
        // loop.
        if (Storage.HintBubbleLevelTakenCount < settings.HintBubblePerLevel)
        {
            var pause = TimeSpan.FromMilliseconds(Chance.Range(settings.HintBubbleCooldownMin, settings.HintBubbleCooldownMax));
            Observable.Timer(pause).Subscribe(_ => ReleaseHintBubble().Forget()).AddTo(disposables);
        }
    }

    /// <summary>
    /// Render gives false when the shop has no such booster, which ends the loop for this scene.
    /// The play may also end during the flight, hence the look at IsOver after the wait.
    /// </summary>
    private async Task ReleaseHintBubble()
    {
        var button = Chance.Value < 0.5f ? FillButton : ZoomButton;

        // While a lesson hides the boosters, a caught one would fly to nothing; the bubble waits for the next pause.
        if (!button.Node.IsActiveInScene)
        {
            RenderHintBubble();
        }
        else if (await hintBubbleSpawnPoint.Add(new HintBubbleBehaviour(button.Type, button)).Render() && !IsOver)
        {
            UpdateHintsText();
            RenderHintBubble();
        }
    }
}
