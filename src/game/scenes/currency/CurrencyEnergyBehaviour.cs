using Reqo.Requests.Exceptions;

namespace Kestrova.Tessaly.Scenes;

/// <summary>
/// The energy counter, with a countdown to full. The server keeps the value; between reads the widget adds the points that it
/// knows to be due. While infinite energy runs it counts down to the end of that instead.
/// </summary>
public sealed partial class CurrencyEnergyBehaviour(float width = 250) : BehaviourBase
{
    private const string Infinity = "∞";
    private const float SliderTime = 0.5f;

    private static readonly TimeSpan RefreshTick = TimeSpan.FromSeconds(4);

    private readonly Countdown countdown = new();
    private readonly SerialDisposable ticker = new();
    private readonly SerialDisposable retry = new();
    private Plate counter = null!;
    private Tally tally = null!;
    private RichButton actionButton = null!;
    private Slider progressSlider = null!;
    private Plate timer = null!;
    private Node plusMark = null!;
    private Tween? sliderTween;
    private int currentValue;
    private bool wasAsked;

    /// <summary>What flying icons aim at.</summary>
    public Node Rect => counter.Icon;

    /// <summary>Reads the energy from the server and shows it. A failed read is repeated quietly.</summary>
    public void SetValue(bool withRecount) => Read(withRecount).Forget();

    protected override void OnCreated() => actionButton.AddListener(() => ShopLink.OpenTab(isEnergyShop: true));

    // A cancelled scene switch hides the bar and shows it again, and the timers have to start afresh.
    protected override void OnActivated()
    {
        if (wasAsked)
        {
            SetValue(withRecount: false);
        }
    }

    protected override void OnDeactivated() => StopTimers();

    private async Task Read(bool withRecount)
    {
        wasAsked = true;
        if (IsDestroyed || TrySetBoost() || Db.Content is null)
        {
            return;
        }

        try
        {
            await Db.SyncEnergy();
        }
        catch (HttpException)
        {
            ScheduleRead(withRecount);
            return;
        }

        if (!IsDestroyed && !TrySetBoost() && Db is { Energy: { } energy, Content: { } content })
        {
            Show(energy, TimeSpan.FromSeconds(content.Remote.EnergyRecovery), withRecount);
        }
    }

    private void Show(UserEnergy energy, TimeSpan recovery, bool withRecount)
    {
        StopTimers();
        var max = energy.MaxEnergy;
        SetText(energy.User.Energy, max, withRecount && currentValue != 0);
        timer.Node.SetActive(currentValue < max);
        if (currentValue >= max || !IsRunning)
        {
            return;
        }

        var untilNext = UserEnergyHelper.Until(energy.EnergyUpdateAt);
        var untilFull = untilNext + recovery * (max - currentValue - 1);

        // A point that is overdue already means that the clocks disagree; asking again at once would only repeat the answer.
        countdown.Start(untilFull, ShowTime, untilFull > TimeSpan.Zero ? () => SetValue(false) : () => ScheduleRead(false));
        if (untilNext > TimeSpan.Zero)
        {
            ticker.Disposable = Observable.Timer(untilNext, recovery)
                .Take(max - currentValue)
                .Subscribe(tick => SetText(currentValue + 1, max, withRecount));
        }
    }

    private bool TrySetBoost()
    {
        var left = UserEnergyHelper.InfiniteEnergyLeft(Db.User);
        var hasInfinite = left > TimeSpan.Zero;
        actionButton.Interactable = !hasInfinite;
        Dress(hasInfinite);
        if (hasInfinite)
        {
            SetBoost(left);
        }

        return hasInfinite;
    }

    private void SetBoost(TimeSpan span)
    {
        StopTimers();
        tally.Stop();
        sliderTween?.Kill();
        (counter.Text, progressSlider.NormalizedValue) = (Infinity, 1);
        timer.Node.SetActive(true);
        if (IsRunning)
        {
            countdown.Start(span, ShowTime, () => SetValue(false));
        }
    }

    private void SetText(int value, int max, bool withRecount)
    {
        (currentValue, tally.Suffix, progressSlider.MaxValue) = (value, $"/{max}", max);
        sliderTween?.Kill();
        if (withRecount)
        {
            tally.CountTo(value);
            sliderTween = progressSlider.TweenValue(value, SliderTime);
        }
        else
        {
            tally.Set(value);
            progressSlider.Value = value;
        }
    }

    private void ShowTime(TimeSpan left) => timer.Text = RichTime.ToHourMinSecString(left);

    private void ScheduleRead(bool withRecount) =>
        retry.Disposable = IsRunning ? Observable.Timer(RefreshTick).Subscribe(tick => SetValue(withRecount)) : null;

    private void StopTimers()
    {
        countdown.Stop();
        (ticker.Disposable, retry.Disposable) = (null, null);
    }
}
