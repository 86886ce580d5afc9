namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The brass mechanism under the black card in the caddy's lid: the player takes a gear from the tray, drops it on the axle and
/// turns it there with a circular drag. Only the gear with the lamp flame cut through it opens the mechanism, and only when the
/// flame stands close to upright, under the flame engraved on the plate. Taking another gear sends the seated one back. It is played
/// whether riddles are switched on or not.
/// </summary>
public sealed partial class Scene699_2Behaviour : MiniGameScene
{
    public const string RiddleTrueKey = "Key1";

    /// <summary>The least |cos(θ/2)| of the gear's turn away from upright: within about 36.4 degrees either side.</summary>
    public const float RotateAccuracy = 0.95f;

    /// <summary>The greatest distance from the axle, in world units, at which a dropped gear is seated.</summary>
    public const float GearSetDistance = 5;

    private const float SeatSeconds = 0.3f;
    private const float HideSeconds = 0.5f;
    private const float TurnHomeSeconds = 0.6f;
    private const float TakenScale = 0.2f;
    private const float TakenAlpha = 0.6f;

    private float startTouchAngle;
    private Vector2 startTouchPoint;

    public enum State
    {
        Moving,
        Rotating,
    }

    public State CurrentState { get; private set; }

    /// <summary>The gear taken from the tray, while it is on the way to the axle or sits on it.</summary>
    public Gear? CurrentGear { get; private set; }

    public IReadOnlyList<Gear> Gears { get; private set; } = [];

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayGameAsync(_.GetString("Insert a suitable gear to unlock the mechanism"), () =>
        {
            Initialize();
            Hint(MovableKeysParent.Children[0]);
            OnDown(OnFingerDown);
            OnHeld(OnFingerSet);
            OnUp(OnFingerUp);
        });
        await FinishAsync();
        await PlayDelay(1);
        await PlayCompleteRiddleLayoutAsync();
        await PlayReplicaWithTimerAsync(0, 3);
    }

    /// <summary>Whether the gear opens the mechanism as it now stands.</summary>
    public static bool IsComplete(Node key) =>
        key.Name == RiddleTrueKey && float.Abs(float.Cos(float.DegreesToRadians(key.WorldRotation) / 2)) >= RotateAccuracy;

    // Pairs each gear of the mechanism with the tray keys of the same name, in the mechanism's order.
    private void Initialize()
    {
        Gears =
        [
            .. from rotatable in RotatableKeysParent.Children
               from movable in MovableKeysParent.Children
               where movable.Name == rotatable.Name
               select new Gear(rotatable, movable),
        ];
        (CurrentGear, CurrentState) = (null, State.Moving);
    }

    private void OnFingerDown(Finger finger)
    {
        var point = finger.WorldPosition;
        if (Gears.FirstOrDefault(gear => gear.HasOverlap(point)) is { } taken)
        {
            CurrentGear?.Return();
            taken.SetMove();
            (CurrentState, CurrentGear) = (State.Moving, taken);
        }

        if (CurrentGear is { } current)
        {
            startTouchAngle = current.Rotatable.WorldRotation;
            startTouchPoint = point;
        }
        else if (!finger.IsOverUi)
        {
            PlayIncorrectTapEffect();
        }
    }

    private void OnFingerSet(Finger finger)
    {
        if (CurrentGear is not { } current)
        {
            return;
        }

        if (CurrentState == State.Rotating)
        {
            RotateKey(current, finger.WorldPosition);
            if (IsComplete(current.Rotatable))
            {
                Complete();
            }

            return;
        }

        current.Rotatable.WorldPosition = finger.WorldPosition;
        HideHint();
    }

    private void OnFingerUp(Finger finger)
    {
        if (CurrentGear is not { } current || CurrentState == State.Rotating)
        {
            return;
        }

        if (current.DistanceFromStart <= GearSetDistance)
        {
            current.SetRotation();
            CurrentState = State.Rotating;
            return;
        }

        // A gear that goes back to the tray is nobody's: a later touch beside the tray must not drag it about unseen.
        current.Return();
        CurrentGear = null;
    }

    // The circular drag: the gear turns by the angle that the finger sweeps about its middle since it went down.
    private void RotateKey(Gear gear, Vector2 point)
    {
        var middle = gear.Rotatable.WorldPosition;
        var swept = GetTanAngle(middle, point) - GetTanAngle(middle, startTouchPoint);
        gear.Rotate(startTouchAngle + float.RadiansToDegrees(swept));
    }

    private static float GetTanAngle(Vector2 origin, Vector2 point) => float.Atan2(point.Y - origin.Y, point.X - origin.X);

    // Won or skipped alike: the tray fades, the flame gear goes onto the axle, turns upright and grows to its size.
    private async Task FinishAsync()
    {
        foreach (var gear in Gears)
        {
            gear.Hide();
        }

        if (Gears.FirstOrDefault(gear => gear.Rotatable.Name == RiddleTrueKey) is { } key)
        {
            if (CurrentGear is { } other && other != key)
            {
                other.Return();
            }

            key.SetRotation();
            CurrentGear = key;
            await PlayTween(key.Rotatable.TweenRotationShortest(0, TurnHomeSeconds));
            key.Movable.Rotation = 0;
            await PlayTween(key.Rotatable.TweenScale(1, TurnHomeSeconds));
        }

        PlayAssetAtIndex(0);
    }

    /// <summary>One gear: its key in the tray, and its copy on the axle, which shows only while it is taken.</summary>
    public sealed class Gear
    {
        private readonly SpriteRenderer movableImage;
        private readonly Collider collider;
        private readonly Vector2 startScale;
        private readonly Vector2 finalPosition;
        private Tween? sequence;

        public Gear(Node rotatable, Node movable)
        {
            (Rotatable, Movable) = (rotatable, movable);
            startScale = rotatable.Scale;
            finalPosition = rotatable.WorldPosition;
            movableImage = movable.Get<SpriteRenderer>()!;
            collider = movable.Get<Collider>()!;
        }

        public Node Movable { get; }

        public Node Rotatable { get; }

        public float DistanceFromStart => Vector2.Distance(Rotatable.WorldPosition, finalPosition);

        public float TrayAlpha => movableImage.Alpha;

        public void SetMove()
        {
            Rotatable.SetActive(true);
            Rotatable.Scale = new(TakenScale);
            Run(Tween.Sequence()
                .Append(movableImage.TweenAlpha(TakenAlpha, SeatSeconds))
                .Join(Rotatable.TweenScale(startScale, SeatSeconds))
                .OnKill(() => Rotatable.Scale = startScale));
        }

        public void SetRotation()
        {
            Rotatable.SetActive(true);
            Run(Rotatable.TweenWorldPosition(finalPosition, SeatSeconds));
        }

        public void Return() => Run(Tween.Sequence()
            .Append(movableImage.TweenAlpha(1, SeatSeconds))
            .Join(Rotatable.TweenWorldPosition(Movable.WorldPosition, SeatSeconds))
            .Join(Rotatable.TweenScale(TakenScale, SeatSeconds))
            .OnComplete(() => Rotatable.SetActive(false)));

        public void Rotate(float degrees) => (Movable.WorldRotation, Rotatable.WorldRotation) = (degrees, degrees);

        public bool HasOverlap(Vector2 point) => collider.Contains(point);

        public void Hide() => movableImage.TweenAlpha(0, HideSeconds).Forget();

        private void Run(Tween tween)
        {
            sequence?.Kill();
            sequence = tween;
            tween.Forget();
        }
    }
}
