namespace Kestrova.Tessaly.Scenes.Main.Navigation;

/// <summary>A tab: the layout that it shows, and the button, anywhere on the screen, that selects it.</summary>
public class NavigationItemBehaviour(NavigationType type, NavigationLayoutBehaviour layout, Button button) : Component
{
    public event Action<NavigationItemBehaviour>? OnClick;

    public NavigationType Type => type;

    public NavigationLayoutBehaviour Layout => layout;

    public Button Button => button;

    /// <summary>Whether the tab bar stays on this tab.</summary>
    public bool WithNavigation { get; init; }

    /// <summary>Whether the backdrop is dimmed on this tab.</summary>
    public bool WithOverlay { get; init; }

    public virtual bool IsCurrent { get; set; }

    // A tutorial may take the button over. Should its scene change fail, the reactivation gives the button back.
    protected override void OnActivated() => button.AddListener(HandleClick);

    protected override void OnDeactivated() => button.RemoveListener(HandleClick);

    private void HandleClick() => OnClick?.Invoke(this);
}
