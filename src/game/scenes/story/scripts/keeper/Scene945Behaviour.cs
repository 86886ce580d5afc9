namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The tree of the keepers, cut long ago so that no one piece holds the line: the player drags each piece of calfskin, which trails
/// the finger, and it settles into its place on the table the moment it comes within reach of it. When every piece lies in its place
/// they all shine and the tree shows whole, all but its torn bottom corner. With riddles off the tree is laid out at once.
/// </summary>
public sealed partial class Scene945Behaviour : MiniGameScene
{
    /// <summary>The squared distance from its place within which a piece settles there.</summary>
    public const float SetAccuracy = 1;

    public const float UpAndDownDuration = 0.7f;

    public const float DeltaZ = 0.07f;

    public const float DeltaZScale = 1.01f;

    public const int UpOrderInLayer = 55;

    /// <summary>How fast a piece closes on the finger: the share of the way it covers in a second.</summary>
    public const float TrailRate = 4;

    private const float SettleSeconds = 0.7f;

    /// <summary>The piece under the finger, from its press until it settles or is let go.</summary>
    public Picture? CurrentPic { get; private set; }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicaAtIndexAsync(0);

        // Halvard's first words hang over the empty table, clear of the loose pieces he names; the rest hang under the tree.
        PlaceBubble(BubbleUnderTree);
        if (Player.Playback.RiddlesEnabled)
        {
            await PlayGameAsync(_.GetString("Lay the tree out from its pieces"), RequestSetupPicture);
            foreach (var picture in Pictures)
            {
                picture.Shine.Node.SetActive(true);
                picture.Shine.Stop(clear: true);
                picture.Shine.Play();
            }

            PlayAudioClip(Clip("magic"));
        }

        BackCanvas.SetActive(true);
        await PlayDelay(2.5f);
        Spot.SetActive(false);

        // After a skip, the pieces still loose would lie beside the tree they are part of.
        foreach (var picture in Pictures.Where(picture => !picture.IsComplete(SetAccuracy)))
        {
            picture.Root.SetActive(false);
        }

        await PlayCompleteRiddleLayoutAsync();
        await PlayReplicasAsync(1, 11);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicaAtIndexAsync(12);
    }

    private void RequestSetupPicture()
    {
        foreach (var picture in Pictures)
        {
            picture.Initialize();
        }

        Hint(Pictures[0].Root);
        OnDown(OnFingerDown);
        OnHeld(OnFingerSet);
        OnUp(OnFingerUp);
    }

    private void OnFingerDown(Finger finger)
    {
        HideHint();
        var point = finger.WorldPosition;
        if (Pictures.FirstOrDefault(picture => picture.Piece.Area.IsRunning && picture.Piece.Area.Contains(point)) is { } hit)
        {
            CurrentPic = hit;
            hit.MoveUp();
            PlayAudioClip(Clip("pick-up"));
        }
    }

    private void OnFingerSet(Finger finger)
    {
        if (CurrentPic is not { } picture)
        {
            return;
        }

        picture.Move(finger.WorldPosition, Clock.Delta);
        if (!picture.IsComplete(SetAccuracy))
        {
            return;
        }

        CurrentPic = null;
        foreach (var other in Pictures.Where(other => !other.IsComplete(SetAccuracy)))
        {
            other.OrderInLayer++;
        }

        PlayAudioClip(Clip("put-down"));
        picture.Finish(SettleSeconds).OnComplete(TryInteractionComplete).Forget();
    }

    private void OnFingerUp(Finger finger)
    {
        if (CurrentPic is { } picture)
        {
            picture.MoveDown();
            CurrentPic = null;
        }
    }

    private void TryInteractionComplete()
    {
        if (Pictures.All(picture => picture.IsComplete(SetAccuracy)))
        {
            Complete();
        }
    }

    /// <summary>A piece of the tree and its place.</summary>
    public sealed class Picture(Piece piece, ParticleSystem shine, Node endPoint)
    {
        private Tween? moveTweener;
        private Tween? upAndDown;
        private int fistOrderInLayer;
        private int lastOrderInLayer;

        public Piece Piece => piece;

        public Node Root => piece.Node;

        /// <summary>Its place on the table.</summary>
        public Node EndPoint => endPoint;

        public ParticleSystem Shine => shine;

        public Vector2 EndPosition { get; private set; }

        public Vector2 CurrentPosition => Root.WorldPosition;

        public int OrderInLayer { get => Root.SortingOrder ?? 0; set => Root.SortingOrder = value; }

        public void Initialize()
        {
            fistOrderInLayer = OrderInLayer;
            EndPosition = endPoint.WorldPosition;
        }

        /// <summary>Whether it lies in its place, counting its lift off the table.</summary>
        public bool IsComplete(float accuracy) =>
            Vector2.DistanceSquared(Root.WorldPosition, endPoint.WorldPosition) + Squared(Root.Depth - endPoint.Depth) <= accuracy;

        /// <summary>Trails the finger for a frame, and sinks back onto the table.</summary>
        public void Move(Vector2 point, float seconds)
        {
            var step = TrailRate * seconds;
            Root.WorldPosition += (point - Root.WorldPosition) * step;
            Root.Depth += (0 - Root.Depth) * step;
        }

        /// <summary>Lifts it off the table, over every other piece.</summary>
        public void MoveUp()
        {
            upAndDown?.Kill();
            var from = Root.Depth;
            upAndDown = Tween.Sequence()
                .Append(Root.TweenScale(DeltaZScale, UpAndDownDuration))
                .Append(Tween.Value(() => Root.Depth, depth => Root.Depth = depth, from + DeltaZ, UpAndDownDuration));
            lastOrderInLayer = OrderInLayer;
            OrderInLayer = UpOrderInLayer;
        }

        /// <summary>Lays it down where it is. It rests a hair smaller than it was drawn, as the skin flattens.</summary>
        public void MoveDown()
        {
            upAndDown?.Kill();
            upAndDown = Tween.Sequence()
                .Append(Tween.Value(() => Root.Depth, depth => Root.Depth = depth, Root.Depth - DeltaZ, UpAndDownDuration))
                .Append(Root.TweenScale(1 / DeltaZScale, UpAndDownDuration));
            OrderInLayer = lastOrderInLayer;
        }

        /// <summary>Settles it into its place for good.</summary>
        public Tween Finish(float seconds)
        {
            foreach (var child in endPoint.Children)
            {
                child.SetActive(true);
            }

            piece.Area.Enabled = false;
            MoveDown();
            OrderInLayer = fistOrderInLayer;
            shine.Node.SetActive(true);
            moveTweener?.Kill();
            moveTweener = Root.TweenWorldPosition(EndPosition, seconds);
            return moveTweener;
        }

        private static float Squared(float value) => value * value;
    }
}
