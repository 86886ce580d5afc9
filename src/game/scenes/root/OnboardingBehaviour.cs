using Kestrova.Tessaly.Scenes.Shop;
using Kestrova.Tessaly.Services.Analytics;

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

    public static string GetNotes(int idx) => idx switch
    {
        0 => _.GetString("Dive into\nadventures"),
        1 => _.GetString("Color in\npictures"),
        2 => _.GetString("Solve\npuzzles"),
        3 => _.GetString("Renovate\nthe family house"),
        _ => _.GetString("Unknown\nstep"),
    };

    /// <summary>Completes when the offer has closed. The start waits through a failed read of the shop and its retry too.</summary>
    public async Task Initialize()
    {
        await (ServerCall.Required with { HasBackground = true }).Run(Db.SyncShop);
        await Render();
    }

    private async Task Render()
    {
        (replicaTitleText.Text, replicaNoteText.Text) = (_.GetString("Tamsel"), _.GetString("It's so beautiful here!"));
        continueButton.Text.Text = _.GetString("Continue");
        Fade.In(Node);
        for (var idx = 0; idx < screens.Length; idx++)
        {
            await Refresh(idx);
            await continueButton.Clicked.AsTaskOnNext(Lifetime);
        }

        Storage.OnBoardingCompleted = true;
        Fade.Out(Node);

        await (await PopupManager.Render<SubscriptionPopup>(SubscriptionHelper.GetPopupName())).WhenClosed();
    }

    private async Task Refresh(int idx)
    {
        (titleText.Text, continueButton.Interactable) = (GetNotes(idx).ToUpperInvariant(), false);
        replicaObject.SetActive(idx == 0);
        AnalyticsWrapper.Event(string.Format(Onboarding.SubscriptionStep, idx + 1));
        await sparkleImage.TweenAlpha(1, FlashTime);
        DoChangeScreen(idx);
        sparkleImage.TweenAlpha(0, FlashTime);
    }

    private void DoChangeScreen(int idx)
    {
        screens.ForEach((screen, index) => screen.SetActive(index == idx));
        continueButton.Interactable = true;
        if (idx == 0)
        {
            Tween.Sequence().Append(screens[0].TweenScale(screens[0].Scale * 1.1f, 0.1f)).Append(screens[0].TweenScale(screens[0].Scale, 0.25f));
        }
    }
}
