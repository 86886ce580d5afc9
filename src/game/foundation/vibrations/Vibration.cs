namespace Kestrova.Tessaly.Vibrations;

/// <summary>The game's only way to make the device vibrate. Nothing plays while the player has switched it off.</summary>
public static class Vibration
{
    private static readonly AppLocal<bool> IsEnabled = new(() => PrefsStorage.Instance.VibrationEnabled);

    public static bool Enabled { get => IsEnabled.Value; set => IsEnabled.Value = value; }

    private static IHaptics? Device => Enabled ? App.Current.Platform.Haptics : null;

    public static void Success(bool useIfHapticSupported) => Device?.Play(HapticPattern.Success, !useIfHapticSupported);

    public static void Failure(bool onlyUseIfHapticSupported) => Device?.Play(HapticPattern.Failure, !onlyUseIfHapticSupported);

    public static void Light(bool useIfHapticSupported) => Device?.Play(HapticPattern.LightImpact, !useIfHapticSupported);

    public static void PhoneCall() => Device?.StartContinuous(intensity: 0.1f, sharpness: 0, seconds: 1.4f, HapticPattern.MediumImpact);

    public static void StopPhoneCall() => Device?.StopContinuous();
}
