namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>Shows gold arriving in the safe, at the end of a picture or of a cut scene.</summary>
public sealed class SafeRewardPopup : Popup
{
    private const float SkipDelay = 1.5f;

    private SafeBehaviour safeBehaviour = null!;
    private Node window = null!;
    private Button closeButton = null!;

    /// <summary>Completes when the player has tapped it away; at once when no gold has arrived.</summary>
    public static async Task Show(int goldAmount, int previousAmountInSafe)
    {
        if (goldAmount > 0)
        {
            await (await PopupManager.Open<SafeRewardPopup>()).Render(goldAmount, previousAmountInSafe);
        }
    }

    protected override Node Template()
    {
        closeButton = Look.Tappable(Look.Group(Look.Caption(_.GetString("Tap to skip")).At(Anchor.Bottom, 0, 200)));
        window = Look.Window(Look.DialogWidth, Look.Ribbon(_.GetString("Safe")), safeBehaviour = new()).Fading(0);
        window.Get<Panel>()!.BlocksPointer = false;
        return Look.Group(Look.Dimmer(), closeButton.Named(Look.CloseButtonName).Inactive(), window);
    }

    private async Task Render(int goldAmount, int previousAmountInSafe)
    {
        OnClick(closeButton, () => CloseSelf());
        ShowSelf();
        Tween.After(SkipDelay, () => closeButton.Node.SetActive(true)).For(this).Forget();
        if (await safeBehaviour.Render(goldAmount, previousAmountInSafe, isLayout: false))
        {
            Fade.In(window).Forget();
        }
        else
        {
            CloseSelf();
        }

        await WhenClosed();
    }
}
