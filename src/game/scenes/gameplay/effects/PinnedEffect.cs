namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>An effect that stays on a point of the picture but keeps its size on the screen, and hides itself after a while.</summary>
public abstract class PinnedEffect(float seconds) : Component
{
    private Vector2 point;
    private Tween? hiding;

    /// <summary>How far its middle keeps from the sides of the screen.</summary>
    protected virtual float? Clearance => null;

    protected void ShowAt(Vector2 target)
    {
        point = target;
        hiding?.Kill();
        hiding = Tween.After(seconds, () => Node.SetActive(false)).For(this);

        // Off and on again, which restarts whatever plays on activation.
        Node.SetActive(false);
        Node.SetActive(true);
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        var position = Camera.Main?.WorldToScreen(point) ?? default;
        Node.ScreenPosition = Clearance is { } room ? position.WithX(Math.Clamp(position.X, room, Screen.Width - room)) : position;
    }
}
