namespace Kestrova.Tessaly.Ui;

/// <summary>Turns its node steadily while it is active; a positive speed is anticlockwise.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void OnFrame() => Node.Rotation = (Node.Rotation + degreesPerSecond * Clock.Delta) % 360;
}
