namespace Kestrova.Engine;

/// <summary>
/// Makes its node cover the screen, wherever its parent is. Below it, world positions are screen pixels and no camera applies.
/// </summary>
public sealed class Canvas : Component
{
    protected override void OnAttached() => Node.CanvasSize = Screen.Size;

    protected override void OnActivated() => Node.CanvasSize = Screen.Size;
}

/// <summary>Fades its node and everything below it, and can let the pointer pass through them.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>When false, nothing in the group takes the pointer. Being transparent is not enough for that.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When false, the group's controls still block the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    internal static bool Allows(Node? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } && Allows(node.Parent));
}
