/*
 * Shows the action button and turns a press into an ActionFlow. RequestActionAsync makes a new
 * completion source and calls Render, which keeps the query; a press judges that query, plays the
 * spending if the energy is enough, and publishes the flow. The returned task stays pending until
 * a subscriber to FlowListener calls Continue on the flow.
 */
namespace Kestrova.Tessaly.Scenes.Story.Actions;

/// <summary>One button with which the player moves the story on, and the energy that it costs.</summary>
public sealed partial class ActionLayoutBehaviour : Component
{
    private const float RecountDelay = 0.5f;

    private readonly Subject<ActionFlow> onFlowSubject = new();
    private RichButton actionButton = null!;
    private Plate energyCost = null!;
    private Node energyBadgeParent = null!;
    private Image energyBadgeIcon = null!;
    private Slider energyBadgeSlider = null!;
    private Label energyBadgeText = null!;
    private ActionEnergyQuery? actionQuery;
    private TaskCompletionSource taskSource = new();

    public Observable<ActionFlow> FlowListener => onFlowSubject;

    /// <summary>Completes on <see cref="ActionFlow.Continue"/>. Without a query the action is free.</summary>
    public Task RequestActionAsync(string actionTitle, ActionEnergyQuery? energyQuery)
    {
        Node.SetActive(true);
        (actionButton.Text.Text, actionButton.Interactable, taskSource) = (actionTitle.ToUpperInvariant(), true, new());
        Render(energyQuery);
        return taskSource.Task;
    }

    /// <summary>
    /// Also called by ActionFlow.Refresh after a refill. It leaves taskSource alone, so the task
    /// handed out earlier is still the one to complete.
    /// </summary>
    public void Render(ActionEnergyQuery? energyQuery)
    {
        actionQuery = energyQuery;
        var (cost, isInfinite) = (Math.Abs(energyQuery?.Delta ?? 0), energyQuery is { Infinity: true });
        energyBadgeParent.SetActive(cost > 0);
        energyCost.Node.SetActive(cost > 0);
        energyCost.Text = $"{cost}";
        energyBadgeIcon.Sprite = isInfinite ? Icons.EnergyInfinite : Icons.Energy;
        energyBadgeText.Text = isInfinite ? "∞" : energyQuery?.AsString(afterDelta: false) ?? "";
        energyBadgeSlider.Value = isInfinite ? 1 : energyQuery?.Progress ?? 1;
    }

    protected override void OnCreated() => actionButton.Clicked.Subscribe(click => OnActionClick().Forget()).AddTo(this);

    private async Task OnActionClick()
    {
        // Taken before the await, so that the flow completes the request that was pressed even if
        // a new one replaces taskSource during the animation.
        var source = taskSource;
        // With a Delta of -5, a Current of 5 gives Deplete and 4 gives Insufficient; with Infinity
        // even 0 gives Deplete.
        var type = actionQuery switch
        {
            null or { Delta: 0 } => ActionFlowType.Apply,
            var query when query.Infinity || query.Current >= Math.Abs(query.Delta) => ActionFlowType.Deplete,
            _ => ActionFlowType.Insufficient,
        };
        if (type == ActionFlowType.Deplete)
        {
            await Spend(actionQuery!);
        }

        onFlowSubject.OnNext(new(type, this, source));
    }

    private Task Spend(ActionEnergyQuery query)
    {
        // Prevents a second press from spending again; only the next RequestActionAsync enables
        // the button. An Insufficient press never gets here, so the player can retry.
        actionButton.Interactable = false;
        if (!query.Infinity)
        {
            energyBadgeText.Text = query.AsString(afterDelta: true);
            energyBadgeSlider.TweenValue(query.NextProgress, RecountDelay).Forget();
        }

        // The amount lands on the button, over the stage, so the scene goes on only once it has gone.
        return CurrencyEffectRenderer.Render(CurrencyType.Energy, energyBadgeIcon, energyCost, value: query.Delta, untilCleared: true);
    }
}
