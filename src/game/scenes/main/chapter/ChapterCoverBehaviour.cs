namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>The two boards of a chapter's book, with a page between them. The front one bears the lock, and swings open.</summary>
/// <param name="navigationGroup">Fades away while the book opens.</param>
public sealed partial class ChapterCoverBehaviour(Node page, Node navigationGroup) : Component
{
    private const float MapTargetSizeX = 5000;
    private const float MapShowDuration = 5;
    private const float DetailsShowDelay = 1.8f;
    private const float OpeningDuration = 2.4f;

    private readonly MapStrip mapFake = new();
    private Node front = null!;
    private Image window = null!;
    private Tween? openSequence;
    private string? chapterId;

    /// <summary>Where the keys fly to.</summary>
    public Node LockRoot { get; private set; } = null!;

    /// <param name="isUnlocked">Whether the book lies open; else it is shut.</param>
    /// <param name="isLocked">Whether the shut book bears the lock; not once it is paid for and waits for its download.</param>
    public void Render(Chapter chapter, bool isUnlocked, bool isLocked)
    {
        SetUnlocked(isUnlocked);
        LockRoot.SetActive(isLocked);
        (chapterId, window.Sprite) = (chapter.Id, null);
        if (!isUnlocked)
        {
            PictureLoader.LoadChapterCover(chapter.Id, cover => window.Sprite = chapterId == chapter.Id ? cover : window.Sprite);
        }
    }

    /// <summary>Completes when the book lies open; the map may still be unrolling.</summary>
    public Task AnimateAsync()
    {
        Rest();
        mapFake.Node.SetActive(true);
        MonoAudioBehaviour.Instance.Play(Internal.Unlock);
        openSequence = Tween.Sequence()
            .Append(LockRoot.TweenPunchRotation(14, 0.6f))
            .Append(LockRoot.TweenScale(0, 0.3f).Ease(Ease.InBack))
            .Append(front.TweenRotationY(90, 0.9f).Ease(Ease.InSine))
            .Insert(DetailsShowDelay, mapFake.TweenWidth(MapTargetSizeX, MapShowDuration))
            .Insert(DetailsShowDelay + 0.3f, navigationGroup.GetOrAdd<CanvasGroup>().TweenAlpha(0, 0.2f));
        return Wait.Seconds(OpeningDuration);
    }

    protected override void OnDeactivated() => Rest();

    private void SetUnlocked(bool isUnlocked)
    {
        Rest();
        front.SetActive(!isUnlocked);
    }

    private void Rest()
    {
        openSequence?.Kill();
        (front.RotationY, mapFake.Node.Width) = (0, 0);
        LockRoot.Scaled(1).Rotated(0);
        mapFake.Node.SetActive(false);
        navigationGroup.Fading();
    }
}
