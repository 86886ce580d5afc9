namespace Kestrova.Tessaly.Scenes.House.Room;

/// <summary>The shade over an area that has not opened yet. It keeps the pointer from the slots behind it.</summary>
/// <param name="centerX">In centimetres from the middle of the room.</param>
public sealed class RoomAreaLockerBehaviour(RoomAreaType roomAreaType, float centerX) : Component
{
    private const float AppearDelay = 0.1f;

    private readonly BounceAnimationBehaviour bounce = new();
    private Label titleText = null!;
    private Node padlock = null!;

    public RoomAreaType RoomAreaType => roomAreaType;

    public bool Active => Node.IsActive;

    public void SetActive(bool active, int roomLevel)
    {
        titleText.Text = string.Format(_.GetString("Complete level {0} to unlock"), roomLevel);
        Node.SetActive(active);
    }

    /// <summary>From outside the words could not be read, so a larger padlock stands alone.</summary>
    public void SetNear(bool isNear)
    {
        bounce.Node.SetActive(isNear);
        padlock.SetActive(!isNear);
    }

    public void RenderAppearingAnimation() => bounce.BounceIn(AppearDelay);

    protected override Node Template()
    {
        // The outer areas reach to the room's walls.
        var beyond = Math.Sign(centerX) * (RoomPlan.Width / 2 - Math.Abs(centerX) - RoomPlan.AreaWidth / 2);
        var size = HouseArt.ToWorld(new(RoomPlan.AreaWidth + Math.Abs(beyond), RoomPlan.Height));
        var shade = Look.Tile(size.X, size.Y, Palette.Glass, radius: 0).Having(new BoxCollider(size))
            .At(HouseArt.ToWorld(new(beyond / 2, 0)));
        var notice = Look.Column(
            Look.Icon(Icons.Padlock, 280),
            Look.Card(960, 200).With(titleText = Look.Heading(width: 880, height: 160)));
        return new Node().At(HouseArt.ToWorld(new(centerX, RoomPlan.Height / 2)))
            .With(shade, HouseArt.Widgets(notice.Having(bounce), padlock = Look.Icon(Icons.Padlock, 800)));
    }
}
