/*
 * Shows a mission and lets the player claim its reward. Render sets the texts and starts the
 * countdown; the close button, the end of the countdown and a finished claim come together in
 * CloseHandler. OnTakeClick asks the server for the reward, shows it in a TakeResourcePopup and
 * then closes this popup with the result of that one.
 */
namespace Kestrova.Tessaly.Scenes.Main.Missions;

/// <summary>A mission's progress, time and reward. Once that can be taken, taking it is the only way out.</summary>
public abstract partial class MissionPopup : Popup
{
    private const int AfterTakeDelay = 1500;

    private readonly Countdown countdown = new();
    private Button closeButton = null!;
    private RichButton takeButton = null!;
    private Slider progressSlider = null!;
    private Label progressText = null!;
    private Plate timer = null!;
    private Plate reward = null!;

    /// <param name="complete">Runs after the reward has been taken.</param>
    /// <param name="close">Runs as the popup goes, however it does.</param>
    public virtual void Render(Mission mission, Action? complete = null, Action? close = null)
    {
        var shown = Math.Min(mission.Value, mission.Count);
        reward.Text = $"+{mission.Reward.Gold}";
        progressText.Text = $"{shown} / {mission.Count}";
        (progressSlider.MaxValue, progressSlider.Value) = (mission.Count, shown);
        // shown is capped at Count, so 12 of 10 counts as complete: the take button works and the
        // close button is hidden.
        takeButton.Interactable = shown == mission.Count;
        closeButton.Node.SetActive(shown < mission.Count);

        DestroyDisposable.Clear();
        DestroyDisposable.Add(countdown);
        OnClick(closeButton, () => CloseHandler(false, close));
        OnClick(takeButton, () => OnTakeClick(mission, complete, close));
        countdown.Start(
            Countdown.Until(mission.FinishAt), left => timer.Text = left.ToDayHourMinSecString(), () => CloseHandler(false, close));
        ShowSelf();
        MonoAudioBehaviour.Instance.Play(Internal.PopUpShow);
    }

    /// <summary>The server has granted the reward.</summary>
    protected abstract void OnTaken(Mission mission);

    private async Task OnTakeClick(Mission mission, Action? complete, Action? close)
    {
        var missions = ServiceFactory.GetService<IMissionsService>();
        var call = ServerCall.Required with { HasBackground = true };
        // On a failed call the popup stays as it is, with its countdown running, and the player
        // can tap the take button again.
        if (!await call.Run(async () => Db.SyncUser((await missions.Reward(mission.Id)).User)))
        {
            return;
        }

        // Stopped before the waits below, or the mission's end could close the popup and run close
        // a second time.
        countdown.Stop();
        OnTaken(mission);
        Fade.Out(Node).Forget();
        var popup = await PopupManager.Open<TakeResourcePopup>();
        popup.RenderReward(mission.Reward, _.GetString("These are your rewards.\nClaim them!"));
        var result = await popup.WhenClosed();
        await Wait.Milliseconds(AfterTakeDelay, Lifetime);
        // The caller gets complete first and then close, and the popup itself closes last.
        complete?.Invoke();
        CloseHandler(result, close);
    }

    private void CloseHandler(bool withResult, Action? close)
    {
        close?.Invoke();
        CloseSelf(withResult);
    }
}
