namespace Kestrova.Tessaly.Scenes.Main.Navigation;

/// <summary>The tabs of the main screen.</summary>
public enum NavigationType
{
    None = 0,
    Shop = 1,
    Story = 2,
    Gallery = 3,
    PictureStart = 4,
    StarsInfo = 5,
    KeysInfo = 6,

    /// <summary>The events tab, which only its own button selects.</summary>
    OnlyBackground = 7,
}
