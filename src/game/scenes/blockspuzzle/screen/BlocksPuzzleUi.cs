/*
 * Holds the layouts that surround the board and lets the whole set be locked at once. The tutorial
 * locks it through SetInteractable when it starts and unlocks it when it ends. Clicks leave the
 * layouts as events, such as OnGoldClick, so the layouts need not know who handles them.
 */
namespace Kestrova.Tessaly.Scenes.BlocksPuzzle;

/// <summary>The four layouts around the board.</summary>
public sealed class BlocksPuzzleUi : Component
{
    public BlocksPuzzleLayout BlocksPuzzleLayout { get; } = new();

    public ControlsLayout ControlsLayout { get; } = new();

    public SettingsLayout SettingsLayout { get; } = new();

    public BoostersLayout BoostersLayout { get; } = new();

    /// <summary>
    /// BlocksPuzzleLayout is left out because it only displays. In the settings this reaches the
    /// gear alone, not the buttons that unfold from it.
    /// </summary>
    public void SetInteractable(bool isInteractable)
    {
        ControlsLayout.SetInteractable(isInteractable);
        SettingsLayout.SetInteractable(isInteractable);
        BoostersLayout.SetInteractable(isInteractable);
    }

    protected override Node Template() => Look.Screen(BlocksPuzzleLayout, BoostersLayout, ControlsLayout, SettingsLayout);
}

/// <summary>The gold counter, which leads to the shop.</summary>
public sealed class ControlsLayout : Component
{
    private Button goldButton = null!;

    public event Action? OnGoldClick;

    public void SetInteractable(bool isInteractable) => goldButton.Interactable = isInteractable;

    protected override Node Template() => Look.Group(
        new CurrencyBehaviour(CurrencyType.Gold),
        goldButton = new RichButton().Named("GoldButton").Sized(320, 116).At(Anchor.TopLeft, Look.Margin / 2, -Look.TopBarY));

    protected override void OnCreated() => goldButton.AddListener(() => OnGoldClick?.Invoke());
}
