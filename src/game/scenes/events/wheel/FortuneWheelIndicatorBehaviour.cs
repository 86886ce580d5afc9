/*
 * Switches the button between its spin caption and a countdown, as FreeSpin decides. Initialize is
 * the one place that redraws it: it runs on activation, after the clock is synchronised, when the
 * countdown ends, and after each spin that the popup reports.
 */
using Kestrova.Tessaly.Scenes.Main;

namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The wheel's button on the main screen. It invites a free spin, or counts down to the next.</summary>
public sealed class FortuneWheelIndicatorBehaviour : BehaviourBase
{
    private readonly Countdown countdown = new();
    private Button button = null!;
    private Plate spin = null!;
    private Plate timer = null!;

    public void Initialize()
    {
        // Initialize can run while an earlier countdown is still going, so that one is stopped
        // first.
        countdown.Stop();
        spin.Node.SetActive(FreeSpin.IsDue);
        timer.Node.SetActive(!FreeSpin.IsDue);
        if (!FreeSpin.IsDue)
        {
            countdown.Start(FreeSpin.TimeLeft, left => timer.Text = left.ToDayHourMinSecString(), Initialize);
        }
    }

    protected override Node Template()
    {
        spin = WidgetShelf.Caption(_.GetString("Spin").ToUpperInvariant(), Palette.Leaf);
        button = WidgetShelf.Widget(Look.Icon(Icons.Wheel, 172), spin, timer = WidgetShelf.Caption());
        return button.Named("WheelButton");
    }

    protected override void OnCreated() => button.AddListener(() => OnClick().Forget());

    protected override void OnActivated() => InitializeByServerClock().Forget();

    protected override void OnDeactivated() => countdown.Stop();

    private async Task OnClick() => (await PopupManager.Open<FortuneWheelPopup>()).Render(Initialize);

    private async Task InitializeByServerClock()
    {
        // Drawn at once by the time known so far, so the button need not wait for the server, and
        // again below once the date is synchronised.
        Initialize();
        try
        {
            await Db.SyncDate();
        }
        catch (Exception error)
        {
            Log.Warning("[Wheel]: The device's clock stands in for the server's: {Reason}", error.Message);
        }

        // The widget may have stopped during the wait, and a countdown started then would miss the
        // stop in OnDeactivated.
        if (IsRunning)
        {
            Initialize();
        }
    }
}
