/*
 * Folds a row of switches out of a gear button and back in. Template builds the switches from the
 * stored preferences, OnCreated connects the gear, and Toggle flips isActive and moves the parts
 * to match.
 */
using Kestrova.Tessaly.Scenes.Settings;

namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>The gear of the colouring screen, from which the sound and vibration (or mistake flash) switches fold out.</summary>
public sealed class SettingsButtonBehaviour : Component
{
    private const float Duration = 0.25f;
    private const float FadeMultiply = 3;
    private const float ItemSize = 104;
    private const float Pitch = 140;

    /// <summary>
    /// Starts in the closed state: transparent, and letting touches through, so that the folded
    /// switches do not catch them.
    /// </summary>
    private readonly CanvasGroup canvasGroup = new() { Alpha = 0, BlocksPointer = false };
    /// <summary>
    /// The order sets the places, the first item coming to rest nearest the gear.
    /// </summary>
    private Node[] settingsList = [];
    private Button settingsButton = null!;
    private Panel tray = null!;
    private Node gear = null!;
    private Node icon = null!;
    private bool isActive;

    protected override Node Template()
    {
        var storage = PrefsStorage.Instance;
        settingsList =
        [
            Switch(Glyphs.Sound, () => storage.SoundsEnabled, AudioSettingsBehaviour.OnSoundButtonClick).Named("Sound"),
            Switch(Vibration.Glyph, () => storage.VibrationEnabled, isOn => Vibration.Enabled = storage.VibrationEnabled = isOn)
                .Named("Vibration"),
        ];
        settingsButton = Look.IconButton(Glyphs.Gear).Named("Settings");
        icon = settingsButton.Node.Find("Icon")!;
        tray = Look.Card(0, ItemSize + 44, Radius.Round).At(Anchor.Right, 74, -4);

        // The button's own scale belongs to its press.
        gear = Look.Box(116, 116, settingsButton);
        return Look.Box(116, 116, canvasGroup.With(tray).With(settingsList), gear);
    }

    protected override void OnCreated() => settingsButton.AddListener(Toggle);

    private static Node Switch(Sprite glyph, Func<bool> read, Action<bool> store)
    {
        var button = Look.Toggling(Look.Stamp(glyph, Palette.Leaf, ItemSize), Look.Stamp(glyph, Palette.Muted, ItemSize));
        button.IsOn = read();
        // The new value is the opposite of the stored one, not of what the button shows, and goes
        // to both the button and the store.
        button.AddListener(() => store(button.IsOn = !read()));
        return button.Sized(ItemSize);
    }

    private void Toggle()
    {
        canvasGroup.BlocksPointer = isActive = !isActive;
        icon.TweenRotation(isActive ? -180 : 0, Duration).Forget();
        gear.TweenScale(isActive ? 1.25f : 1, 0.15f).Forget();
        // Two switches give a width of 3 * 140 + 12 = 432, with the items at -140 and -280.
        tray.TweenWidth(isActive ? (settingsList.Length + 1) * Pitch + 12 : 0, Duration).Forget();
        settingsList.ForEach((item, index) => item.TweenAnchoredX(isActive ? -(index + 1) * Pitch : 0, Duration).Forget());
        // Takes a third of the time of the movement, about 0.08 seconds, so the row is visible for
        // most of its way out and gone early on its way back.
        canvasGroup.TweenAlpha(isActive ? 1 : 0, Duration / FadeMultiply).Forget();
    }
}
