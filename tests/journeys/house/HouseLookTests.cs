/*
 * Checks a fully furnished house, one style per run. In each room the installed decors must have
 * pictures, and their slots go into a set from which an area's visit strikes out the markers
 * IsWithinReach accepts. After three areas the set has to be empty, so a marker needs to be
 * reachable from one of them, not from all.
 */
using Kestrova.Tessaly.Scenes.House;
using Kestrova.Tessaly.Scenes.House.Room;

namespace Kestrova.Tessaly.Journeys;

/// <summary>Walks through every area of every room, and leaves a picture of each in <c>artifacts/shots/house</c>.</summary>
public sealed class HouseLookTests
{
    [Theory]
    [InlineData(RoomStyleType.Default)]
    [InlineData(RoomStyleType.Provence)]
    [InlineData(RoomStyleType.Artdeco)]
    [InlineData(RoomStyleType.Loft)]
    public void Every_slot_of_the_catalogue_is_drawn_in_its_room_and_has_a_marker_within_reach(RoomStyleType style)
    {
        using var player = Home.At(level: 40, prepare: player => player.Furnish(style));
        player.OpenHouse();
        player.Look($"house/outside-{style}");

        // Skips the enum's lowest value, which is not visited as a room.
        foreach (var type in Enum.GetValues<RoomType>().Skip(1))
        {
            player.EnterRoom(type);
            var unreached = HouseServices.GetInstalledInnerDecors(type).Select(decor => decor.RoomItemType).ToHashSet();
            Assert.All(unreached, item => Assert.NotNull(player.Room.GetItem(item)?.Picture));
            for (var area = 1; area <= 3; area++)
            {
                unreached.RemoveWhere(item => IsWithinReach(player.Room.GetPlaceholder(item)!));
                // Markers are hidden for the picture alone. They must be back before the next area
                // is checked, as the check looks for them under the pointer.
                player.Room.SetActivePlaceholders(false);
                player.Look($"house/{type}-{style}-{area}");
                player.Room.SetActivePlaceholders(true);
                player.SwipeRoom();
            }

            Assert.Empty(unreached);
            player.LeaveRoom();
        }

        Assert.Empty(player.Platform.Errors);
    }

    /// <summary>
    /// A marker counts when it lies in the camera's view, no interface node covers it, and the
    /// collider hit at its position is its own, not a neighbour's.
    /// </summary>
    private static bool IsWithinReach(PlaceholderBehaviour marker) =>
        Camera.Main!.View.Contains(marker.Node.WorldPosition)
        && Pointer.NodeAt(marker.Node.ScreenPosition) is null
        && Collider.At(marker.Node.WorldPosition)?.Node == marker.Node;
}
