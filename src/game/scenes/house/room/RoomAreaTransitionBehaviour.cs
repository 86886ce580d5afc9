namespace Kestrova.Tessaly.Scenes.House.Room;

/// <summary>An area, with the point of the room that the camera looks at.</summary>
public readonly record struct AnchorData(RoomAreaType Type, Vector2 Anchor);

/// <summary>Lets the player drag a room sideways. On release the camera settles on the next area, the last one, or back.</summary>
/// <param name="anchorData">The areas from left to right.</param>
public sealed class RoomAreaTransitionBehaviour(IReadOnlyList<AnchorData> anchorData) : Component
{
    /// <summary>The share of the screen's width beyond which a drag is a swipe.</summary>
    private const float DeltaLimit = 0.2f;
    private const float Overshoot = 1;

    private int currentIndex;
    private bool isDown;
    private Tween? tweener;
    private IDisposable? subscriptions;

    /// <summary>Raised on entering the room and after a swipe, but not by <see cref="MoveTo"/>.</summary>
    public event Action<RoomAreaType>? OnRoomAreaEnter;

    /// <summary>Whether a drag may also begin over the interface.</summary>
    public bool IgnoreUi { get; set; }

    private static Node CameraRoot => Camera.Main!.Node;

    public void Initialize() => Enter(0);

    public RoomAreaType GetRoomAreaType() => anchorData[currentIndex].Type;

    public Vector2 GetAnchorPosition(int index) => Node.ToWorld(anchorData[index].Anchor);

    public Vector2 GetDefaultAnchor() => GetAnchorPosition(0);

    public Vector2 GetCurrentAnchor() => GetAnchorPosition(currentIndex);

    public Vector2 GetAnchor(RoomAreaType roomAreaType) => GetAnchorPosition(IndexOf(roomAreaType) ?? 0);

    public void SetRoomAreaType(RoomAreaType roomAreaType) => currentIndex = IndexOf(roomAreaType) ?? currentIndex;

    /// <summary>The room's floor and walls have no anchor, and lead to its first area. An area of another room does nothing.</summary>
    public void MoveTo(RoomAreaType roomAreaType, Action? complete)
    {
        if (roomAreaType.Room() == anchorData[0].Type.Room())
        {
            SetRoomAreaType(roomAreaType);
            Glide(GetAnchor(roomAreaType), 1).OnComplete(complete).Forget();
        }
    }

    public float ClampPosX(float posX) =>
        Math.Clamp(posX, GetAnchorPosition(0).X - Overshoot, GetAnchorPosition(anchorData.Count - 1).X + Overshoot);

    protected override void OnActivated() =>
        subscriptions = Disposable.Combine(Pointer.Down.Subscribe(OnFingerDown), Pointer.Up.Subscribe(OnFingerUp));

    protected override void OnDeactivated()
    {
        subscriptions?.Dispose();
        tweener?.Kill();
        isDown = false;
    }

    protected override void OnFrame()
    {
        if (isDown && Pointer.Finger is { } finger)
        {
            CameraRoot.WorldPosition = CameraRoot.WorldPosition.WithX(ClampPosX(CameraRoot.WorldPosition.X - finger.WorldDelta.X));
        }
    }

    private int? IndexOf(RoomAreaType type) =>
        anchorData.Index().Where(area => area.Item.Type == type).Select(area => (int?)area.Index).FirstOrDefault();

    private void OnFingerDown(Finger finger)
    {
        if (IgnoreUi || !finger.IsOverUi)
        {
            tweener?.Kill();
            isDown = true;
        }
    }

    private void OnFingerUp(Finger finger)
    {
        if (!IgnoreUi && !isDown)
        {
            return;
        }

        isDown = false;
        var delta = -finger.SwipeScreenDelta.X / Screen.Width;
        var next = currentIndex + Math.Sign(delta);
        if (Math.Abs(delta) > DeltaLimit && next >= 0 && next < anchorData.Count)
        {
            Enter(next);
        }

        Glide(GetCurrentAnchor(), 0.5f).Forget();
    }

    private void Enter(int index)
    {
        currentIndex = index;
        OnRoomAreaEnter?.Invoke(GetRoomAreaType());
    }

    private Tween Glide(Vector2 anchor, float seconds)
    {
        tweener?.Kill();
        return tweener = CameraRoot.TweenWorldX(anchor.X, seconds).Ease(Ease.OutCubic);
    }
}
