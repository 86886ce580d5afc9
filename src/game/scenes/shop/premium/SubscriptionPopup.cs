/*
 * Runs the subscription offer from reading the shop to closing with a result. Fill matches the
 * catalogue's plans to the tiles, writes the texts, wires the buttons, chooses the default plan
 * and presents. Choosing a tile stores the product to buy in productId. The continue button then
 * runs OnSubscribeClick, which handles failure around Subscribe; that grants the product, re-reads
 * the player's state, queues the grant's popup and closes.
 */
using Kestrova.Tessaly.Scenes.Root;

namespace Kestrova.Tessaly.Scenes.Shop;

/// <summary>Offers the subscription in its three plans. It closes with true once the player has subscribed.</summary>
public sealed partial class SubscriptionPopup : ShopPopup
{
    /// <summary>A subscriber's most energy, as the offers state it.</summary>
    public const string MaxEnergy = "200";

    private SubscriptionSelector[] selectors = [];
    private Label goldTitleText = null!;
    private Label boostTitleText = null!;
    private Label termOfUse = null!;
    private Button termsButton = null!;
    private RichButton continueButton = null!;
    private Button closeButton = null!;
    private Type defaultType;
    /// <summary>
    /// The store product of the chosen plan, found through the plan's Id, which is a separate
    /// value.
    /// </summary>
    private string productId = "";
    /// <summary>
    /// The last product granted by this popup, or null before the first, so that a retry does not
    /// grant it twice.
    /// </summary>
    private string? grantedProductId;

    public enum Type
    {
        Week = 0,
        Month = 1,
        Year = 2,
    }

    public override Task Render() => Fill(callback: null);

    /// <param name="callback">Runs when the player closes the popup, and after every attempt to subscribe.</param>
    public void Render(Action? callback) => Fill(callback).Forget();

    private static string PlanId(Type type) => type switch
    {
        Type.Year => Store.AnnualSubscription,
        Type.Month => Store.MonthlySubscription,
        _ => Store.WeeklySubscription,
    };

    /// <summary>
    /// The address doubles as the link's id, which LinkAt gives back when the text is pressed.
    /// </summary>
    private static string Link(string address, string text) => $"<b><u><link={address}>{text}</link></u></b>";

    private async Task Fill(Action? callback)
    {
        if (await ReadShop() is not { } shop)
        {
            return;
        }

        var plans = selectors.Select(tile => shop.Subscriptions.FirstOrDefault(plan => plan.Id == tile.ProductId)).ToList();
        // A plan missing from the catalogue is null in the list, so the pattern holds only when
        // all three were found. It also names the week's plan, whose amounts fill the benefit
        // texts.
        if (plans is not [{ } week, not null, not null])
        {
            Log.Warning("[Shop]: The catalogue lacks a subscription plan.");
            CloseSelf();
            return;
        }

        DoLocalize(goldCount: week.Gold, hintsCount: week.Zooms + week.Fills);
        InitButtons(callback);
        selectors.ForEach((tile, index) => tile.SetStatus(plans[index]!));
        OnSelectType(PlanId(defaultType));
        Present();
        AnalyticsWrapper.Event(Views.SubscriptionPopUp);
        AnalyticsWrapper.Event(Views.SubscriptionPopUpOnce);
    }

    private void DoLocalize(int goldCount, int hintsCount)
    {
        goldTitleText.Text = $"{goldCount} {_.GetString("Coins")}";
        boostTitleText.Text = $"{hintsCount} {_.GetString("Hints")}";
        termOfUse.Text = string.Join(
            ' ',
            Link(AcceptPolicyBehaviour.PrivacyPolicyUrl, _.GetString("Privacy Policy")),
            _.GetString("and"),
            Link(AcceptPolicyBehaviour.EulaUrl, _.GetString("Terms of Use")));
    }

    private void InitButtons(Action? callback)
    {
        DestroyDisposable.Clear();
        OnClick(closeButton, () =>
        {
            callback?.Invoke();
            AnalyticsWrapper.Event(Taps.SubscriptionClose);
            CloseSelf();
        });
        OnClick(continueButton, () => OnSubscribeClick(callback));
        OnClick(termsButton, () => GameSettings.OpenPage(termOfUse.LinkAt(Pointer.Position) ?? ""));
        selectors.ForEach(tile => OnClick(tile.Button, () => OnSelectType(tile.ProductId)));
    }

    private void OnSelectType(string id)
    {
        // First throws without a match, so an id has to be one of the tiles' ids, which Fill has
        // checked against the shop.
        productId = Db.Shop!.Subscriptions.First(plan => plan.Id == id).ProductId;
        selectors.ForEach(tile => tile.SetActive(tile.ProductId == id));
    }

    private async Task OnSubscribeClick(Action? callback)
    {
        // Off while the purchase runs, so that a second press cannot start another.
        continueButton.Interactable = false;
        try
        {
            await ServerCall.Busy(Subscribe, hasBackground: true);
        }
        catch (Exception error)
        {
            Events.Caught(error);
            (await PopupManager.Open<AlertPopup>()).Render(
                FailureText.OfPurchase(error, _.GetString("Something went wrong. Failed to complete the purchase")),
                retryAction: () => OnSubscribeClick(callback).Forget(),
                withClose: true);
        }

        // Reached after success and after a caught failure alike, so a failed try followed by a
        // good retry runs the callback twice.
        continueButton.Interactable = true;
        callback?.Invoke();
    }

    private async Task Subscribe()
    {
        // After a failed re-read, only the re-read is repeated.
        if (grantedProductId != productId)
        {
            await GrantKeys.Run(productId, key => Store.GrantAsync(productId, key: key));
            // Set only after the grant has returned, so a grant that throws is tried again in
            // full.
            grantedProductId = productId;
        }

        // These steps come before the close, so a failure in one of them leaves the popup open for
        // the retry.
        await Db.SyncEnergy();
        await Db.SyncDecors();
        await ShopPurchases.QueueGrant(popup => popup.RenderSubscription());

        // The year plan has no event of its own.
        AnalyticsWrapper.Event(productId.IsMonthlySubscription() ? Purchases.MonthlySubscription : Purchases.WeeklySubscription);
        CloseSelf(withResult: true);
    }
}
