/*
 * Holds the house as its plan describes it and checks that the parts agree. Rooms contain areas
 * and areas contain objects, while specials and artifacts point to objects and areas by id. Check
 * also reads the expanded decor of HouseCatalogue, since some clashes show only there.
 */
namespace Kestrova.Tessaly.Server;

/// <summary><c>house.yaml</c>: rooms, their areas and objects, the styles that these come in, and the artifacts.</summary>
internal sealed record HousePlan : IPlan
{
    public IReadOnlyList<RoomStyleType> Styles { get; init; } = [];

    /// <summary>
    /// In milliseconds, for every decor but the defaults.
    /// </summary>
    public int DeliveryTime { get; init; }

    public int FastDeliveryCost { get; init; }

    public IReadOnlyList<RoomPlan> Rooms { get; init; } = [];

    public IReadOnlyList<SpecialDecor> Specials { get; init; } = [];

    public IReadOnlyList<ArtifactPlan> Artifacts { get; init; } = [];

    public void Check(Audit audit)
    {
        var areas = Rooms.SelectMany(room => room.Areas).ToList();
        var objects = areas.SelectMany(area => area.Objects).ToList();
        audit.Unique(Rooms.Select(room => room.Id));
        audit.Unique(areas.Select(area => area.Id));
        // A decor id is made of object and style, so this catches a special whose style is sold
        // for that object anyway, or two specials alike.
        audit.Unique(audit.Catalogue.House.Decors.Select(decor => decor.Id));
        audit.Unique(Artifacts.Select(artifact => artifact.Id));
        audit.Known(Artifacts.Select(artifact => artifact.Area), areas.Select(area => area.Id), "area");
        audit.Known(Specials.Select(special => special.Object), objects.Select(item => item.Id), "object");
        // OfType drops the nulls, so an object without a free style passes.
        audit.Known(objects.Select(item => item.FreeStyle).OfType<RoomStyleType>(), Styles, "style");

        foreach (var item in objects)
        {
            audit.Require(HouseIds.ParseItem(item.Id) != RoomItemType.None, $"The game knows no object \"{item.Id}\".");
            // Levels 1 and 2 are refused, while 0 and 3 pass.
            audit.Require(item.Level is not (1 or 2), $"{item.Id} would be announced while the house is still locked.");
        }

        foreach (var room in Rooms)
        {
            var slots = room.Areas.SelectMany(area => area.Objects).Select(item => HouseIds.ParseItem(item.Id)).ToList();
            // Compared within one room only, so two rooms may each have an object of the same
            // kind.
            audit.Unique(slots);
            audit.Require(room.Areas.All(area => area.Id.Room() == room.Id), $"{room.Id} lists an area of another room.");
            audit.Rising(room.Steps.Select(step => step.Threshold), $"The steps of {room.Id}");
            // The steps have to rise, so the last is the highest. Progress counts each object
            // once: a room of 8 objects could never reach a threshold of 9.
            audit.Require(room.Steps[^1].Threshold <= slots.Count, $"{room.Id} has too few objects for its last step.");
            audit.Rewards(room.Steps.Select(step => step.Reward));
        }
    }
}

internal sealed record RoomPlan
{
    public RoomType Id { get; init; }

    public IReadOnlyList<HouseReward.RewardStreak> Steps { get; init; } = [];

    public IReadOnlyList<AreaPlan> Areas { get; init; } = [];
}

internal sealed record AreaPlan
{
    public RoomAreaType Id { get; init; }

    public int Level { get; init; }

    public IReadOnlyList<ObjectPlan> Objects { get; init; } = [];
}

/// <summary>
/// With a null FreeStyle no style matches, and all of the plan's styles cost Price.
/// </summary>
internal sealed record ObjectPlan(int Price, int Keys, int Level, RoomStyleType? FreeStyle)
{
    public string Id { get; init; } = "";
}

internal sealed record SpecialDecor(string Object, RoomStyleType Style, DecorType Type, int Season, int Price);

internal sealed record ArtifactPlan(RoomArtifactType Id, RoomAreaType Area, int Keys, string Title, string Description);
