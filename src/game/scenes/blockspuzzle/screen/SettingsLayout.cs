/*
 * Runs the pause menu of the duel. OnCreated starts it folded and wires the buttons; each press on
 * the gear flips isSettingsButtonActive and animates the others out or back in. The canvas group
 * decides whether the unfolded buttons can be seen and pressed. Sound is switched here, while
 * leaving and completing are passed on as OnExit and OnComplete.
 */
using Kestrova.Tessaly.Scenes.Settings;

namespace Kestrova.Tessaly.Scenes.BlocksPuzzle;

/// <summary>The gear in the corner, from which the sound switch and the two ways out unfold.</summary>
public sealed class SettingsLayout : BehaviourBase, IBackKey
{
    private const float Duration = 0.25f;
    /// <summary>
    /// The fade is this many times faster than the slide: 0.25 / 3, or about 0.08 seconds.
    /// </summary>
    private const float FadeMultiply = 3;
    private const float ButtonPitch = 150;

    private RichButton settingsButton = null!;
    private ToggleButton soundButton = null!;
    private RichButton exitButton = null!;
    private RichButton completeButton = null!;
    private CanvasGroup buttonsCanvasGroup = null!;
    private bool isSettingsButtonActive;

    /// <summary>Escape unfolds the gear, the duel's pause, and folds it again.</summary>
    public Button BackButton => settingsButton;

    public event Action? OnExit;

    public event Action? OnComplete;

    /// <summary>
    /// Alpha only hides the buttons; the other two values keep the hidden ones from catching taps
    /// meant for what lies beneath.
    /// </summary>
    public void SetAvailable(bool isAvailable) =>
        (buttonsCanvasGroup.Alpha, buttonsCanvasGroup.BlocksPointer, buttonsCanvasGroup.Interactable) = (isAvailable ? 1 : 0, isAvailable, isAvailable);

    public void SetInteractable(bool isInteractable) => settingsButton.Interactable = isInteractable;

    protected override Node Template() => Look.Box(116, 116,
        buttonsCanvasGroup = new CanvasGroup().At(-ButtonPitch, 0).With(
            completeButton = Look.IconButton(Glyphs.Skip, Palette.Coral).Named("Complete"),
            exitButton = Look.IconButton(Glyphs.House, Palette.Rose).Named("Exit"),
            soundButton = Look.Toggling(Look.Stamp(Glyphs.Sound, Palette.Leaf, 116), Look.Stamp(Glyphs.Mute, Palette.Muted, 116)).Sized(116).Named("Sound")),
        settingsButton = Look.IconButton(Glyphs.Gear).Named("Settings")).At(Anchor.TopRight, -Look.Margin, -Look.TopBarY);

    protected override void OnCreated()
    {
        // Matches isSettingsButtonActive, which starts out false, so that the first press unfolds
        // the menu.
        SetAvailable(false);
        soundButton.IsOn = Storage.SoundsEnabled;
        settingsButton.AddListener(HandleSettingsClick);
        soundButton.AddListener(HandleSoundClick);
        exitButton.AddListener(() => OnExit?.Invoke());
        completeButton.AddListener(() => OnComplete?.Invoke());
    }

    private void HandleSettingsClick()
    {
        // The local copy keeps the direction of this press for the callback below, even if another
        // press flips the field first.
        var isOpening = isSettingsButtonActive = !isSettingsButtonActive;
        settingsButton.Node.Find<Image>()!.TweenRotation(isOpening ? -180 : 0, Duration).Forget();
        settingsButton.TweenScale(isOpening ? 1.25f : 1, 0.15f).Forget();
        // The order of the array sets the places: sound stays at 0, exit goes to -150 and complete
        // to -300, measured within the group. Folding brings them all back to 0.
        foreach (var (place, button) in ((Button[])[soundButton, exitButton, completeButton]).Index())
        {
            button.TweenAnchoredX(isOpening ? -place * ButtonPitch : 0, Duration).Forget();
        }

        // Presses are allowed once the fade in has ended, and are refused once the fade out has
        // ended.
        buttonsCanvasGroup.TweenAlpha(isOpening ? 1 : 0, Duration / FadeMultiply)
            .OnComplete(() => SetAvailable(isOpening))
            .Forget();
    }

    /// <summary>
    /// The assignment yields the flipped value, so the button and the audio settings receive the
    /// same state.
    /// </summary>
    private void HandleSoundClick() => AudioSettingsBehaviour.OnSoundButtonClick(soundButton.IsOn = !soundButton.IsOn);
}
