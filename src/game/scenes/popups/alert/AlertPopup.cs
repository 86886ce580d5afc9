namespace Kestrova.Tessaly.Scenes;

/// <summary>The one popup for failures, notices, questions and toasts. A new fill replaces whatever it was showing.</summary>
public sealed partial class AlertPopup : Popup
{
    // Longer than the close fade: the action often opens the busy overlay, or another alert.
    private const int FadeDelay = 360;

    private static readonly TimeSpan ToastTime = TimeSpan.FromSeconds(2);

    private Node bigLayout = null!;
    private Node smallLayout = null!;
    private Image errorIcon = null!;
    private Label messageText = null!;
    private Label smallMessageText = null!;
    private RichButton retryButton = null!;
    private RichButton acceptButton = null!;
    private Button closeButton = null!;
    private int fillCount;
    private int answeredFill;

    public override Priority Priority => Priority.High;

    /// <summary>What an alert without a message says.</summary>
    public static string OfflineText => _.GetString("Looks like you’re offline.\nPlease check your internet connection and try again");

    /// <summary>
    /// Escape closes it by the cross where that shows, and presses the one button of a notice; of two, the lower, which declines
    /// ("Cancel" in a question). A toast leaves it alone.
    /// </summary>
    public override Button? BackButton =>
        !bigLayout.IsActive ? null
        : closeButton.Node.IsActive ? closeButton
        : retryButton.Node.IsActive ? retryButton
        : acceptButton.Node.IsActive ? acceptButton
        : null;

    /// <summary>Shows a short message that closes itself.</summary>
    public static async Task Toast(string message) => (await PopupManager.Open<AlertPopup>()).Render(message);

    /// <summary>Shows a message with an "OK" button, and completes when it is closed.</summary>
    public static async Task Inform(string message, ErrorType type = ErrorType.Default) =>
        await (await PopupManager.Open<AlertPopup>()).RenderAcceptAsync(message, type);

    /// <summary>
    /// Shows a message with a button for each action given. No message means that the connection is lost. Captions are shown in
    /// capitals, as on every button, unless <paramref name="retryKeepsCase"/> asks for the retry caption to stand as written.
    /// </summary>
    public void Render(
        string? message = "",
        string? retryText = "",
        string? acceptText = "",
        ErrorType type = ErrorType.Default,
        Action? retryAction = null,
        Action? acceptAction = null,
        Action? closeAction = null,
        bool withClose = false,
        bool retryKeepsCase = false)
    {
        BeginFill(isBig: true);
        if (string.IsNullOrEmpty(message))
        {
            AnalyticsWrapper.Event(Views.OfflinePopUp);
            message = OfflineText;
        }

        errorIcon.Sprite = IconOf(type);
        messageText.Text = message;
        Offer(retryButton, retryText, _.GetString("Try again"), retryAction, withResult: false);
        retryButton.Text.IsUpperCase = !retryKeepsCase;
        Offer(acceptButton, acceptText, _.GetString("OK"), acceptAction, withResult: true);
        retryButton.Recolored(RetryColor(isAlone: acceptAction is null));
        closeButton.Node.SetActive(withClose);
        OnClick(closeButton, () =>
        {
            Answer(withResult: false);
            closeAction?.Invoke();
        });

        SetInteractable(true);
        MonoAudioBehaviour.Instance.Play(Internal.Error);
        ShowSelf();
        MonoAudioBehaviour.Instance.Play(Internal.PopUpShow);
    }

    /// <summary>Shows the toast.</summary>
    public void Render(string message)
    {
        BeginFill(isBig: false);
        smallMessageText.Text = message;
        Observable.Timer(ToastTime).Subscribe(tick => CloseSelf()).AddTo(DestroyDisposable);
        ShowSelf();
    }

    public Task RenderAcceptAsync(string message, ErrorType type = ErrorType.Default) =>
        Ask(answer => Render(message, type: type, acceptAction: () => answer(true)));

    /// <summary>True for "OK", false for "Cancel".</summary>
    public Task<bool> RenderAcceptRejectAsync(string message) => Ask(answer =>
        Render(message, _.GetString("Cancel"), _.GetString("OK"), ErrorType.Default, () => answer(false), () => answer(true)));

    /// <summary>The offline message, or another reason to try again. True for "Try again", false for the cross.</summary>
    public Task<bool> RenderRetryAsync(bool withClose = false, string? message = null) =>
        Ask(answer => Render(message, retryAction: () => answer(true), closeAction: () => answer(false), withClose: withClose));

    public void SetCurrentLayout(bool isBig)
    {
        bigLayout.SetActive(isBig);
        smallLayout.SetActive(!isBig);
    }

    public void SetInteractable(bool isInteractable) => retryButton.Interactable = acceptButton.Interactable = isInteractable;

    private void BeginFill(bool isBig)
    {
        fillCount++;
        DestroyDisposable.Clear();
        SetCurrentLayout(isBig);
    }

    private void Offer(RichButton button, string? caption, string defaultCaption, Action? action, bool withResult)
    {
        button.Node.SetActive(action is not null);
        button.Text.Text = string.IsNullOrEmpty(caption) ? defaultCaption.ToUpperInvariant() : caption;
        OnClick(button, async () =>
        {
            Answer(withResult);
            await Wait.Milliseconds(FadeDelay);
            action?.Invoke();
        });
    }

    private void Answer(bool withResult)
    {
        answeredFill = fillCount;
        SetInteractable(false);
        CloseSelf(withResult);
    }

    // A question whose alert was refilled, or closed by someone else, counts as declined: its asker must not wait for ever.
    private Task<bool> Ask(Action<Action<bool>> fill)
    {
        var answer = new Outcome<bool>();
        fill(answer.Settle);
        var ownFill = fillCount;
        return answer.On(OnClose.Where(result => answeredFill != ownFill), false).Task;
    }
}
