/*
 * Runs the safe's window and its explanation page. Render attaches the buttons, then waits for the
 * safe to be drawn, and closes the popup if that yields false. RenderLayout swaps the two pages by
 * fading one in and the other out.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The safe's own window, with a second page that explains it.</summary>
public sealed partial class SafeLayoutPopup : Popup
{
    private const float HintSeconds = 2;

    private readonly AnimationBounceBehaviour purchaseInfoLayout = new();
    private Node rootLayout = null!;
    private SafeBehaviour safeBehaviour = null!;
    private SafeInfoBehaviour infoBehaviour = null!;
    private Button closeButton = null!;
    private Button infoButton = null!;
    private Plate purchaseInfo = null!;
    private Tween? hintTimer;

    public override async Task Render()
    {
        OnClick(closeButton, () => CloseSelf());
        OnClick(infoButton, () => RenderLayout(isRenderRoot: false));
        OnClick(infoBehaviour.CloseButton, () => RenderLayout(isRenderRoot: true));
        OnClick(safeBehaviour.BuyButton, RenderPuchaseInfo);
        MonoAudioBehaviour.Instance.Play(Internal.PopUpShow);
        ShowSelf();
        if (!await safeBehaviour.Render(0, User.GoldInSafe, isLayout: true))
        {
            CloseSelf();
            return;
        }

        infoBehaviour.Render(SafeLevels.Current!);
        RenderLayout(isRenderRoot: true);
        AnalyticsWrapper.Event(Views.SafePopUp);
    }

    private void RenderLayout(bool isRenderRoot)
    {
        Fade.In(isRenderRoot ? rootLayout : infoBehaviour.Node).Forget();
        Fade.Out(isRenderRoot ? infoBehaviour.Node : rootLayout).Forget();
    }

    private void RenderPuchaseInfo()
    {
        // Stops the countdown of an earlier tap. With taps at 0 and 1.5 seconds the hint leaves at
        // 3.5, not at 2.
        hintTimer?.Kill();
        // A first level of 500 with 420 in the safe gives 80 missing. At 500 or more, or without
        // levels, the pattern fails and no hint appears.
        if (SafeLevels.Current?.Level1 - User.GoldInSafe is > 0 and var missing)
        {
            purchaseInfo.Text = string.Format(_.GetString("Get {0} more coins to unlock the safe"), missing);
            purchaseInfo.Node.SetActive(true);
            hintTimer = Tween.After(HintSeconds, () => purchaseInfoLayout.PlayReverse()).For(this);
        }
    }
}
