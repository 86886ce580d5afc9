/*
 * Turns the room's plan into nodes: an item and a placeholder for each planned item, a view for
 * each artifact and a locker for each area. It then links items to what they carry, and builds the
 * sideways transition from the areas' centres.
 */
namespace Kestrova.Tessaly.Scenes.House.Room;

public sealed partial class RoomBehaviour
{
    /// <summary>
    /// Lockers are ordered above placeholders, so a closed area covers the places in it.
    /// </summary>
    private const int PlaceholderOrder = 1;
    private const int LockerOrder = 2;

    // An artifact can be won before its area opens, and must be within reach all the same.
    private const int ArtifactOrder = 3;

    protected override Node Template()
    {
        items = [.. plan.Items.Select(item => new RoomItemBehaviour(item).Named(item.Type.ToString()))];
        placeholders = [.. plan.Items.Select(item => new PlaceholderBehaviour(plan.Type, item).InOrder(PlaceholderOrder).Inactive())];
        artifacts = [.. plan.Artifacts.Select(artifact => new ArtifactBehaviour(artifact).InOrder(ArtifactOrder))];
        lockers =
            [.. plan.Areas.Select((area, index) => new RoomAreaLockerBehaviour(area, plan.CenterOf(index)).InOrder(LockerOrder))];
        // This needs a finished items list, since GetItem searches it for both the carrier and the
        // carried piece.
        foreach (var item in plan.Items)
        {
            if (item.Carries is var (carried, heights))
            {
                // Each height is added to the carrier's own position: a carrier at Y 100 with a
                // height of 80 puts the carried piece at Y 180, before conversion to world units.
                var places =
                    heights.Select(top => new PositionData(top.Key, HouseArt.ToWorld(item.Position + Vector2.UnitY * top.Value)));
                GetItem(item.Type)!.AnchorDependencies = [new(GetItem(carried)!, [.. places])];
            }
        }

        var area = RoomPlan.AreaAt(Vector2.Zero);
        // The order of plan.Areas becomes the swipe order, so the areas must run from left to
        // right.
        var anchors = plan.Areas.Select((type, index) =>
            new AnchorData(type, HouseArt.ToWorld(new(plan.CenterOf(index), RoomPlan.Height / 2))));
        RoomAreaTransition = new([.. anchors]);
        return new Node(plan.Type.ToString())
            .Having(RoomAreaTransition)
            .With(new BoxCollider(area.Size).Having(Background).At(area.Center))
            .With([.. items, .. placeholders, .. lockers, .. artifacts.Cast<INodeOwner>()]);
    }
}
