using System.Globalization;

namespace Kestrova.Tessaly.Scenes.Story.Staging;

/// <summary>
/// Writes on a phone that is a prop of the stage, not the one that the player operates. The texts hang on the prop, so they
/// follow it wherever a timeline moves it.
/// </summary>
public static class Handset
{
    private const float UnitsPerPixel = 0.01f;
    private const float ScreenWidth = 400;
    private const int TextOrder = 2;
    private const string ScreenName = "Screen";
    private const string Chat = "handset-chat";

    // The caller's picture on the two call screens: the art's disc, 240 pixels across and 190 above the middle, covered a little past its edge.
    private const float PictureSize = 244;
    private const float PictureY = 1.9f;
    private static readonly Color Picture = Color.Hex(0x8A74C4);

    /// <summary>The phone as it rings, with a button to answer and one to decline.</summary>
    public const string Ringing = "handset-call";

    /// <summary>The phone once the call is on: it has only the button that would end it.</summary>
    public const string Talking = "handset-talk";

    // The voice in static that calls from a number nobody has saved.
    private const string UnknownVoice = "unknown";

    /// <summary>Names the caller on each of the two call screens that the scene has on its stage.</summary>
    public static void ShowCaller(StageSet stage, string caller)
    {
        foreach (var name in ((string[])[Ringing, Talking]).Where(stage.Has))
        {
            Screen(stage, name).Add(OnScreen(Look.Caption(caller, TextSize.Title, ScreenWidth, 100), -0.3f));
        }
    }

    /// <summary>
    /// Names the caller heard from a call screen of the stage on both screens, with their picture, unless it is the voice that rings
    /// with no number she knows: that one keeps the screens' question mark, and its script names it.
    /// </summary>
    public static void ShowVoiceOnScreen(StageSet stage, Script script, string locale)
    {
        var caller = stage.HeardFrom.FirstOrDefault(voice => voice.Value is Ringing or Talking).Key;
        if (caller is null or UnknownVoice || script.Titles.FirstOrDefault(title => title.Key == caller) is not { } title)
        {
            return;
        }

        ShowContact(stage, title.ToLocalizedString(locale));
    }

    /// <summary>
    /// Names a caller whom Tamsel has saved on both call screens, and puts their initial in the picture, over the question mark that the
    /// screens show for a number she does not know.
    /// </summary>
    private static void ShowContact(StageSet stage, string caller)
    {
        ShowCaller(stage, caller);
        foreach (var name in ((string[])[Ringing, Talking]).Where(stage.Has))
        {
            Screen(stage, name).With(
                new Panel(Picture, PictureSize / 2) { BlocksPointer = false }.Sized(PictureSize, PictureSize).At(0, PictureY)
                    .Scaled(UnitsPerPixel).InOrder(TextOrder),
                Look.Caption(Initial(caller), TextSize.Hero, PictureSize, PictureSize).At(0, PictureY).Scaled(UnitsPerPixel)
                    .InOrder(TextOrder + 1));
        }
    }

    private static string Initial(string caller) =>
        caller.Trim() is [var first, ..] ? char.ToUpper(first, CultureInfo.CurrentCulture).ToString() : "";

    /// <summary>Fills in the prop "handset-chat", and returns it.</summary>
    public static Node ShowMessage(StageSet stage, string contact, string message)
    {
        Screen(stage, Chat).With(
            OnScreen(Look.Caption(contact, TextSize.Heading, ScreenWidth, 80), 3.3f),
            OnScreen(Look.Body(message, ScreenWidth - 50, 430), 0.05f));
        return stage.Actor(Chat).Node;
    }

    private static Label OnScreen(Label text, float y) => text.At(0, y).Scaled(UnitsPerPixel).InOrder(TextOrder);

    /// <summary>
    /// What is written on the phone, which fades in and out with it: a phone that a timeline is still to show has nothing on its
    /// screen to be seen.
    /// </summary>
    private static Node Screen(StageSet stage, string phone)
    {
        var prop = stage.Actor(phone);
        if (prop.Node.Children.FirstOrDefault(child => child.Name == ScreenName) is { } screen)
        {
            return screen;
        }

        screen = prop.Node.Add(new Node(ScreenName));
        screen.AddComponent(new FadesWith(prop, screen.AddComponent(new CanvasGroup { Alpha = prop.Alpha })));
        return screen;
    }

    private sealed class FadesWith(Graphic phone, CanvasGroup writing) : Component
    {
        protected override void OnLateFrame() => writing.Alpha = phone.Alpha;
    }
}
