/*
 * Offers one toggle per language and switches the game to the one tapped. Choice builds each
 * toggle, SetButton sets its state from the stored language, and OnChangeLanguage stores the new
 * key, loads its messages and reopens the scene. The reopening matters because texts are looked up
 * while templates are built, so nodes already on screen would keep the old words.
 */
namespace Kestrova.Tessaly.Scenes.Settings;

/// <summary>The three languages that can be chosen. A change builds the whole scene again, with the new texts.</summary>
public sealed class LanguageSettingsBehaviour(Action back) : BehaviourBase
{
    private const string EnableColor = "#FFFFFF";
    private const string DisableColor = "#8A4A5C";

    // A language is named in its own words, whichever one is in use.
    protected override Node Template() => Look.Window(
        Look.DialogWidth,
        Look.Ribbon(_.GetString("Language")),
        Choice(Locale.En, "English"),
        Choice(Locale.Ru, "Русский"),
        Choice(Locale.Es, "Español"),
        Look.CloseButton().Calling(back));

    private static async Task OnChangeLanguage(string key)
    {
        // Noted before the wait, so the scene to reopen is the one where the tap was made.
        // Anything other than the main scene is taken to be the story.
        var scene = SceneFactory.IsSceneActive(SceneType.Main) ? SceneType.Main : SceneType.Story;
        await Wait.Milliseconds(250);
        // Checked after the wait, so a second tap on the same language finds it already stored and
        // does nothing.
        if (Storage.Language != key)
        {
            SharedLoadingOverlay.Enable(hasBackground: true);
            Messages.Initialize(Locale.CurrentCultureInfo(), Storage.Language = key);
            SharedLoadingOverlay.Disable();
            SceneFactory.Open(new LoadSceneStrategy(scene));
        }
    }

    private static ToggleButton Choice(string key, string name)
    {
        var caption = Look.Heading(name, 480, 100);
        var button = Look.Toggling(
            Look.Slab(Palette.Violet, 640, 144, Radius.Card),
            Look.Tile(640, 144, radius: Radius.Card).With(Look.Stamp(Glyphs.Check, Palette.Leaf, 72).At(Anchor.Right, -36, 0))).Sized(640, 144).With(caption);
        button.Text = caption;
        SetButton(button, key);
        return button;
    }

    private static void SetButton(ToggleButton button, string key)
    {
        // On and tappable means a language not in use. With English stored, its own toggle is off,
        // disabled and in the dimmer color, while the other two are on and white.
        var isOther = button.IsOn = button.Interactable = Storage.Language != key;
        button.Text.Color = RichEngine.TryParseColor(isOther ? EnableColor : DisableColor);
        button.AddListener(() => OnChangeLanguage(key).Forget());
    }
}
