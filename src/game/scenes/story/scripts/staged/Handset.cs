using Kestrova.Tessaly.Scenes.Story.Staging;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Writes on a phone that is a prop of the stage, not the one that the player operates. The texts hang on the prop, so they
/// follow it wherever a timeline moves it.
/// </summary>
public static class Handset
{
    private const float UnitsPerPixel = 0.01f;
    private const float ScreenWidth = 400;
    private const int TextOrder = 2;

    /// <summary>The phone as it rings, with a button to answer and one to decline.</summary>
    public const string Ringing = "handset-call";

    /// <summary>The phone once the call is on: it has only the button that would end it.</summary>
    public const string Talking = "handset-talk";

    /// <summary>Names the caller on each of the two call screens that the scene has on its stage.</summary>
    public static void ShowCaller(StageSet stage, string caller)
    {
        foreach (var name in ((string[])[Ringing, Talking]).Where(stage.Has))
        {
            stage.Actor(name).Node.Add(OnScreen(Look.Caption(caller, TextSize.Title, ScreenWidth, 100), -0.3f));
        }
    }

    /// <summary>Fills in the prop "handset-chat", and returns it.</summary>
    public static Node ShowMessage(StageSet stage, string contact, string message) => stage.Actor("handset-chat").Node.With(
        OnScreen(Look.Caption(contact, TextSize.Heading, ScreenWidth, 80), 3.3f),
        OnScreen(Look.Body(message, ScreenWidth - 50, 430), 0.05f));

    private static Label OnScreen(Label text, float y) => text.At(0, y).Scaled(UnitsPerPixel).InOrder(TextOrder);
}
