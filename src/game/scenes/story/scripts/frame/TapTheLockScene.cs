namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// A box that is opened with one tap on its lock, after the scene's lines: the box comes up close, a hand points at the lock, and a
/// tap beside it is marked as wrong. There is no skip, and it is played whether riddles are on or off. The box is held low, its top
/// under the people's chins, so that it covers no face and its lock stands well clear of the task panel.
/// </summary>
/// <param name="box">The drawing of the box, from the props.</param>
/// <param name="lockAt">The middle of its lock, in the drawing's pixels from its middle, y up.</param>
/// <param name="lockSize">The size of the lock, in pixels.</param>
/// <param name="withAssets">Whether a timeline plays before the lines and another after them, as the box is brought up.</param>
public abstract class TapTheLockScene(string box, Vector2 lockAt, Vector2 lockSize, bool withAssets) : MiniGameScene
{
    private const float PixelsPerUnit = 100;
    private const float Scale = 1.3f;
    private const float ShowSeconds = 0.3f;

    // The top edge of the box while its lock is asked for: below the chins of the people behind it, whose faces are about y = -1.5.
    private const float Top = -3.1f;

    private Node closeUp = null!;

    public Collider TheLock { get; private set; } = null!;

    /// <summary>The drawing of the box, held close while its lock is asked for.</summary>
    public SpriteRenderer Box { get; private set; } = null!;

    protected override Node Template()
    {
        TheLock = new BoxCollider(lockSize / PixelsPerUnit);
        Box = Piece.Art(box);
        var middle = new Vector2(0, Top - (Box.Sprite!.Bounds.Height * Scale / 2));
        var boxNode = new Node("Box").At(middle).Scaled(Scale).With(
            Box.Node,
            new Node("Lock").At(lockAt / PixelsPerUnit).Having(TheLock));
        closeUp = CloseUp.Of(boxNode);
        closeUp.SetActive(false);
        return closeUp;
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

    private Task RequestUnlockBox() => PlayGameAsync(_.GetString("Tap the lock"), () =>
    {
        closeUp.SetActive(true);
        closeUp.Scale = new(0.9f);
        closeUp.TweenScale(1, ShowSeconds).Forget();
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
