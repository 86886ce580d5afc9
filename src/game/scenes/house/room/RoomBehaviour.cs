/*
 * Holds the parts of one room and switches them between being looked at and being furnished.
 * Template fills the four lists; HouseBehaviour then supplies decors, artifacts and lockers and
 * calls UseAsView. Entering and leaving both go through SetEntered, which sets the transition, the
 * placeholders and the lockers together. Clicks on placeholders and artifacts are passed on as the
 * room's own events.
 */
namespace Kestrova.Tessaly.Scenes.House.Room;

/// <summary>One room: a view while the house is seen from outside, a configurator once the player has entered it.</summary>
public sealed partial class RoomBehaviour(RoomPlan plan) : Component
{
    private IReadOnlyList<RoomItemBehaviour> items = [];
    private IReadOnlyList<PlaceholderBehaviour> placeholders = [];
    private IReadOnlyList<ArtifactBehaviour> artifacts = [];
    private IReadOnlyList<RoomAreaLockerBehaviour> lockers = [];

    public event Action<PlaceholderArgs>? OnItemClick;

    public event Action<RoomArtifactType>? OnArtifactClick;

    public RoomType Type => plan.Type;

    public RoomAreaTransitionBehaviour RoomAreaTransition { get; private set; } = null!;

    public BackgroundDetectorBehaviour Background { get; } = new();

    /// <summary>
    /// Worked out from the node's present position; HouseBehaviour hides the scenery while the
    /// camera's view lies within it.
    /// </summary>
    public Rect Bounds => RoomPlan.AreaAt(Node.WorldPosition);

    public void InitializeInnerDecors(IEnumerable<InnerDecor> innerDecors)
    {
        foreach (var decor in innerDecors)
        {
            InitializeInnerDecor(decor, isConfirm: false);
        }
    }

    /// <summary>
    /// A null decor, or one whose item type this room lacks, is passed over. The anchor of the
    /// current area goes along to Render, so the area should be set before the call.
    /// </summary>
    public void InitializeInnerDecor(InnerDecor? innerDecor, bool isConfirm)
    {
        if (innerDecor is not null)
        {
            GetItem(innerDecor.RoomItemType)?.Render(innerDecor, RoomAreaTransition.GetCurrentAnchor().X, isConfirm);
        }
    }

    /// <summary>
    /// Views without an owned artifact are hidden explicitly, so the method can be called again
    /// with another list. If two owned artifacts share a type, the first one is shown.
    /// </summary>
    public void InitializeArtifacts(IReadOnlyList<Artifact> owned)
    {
        foreach (var view in artifacts)
        {
            if (owned.FirstOrDefault(artifact => artifact.ArtifactType == view.Type) is { } found)
            {
                view.SetVisible(found);
            }
            else
            {
                view.SetInvisible();
            }
        }
    }

    /// <summary>
    /// The level comes out of the same call that tells whether the area is locked, and both go to
    /// the locker.
    /// </summary>
    public void InitializeRoomAreaLockers()
    {
        foreach (var locker in lockers)
        {
            locker.SetActive(HouseServices.IsRoomAreaLocked(locker.RoomAreaType, out var level), level);
        }
    }

    /// <summary>
    /// True only when the area has a locker that is active now; otherwise no animation starts and
    /// the caller gets false.
    /// </summary>
    public bool TryRenderRoomAreaLockerAppearing(RoomAreaType roomAreaType)
    {
        var locker = lockers.FirstOrDefault(locker => locker.RoomAreaType == roomAreaType && locker.Active);
        locker?.RenderAppearingAnimation();
        return locker is not null;
    }

    public void UseAsView() => SetEntered(false);

    public void UseAsConfigurator() => SetEntered(true);

    /// <summary>
    /// Placeholders show only in a room that has been entered, whatever the caller asks. A decor
    /// confirmed here ends in a call with true, which leaves them hidden if the room has become a
    /// view by then.
    /// </summary>
    public void SetActivePlaceholders(bool active)
    {
        foreach (var placeholder in placeholders)
        {
            placeholder.SetActive(active && RoomAreaTransition.Enabled);
        }
    }

    public Vector2 GetAnchor(RoomAreaType roomAreaType) => RoomAreaTransition.GetAnchor(roomAreaType);

    public Vector2 GetDefaultAnchor() => RoomAreaTransition.GetDefaultAnchor();

    public void SetRoomTransitionIgnoreUi(bool ignoreUi) => RoomAreaTransition.IgnoreUi = ignoreUi;

    /// <summary>
    /// Null when the plan has no such item; Template also uses this to link items, so it must work
    /// before the nodes are put together.
    /// </summary>
    public RoomItemBehaviour? GetItem(RoomItemType roomItemType) => items.FirstOrDefault(item => item.Type == roomItemType);

    public PlaceholderBehaviour? GetPlaceholder(RoomItemType roomItemType) =>
        placeholders.FirstOrDefault(placeholder => placeholder.RoomItemType == roomItemType);

    public PlaceholderArgs? GetPlaceholderArg(InnerDecor innerDecor) => GetPlaceholder(innerDecor.RoomItemType)?.GetArgs();

    public void SetLayer(int layer) => Node.SortingLayer = layer;

    /// <summary>
    /// Template must have run by now: over the empty starting lists nothing would be subscribed,
    /// and no click would leave the room.
    /// </summary>
    protected override void OnCreated()
    {
        foreach (var placeholder in placeholders)
        {
            placeholder.OnClick += HandlePlaceholderClick;
        }

        foreach (var artifact in artifacts)
        {
            artifact.OnClick += HandleArtifactClick;
        }
    }

    private void HandlePlaceholderClick(PlaceholderArgs args) => OnItemClick?.Invoke(args);

    private void HandleArtifactClick(RoomArtifactType type) => OnArtifactClick?.Invoke(type);

    private void SetEntered(bool isEntered)
    {
        // This has to come first, because SetActivePlaceholders reads Enabled. The other way
        // round, entering from the view would find it still false and leave the placeholders
        // hidden.
        RoomAreaTransition.Enabled = isEntered;
        SetActivePlaceholders(isEntered);
        foreach (var locker in lockers)
        {
            locker.SetNear(isEntered);
        }
    }
}
