namespace Kestrova.Tessaly.Scenes;

/// <summary>
/// All that is drawn above the scenes and outlives them: the shutter, popups, flying rewards and the busy overlay. It makes
/// itself when it is first needed.
/// </summary>
public sealed class OverlayCanvas : Component
{
    private static readonly AppLocal<OverlayCanvas> Local = new(() => new OverlayCanvas().KeepAcrossScenes());

    private readonly Node lowPriorityRoot = Look.Group().Named("Popups").InLayer(Layers.Popups);
    private readonly Node tutorialRoot = Look.Group().Named("Tutorial").InLayer(Layers.PopupTutorial);
    private readonly Node highPriorityRoot = Look.Group().Named("Alerts").InLayer(Layers.Alerts);
    private readonly TransitionRenderer shutter = new();
    private readonly CurrencyEffectRenderer currencyEffects = new();
    private readonly SharedLoadingOverlay busyOverlay = new();
    private readonly FailureFlash failureFlash = new();

    private OverlayCanvas()
    {
    }

    public static Node LowPriorityRoot => Local.Value.lowPriorityRoot;

    public static Node HighPriorityRoot => Local.Value.highPriorityRoot;

    internal static TransitionRenderer Shutter => Local.Value.shutter;

    internal static CurrencyEffectRenderer CurrencyEffects => Local.Value.currencyEffects;

    internal static SharedLoadingOverlay BusyOverlay => Local.Value.busyOverlay;

    /// <summary>The stand-in for a failure buzz, over everything but the shutter.</summary>
    public static FailureFlash FailureFlash => Local.Value.failureFlash;

    protected override Node Template() => Look.Screen(
        shutter.InLayer(Layers.Shutter).Inactive(),
        lowPriorityRoot,
        tutorialRoot,
        currencyEffects.Stretched().InLayer(Layers.Effects),
        failureFlash.Node.InLayer(Layers.Effects),
        busyOverlay.InLayer(Layers.Busy).Inactive(),
        highPriorityRoot);
}
