namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene955Behaviour
{
    // The rail's height in the cellar's drawing, and the latch on the door, as the scene before shows them.
    private const float RailY = 1.05f;
    private static readonly Vector2 LatchOnDoor = new(-2.7f, -0.15f);

    private AudioSource doorAudioSource = null!;

    /// <summary>The door on its rail; its world x is where the pushes have got to.</summary>
    public Piece Door { get; private set; } = null!;

    protected override Node Template()
    {
        Door = new Piece("farm-cellar/sliding-door").At(DoorPush.StartLevel, 0);
        Door.Picture.Node.With(Piece.Art("farm-cellar/latch").At(LatchOnDoor).Scaled(0.9f));
        doorAudioSource = new AudioSource(Clip("slide"));
        return new Node().With(new Node().At(0, RailY).With(Door), doorAudioSource);
    }
}
