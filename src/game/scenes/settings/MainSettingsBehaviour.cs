using Kestrova.Tessaly.Scenes.Popups;
using Kestrova.Tessaly.Scenes.Root;

namespace Kestrova.Tessaly.Scenes.Settings;

/// <summary>The first page of the settings: the preferences, the links and the line that says who and what is playing.</summary>
/// <param name="show">Turns to another page.</param>
public sealed partial class MainSettingsBehaviour(Action<LayoutType> show, Action close) : BehaviourBase
{
    /// <summary>Taps on the title that are only counted; the next one opens the developer menu.</summary>
    private const int EnableDeveloperCount = 7;

    private CopyUserInfoBehaviour userInfo = null!;
    private RichButton cancelSubscriptionsButton = null!;
    private int unlockDeveloperCount;

    public void Initialize()
    {
        unlockDeveloperCount = 0;
        var environment = Urls.Instance.CurrentEnvironment.ToString().ToLowerInvariant();
        userInfo.Text = $"Id: {User.Id}\nVersion: {App.Current.Options.Version}+{environment}";

        // Apple's store keeps the cancelling to itself.
        cancelSubscriptionsButton.Node.SetActive(!RichEngine.IsApple() && User.Subscription?.ProductId is { Length: > 0 });
    }

    private static void OnRateUsButtonClick() => PopupManager.Render<RateUsPopup>().Forget();

    private static void OpenTerms() => GameSettings.OpenPage(AcceptPolicyBehaviour.EulaUrl);

    private static void OpenPrivacyPolicy() => GameSettings.OpenPage(AcceptPolicyBehaviour.PrivacyPolicyUrl);

    private async Task OnCancelSubscriptionsClick()
    {
        if (User.Subscription?.ProductId is { Length: > 0 } productId
            && await ServerCall.Optional.Run(
                () => PublisherSdk.Instance.OpenSubscriptionCenter(productId), () => Db.SyncUser(), () => CurrencyBehaviour.Refresh()))
        {
            Initialize();
        }
    }

    private void OnShowDeveloperLayout()
    {
        if (unlockDeveloperCount++ == EnableDeveloperCount)
        {
            show(LayoutType.Develop);
        }
    }
}

public enum LayoutType
{
    Main = 0,
    Language = 1,
    Develop = 2,
}
