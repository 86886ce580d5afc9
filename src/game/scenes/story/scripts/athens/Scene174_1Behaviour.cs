namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The toy labyrinth from the kiosk: a swipe tilts it, and the ball rolls until a wall or the edge stops it. Balls come in one at a
/// time by the gate on the left; once every hole holds one, the base opens on the coin.
/// </summary>
public sealed partial class Scene174_1Behaviour : MiniGameScene
{
    public const float SwipeSensitiveDistance = 30;

    private const float RollSeconds = 0.3f;
    private const float EnterSeconds = 0.35f;

    private bool isSwiping;

    public BallMaze Maze { get; } = BallMaze.Parse(WallsJson, HolesJson);

    /// <summary>The ball in play, or the last one to drop.</summary>
    public Ball? CurrentBall { get; private set; }

    /// <summary>Where a ball that rests in a cell is drawn, in the board's own units.</summary>
    public static Vector2 CellCentre(Vector2 cell) => cell + new Vector2(0.5f);

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        canvasObject.SetActive(false);
        await PlayReplicasFromIndexAsync(0);
        if (Player.Playback.RiddlesEnabled)
        {
            canvasObject.SetActive(true);
            await PlayRiddleAsync(_.GetString("Drive the balls into the holes"), StartMaze);
        }

        canvasObject.SetActive(false);
        await PlayAssetAtIndexAsync(0);
    }

    private void StartMaze()
    {
        OnHeld(OnFingerSet);

        // Every lift frees the finger for the next swipe, also one while the ball still rolls: a quick player loses no move.
        Pointer.Up.Subscribe(finger => isSwiping = false).AddTo(Game);
        NextBall();
    }

    private void NextBall()
    {
        var ball = new Ball(Piece.Art("labyrinth/ball").Node, BallMaze.StartCell);
        gridParent.Add(ball.Transform);
        ball.Transform.LocalPosition = CellCentre(ball.CurrentCell);
        ball.Transform.Scale = Vector2.Zero;
        CurrentBall = ball;
        PlayAudioClip(Clip("slide"));
        Lock(() => PlayTween(Tween.Sequence()
            .Append(gate.TweenLocalY(-1, EnterSeconds / 2))
            .Join(ball.Transform.TweenScale(1, EnterSeconds))
            .Append(gate.TweenLocalY(0, EnterSeconds / 2))));
        Hint(ball.Transform);
    }

    private void OnFingerSet(Finger finger)
    {
        if (isSwiping || CurrentBall is not { } ball || finger.SwipeScreenDelta.Length() < SwipeSensitiveDistance)
        {
            return;
        }

        isSwiping = true;
        Hint(ball.Transform);
        var aim = Maze.GetAimCell(ball, BallMaze.GetSwipeDirection(finger.SwipeScreenDelta));
        Lock(() => MoveByCellsAsync(ball, aim));
    }

    private async Task MoveByCellsAsync(Ball ball, Vector2 aim)
    {
        if (Vector2.DistanceSquared(aim, ball.CurrentCell) < 1e-10f)
        {
            return;
        }

        ball.CurrentCell = aim;
        PlayAudioClip(Clip("rolling"));
        await PlayTween(ball.Transform.TweenLocalPosition(CellCentre(aim), RollSeconds).Ease(Ease.InSine));
        if (Maze.Holes.Any(hole => hole.CurrentBall == ball))
        {
            PlayAudioClip(Clip("correct"));
            await PlayTween(ball.Transform.TweenScale(0.8f, 0.2f));
            if (Maze.Holes.All(hole => hole.CurrentBall is not null))
            {
                Complete();
            }
            else
            {
                NextBall();
            }
        }
    }
}
