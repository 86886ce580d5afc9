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

    /// <summary>Names the caller on the prop "handset-call".</summary>
    public static void ShowCaller(StageSet stage, string caller) =>
        stage.Actor("handset-call").Node.Add(OnScreen(Look.Caption(caller, TextSize.Title, ScreenWidth, 100), -0.3f));

    /// <summary>Fills in the prop "handset-chat", and returns it.</summary>
    public static Node ShowMessage(StageSet stage, string contact, string message) => stage.Actor("handset-chat").Node.With(
        OnScreen(Look.Caption(contact, TextSize.Heading, ScreenWidth, 80), 3.3f),
        OnScreen(Look.Body(message, ScreenWidth - 50, 430), 0.05f));

    private static Label OnScreen(Label text, float y) => text.At(0, y).Scaled(UnitsPerPixel).InOrder(TextOrder);
}
