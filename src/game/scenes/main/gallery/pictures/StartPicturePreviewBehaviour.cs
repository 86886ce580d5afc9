/*
 * Shows a gallery picture before play and takes part in buying it. RenderUnsafe searches the roots
 * of the active scene for this pop-up by LayoutName, and does nothing if it finds none. Render
 * decides whether the picture is open, and from that one flag picks the preview or the price and
 * what a tap on the button passes to OnOpenPuzzle. The two purchase overrides report the gold
 * spent and animate the payment.
 */
namespace Kestrova.Tessaly.Scenes.Main.Gallery;

/// <summary>The pop-up before a gallery picture: its preview if the player may paint it, and else its price.</summary>
public sealed partial class StartPicturePreviewBehaviour : StartPictureBaseBehaviour
{
    private const string LayoutName = "PicturePreviewLayout";
    private const string SpendTarget = "premiumPuzzle";
    private const int AfterEffectDelay = 250;

    private Plate title = null!;
    private Button closeButton = null!;
    private Node pictureLayout = null!;
    private Node lockLayout = null!;
    private PicturePrice price = null!;
    private RichButton playButton = null!;

    /// <summary>Opens the pop-up of the active scene, if that has one.</summary>
    public static void RenderUnsafe(PicturePuzzle picture) => App.Current.Scenes.Active.Roots
        .Select(root => root.Find(LayoutName)?.Get<StartPicturePreviewBehaviour>()).NotNull().FirstOrDefault()?.Render(picture);

    public override void Render(PicturePuzzle picture)
    {
        // Takes a subscription picture as free without asking for the subscription:
        // PictureItemBehaviour sends a player who lacks one to the offer instead of here.
        var isFree = picture.IsSubscription || GalleryServices.GetBook(picture.Book) is { IsPremium: true };
        var isOpen = isFree || User.PuzzlesOpened.Contains(picture.Id);
        Clear();
        StressBehaviour.Render(picture);
        title.Text = GalleryServices.GetTitle(picture);
        pictureLayout.SetActive(isOpen);
        lockLayout.SetActive(!isOpen);
        price.Render(isOpen ? null : picture);
        playButton.Text.Text = isOpen ? PlayCaption(picture) : _.GetString("Play");
        if (isOpen)
        {
            LoadSprites(picture);
        }

        playButton.Clicked.Subscribe(_ => OnOpenPuzzle(picture, isOpen).Forget()).AddTo(Disposables);
        NavigationBehaviour.OpenPopUp(this);
        MonoAudioBehaviour.Instance.Play(Internal.PopUpShow);
    }

    protected override void OnCreated() => closeButton.AddListener(() => NavigationBehaviour.ClosePopUp(this));

    protected override void OnPurchased(PicturePuzzle picture)
    {
        // A cost of 0, as for a picture whose book is not found, is not reported.
        if (PicturePrice.GoldCostOf(picture) is > 0 and var gold)
        {
            AnalyticsWrapper.ResourceSpentEvent(CurrencyType.Gold, gold, SpendTarget);
        }
    }

    protected override async Task RenderPurchaseEffect(PicturePuzzle picture)
    {
        (CurrencyType Currency, int Cost, Plate Tag)[] prices =
        [
            (CurrencyType.Gold, PicturePrice.GoldCostOf(picture), price.Gold),
            (CurrencyType.Energy, picture.EnergyCost, price.Energy),
        ];
        // ToList runs the query once, which starts the flights together; a price of 0 gets none,
        // so energy 5 with gold 0 gives one.
        var flights = prices.Where(paid => paid.Cost > 0)
            .Select(paid => PaidCall.RenderSpending(paid.Currency, paid.Cost, paid.Tag.Icon))
            .ToList();
        if (flights.Count > 0)
        {
            await Task.WhenAll(flights);
            await Wait.Milliseconds(AfterEffectDelay);
        }
    }
}
