namespace Kestrova.Tessaly.Scenes.Main.Navigation;

/// <summary>A tab: the layout that it shows, and the button, anywhere on the screen, that selects it.</summary>
public class NavigationItemBehaviour(NavigationType type, NavigationLayoutBehaviour layout, Button button) : Component
{
    public NavigationType Type => type;

    public NavigationLayoutBehaviour Layout => layout;

    public Button Button => button;

    /// <summary>Whether the tab bar stays on this tab.</summary>
    public bool WithNavigation { get; init; }

    /// <summary>Whether the backdrop is dimmed on this tab.</summary>
    public bool WithOverlay { get; init; }

    public virtual bool IsCurrent { get; set; }
}
