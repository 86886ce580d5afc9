using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Phone;

/// <summary>What the phone knows about an app that it comes with.</summary>
/// <param name="Remark">What the heroine says when it is tapped in place of another.</param>
internal sealed record BuiltInApp(Type Type, string Icon, string Title, string Remark)
{
    /// <summary>In the order of the grid, and in the current language.</summary>
    public static IReadOnlyList<BuiltInApp> All =>
    [
        new(typeof(TaxiAppBehaviour), "taxi", _.GetString("Taxi"), _.GetString("I don't need the taxi right now.")),
        new(typeof(MapAppBehaviour), "map", _.GetString("Map"), _.GetString("I don't need the map right now.")),
        new(typeof(WifiAppBehaviour), "wifi", _.GetString("Wi-Fi"), _.GetString("I don't need Wi-Fi right now.")),
        new(typeof(FlashlightAppBehaviour), "flashlight", _.GetString("Flashlight"),
            _.GetString("I don't need the flashlight right now.")),
        new(typeof(CameraAppBehaviour), "camera", _.GetString("Camera"),
            _.GetString("I have more important things to do than taking photos at the moment.")),
        new(typeof(GalleryAppBehaviour), "gallery", _.GetString("Gallery"), _.GetString("I don't need the gallery right now.")),
        new(typeof(BrowserAppBehaviour), "browser", _.GetString("Browser"), _.GetString("I don't need the browser right now.")),
        new(typeof(MessengerAppBehaviour), "messenger", _.GetString("Messenger"),
            _.GetString("I don't really have time for chitchat now. There are more important things to do.")),
    ];

    /// <summary>None for an app of a script's own.</summary>
    public static BuiltInApp? Find(Type type) => All.FirstOrDefault(app => app.Type == type);
}
