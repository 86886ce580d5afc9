namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// A box that is opened with one tap on its lock, after the scene's lines: the box comes up close, a hand points at the lock, and a
/// tap beside it is marked as wrong. There is no skip, and it is played whether riddles are on or off.
/// </summary>
/// <param name="box">The drawing of the box, from the props.</param>
/// <param name="lockAt">The middle of its lock, in the drawing's pixels from its middle, y up.</param>
/// <param name="lockSize">The size of the lock, in pixels.</param>
/// <param name="withAssets">Whether a timeline plays before the lines and another after them, as the box is brought up.</param>
/// <param name="closeUp">Where the box is shown close and how large, when the middle of the view would hide the faces of the people
/// who hold it up; by default it fills the middle.</param>
public abstract class TapTheLockScene(
    string box, Vector2 lockAt, Vector2 lockSize, bool withAssets, (Vector2 At, float Scale)? closeUp = null) : MiniGameScene
{
    private const float PixelsPerUnit = 100;
    private const float Scale = 1.3f;
    private const float ShowSeconds = 0.3f;

    /// <summary>Where the box stands in the world while its lock is asked for.</summary>
    public static readonly Vector2 Middle = new(0, 0.6f);

    private Node shownClose = null!;

    public Collider TheLock { get; private set; } = null!;

    protected override Node Template()
    {
        TheLock = new BoxCollider(lockSize / PixelsPerUnit);
        var (at, scale) = closeUp ?? (Middle, Scale);
        var boxNode = new Node("Box").At(at).Scaled(scale).With(
            Piece.Art(box).Node,
            new Node("Lock").At(lockAt / PixelsPerUnit).Having(TheLock));
        shownClose = CloseUp.Of(boxNode);
        shownClose.SetActive(false);
        return shownClose;
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        if (withAssets)
        {
            await PlayAssetAtIndexAsync(0);
        }

        await PlayReplicasFromIndexAsync(0);
        if (withAssets)
        {
            await PlayAssetAtIndexAsync(1);
        }

        await RequestUnlockBox();
        await PlayDelay(1);
    }

    private Task RequestUnlockBox() => PlayGameAsync(_.GetString("Tap on the lock."), () =>
    {
        shownClose.SetActive(true);
        shownClose.Scale = new(0.9f);
        shownClose.TweenScale(1, ShowSeconds).Forget();
        PointAt(TheLock.Node);
        OnTap(OnFingerTap);
    }, withSkip: false);

    private void OnFingerTap(Finger finger)
    {
        if (TheLock.Contains(finger.WorldPosition))
        {
            PlayAudioClip(Clip("lock"));
            Complete();
        }
        else
        {
            PlayIncorrectTapEffect();
        }
    }
}
