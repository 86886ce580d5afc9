/*
 * Holds the layouts of the rooms as fixed data: the areas, the items with their markers, and the
 * artifacts. Of finds a plan by room type, while Item and Heights only keep the entries short.
 * Since x is measured from the middle of a room 720 wide, it runs from -360 to 360, and y counts
 * up from the bottom edge to 420. With three areas, each 200 wide, CenterOf puts their middles at
 * -200, 0 and 200.
 */
using static Kestrova.Tessaly.Models.RoomArtifactType;
using static Kestrova.Tessaly.Models.RoomItemType;

namespace Kestrova.Tessaly.Scenes.House.Room;

/// <summary>
/// The four rooms. The drawings in content/house keep a top that carries something at one height in all styles, unless the
/// plan lists the heights. A room's floor and walls have their markers in its first area, which opens with them.
/// </summary>
public static class RoomPlans
{
    /// <summary>
    /// The height at which the wall's picture begins, used as y in the Wall entries. In a room 420
    /// high it leaves 290 centimetres above it.
    /// </summary>
    private const float FloorDepth = 130;

    /// <summary>
    /// The order of the items decides what covers what, so a new piece belongs after those it
    /// stands in front of; Wall and Floor come first for that reason. Copies are offsets from the
    /// item and add to it: Stools at 0 with [-50, 50] appear at -50, 0 and 50, and Lamps at 168
    /// with [64] at 168 and 232. OverlayY counts from the item's foot, so Lamp at 100 with 150 has
    /// the middle of its light at 250.
    /// </summary>
    private static readonly RoomPlan[] All =
    [
        new(
            RoomType.Livingroom,
            [RoomAreaType.Fireplace, RoomAreaType.Cupboard, RoomAreaType.Armchair],
            [
                Item(Wall, 0, FloorDepth, marker: new(-262, 345)),
                Item(Floor, 0, 0, marker: new(-255, 78)),
                Item(Carpet, 20, 26, marker: new(-20, 72)),
                Item(Fireplace, -200, 112, marker: new(-200, 205)),
                Item(Vase, -252, 232, marker: new(-252, 255)),
                Item(Cupboard, -18, 110, marker: new(-18, 200)),
                Item(Plant, 62, 92, marker: new(62, 135)),
                Item(Shelf, 180, 240, marker: new(180, 255)),
                Item(Lamp, 260, 100, marker: new(260, 215)) with { OverlayY = 150 },
                Item(Armchair, 182, 72, marker: new(182, 130)),
            ],
            [
                new(BirdArtifact, new(-150, 232)),
                new(MaskArtifact, new(-138, 305)),
                new(CatArtifact, new(-18, 300)),
                new(PictureArtifact, new(180, 312)),
            ]),
        new(
            RoomType.Parentsroom,
            [RoomAreaType.DressingTable, RoomAreaType.Window, RoomAreaType.Wardrobe],
            [
                Item(Wall, 0, FloorDepth, marker: new(-265, 345)),
                Item(Floor, 0, 0, marker: new(-140, 78)),
                Item(Window, 0, 200, marker: new(0, 290)) with { MaskSize = new(120, 160) },
                Item(Curtains, 0, 136, marker: new(-68, 240)),
                Item(DressingTable, -205, 108, marker: new(-205, 235)),
                Item(Flowers, -152, 186, marker: new(-148, 215)),
                Item(Pouf, -215, 70, marker: new(-215, 100)),
                Item(PotOnFloor, 58, 80, marker: new(58, 115)),
                Item(Wardrobe, 178, 108, marker: new(178, 215)),
                Item(Stand, 266, 90, marker: new(266, 118)) with { Carries = (PotOnStand, Heights(52, 72, 84, 64)) },
                Item(PotOnStand, 266, 142, marker: new(266, 200)),
            ],
            [
                new(ButterfliesArtifact, new(-190, 312)),
                new(StatueArtifact, new(-20, 208)),
                new(EiffelTowerArtifact, new(22, 208)),
                new(JadeLionArtifact, new(178, 318)),
            ]),
        new(
            RoomType.Kitchen,
            [RoomAreaType.Kitchen1, RoomAreaType.Kitchen2, RoomAreaType.Kitchen3],
            [
                Item(Wall, 0, FloorDepth, marker: new(-262, 352)),
                Item(Floor, 0, 0, marker: new(-170, 78)),
                Item(Fridge, -240, 108, marker: new(-240, 200)),
                Item(WallLamps, -170, 282, marker: new(-148, 300)) with { OverlayY = 30, Copies = [44] },
                Item(Bar, 0, 76, marker: new(-30, 152)),
                Item(Stools, 0, 52, marker: new(0, 90)) with { Copies = [-50, 50] },
                Item(Lamps, 168, 290, marker: new(200, 320)) with { OverlayY = 16, Copies = [64] },
                Item(TableChairs, 200, 74, marker: new(200, 112)),
            ],
            [
                new(PlateArtifact, new(-232, 288)),
                new(DogArtifact, new(46, 171)),
                new(OstrelArtifact, new(200, 149)),
            ]),
        new(
            RoomType.Mansardroom,
            [RoomAreaType.Mansardroom1, RoomAreaType.Mansardroom2, RoomAreaType.Mansardroom3],
            [
                Item(Wall, 0, FloorDepth, marker: new(-262, 305)),
                Item(Floor, 0, 0, marker: new(-128, 72)),
                Item(MansardWindow, 0, 222, marker: new(0, 275)) with { MaskSize = new(120, 120) },
                Item(MansardCarpet, -205, 48, marker: new(-225, 72)),
                Item(PendantLamp, -160, 320, marker: new(-160, 350)) with { OverlayY = 24 },
                Item(Bra, -128, 215, marker: new(-128, 238)) with { OverlayY = 30 },
                Item(Bed, -220, 98, marker: new(-220, 150)),
                Item(BedStand, -122, 104, marker: new(-124, 132)),
                Item(MansardLamp, 72, 114, marker: new(70, 215)) with { OverlayY = 134 },
                Item(Sofa, -14, 102, marker: new(-14, 160)),
                Item(CoffeeTable, 20, 58, marker: new(44, 76)),
                Item(MansardPouf, -58, 56, marker: new(-58, 78)),
                Item(WallCabinet, 195, 258, marker: new(195, 290)),
                Item(Desk, 202, 104, marker: new(244, 140)),
                Item(TableLamp, 246, 180, marker: new(250, 208)) with { OverlayY = 36 },
                Item(Chair, 192, 66, marker: new(192, 112)),
            ],
            [
                new(DreamcatcherArtifact, new(-212, 235)),
                new(LockArtifact, new(12, 98)),
                new(SwordArtifact, new(190, 226)),
                new(GoldenCatArtifact, new(152, 180)),
            ]),
    ];

    /// <summary>
    /// Returns null for a room type without a plan, so callers have to allow for that. If two plans
    /// shared a type, the first would be used.
    /// </summary>
    public static RoomPlan? Of(RoomType type) => All.FirstOrDefault(plan => plan.Type == type);

    /// <summary>
    /// The marker is given in room coordinates, not relative to the item: Fireplace stands at
    /// (-200, 112) and its marker at (-200, 205), which is 93 centimetres above its foot.
    /// </summary>
    private static ItemPlan Item(RoomItemType type, float x, float y, Vector2 marker) => new(type, new(x, y), marker);

    /// <summary>
    /// The arguments go by position, so their order must match the four styles below. The heights
    /// count from the foot of the carrying piece: Stand is at 90, and its shabby height of 52 gives
    /// 142, the y in PotOnStand's own entry. If either piece is moved, these numbers have to be
    /// kept in step.
    /// </summary>
    private static Dictionary<RoomStyleType, float> Heights(float shabby, float provence, float artdeco, float loft) => new()
    {
        [RoomStyleType.Default] = shabby,
        [RoomStyleType.Provence] = provence,
        [RoomStyleType.Artdeco] = artdeco,
        [RoomStyleType.Loft] = loft,
    };
}
