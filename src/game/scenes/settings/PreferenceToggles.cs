namespace Kestrova.Tessaly.Scenes.Settings;

/// <summary>A row with a switch for one stored flag.</summary>
/// <param name="store">Keeps the new state, and puts it into effect.</param>
public class PreferenceToggle(string caption, Sprite? glyph, Func<bool> read, Action<bool> store) : Component
{
    private ToggleButton toggle = null!;

    protected override Node Template() => Look.ListRow(
        Look.ContentWidth,
        130,
        glyph is null ? null : Look.Icon(glyph, 64).Tinted(Palette.Violet),
        Look.Body(caption, 0, 100).Aligned(Anchor.Left).Flexible(),
        toggle = Look.Switch().Named(GetType().Name + "Switch"));

    protected override void OnCreated() => toggle.AddListener(() => store(toggle.IsOn = !toggle.IsOn));

    protected override void OnActivated() => toggle.IsOn = read();
}

public sealed class AudioSettingsBehaviour()
    : PreferenceToggle(_.GetString("Sounds"), Glyphs.Sound, () => PrefsStorage.Instance.SoundsEnabled, OnSoundButtonClick)
{
    public static void OnSoundButtonClick(bool isOn) =>
        (PrefsStorage.Instance.SoundsEnabled, MonoAudioBehaviour.Instance.Volume) = (isOn, isOn ? 1 : 0);
}

/// <summary>The switch of the buzz at a mistake, or of the flash that stands for it on a device that cannot vibrate.</summary>
public sealed class VibrationSettingsBehaviour() : PreferenceToggle(
    Vibration.CanVibrate ? _.GetString("Vibration") : _.GetString("Flash on mistakes"),
    Vibration.Glyph,
    () => PrefsStorage.Instance.VibrationEnabled,
    OnVibrationButtonClick)
{
    private static void OnVibrationButtonClick(bool isOn) => PrefsStorage.Instance.VibrationEnabled = Vibration.Enabled = isOn;
}
