namespace Kestrova.Tessaly.Vibrations;

/// <summary>The game's only way to make the device vibrate. Nothing plays while the player has switched it off.</summary>
public static class Vibration
{
    private static readonly AppLocal<bool> IsEnabled = new(() => PrefsStorage.Instance.VibrationEnabled);

    public static bool Enabled { get => IsEnabled.Value; set => IsEnabled.Value = value; }

    /// <summary>Whether the device can vibrate at all. Without, the switch governs only the flash at a mistake.</summary>
    public static bool CanVibrate => App.Current.Platform.Haptics is not null;

    /// <summary>The sign of the switch: what it governs on this device.</summary>
    public static Sprite Glyph => CanVibrate ? Glyphs.Vibration : Glyphs.Warning;

    private static IHaptics? Device => Enabled ? App.Current.Platform.Haptics : null;

    public static void Success(bool useIfHapticSupported) => Device?.Play(HapticPattern.Success, !useIfHapticSupported);

    /// <summary>A buzz for a mistake. A device that cannot vibrate at all flashes the screen's edges instead.</summary>
    public static void Failure(bool onlyUseIfHapticSupported)
    {
        if (Device is { } device)
        {
            device.Play(HapticPattern.Failure, !onlyUseIfHapticSupported);
        }
        else if (Enabled)
        {
            OverlayCanvas.FailureFlash.Play();
        }
    }

    public static void Light(bool useIfHapticSupported) => Device?.Play(HapticPattern.LightImpact, !useIfHapticSupported);

    public static void PhoneCall() => Device?.StartContinuous(intensity: 0.1f, sharpness: 0, seconds: 1.4f, HapticPattern.MediumImpact);

    public static void StopPhoneCall() => Device?.StopContinuous();
}
