using static Kestrova.Tessaly.Scenes.Story.Phone.PhoneLook;

namespace Kestrova.Tessaly.Scenes.Story.Phone.Applications;

/// <summary>The flashlight's screen. The light that it throws is the scene's own.</summary>
public sealed class FlashlightAppBehaviour : PhoneApp
{
    protected override Node Template() => Page(Palette.Night,
        Look.Glow(1300).At(0, 260),
        Look.Illustration(AppIcon("flashlight"), 380).At(0, 260));
}
