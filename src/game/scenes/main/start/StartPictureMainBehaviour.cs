/*
 * Asks the server for the next picture, finds it in the local catalogue and fills the tab with it,
 * or opens an alert that offers a retry. Initialize starts the work without waiting for it.
 * InitializeAsync hides the layout, awaits PickUp and passes the picture to Render, which shows
 * the layout once its texts are set. A tap on the play button goes through Play to OnOpenPuzzle.
 */
using Kestrova.Tessaly.Scenes.Main.Tutorial;

namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>The tab before the next level, whose picture the server chooses.</summary>
public sealed partial class StartPictureMainBehaviour : StartPictureBaseBehaviour
{
    private const int AfterEffectDelay = 250;

    private Node rootLayout = null!;
    private Plate title = null!;
    private Button closeButton = null!;
    private RichButton playButton = null!;
    private Plate energyCost = null!;
    private Node[] hardObjects = [];
    private SpecialRewardBehaviour specialRewardBehaviour = null!;
    private StartPictureDecorBehaviour decorBehaviour = null!;
    private StartPictureTutorialBehaviour tutorialBehaviour = null!;

    public override void Initialize() => InitializeAsync().Forget();

    public override void Render(PicturePuzzle picture)
    {
        LoadSprites(picture);
        title.Text = string.Format(_.GetString("Level {0}"), User.PuzzleProgressLevel + 1);
        RenderSpecial(picture);
        InitPlayButton(picture);
        // Lives and time have separate flags, so finishing a lives picture does not silence the
        // tutorial for a timed one.
        if ((picture.IsStressLives && !Storage.LivesPictureComplete) || (picture.IsStressTime && !Storage.TimePictureComplete))
        {
            tutorialBehaviour.Render(picture);
        }

        StressBehaviour.Render(picture);
        decorBehaviour.Render();
        closeButton.Clicked.Subscribe(_ => Leave()).AddTo(Disposables);
        rootLayout.SetActive(true);
        MonoAudioBehaviour.Instance.Play(Internal.PopUpShow);
    }

    protected override async Task RenderPurchaseEffect(PicturePuzzle picture)
    {
        // A free picture skips both the spending effect and the 250 ms pause after it.
        if (picture.EnergyCost > 0)
        {
            await PaidCall.RenderSpending(CurrencyType.Energy, picture.EnergyCost, energyCost.Icon);
            await Wait.Milliseconds(AfterEffectDelay);
        }
    }

    private static void Leave() => NavigationBehaviour.SetTab(NavigationType.Story);

    /// <summary>None when the server cannot be asked, or names a picture that the catalogue lacks.</summary>
    /// <returns>The picture, or the failure that kept it.</returns>
    private static async Task<(PicturePuzzle? Picture, Exception? Failure)> PickUp()
    {
        SharedLoadingOverlay.Enable();
        try
        {
            var picked = await ServiceFactory.GetService<IPuzzlesService>().PickUpPicture();
            // A failure here also lands in the catch below, so the picked picture is dropped and
            // the error returned.
            await Db.SyncDate();
            // An id that the catalogue lacks gives a null picture with a null failure, which
            // InitializeAsync treats as an alert without a message.
            return (Db.Content.Puzzles.FirstOrDefault(picture => picture.Id == picked.Puzzle?.Id), null);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Events.Caught(error);
            return (null, error);
        }
        finally
        {
            // Runs for a cancellation too, which the catch lets through, so the overlay is
            // released on every way out.
            SharedLoadingOverlay.Disable();
        }
    }

    private async Task InitializeAsync()
    {
        Clear();
        rootLayout.SetActive(false);
        var (picture, failure) = await PickUp();
        // The tab may have been destroyed during the await, and its nodes must not be touched
        // then.
        if (IsDestroyed)
        {
            return;
        }

        if (picture is null)
        {
            var message = failure is null ? null : FailureText.Of(failure);
            (await PopupManager.Open<AlertPopup>()).Render(message, retryAction: Initialize, closeAction: Leave, withClose: true);
            return;
        }

        Render(picture);
    }

    private void RenderSpecial(PicturePuzzle picture)
    {
        // A special reward is what marks a picture as difficult here.
        hardObjects.ForEach(part => part.SetActive(picture.SpecialReward is not null));
        specialRewardBehaviour.Render(picture.SpecialReward, picture.SpecialTime);
    }

    private void InitPlayButton(PicturePuzzle picture)
    {
        // Read once and captured by the click handler, so the caption, the price and Play agree on
        // whether the picture was already opened.
        var isHeld = User.PuzzlesOpened.Contains(picture.Id);
        playButton.Text.Text = isHeld ? PlayCaption(picture) : _.GetString("Play");
        energyCost.Text = picture.EnergyCost.ToString();
        energyCost.Node.SetActive(!isHeld && picture.EnergyCost > 0);
        playButton.Clicked.Subscribe(_ => Play(picture, isHeld)).AddTo(Disposables);
    }

    private void Play(PicturePuzzle picture, bool isHeld)
    {
        // The event is sent for pictures not yet opened, with the level numbered as in the title:
        // progress 6 is sent as 7.
        if (!isHeld)
        {
            AnalyticsWrapper.Event(
                Meta.LevelPreview, ("button", "play"), ("level", User.PuzzleProgressLevel + 1), ("pictureId", picture.Id));
        }

        OnOpenPuzzle(picture, isHeld).Forget();
    }
}
