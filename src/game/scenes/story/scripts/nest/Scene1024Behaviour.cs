namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Askel tells the line to the photographs on the wall by the stove. A lamp's warmth lies on the one he is talking about: the
/// wedding in New York, then Herbert on the quay, then Askel young with a reindeer; then it leaves the wall, and the room talks.
/// </summary>
public sealed class Scene1024Behaviour : SceneBehaviour
{
    private const string ParentsTrigger = "afterParents";
    private const string HerbertTrigger = "afterHerbert";
    private const string AskelTrigger = "afterAskel";

    private const string Parents = "Parents";
    private const string Herbert = "Herbert";
    private const string Askel = "Askel";
    private const string Room = "Room";

    private const float WallY = 7.3f;
    private const float MoveSeconds = 0.8f;
    private const float Raised = 1.12f;
    private const float PhotoScale = 1.1f;

    // Left to right along the wall, as he takes them.
    private static readonly (string Prop, float X, float Y)[] Photos =
    [
        ("nest/photo-wedding", -3.4f, WallY),
        ("nest/photo-herbert", -1.1f, WallY + 0.3f),
        ("nest/photo-askel", 1.2f, WallY - 0.1f),
    ];

    private readonly SpriteRenderer[] photos = new SpriteRenderer[Photos.Length];
    private SpriteRenderer glow = null!;
    private Animator backgroundAnimator = null!;

    protected override Node Template()
    {
        var wall = new Node("Wall").InOrder(-1);
        for (var i = 0; i < Photos.Length; i++)
        {
            var (prop, x, y) = Photos[i];
            photos[i] = Piece.Art(prop).At(x, y).Scaled(PhotoScale);
        }

        glow = Piece.Art("nest/photo-glow").At(Photos[0].X, Photos[0].Y);
        wall.With(glow).With(photos);
        backgroundAnimator = new Animator()
            .State(Parents, () => LightOn(0))
            .State(Herbert, () => LightOn(1))
            .State(Askel, () => LightOn(2))
            .State(Room, LightOff)
            .OnTrigger(ParentsTrigger, Parents, Herbert)
            .OnTrigger(HerbertTrigger, Herbert, Askel)
            .OnTrigger(AskelTrigger, Askel, Room);
        return new Node().With(wall, backgroundAnimator);
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await ClockWait(1.5);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasAsync(0, 4, Wheel.SetCharacter);
        backgroundAnimator.SetTrigger(ParentsTrigger);
        await PlayReplicasAsync(5, 6, Wheel.SetCharacter);
        backgroundAnimator.SetTrigger(HerbertTrigger);
        await PlayReplicaAtIndexAsync(7, Wheel.SetCharacter);
        await PlayDelay(0.6);
        backgroundAnimator.SetTrigger(AskelTrigger);
        await PlayReplicasFromIndexAsync(8, Wheel.SetCharacter);
        await ClockWait(0.6);
    }

    // The light goes to one photograph, which comes forward a little, while the others settle back.
    private Tween LightOn(int index)
    {
        var (_, x, y) = Photos[index];
        Sequence tween = Tween.Sequence()
            .Append(glow.TweenLocalPosition(new(x, y), MoveSeconds).Ease(Ease.InOutSine))
            .Join(glow.TweenAlpha(1, MoveSeconds));
        for (var i = 0; i < photos.Length; i++)
        {
            tween = tween.Join(photos[i].TweenScale(PhotoScale * (i == index ? Raised : 1), MoveSeconds).Ease(Ease.OutBack));
        }

        return tween;
    }

    private Tween LightOff()
    {
        Sequence tween = Tween.Sequence().Append(glow.TweenAlpha(0, MoveSeconds));
        foreach (var photo in photos)
        {
            tween = tween.Join(photo.TweenScale(PhotoScale, MoveSeconds));
        }

        return tween;
    }
}
