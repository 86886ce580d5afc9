namespace Kestrova.Engine;

/// <summary>A device that can be felt. A desktop has none.</summary>
public interface IHaptics
{
    /// <param name="orPlainVibration">Whether a device without haptic hardware is to buzz instead.</param>
    void Play(HapticPattern pattern, bool orPlainVibration);

    /// <param name="fallback">Played once where nothing continuous is available.</param>
    void StartContinuous(float intensity, float sharpness, float seconds, HapticPattern fallback);

    void StopContinuous();
}

public enum HapticPattern
{
    Success,
    Failure,
    LightImpact,
    MediumImpact,
}
