namespace Kestrova.Tessaly.Scenes.House;

/// <summary>Drifts to the right, as a cloud does, and past the limit comes back from the left at a new height.</summary>
/// <param name="speed">World units a frame.</param>
public sealed class HouseMovableBehaviour(float speed, float limit, (float Min, float Max) range) : Component
{
    protected override void OnFrame()
    {
        Node.LocalPosition += Vector2.UnitX * speed;
        if (Node.LocalPosition.X > limit)
        {
            Node.LocalPosition = new(-limit, Chance.Range(range.Min, range.Max));
        }
    }
}
