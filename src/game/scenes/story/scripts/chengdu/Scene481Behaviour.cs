namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Mr. Tao's turning table, seen from above: the player turns it with a finger, lifts a dish off it and carries it to Tamsel's
/// bowl. Only the dish that the village eats, dropped close enough, is taken; any other drop is answered with a line that goes by
/// itself. A finger on a neighbour's place is a wrong tap. Only the dishes, which are drawn, can be lifted: the table and the
/// places around it are shapes without a picture.
/// </summary>
public sealed partial class Scene481Behaviour : MiniGameScene
{
    public const string TableName = "RotatatedTable";
    public const string SourceName = "AimDish";

    /// <summary>The largest distance from the bowl, in world units, at which a dish counts as placed.</summary>
    public const float CompleteDistance = 1.5f;

    private const float AnimationDuration = 0.5f;
    private const float CarriedAlpha = 0.5f;
    private const int CarriedOrder = 5;

    private SpriteRenderer? cloneObject;
    private SpriteRenderer? selectedSprite;
    private bool isRotate;

    /// <summary>Degrees of turn for each world unit that the finger moves right or up.</summary>
    public float RotateSensitivity { get; init; } = 40;

    public Collider TableCollider { get; private set; } = null!;

    public Node TargetTransform { get; private set; } = null!;

    public IReadOnlyList<Collider> IncorrectArea { get; private set; } = [];

    public IReadOnlyList<Piece> Dishes { get; private set; } = [];

    /// <summary>The dish being carried, if any.</summary>
    public SpriteRenderer? Carried => cloneObject;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        if (!Player.Playback.RiddlesEnabled)
        {
            return;
        }

        await PlayGameAsync(_.GetString("Turn the table and choose what a village eats"), () =>
        {
            Hint(TableCollider.Node);
            OnDown(OnFingerDown);
            OnHeld(OnFingerSet);
            OnUp(OnFingerUp);
        });
    }

    private void OnFingerDown(Finger finger)
    {
        var point = finger.WorldPosition;
        if (IncorrectArea.Any(area => area.Contains(point)) && !finger.IsOverUi)
        {
            PlayIncorrectTapEffect();
        }

        // The front-most of this table's shapes that has a picture, and is not the table itself.
        var dish = Collider.AllAt(point)
            .Where(hit => hit.Node.IsWithin(Node) && hit.Node.Name != TableName)
            .Select(hit => hit.Node.Get<SpriteRenderer>())
            .FirstOrDefault(sprite => sprite?.Sprite is not null);
        if (dish is not null && cloneObject is null)
        {
            Take(dish, point);
            return;
        }

        isRotate = cloneObject is null && TableCollider.Contains(point);
    }

    private void OnFingerSet(Finger finger)
    {
        if (cloneObject is not null)
        {
            cloneObject.Node.WorldPosition = finger.WorldPosition;
        }

        if (isRotate)
        {
            var move = finger.WorldDelta;
            TableCollider.Node.Rotation += (move.X + move.Y) * RotateSensitivity;
        }
    }

    private void OnFingerUp(Finger finger)
    {
        isRotate = false;
        selectedSprite?.Color = Color.White;
        if (cloneObject is not { } carried)
        {
            return;
        }

        if (carried.Node.Name.Contains(SourceName, StringComparison.Ordinal)
            && Vector2.Distance(carried.Node.WorldPosition, TargetTransform.WorldPosition) < CompleteDistance)
        {
            Place(carried);
            return;
        }

        OnIncorrectAction();
    }

    // The dish on the table fades while its copy goes with the finger.
    private void Take(SpriteRenderer dish, Vector2 point)
    {
        var copy = new SpriteRenderer(dish.Sprite).Named(dish.Node.Name);
        copy.Node.SortingOrder = CarriedOrder;
        copy.Node.Scale = dish.Node.WorldScale;
        copy.Node.SetParent(Node);
        copy.Node.WorldPosition = point;
        (cloneObject, selectedSprite) = (copy, dish);
        dish.Alpha = CarriedAlpha;
    }

    private void Place(SpriteRenderer carried)
    {
        var left = selectedSprite;

        // The panel closes at the drop, so that the skip cannot be bought while the dish slides home.
        InteractiveInfo.Close();
        Lock(async () =>
        {
            PlayAudioClip(Clip("correct"));
            left?.TweenAlpha(0, AnimationDuration).Forget();
            await PlayTween(carried.Node.TweenLocalPosition(carried.Node.Parent!.ToLocal(TargetTransform.WorldPosition), AnimationDuration));
            Complete();
        });
    }

    // The copy goes, and the heroine objects. Her line goes by itself, or when the next wrong dish takes its place.
    private void OnIncorrectAction()
    {
        cloneObject?.Node.DestroyNow();
        cloneObject = null;
        Remark(0);
    }
}
