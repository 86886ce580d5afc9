namespace Kestrova.Tessaly.Vibrations;

/// <summary>
/// What a failure buzz is on a device that cannot vibrate: the screen's edges flush rose for a moment. It takes no touch, so it
/// never stands between the player and what they meant to press next.
/// </summary>
public sealed class FailureFlash : Component
{
    private const float Edge = 36;
    private const float Rise = 0.06f;
    private const float Fall = 0.32f;

    private CanvasGroup group = null!;

    /// <summary>How often it has flashed, so that a test can tell.</summary>
    public int Count { get; private set; }

    public void Play()
    {
        Count++;
        group.Alpha = 0;
        Tween.Sequence()
            .Append(group.TweenAlpha(0.85f, Rise))
            .Append(group.TweenAlpha(0, Fall))
            .Forget();
    }

    protected override Node Template() => Look.Group(
        Band().Across(Anchor.Top, Edge),
        Band().Across(Anchor.Bottom, Edge),
        Side(0),
        Side(1)).Having(group = new CanvasGroup { BlocksPointer = false, Alpha = 0 }).Named("FailureFlash");

    private static Panel Band() => new Panel(Palette.Rose).Intangible();

    /// <summary>A band down the left (0) or right (1) side, between the top and bottom bands.</summary>
    private static Panel Side(float x)
    {
        var band = Band();
        (band.Node.AnchorMin, band.Node.AnchorMax, band.Node.Pivot) = (new(x, 0), new(x, 1), new(x, 0.5f));
        band.Node.SizeDelta = new(Edge, -2 * Edge);
        return band;
    }
}
