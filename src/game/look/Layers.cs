namespace Kestrova.Tessaly.Ui;

/// <summary>The sorting layers that world and interface share, from back to front, for drawing and for the pointer alike.</summary>
public static class Layers
{
    public const int Background = -100;
    public const int Default = 0;
    public const int Picture = 10;
    public const int House = 20;
    public const int BlocksPuzzle = 30;

    /// <summary>A scene's own interface.</summary>
    public const int Hud = 100;

    public const int TutorialDimmer = 200;

    /// <summary>What a tutorial lifts above its dimmer.</summary>
    public const int PostProcessing = 300;

    public const int Shutter = 1000;
    public const int Loading = 1100;
    public const int Popups = 1200;

    /// <summary>A tutorial that points into a popup.</summary>
    public const int PopupTutorial = 1300;

    /// <summary>What such a tutorial lifts out of the popup.</summary>
    public const int PopupHighlight = 1400;

    /// <summary>Flying rewards.</summary>
    public const int Effects = 1500;

    public const int Busy = 1600;
    public const int Alerts = 1700;
    public const int TapEffect = 1800;
}
