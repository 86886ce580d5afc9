/*
 * Asks the question over a dimmed stage and publishes the answer as a SkipFlow. The stored query
 * doubles as the state: Render sets it, Hide clears it, and both Send and SkipFlow.Refresh do
 * nothing without it. The subscriber must call Accept or Cancel on the flow to close the question.
 */
namespace Kestrova.Tessaly.Scenes.Story.Actions;

/// <summary>Asks whether to skip a riddle for gold.</summary>
public sealed class RiddleSkipLayoutBehaviour : GoldOfferLayout
{
    private const float HideSeconds = 0.15f;

    private readonly Subject<SkipFlow> onFlowSubject = new();
    private readonly CanvasGroup rootCanvasGroup = new();
    private Tween? hideTweener;
    private SkipQuery? skipQuery;

    public Observable<SkipFlow> FlowListener => onFlowSubject;

    public bool IsAsking => skipQuery is not null;

    public void Render(SkipQuery query)
    {
        // A fade left running by Hide would go on dimming the new question and then deactivate its
        // node.
        hideTweener?.Kill();
        (skipQuery, rootCanvasGroup.Alpha) = (query, 1);
        var notice = _.GetString("Do you want to skip the riddle?");
        Show(notice, _.GetString("Yes"), _.GetString("No"), query.AccountValue, query.DeltaValue ?? 0);
    }

    public void Hide()
    {
        if (IsAsking && !IsDestroyed)
        {
            // Cleared before the fade starts, so a late answer or refill is dropped at once and a
            // second Hide does nothing.
            skipQuery = null;
            SetInteractable(false);
            hideTweener = rootCanvasGroup.TweenAlpha(0, HideSeconds).OnComplete(() => Node.SetActive(false));
        }
    }

    protected override Node Template() =>
        Look.Group(Look.Dimmer(), Balance(Look.TopBarY), Question(isPaidMain: true, Look.Illustration(Icons.Bulb, 260)))
            .Having(rootCanvasGroup)
            .Inactive();

    protected override async Task OnPaidClick()
    {
        if (Price > 0 && CanPay)
        {
            var spending = Spend("skipPuzzle");
            AnalyticsWrapper.Event(Meta.SkipPuzzle, ("Scene", skipQuery?.SceneId));
            await spending;
        }

        // A price of 0 skips the spending but still counts as payable, so it is sent as Accept.
        Send(CanPay ? SkipFlowType.Accept : SkipFlowType.Insufficient);
    }

    protected override void OnFreeClick() => Send(SkipFlowType.Decline);

    // The riddle may have ended while the gold was flying; then nothing is paid.
    private void Send(SkipFlowType type)
    {
        if (skipQuery is { } query)
        {
            onFlowSubject.OnNext(new(type, query, this));
        }
    }
}
