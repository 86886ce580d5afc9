namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>What the two screens before a picture share: its preview and progress, and paying for it and opening it.</summary>
public abstract partial class StartPictureBaseBehaviour : NavigationLayoutBehaviour
{
    private const float RevealDuration = 1;

    private Node loadingLayout = null!;
    private Image pictureIcon = null!;
    private Image progressIcon = null!;
    private Slider progressSlider = null!;
    private Label progressText = null!;
    private string? shownId;

    /// <summary>The screen's click subscriptions, which <see cref="Clear"/> ends.</summary>
    protected CompositeDisposable Disposables { get; } = [];

    protected StartPictureStressBehaviour StressBehaviour { get; } = new();

    public abstract void Render(PicturePuzzle picture);

    protected static string PlayCaption(PicturePuzzle picture) =>
        ProgressOf(picture) > 0 ? _.GetString("Continue") : _.GetString("Play");

    protected virtual Task RenderPurchaseEffect(PicturePuzzle picture) => Task.CompletedTask;

    /// <summary>Runs when the server has charged for the picture.</summary>
    protected virtual void OnPurchased(PicturePuzzle picture)
    {
    }

    protected override void OnDeactivated() => Clear();

    /// <summary>Ends the subscriptions, and empties the preview and its progress.</summary>
    protected void Clear()
    {
        Disposables.Clear();
        progressIcon.KillTweens();
        progressSlider.KillTweens();
        (shownId, pictureIcon.Sprite, progressIcon.Sprite) = (null, null, null);
        (progressIcon.Dissolve, progressSlider.Value, progressText.Text) = (1, 0, "");
    }

    /// <summary>Shows the uncoloured picture, and over it as much of the coloured one as the player has painted.</summary>
    protected void LoadSprites(PicturePuzzle picture)
    {
        shownId = picture.Id;
        progressText.Text = Percent(ProgressOf(picture));
        PictureLoader.SetLoading(loadingLayout, pictureIcon, true);
        PictureLoader.LoadPicturePreview(picture.Id, WhileShown(preview =>
        {
            pictureIcon.Sprite = preview;
            PictureLoader.LoadPictureCover(picture.Id, WhileShown(cover => RenderProgress(cover, ProgressOf(picture))));
        }));

        Action<Sprite> WhileShown(Action<Sprite> show) => sprite =>
        {
            if (shownId == picture.Id)
            {
                show(sprite);
            }
        };
    }

    /// <param name="isContinue">The player holds the picture already, and pays nothing.</param>
    protected async Task OnOpenPuzzle(PicturePuzzle picture, bool isContinue)
    {
        if (!isContinue && !await Purchase(picture))
        {
            return;
        }

        await SceneFactory.OpenAsync(new LoadPictureStrategy(picture.Id));
        if (!IsDestroyed)
        {
            // The picture failed to load. The screen was cleared when the switch hid it, and the player now holds the picture.
            Render(picture);
        }
    }

    private static float ProgressOf(PicturePuzzle picture) => Storage.GetWarp(picture.Id)?.Progress ?? 0;

    /// <summary>Whole percents, rounded down, so that a picture with a shape left never reads as done.</summary>
    private static string Percent(float progress) => $"{(int)(Scalar.Clamp01(progress) * 100)}%";

    /// <summary>The server does not say what was short.</summary>
    private static CurrencyType LikelyShort(PicturePuzzle picture) =>
        picture.IsSkippable && User.Gold < (Db.Books.GetBook(picture.Book)?.PuzzlesGoldCost ?? picture.GoldCost)
            ? CurrencyType.Gold
            : CurrencyType.Energy;

    private static Task RenderNeedMore(PicturePuzzle picture) =>
        NeedMorePopup.Show(User.Energy < picture.EnergyCost ? CurrencyType.Energy : CurrencyType.Gold);

    private static async Task OpenOnServer(string id)
    {
        var puzzles = ServiceFactory.GetService<IPuzzlesService>();
        await (User.PuzzlesOpened.Contains(id) ? puzzles.OpenPuzzleForce(id) : puzzles.OpenPuzzle(id));
    }

    private static Task OnRenderAds() => Remotes.AdsInterstitialSessionsEnabled
        ? StartAdvert.Show(AdUnitType.StartPictureInterstitial, "startPicture")
        : Task.CompletedTask;

    private async Task<bool> Purchase(PicturePuzzle picture)
    {
        if (User.Energy < picture.EnergyCost || User.Gold < picture.GoldCost)
        {
            await RenderNeedMore(picture);
            return false;
        }

        if (!await PaidCall.Try(() => OpenOnServer(picture.Id), LikelyShort(picture), () => OnOpenPuzzle(picture, isContinue: false)))
        {
            return false;
        }

        OnPurchased(picture);
        await PaidCall.WithoutInput(async () =>
        {
            await RenderPurchaseEffect(picture);
            await (picture.EnergyCost > 0 ? OnRenderAds() : Task.CompletedTask);
        });
        return true;
    }

    private void RenderProgress(Sprite cover, float progress)
    {
        PictureLoader.SetLoading(loadingLayout, pictureIcon, false);
        (progressIcon.Dissolve, progressIcon.Sprite) = (1, cover);
        Tween.Value(() => progressIcon.Dissolve, value => progressIcon.Dissolve = value, 1 - progress, RevealDuration)
            .Delay(0.1f).Ease(Ease.OutCirc).For(progressIcon).Forget();
        progressSlider.TweenValue(progress, RevealDuration).Delay(0.2f).Ease(Ease.OutCirc).Forget();
    }
}
