/*
 * Leads the player through the onboarding screens and then the subscription offer. Initialize
 * first opens the popup hidden and syncs the shop behind the busy overlay; only when both succeed
 * does Render fade the node in and take over. Render calls Refresh for each screen, waits for a
 * press of Continue, and after the last one shows the popup and waits for it to close. A failure
 * during preparation goes to an alert instead, whose retry runs Initialize again from the top.
 */
using Kestrova.Tessaly.Scenes.Shop;

namespace Kestrova.Tessaly.Scenes.Root;

/// <summary>Four pictures of what the game is, and then the subscription offer. It is shown once.</summary>
public sealed partial class OnboardingBehaviour : BehaviourBase
{
    private const float FlashTime = 0.05f;

    private Node[] screens = [];
    private Label titleText = null!;
    private RichButton continueButton = null!;
    private Node replicaObject = null!;
    private Plate replicaTitleText = null!;
    private Plate replicaNoteText = null!;
    private Panel sparkleImage = null!;
    private SubscriptionPopup subscriptionPopup = null!;

    public static string GetNotes(int idx) => idx switch
    {
        0 => _.GetString("Dive into\nadventures"),
        1 => _.GetString("Color in\npictures"),
        2 => _.GetString("Solve\npuzzles"),
        3 => _.GetString("Renovate\nthe family house"),
        _ => _.GetString("Unknown\nstep"),
    };

    /// <summary>Completes when the offer has closed, or as soon as a failure is shown: the start does not wait for its retry.</summary>
    public async Task Initialize()
    {
        try
        {
            await ServerCall.Busy(Prepare, hasBackground: true);
        }
        catch (Exception error)
        {
            Events.Caught(error);
            (await PopupManager.Open<AlertPopup>()).Render(FailureText.Of(error), retryAction: Retry);
            return;
        }

        await Render();
    }

    private async Task Prepare()
    {
        subscriptionPopup = await PopupManager.Open<SubscriptionPopup>(SubscriptionHelper.GetPopupName());
        // Opened early but kept hidden, so that the offer is ready the moment the last screen is
        // passed.
        subscriptionPopup.SetActive(false);
        await Db.SyncShop();
    }

    // A first start leaves this scene by itself, alert or no alert.
    private void Retry()
    {
        // Initialize has already returned when the alert is answered, so the game may have moved
        // on to another scene by then; the retry counts only while the root scene is still active.
        if (SceneFactory.IsSceneActive(SceneType.Root))
        {
            Initialize().Forget();
        }
    }

    private async Task Render()
    {
        (replicaTitleText.Text, replicaNoteText.Text) = (_.GetString("Tamsel"), _.GetString("It's so beautiful here!"));
        continueButton.Text.Text = _.GetString("Continue");
        Fade.In(Node).Forget();
        for (var idx = 0; idx < screens.Length; idx++)
        {
            await Refresh(idx);
            await continueButton.Clicked.AsTaskOnNext(Lifetime);
        }

        subscriptionPopup.SetActive(true);
        subscriptionPopup.Render(callback: null);
        // Set when the offer appears, not when it closes: quitting in the middle of the offer does
        // not bring the screens back, while quitting on an earlier screen leaves the flag unset.
        Storage.OnBoardingCompleted = true;
        Fade.Out(Node).Forget();
        await subscriptionPopup.WhenClosed();
    }

    private async Task Refresh(int idx)
    {
        (titleText.Text, continueButton.Interactable) = (GetNotes(idx).ToUpperInvariant(), false);
        replicaObject.SetActive(idx == 0);
        AnalyticsWrapper.Event(string.Format(Onboarding.SubscriptionStep, idx + 1));
        // The flash is awaited up to full alpha so that the swap happens under it. The fade back
        // is not awaited, so Render can start listening for the press without delay.
        await sparkleImage.TweenAlpha(1, FlashTime);
        DoChangeScreen(idx);
        sparkleImage.TweenAlpha(0, FlashTime).Forget();
    }

    private void DoChangeScreen(int idx)
    {
        screens.ForEach((screen, index) => screen.SetActive(index == idx));
        continueButton.Interactable = true;
        if (idx == 0)
        {
            // Both targets are worked out before the tween moves anything, so the second step
            // returns to the starting scale: from 1 to 1.1 and back to 1.
            Tween.Sequence()
                .Append(screens[0].TweenScale(screens[0].Scale * 1.1f, 0.1f))
                .Append(screens[0].TweenScale(screens[0].Scale, 0.25f))
                .Forget();
        }
    }
}
