using Kestrova.Tessaly.Scenes.House.Room;

namespace Kestrova.Tessaly.Scenes.House;

public enum HouseViewType
{
    House = 1,
    Room = 2,
}

/// <summary>The house in its garden, with its front open like a doll's house, and the four rooms that stand in it.</summary>
public sealed partial class HouseBehaviour(CameraBehaviour camera) : BehaviourBase
{
    private readonly Dictionary<RoomType, RoomBehaviour> rooms = [];
    private readonly Dictionary<RoomType, Node> anchors = [];
    private readonly Dictionary<RoomType, Button2D> roomButtons = [];
    private Node buttons = null!;
    private Node scenery = null!;
    private Node chimney = null!;
    private Node smokeObject = null!;
    private bool isInitialized;

    /// <summary>Sends none for a room that has not been set up yet.</summary>
    public event Action<RoomBehaviour?>? OnRoomClick;

    public event Action? OnNoRoomClick;

    public CameraBehaviour Camera => camera;

    /// <summary>The room entered last, also after it has been left.</summary>
    public RoomBehaviour? CurrentRoomBehaviour
    {
        get;
        set
        {
            field = value;
            Focus();
        }
    }

    /// <summary>Changes as the camera sets off, not as it arrives.</summary>
    public HouseViewType HouseViewType { get; set; } = HouseViewType.House;

    public async Task InitializeRooms(Action complete)
    {
        await HouseServices.SyncInnerDecors(() => InitializeRooms(complete).Forget());
        if (Db.ShopDecors is null || IsDestroyed)
        {
            return;
        }

        foreach (var (type, anchor) in anchors)
        {
            var room = rooms[type] = anchor.Add(HouseQueueLoader.LoadRoomPrefab(type)!);
            room.InitializeInnerDecors(HouseServices.GetInstalledInnerDecors(type));
            room.InitializeArtifacts(HouseServices.GetArtifacts());
            room.InitializeRoomAreaLockers();
            room.UseAsView();
        }

        isInitialized = true;
        Focus();
        InitializeChimneySmoke();
        complete();
    }

    public RoomBehaviour? GetRoom(RoomType roomType) => rooms.GetValueOrDefault(roomType);

    public Button2D GetRoomButton(RoomType roomType) => roomButtons[roomType];

    public void SetActiveRoomButtons(bool active) => buttons.SetActive(active);

    public async Task SetLayer(RoomType roomType, int layer)
    {
        if (!isInitialized)
        {
            await Wait.Until(() => isInitialized, Lifetime);
        }

        GetRoom(roomType)?.SetLayer(layer);
    }

    public void InitializeChimneySmoke()
    {
        if (Db.ShopDecors is not null)
        {
            smokeObject.SetActive(HouseServices.HasNoDefaultFireplace());
        }
    }

    protected override void OnStarted() => AnalyticsWrapper.Event(Views.ShowHouse);

    // From close by the smoke and the garden are out of sight, yet at that zoom they would be the costliest things to draw.
    protected override void OnLateFrame()
    {
        var view = camera.MainCamera.View;
        chimney.SetActive(camera.MainCamera.Size >= CameraBehaviour.ClosestOutside);
        scenery.SetActive(CurrentRoomBehaviour?.Bounds is not { } room || !room.Contains(view.Min) || !room.Contains(view.Max));
    }

    // Only the room that the camera is bound for is worth keeping sharp on the way.
    private void Focus()
    {
        foreach (var renderer in Node.FindAll<SpriteRenderer>())
        {
            renderer.BlursInMotion = CurrentRoomBehaviour is null || !renderer.Node.IsWithin(CurrentRoomBehaviour);
        }
    }
}
