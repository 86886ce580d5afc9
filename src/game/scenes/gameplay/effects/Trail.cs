namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>A bead of paint that draws a tapering tail behind it. It lives directly under a canvas.</summary>
public class Trail : Component
{
    private const int Length = 9;

    private readonly LineRenderer tail = new() { Width = 34, StartWidth = 4 };
    private Panel head = null!;

    public void SetColor(Color color) => tail.Color = head.Color = color;

    /// <summary>Moves the bead to a point of the screen. Call it once a frame.</summary>
    public void Reach(Vector2 screenPosition)
    {
        head.Node.ScreenPosition = screenPosition;
        tail.Points.Add(head.Node.LocalPosition);
        if (tail.Points.Count > Length)
        {
            tail.Points.RemoveAt(0);
        }
    }

    protected override Node Template()
    {
        head = Look.Tile(46, 46, radius: Radius.Round);
        (head.BorderWidth, head.BorderColor) = (5, Palette.White);
        return new Node().With(tail, head);
    }

    protected override void OnDeactivated() => tail.Points.Clear();
}
