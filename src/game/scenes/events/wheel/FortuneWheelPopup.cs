namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>
/// The wheel of fortune. Each spin asks the server first, which grants a section; the wheel then turns to it, and the next
/// of the server's wheels takes its place, until a free spin is due again.
/// </summary>
public sealed partial class FortuneWheelPopup : Popup
{
    private const string SourceKey = "wheelOfFortune";
    private const string PremiumKind = "premium";
    private const string FreeType = "free";
    private const string AdType = "ad";
    private const string PayType = "pay";
    private const float StyleSeconds = 0.5f;
    private const float MillisecondsMultiplier = 1000;

    // A spin that was bought but whose twist failed. It outlives the popup, and the next press uses it.
    private static readonly AppLocal<Dictionary<(string UserId, string Roll), PurchaseResult?>> UnspunPurchases = new(() => []);

    private readonly Countdown countdown = new();
    private Node rootLayout = null!;
    private Node[] spinLayouts = [];
    private CanvasGroup premiumBackground = null!;
    private FortuneWheelDisc disc = null!;
    private Button closeButton = null!;
    private Button freeSpinButton = null!;
    private Button adSpinButton = null!;
    private Button premiumSpinButton = null!;
    private Node nextSpinLayout = null!;
    private Plate timer = null!;
    private Action? callback;

    private static IWheelService Wheel => ServiceFactory.GetService<IWheelService>();

    /// <param name="callback">Runs after each twist that the server has granted, before the wheel turns.</param>
    public void Render(Action? callback)
    {
        this.callback = callback;
        ShowSelf();
        Load().Forget();
    }

    private static async Task<FortuneRoll> ReadCurrentRoll()
    {
        await Db.SyncDate();
        await (Db.Shop is null ? Db.SyncShop() : Task.CompletedTask);
        var rolls = (await Wheel.Rolls()).Rolls;
        if (FreeSpin.IsDue)
        {
            Storage.CurrentWheelItem = 0;
        }

        return rolls[Math.Clamp(Storage.CurrentWheelItem, 0, rolls.Count - 1)];
    }

    // A spin that failed is asked for again under its first key, so the server answers with the section that it granted then.
    private static Task<FortuneReward> TwistFree(string rollName) => GrantKeys.Run(SpinOf(rollName), async key =>
    {
        var reward = await Wheel.Twist(rollName, key: key);
        FreeSpin.SetFreeTime();
        AnalyticsWrapper.Event(Meta.WheelOfFortuneStartSpin, ("type", "free"));
        return reward;
    });

    // If the advert fails, the next press turns the wheel to the section that was granted before it.
    private static Task<FortuneReward> TwistAd(string rollName) => GrantKeys.Run(SpinOf(rollName), async key =>
    {
        var reward = await Wheel.Twist(rollName, key: key);
        await AdsWrapper.Instance.VideoAsync(AdUnitType.FortuneWheel);
        FreeSpin.SetFreeTime();
        AnalyticsWrapper.Event(Meta.WheelOfFortuneStartSpin, ("type", "ad"));
        AnalyticsWrapper.Event(Ads.AdsWatched, ("goal", SourceKey));
        return reward;
    });

    private static async Task<FortuneReward> TwistPremium(string rollName)
    {
        var (unspun, key) = (UnspunPurchases.Value, (User.Id, rollName));
        if (!unspun.ContainsKey(key))
        {
            var productId = Db.Shop!.Wheels.First(wheel => wheel.Name == rollName).ProductId;
            unspun[key] = (await GrantKeys.Run(productId, grantKey => Store.GrantAsync(productId, key: grantKey))).Result;
        }

        var reward = await Wheel.Twist(rollName, unspun[key]);
        unspun.Remove(key);
        AnalyticsWrapper.Event(Meta.WheelOfFortuneStartSpin, ("type", "purchase"));
        return reward;
    }

    private static string SpinOf(string rollName) => $"spin:{rollName}";

    /// <summary>The prize is the player's whether or not this succeeds, so a failure must not keep it from being shown.</summary>
    private static async Task TrySyncUser()
    {
        try
        {
            await Db.SyncUser();
        }
        catch (Exception error)
        {
            Events.Caught(error);
        }
    }

    private async Task Load()
    {
        rootLayout.SetActive(false);
        DestroyDisposable.Clear();
        FortuneRoll? roll = null;
        if (await ServerCall.Required.Run(async () => roll = await ReadCurrentRoll()) && !IsClosing)
        {
            Fill(roll!);
        }
    }

    private void Fill(FortuneRoll roll)
    {
        freeSpinButton.Node.SetActive(roll.Type == FreeType);
        adSpinButton.Node.SetActive(roll.Type == AdType);
        premiumSpinButton.Node.SetActive(roll.Type == PayType);
        nextSpinLayout.SetActive(roll.Type == PayType);
        countdown.AddTo(DestroyDisposable)
            .Start(FreeSpin.TimeLeft, left => timer.Text = left.ToDayHourMinSecString(), () => nextSpinLayout.SetActive(false));

        OnClick(closeButton, () => CloseSelf());
        OnClick(freeSpinButton, () => Twist(() => TwistFree(roll.Name), isBusy: false, failure: ""));
        OnClick(adSpinButton, () => Twist(() => TwistAd(roll.Name), isBusy: true, _.GetString("No ads to show. Try again later")));
        OnClick(premiumSpinButton, () => Twist(
            () => TwistPremium(roll.Name), isBusy: true, _.GetString("Something went wrong. Failed to complete the purchase")));

        rootLayout.SetActive(true);
        disc.Render(roll, roll.Kind == PremiumKind);
        SetStyle(roll.Kind == PremiumKind);
        SetSpinObject(isSpinning: false);
        AnalyticsWrapper.Event(Views.WheelOfFortunePopup);
    }

    private void SetStyle(bool isPremium) => premiumBackground.TweenAlpha(isPremium ? 1 : 0, StyleSeconds).Forget();

    /// <param name="failure">What the alert says; empty for the text of the failure's kind.</param>
    private async Task Twist(Func<Task<FortuneReward>> twist, bool isBusy, string failure)
    {
        SetSpinObject(isSpinning: true);
        FortuneSection section;
        try
        {
            var answer = twist();
            await (isBusy ? ServerCall.Busy(() => answer, hasBackground: true) : answer);
            section = (await answer).Section!;
        }
        catch (Exception error)
        {
            Events.Caught(error);
            await AlertPopup.Inform(failure.Length > 0 ? FailureText.OfPurchase(error, failure) : FailureText.Spelt(error));
            SetSpinObject(isSpinning: false);
            return;
        }

        Storage.CurrentWheelItem++;
        callback?.Invoke();
        await RenderSpin(section);
        await RenderReward(section.Reward);
        await (IsClosing ? Task.CompletedTask : Load());
    }

    private Task RenderSpin(FortuneSection section) =>
        disc.Spin(section, Db.Content.Remote.WheelTwistRounds, Db.Content.Remote.WheelTwistTime / MillisecondsMultiplier);

    private async Task RenderReward(Reward reward)
    {
        var (type, count) = reward.GetTypeAndCount();
        MonoAudioBehaviour.Instance.Play(Internal.WheelReward);
        AnalyticsWrapper.ResourceReceivedEvent(type, count, SourceKey);
        AnalyticsWrapper.Event(Meta.WheelOfFortuneFinishSpin, ("type", type), ("count", count));
        await Task.WhenAll(disc.Lights.WinEffect(), TrySyncUser());
        disc.Lights.RoundEffect();

        var popup = await PopupManager.Open<TakeResourcePopup>();
        popup.RenderReward(reward, _.GetString("These are your rewards.\nClaim them!"), withEffect: false);
        await popup.WhenClosed();
    }

    /// <summary>Hiding the buttons is the only guard against a second spin, and against leaving before the prize is shown.</summary>
    private void SetSpinObject(bool isSpinning) => spinLayouts.ForEach(layout => layout.SetActive(!isSpinning));
}
