/*
 * Builds the node tree of the house and fills the fields that the rest of the class works with.
 * Each place in RoomPlaces yields an anchor, under which InitializeRooms later hangs the loaded
 * room, and a button over the same area. Clicks leave through OnRoomClick and OnNoRoomClick.
 * Centimetres pass through HouseArt.ToWorld before a node or button gets them.
 */
using Kestrova.Tessaly.Scenes.House.Common;
using Kestrova.Tessaly.Scenes.House.Room;

namespace Kestrova.Tessaly.Scenes.House;

// Places are in centimetres, from the middle of the house's doorstep, as in content/house/outside.draw.
public sealed partial class HouseBehaviour
{
    /// <summary>
    /// InitializeRooms walks the anchors made from this list, so a type missing here is not loaded,
    /// and GetRoomButton throws for it.
    /// </summary>
    private static readonly (RoomType Type, Vector2 Floor)[] RoomPlaces =
    [
        (RoomType.Livingroom, new(-620, 100)),
        (RoomType.Parentsroom, new(-620, 590)),
        (RoomType.Kitchen, new(620, 100)),
        (RoomType.Mansardroom, new(0, 1110)),
    ];

    // The shuttered room upstairs, and the hall.
    private static readonly Rect[] ClosedParts = [new(260, 590, 720, 420), new(-200, 100, 400, 910)];

    protected override Node Template()
    {
        // The smoke has two nested nodes because two conditions switch it: OnLateFrame sets
        // chimney by the camera's zoom, InitializeChimneySmoke sets smokeObject by the fireplace.
        // On a single node each would overwrite the other.
        scenery = new Node("Scenery").With(
            Placed("Garden", 0, -2600),
            Placed("Sun", 950, 2090).Having(new ParallaxBehaviour(0.5f)),
            Cloud(0.02f, -1100, 2500),
            Cloud(0.035f, 700, 3100),
            Cloud(0.028f, 1300, 2150),
            chimney = new Node().At(HouseArt.ToWorld(new(-690, 1930))).With(smokeObject = HouseArt.Widgets(Smoke()).Inactive()),
            Placed("House", 0, -100));
        buttons = new Node("Buttons");
        var interior = new Node("Rooms").InLayer(HouseLayers.House);
        foreach (var (type, floor) in RoomPlaces)
        {
            var position = HouseArt.ToWorld(floor);
            anchors[type] = interior.Add(new Node().At(position));
            roomButtons[type] = buttons.Add(new Button2D(RoomPlan.AreaAt(position)).Named($"{type}Button"));
            // GetRoom runs at the click, not here, where rooms is still empty; a click before
            // InitializeRooms has loaded the room sends null.
            roomButtons[type].OnClick += () => OnRoomClick?.Invoke(GetRoom(type));
        }

        foreach (var part in ClosedParts)
        {
            // The size goes through ToWorld like the corner, which holds only while ToWorld scales
            // without shifting. The first part spans 260 to 980 across and 590 to 1010 up.
            var area = new Rect(HouseArt.ToWorld(part.Min), HouseArt.ToWorld(part.Size));
            buttons.Add(new Button2D(area).Named("NoRoomButton")).OnClick += () => OnNoRoomClick?.Invoke();
        }

        return new ClickableBehaviour().With(scenery, interior, buttons.InLayer(Layers.Hud));
    }

    private static SpriteRenderer Placed(string picture, float x, float y) =>
        HouseArt.Picture(picture).At(HouseArt.ToWorld(new(x, y)));

    private static SpriteRenderer Cloud(float speed, float x, float y) =>
        Placed("Cloud", x, y).Having(new HouseMovableBehaviour(speed, limit: 140, range: (105, 160)));

    private static ParticleSystem Smoke() => new()
    {
        Sprite = Shapes.Dot,
        Color = Palette.White.WithAlpha(0.7f),
        PlaysOnActivation = true,
        Rate = 2.5f,
        Life = (3, 4),
        Direction = (72, 90),
        Speed = (700, 900),
        ParticleSize = (450, 650),
        EndScale = 2.6f,
    };
}
