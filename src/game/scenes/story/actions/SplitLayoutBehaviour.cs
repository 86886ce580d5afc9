/*
 * Offers the branch and reports the answer as a SplitFlow that carries the current completion
 * source. The task from RequestSplitAsync yields true or false only when a subscriber calls
 * Continue on that flow.
 */
namespace Kestrova.Tessaly.Scenes.Story.Actions;

/// <summary>Offers a branch of the story for gold.</summary>
public sealed class SplitLayoutBehaviour : GoldOfferLayout
{
    private readonly Subject<SplitFlow> onFlowSubject = new();
    private SplitQuery splitQuery = null!;
    private TaskCompletionSource<bool> taskSource = new();

    public Observable<SplitFlow> FlowListener => onFlowSubject;

    /// <summary>Completes on <see cref="SplitFlow.Continue"/>.</summary>
    public Task<bool> RequestSplitAsync(SplitQuery query)
    {
        taskSource = new();
        Render(query);
        return taskSource.Task;
    }

    /// <summary>
    /// A refill comes through here too, keeping taskSource, so the scene goes on waiting on the
    /// same task.
    /// </summary>
    public void Render(SplitQuery query)
    {
        splitQuery = query;
        // The query holds minus the price: a DeltaValue of -50 is shown and compared as 50.
        Show(query.NoticeText, query.AcceptText, _.GetString("Skip"), query.AccountValue, Math.Abs(query.DeltaValue));
    }

    protected override Node Template() => Look.Group(Balance(), Question(isPaidMain: true).At(Anchor.Bottom, 0, 160)).Inactive();

    protected override async Task OnPaidClick()
    {
        if (Price > 0 && CanPay)
        {
            await Spend("stories");
        }

        Send(CanPay ? SplitFlowType.Accept : SplitFlowType.Insufficient);
    }

    protected override void OnFreeClick()
    {
        SetInteractable(false);
        Send(SplitFlowType.Skip);
    }

    private void Send(SplitFlowType type) => onFlowSubject.OnNext(new(type, splitQuery, this, taskSource));
}
