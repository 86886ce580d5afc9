/*
 * Picks a premium book and shows it for sale. Render() takes turns through the books that the
 * player has no pack of, Render(Book) takes a given one, and both end in Fill. Fill loads the shop
 * and the covers, writes the texts, wires the buttons and only then presents the popup. The
 * purchase button leads to Purchase, which closes with the outcome.
 */
using Kestrova.Tessaly.Scenes.Main;
using Kestrova.Tessaly.Scenes.Shop;

namespace Kestrova.Tessaly.Scenes.Popups;

/// <summary>Offers a premium book of the gallery. It closes with whether the player got it.</summary>
public sealed partial class BookOfferPopup : ShopPopup
{
    private static readonly TimeSpan CoverPatience = TimeSpan.FromSeconds(2);

    private Image[] pictureImages = [];
    private Plate ribbonTitleText = null!;
    private Label tagText = null!;
    private Label mandalaInfoText = null!;
    private Node x2BattlePointsObject = null!;
    private RichButton purchaseButton = null!;
    private Button closeButton = null!;

    /// <summary>Offers the books that the player lacks in turn, one each time.</summary>
    public override async Task Render()
    {
        var candidates = Db.Books.GetPremiumBooks().Where(book => User.BookPacks.All(pack => pack.BookId != book.Id)).ToList();
        if (candidates.Count == 0)
        {
            CloseSelf();
            return;
        }

        var last = Storage.LastPremiumBookOfferAlertIndex;
        // The index is stored before the book is loaded, so a failed load still moves the turn on.
        // With three candidates a stored 1 gives 2 and a stored 2 wraps to 0; an index left too
        // high by a shorter list also gives 0.
        await Fill(candidates[Storage.LastPremiumBookOfferAlertIndex = last < candidates.Count - 1 ? last + 1 : 0]);
    }

    public void Render(Book book) => Fill(book).Forget();

    private async Task Fill(Book book)
    {
        var isRead = await (ServerCall.Optional with { HasBackground = true }).Run(
            () => Db.Shop is null ? Db.SyncShop() : Task.CompletedTask,
            () => InitializePictures(book.Id),
            Db.SyncDate);
        if (!isRead || IsClosing)
        {
            CloseSelf();
            return;
        }

        ribbonTitleText.Text = BookKeys.GetTitle(book.Id);
        mandalaInfoText.Text = $"{book.PuzzlesCount} {_.GetString("unique pictures to relax with")}";
        tagText.Text = $"<size=80>{book.PuzzlesCount}</size>\n{_.GetString("pictures")}";
        // No pass, or none current, counts as not valid; Db.Date is read only when there is one.
        x2BattlePointsObject.SetActive(Db.BattlePass?.Current?.IsValid(Db.Date!.UtcDate) ?? false);
        DestroyDisposable.Clear();
        OnClick(closeButton, () => CloseSelf());
        // The pack is looked up at the press, and a null result is left for Purchase to report.
        OnClick(purchaseButton, () => Purchase(Db.Shop!.BookPacks.FirstOrDefault(pack => pack.BookId == book.Id)));
        ReportOffer("premiumMandals");
        AnalyticsWrapper.Event(Views.PremiumMandalaPreview, ("category", book.Id));
        Present();
    }

    /// <summary>Completes when every slot has its cover, or has been waited for long enough. Late covers are still placed.</summary>
    private Task InitializePictures(string bookId)
    {
        var ids = Db.Content.Puzzles.Where(picture => picture.Book == bookId).Select(picture => picture.Id).ToList();
        return ids.Count == 0 ? Task.CompletedTask : Task.WhenAny(Task.WhenAll(pictureImages.Select(Load)), Wait.For(CoverPatience));

        async Task Load(Image slot, int index)
        {
            var cover = new Outcome<Sprite>();
            // A book with fewer pictures than slots repeats its last one: with two ids the four
            // slots take 0, 1, 1, 1.
            PictureLoader.LoadPictureCover(ids[Math.Min(index, ids.Count - 1)], cover.Settle);
            slot.Sprite = await cover;
        }
    }

    private async Task Purchase(InnerBook? innerBook)
    {
        if (innerBook is null)
        {
            AlertPopup.Inform(_.GetString("Something went wrong. Failed to complete the purchase")).Forget();
        }

        // The null test comes first, so without a pack no purchase starts and the result is false.
        CloseSelf(innerBook is not null && await ShopPurchases.OnStorePurchaseAsync(innerBook));
    }
}
