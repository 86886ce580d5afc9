namespace Kestrova.Tessaly.Utils.Extensions;

/// <summary>Switches several nodes or components in one call, skipping those that are missing or destroyed.</summary>
public static class GameObjects
{
    public static void Active(params ReadOnlySpan<Node?> objects) => Switch(objects, true);

    public static void NotActive(params ReadOnlySpan<Node?> objects) => Switch(objects, false);

    public static void Enabled(params ReadOnlySpan<Component?> components) => Switch(components, true);

    public static void Disabled(params ReadOnlySpan<Component?> components) => Switch(components, false);

    /// <summary>The descendants: first the children, then each child's own.</summary>
    public static List<Node> Flatten(this Node gameObject) => [.. gameObject.Children, .. gameObject.Children.Flatten()];

    public static List<Node> Flatten(this IEnumerable<Node> gameObjects) => [.. gameObjects.SelectMany(Flatten)];

    /// <summary>Everything in the active scene but its roots.</summary>
    public static List<Node> Flatten() => App.Current.Scenes.Active.Roots.Flatten();

    /// <summary>Everything in a scene, its roots included.</summary>
    public static List<Node> Flatten(string sceneName) =>
        App.Current.Scenes.Find(sceneName)?.Roots is { } roots ? [.. roots, .. roots.Flatten()] : [];

    private static void Switch(ReadOnlySpan<Node?> nodes, bool isActive)
    {
        foreach (var node in nodes)
        {
            node?.SetActive(isActive);
        }
    }

    private static void Switch(ReadOnlySpan<Component?> components, bool isEnabled)
    {
        foreach (var component in components)
        {
            component?.Enabled = isEnabled;
        }
    }
}
