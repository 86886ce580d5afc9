/*
 * Keeps the safe's bubble in step with the gold that the player holds there. The start and each
 * currency change lead to the same refresh, which hides the bubble, loads the shop if needed and
 * shows it again with the amount. The colour, the sparkles and the shake follow from whether that
 * amount opens a level.
 */
using Kestrova.Tessaly.Scenes.Main;

namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The safe's bubble on the main screen. It shows while there is gold in the safe, and hops once that can be had.</summary>
public sealed class SafeIndicatorBehaviour : BehaviourBase
{
    private readonly AnimationShakeBehaviour shakeBehaviour = new();
    private Button button = null!;
    private Panel bubble = null!;
    private Plate safeCount = null!;
    private Node shineLayout = null!;

    public void Refresh() => RefreshAsync().Forget();

    protected override Node Template()
    {
        shineLayout = Look.Sparkles(WidgetShelf.WidgetSize, WidgetShelf.WidgetSize);
        bubble = WidgetShelf.Disc(Icons.Safe, Palette.Rose).Having(shakeBehaviour);
        button = WidgetShelf.Widget(bubble, safeCount = WidgetShelf.Caption(icon: Icons.Gold), shineLayout);
        return button.Named("SafeBubble");
    }

    protected override void OnCreated()
    {
        button.AddListener(() => PopupManager.Render<SafeLayoutPopup>().Forget());
        CurrencyBehaviour.RefreshListener.Subscribe(_ => Refresh()).AddTo(this);
    }

    protected override void OnStarted() => Refresh();

    private async Task RefreshAsync()
    {
        // Hidden first, so that an empty safe, a failed load or a shop without safes needs no
        // branch of its own.
        SetActive(false);
        try
        {
            await (User.GoldInSafe > 0 ? SafeLevels.Load() : Task.CompletedTask);
        }
        catch (Exception error)
        {
            Log.Warning("[Safe]: The shop could not be read: {Reason}", error.Message);
        }

        // Checked after the wait, during which the bubble may have been destroyed or the gold may
        // have changed.
        if (!IsDestroyed && User.GoldInSafe is > 0 and var gold && SafeLevels.Current is { } levels)
        {
            var isAvailable = levels.IsAvailable(gold);
            safeCount.Text = gold.ToString();
            bubble.Lit(isAvailable ? Palette.Gold : Palette.Rose);
            shineLayout.SetActive(isAvailable);
            shakeBehaviour.SetState(isAvailable);
            SetActive(true);
        }
    }
}
