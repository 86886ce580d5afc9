namespace Kestrova.Tessaly.Scenes;

/// <summary>
/// The spinner that holds off the pointer while the server is asked. Calls are not counted: one <see cref="Disable"/> hides it,
/// however often it was enabled. <see cref="ServerCall"/> is the usual way to show it.
/// </summary>
public sealed class SharedLoadingOverlay : Component
{
    private readonly CanvasGroup canvasGroup = new() { Alpha = 0 };
    private Node background = null!;
    private Tween? localTween;

    /// <summary>False again as soon as it begins to fade out.</summary>
    public static bool IsEnabled => OverlayCanvas.BusyOverlay is { Node.IsActive: true, canvasGroup.BlocksPointer: true };

    public static void Enable(bool hasBackground = false) => OverlayCanvas.BusyOverlay.RenderImpl(true, hasBackground, true);

    public static void EnableImmediate(bool hasBackground = false) => OverlayCanvas.BusyOverlay.RenderImpl(true, hasBackground, false);

    public static void Disable() => OverlayCanvas.BusyOverlay.RenderImpl(false, false, true);

    public static void DisableImmediate() => OverlayCanvas.BusyOverlay.RenderImpl(false, false, false);

    protected override Node Template() => Look.Group(
        Look.Fill(Color.Clear),
        background = Look.Dimmer(),
        Look.Tile(220, 220, Palette.Glass, Radius.Card).Named("Busy").With(Look.Spinner())).Having(canvasGroup);

    private void RenderImpl(bool isEnabled, bool hasBackground, bool hasDelay)
    {
        background.SetActive(hasBackground);
        canvasGroup.BlocksPointer = isEnabled;
        localTween?.Kill();
        if (hasDelay)
        {
            localTween = isEnabled ? Fade.In(canvasGroup) : Fade.Out(canvasGroup);
        }
        else
        {
            canvasGroup.Alpha = isEnabled ? 1 : 0;
            Node.SetActive(isEnabled);
        }
    }
}
