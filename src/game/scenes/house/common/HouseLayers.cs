namespace Kestrova.Tessaly.Scenes.House.Common;

/// <summary>The two sorting layers that a room can be on.</summary>
public static class HouseLayers
{
    public const int House = Layers.House;

    /// <summary>Out of the house's layer, and so clear of the tutorial's dimmer.</summary>
    public const int Default = Layers.TutorialDimmer + 1;
}
