namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>
/// Fades the words and buttons of a card as it leaves the middle of the screen, so that a neighbour at the edge shows its
/// picture and not half a title. Once faded, they let a tap through to the card, which brings it to the middle.
/// </summary>
public sealed class WordsInTheMiddle : Component
{
    private const float ClearShare = 0.45f;
    private const float GoneShare = 0.75f;

    private CanvasGroup group = null!;

    protected override void OnCreated() => group = Node.Get<CanvasGroup>() ?? Node.AddComponent(new CanvasGroup());

    protected override void OnLateFrame()
    {
        var offset = MathF.Abs(Node.ScreenPosition.X - Screen.Width / 2);
        group.Alpha = 1 - Scalar.InverseLerp(ClearShare * MapStrip.Pitch, GoneShare * MapStrip.Pitch, offset);
        group.BlocksPointer = group.Alpha > 0.5f;
    }
}
