/*
 * Renders one cut scene at a time on a list card that can be given another later. Refresh stores
 * the cut scene and the scroll callback, SetDefaultState clears what the previous one left behind,
 * and RenderItem shows the parts that fit the state from StoryProgress. A newly available scene
 * also gets the padlock animation, and some get a tapping hand. The click handler calls
 * UnlockCutScene after a payment.
 */
namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>A cut scene's card: padlocked, for sale, ready to play or completed. Its padlock springs open once.</summary>
public sealed partial class CutsceneItemBehaviour : LoopItem
{
    private const float RingY = 70;
    private const float BaseY = -60;
    /// <summary>
    /// How far each half moves when the lock opens: the ring from 70 to 100, the base from -60 to
    /// -90.
    /// </summary>
    private const float LockParting = 30;

    private Image cutsceneImage = null!;
    private Node loadingLayout = null!;
    private Label titleText = null!;
    private Node lockBackground = null!;
    private Image lockBaseImage = null!;
    private Image lockRingImage = null!;
    private Plate lockedPrice = null!;
    private Node noteLayout = null!;
    private Node starLayout = null!;
    private Label noteStarsText = null!;
    private Node openButton = null!;
    private Label openStarText = null!;
    private Node starRect = null!;
    private Node playObject = null!;
    private Node completeIcon = null!;
    private Node completeLayout = null!;
    private Node tutorialRect = null!;
    private Tween? unlockSequence;
    private Tween? tutorialSequence;
    /// <summary>
    /// Null until the first Refresh, which must come before a tap because the click handler relies
    /// on it.
    /// </summary>
    private CutScene? shown;
    private Action<string>? scrollTo;

    public string? Id => shown?.Id;

    public CutSceneState CurrentState { get; private set; }

    public RichButton Button { get; private set; } = null!;

    /// <summary>Where on the screen a tutorial's hand points: beside the price, clear of the face and the title.</summary>
    public Vector2 HandTarget => noteLayout.Parent!.ToWorld(new(ActionWidth / 2 - 60, ActionHeight / 3));

    public override void Refresh<T>(T item, Action<string>? callback)
    {
        // An item of another type is ignored and leaves the card as it was.
        if (item is CutScene cutScene)
        {
            (shown, scrollTo) = (cutScene, callback);
            SetDefaultState();
            RenderItem(cutScene);
        }
    }

    protected override void OnCreated() => Button.AddListener(() => OnClick(shown!).Forget());

    /// <summary>
    /// Stops the endless hint and any unfinished opening when the card goes out of use.
    /// </summary>
    protected override void OnDeactivated() => SetDefaultState();

    private void SetDefaultState()
    {
        // The tweens are killed before anything is reset, or they could overwrite the values set
        // below.
        unlockSequence?.Kill();
        tutorialSequence?.Kill();
        // The component is absent until RenderTutorial has added it, hence the null check.
        Node.Get<AnimationBlobAndShineBehaviour>()?.Stop();
        (cutsceneImage.Sprite, Button.Interactable) = (null, true);
        lockBackground.Fading();
        // A finished opening leaves both halves parted and at three times their size.
        lockRingImage.At(0, RingY).Scaled(1);
        lockBaseImage.At(0, BaseY).Scaled(1);
        noteLayout.Scaled(1);
        // UnlockCutScene shrinks this button to nothing, so a card reused after a purchase needs
        // its size back.
        openButton.Scaled(1);
        GameObjects.NotActive(completeIcon, tutorialRect, loadingLayout);
    }

    private void RenderItem(CutScene cutScene)
    {
        var state = CurrentState = StoryProgress.GetState(cutScene);
        // Having exactly the price is enough, and a free scene can always be paid for.
        var (isFree, canPay) = (cutScene.UnlockStars == 0, Db.Instance.User.Stars >= cutScene.UnlockStars);
        titleText.Text = StoryProgress.TitleOf(cutScene.TitleKey) ?? "";
        titleText.Color = state == CutSceneState.Locked ? Palette.Muted : Palette.Ink;
        lockedPrice.Text = noteStarsText.Text = openStarText.Text = cutScene.UnlockStars.ToString();
        lockBackground.SetActive(state == CutSceneState.Locked);
        lockedPrice.Node.SetActive(state == CutSceneState.Locked && !isFree);
        noteLayout.SetActive(state == CutSceneState.Available && !isFree);
        // An available scene that costs nothing offers Play at once; one with a price shows
        // noteLayout instead.
        playObject.SetActive(state == CutSceneState.Opened || (state == CutSceneState.Available && isFree));
        completeLayout.SetActive(state == CutSceneState.Watched);
        // These two lie inside noteLayout, so the choice between them is seen only while that is
        // active.
        starLayout.SetActive(!canPay);
        openButton.SetActive(canPay);
        if (state != CutSceneState.Locked)
        {
            LoadCover(cutScene.Id);
        }

        if (state == CutSceneState.Available)
        {
            SetAvailable(cutScene);
            if (canPay && !Remotes.Instance.CutscenesTutorialEnabled && Db.Instance.Content.Chapters[0].CutScenes.Contains(cutScene))
            {
                RenderTutorial();
            }
        }
    }

    private void LoadCover(string id)
    {
        PictureLoader.SetLoading(loadingLayout, cutsceneImage, true);
        PictureLoader.LoadCutSceneCover(id, cover =>
        {
            // The card may show another scene by the time a cover arrives. If cover A comes when
            // the card shows B, it is dropped and the spinner stays for B's own request.
            if (Id == id && IsRunning)
            {
                cutsceneImage.Sprite = cover;
                PictureLoader.SetLoading(loadingLayout, cutsceneImage, false);
            }
        });
    }

    private void SetAvailable(CutScene cutScene)
    {
        var index = StoryProgress.IndexOf(cutScene);
        // The preference holds the story index of the last scene that got the effect. It is
        // written before the effect starts, so rendering the same scene again does not replay it.
        if (PrefsStorage.Instance.CurrentCutScene != index)
        {
            PrefsStorage.Instance.CurrentCutScene = index;
            RenderAvailableEffect();
        }
    }

    private void RenderAvailableEffect()
    {
        // Seconds on the timeline: the lock shakes from 0.5 to 1.25, parts from 1.3 to 1.6, then
        // grows and fades from 1.85 to 2, when the price starts to pop in.
        const float Shakes = 0.5f, Parts = 1.3f, Bursts = 1.85f, Ends = 2;
        // Taps stay off until the sequence reaches its end; if it is killed earlier,
        // SetDefaultState turns them on again.
        Button.Interactable = false;
        // RenderItem has just hidden the lock because the scene is available, so it is brought
        // back to be seen opening.
        lockBackground.SetActive(true);
        noteLayout.Scaled(0);
        unlockSequence = Tween.Sequence()
            .InsertCallback(Shakes, () => MonoAudioBehaviour.Instance.Play(Internal.Unlock))
            .Insert(Shakes, lockRingImage.Node.Parent!.TweenShake(0.75f, strength: 5, vibrato: 20, randomness: 0))
            .Insert(Parts, lockRingImage.TweenAnchoredY(RingY + LockParting, 0.3f).Ease(Ease.OutQuart))
            .Insert(Parts, lockBaseImage.TweenAnchoredY(BaseY - LockParting, 0.3f).Ease(Ease.OutQuart))
            .Insert(Bursts, lockRingImage.TweenScale(3, Ends - Bursts))
            .Insert(Bursts, lockBaseImage.TweenScale(3, Ends - Bursts))
            .Insert(Bursts, lockBackground.Get<CanvasGroup>()!.TweenAlpha(0, Ends - Bursts))
            .InsertCallback(Ends, () => lockBackground.SetActive(false))
            .InsertCallback(Ends, () => Button.Interactable = true)
            .Insert(Ends, noteLayout.TweenScale(1, 0.25f).Ease(Ease.InOutBack));
    }

    /// <summary>The hint that stands in for the guided tutorial where that is switched off.</summary>
    private void RenderTutorial()
    {
        tutorialRect.SetActive(true);
        Node.GetOrAdd<AnimationBlobAndShineBehaviour>().Play();
        // Loops without end, so it runs until SetDefaultState kills it.
        tutorialSequence = Tween.Sequence()
            .Append(tutorialRect.TweenAnchoredY(-50, 0.5f).Ease(Ease.InBack))
            .Append(tutorialRect.TweenAnchoredY(0, 0.5f).Ease(Ease.OutBack))
            .Loops(Tween.Forever, LoopType.Yoyo);
    }

    /// <summary>Celebrates a cut scene that has just been paid for.</summary>
    private Task UnlockCutScene()
    {
        // Scaled to nothing before it is activated, so the tick is not seen at full size before
        // its turn.
        completeIcon.Scaled(0).SetActive(true);
        starLayout.SetActive(false);
        Tween.Sequence()
            .Append(noteLayout.TweenScale(1.1f, 0.1f))
            .Join(this.TweenScale(1.1f, 0.1f))
            .Append(noteLayout.TweenScale(1, 0.2f).Ease(Ease.OutBack))
            .Join(this.TweenScale(1, 0.2f).Ease(Ease.OutBack))
            .Join(openButton.TweenScale(0, 0.2f).Ease(Ease.InBack))
            .Append(completeIcon.TweenScale(1, 0.2f).Ease(Ease.OutBack)).Forget();
        // The steps take 0.1 + 0.2 + 0.2 seconds, so the tick stays in view for about half a
        // second before the caller goes on to Play.
        return Wait.Seconds(1);
    }
}
