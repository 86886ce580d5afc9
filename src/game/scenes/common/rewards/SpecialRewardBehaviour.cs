namespace Kestrova.Tessaly.Scenes;

/// <summary>The "Bonus" of a special picture: its extra gold and pass points, and the time that is left to win them.</summary>
public sealed class SpecialRewardBehaviour(float width = Look.ContentWidth) : BehaviourBase
{
    private readonly Countdown countdown = new();
    private Label timerText = null!;
    private Node goldLayout = null!;
    private Label goldText = null!;
    private Node compassLayout = null!;
    private Label compassText = null!;

    /// <summary>Shows the bonus with no countdown; without a reward the panel hides.</summary>
    public void Render(Reward? reward)
    {
        countdown.Stop();
        SetActive(reward is not null);
        if (reward is not null)
        {
            (timerText.Text, goldText.Text, compassText.Text) = ("", $"+{reward.Gold}", $"+{reward.BattlePassPoints}");
            goldLayout.SetActive(reward.Gold > 0);
            compassLayout.SetActive(User.IsActiveSeason() && reward.BattlePassPoints > 0);
        }
    }

    /// <param name="specialTime">How long the bonus lasts from when it was first shown, in milliseconds.</param>
    public void Render(Reward? reward, int specialTime)
    {
        Render(reward);
        if (reward is null)
        {
            return;
        }

        if (Storage.SpecialPictureLaunchAt <= 0)
        {
            Storage.SpecialPictureLaunchAt = RichTime.UnixTime();
        }

        CountDownTo(RichTime.FromUnixTime(Storage.SpecialPictureLaunchAt + specialTime)).Forget();
    }

    protected override Node Template() => Look.Slab(Palette.Violet, width, 140).With(Look.Line(
        width - 72,
        140,
        Look.Word(_.GetString("Bonus"), maxWidth: 220).Upper().Tinted(Palette.Gold),
        goldLayout = Look.Row(8, Look.Icon(Icons.Gold, 72), goldText = Look.Word().OnColor(Palette.Violet)),
        compassLayout = Look.Row(8, Look.Icon(Icons.Compass, 72), compassText = Look.Word().OnColor(Palette.Violet)),
        timerText = Look.Caption(size: TextSize.Body, height: 70).Aligned(Anchor.Right).Flexible())).Inactive();

    protected override void OnDeactivated() => countdown.Stop();

    private async Task CountDownTo(DateTime finishAt)
    {
        await Db.SyncDate();
        if (Node.IsActive && !IsDestroyed)
        {
            countdown.Start(Countdown.Until(finishAt), left => timerText.Text = left.ToHourMinSecString(), () => SetActive(false));
        }
    }
}
