using Kestrova.Tessaly.Scenes.House;
using Kestrova.Tessaly.Scenes.House.Room;
using Kestrova.Tessaly.Scenes.Shop;
using Reqo.Requests.Exceptions;

namespace Kestrova.Tessaly.Scenes.Room;

// From a confirmed choice to the decor standing in the room: the gates, the purchase and the installation.
public sealed partial class RoomControllerBehaviour
{
    /// <summary>
    /// A confirmed choice, under the busy overlay. A gate that opens a popup or another scene ends it; a decor that is not the
    /// player's yet is bought; then it is either on its way or installed at once. A failure ends it where it happened.
    /// </summary>
    private Task OnDecorConfirm(DecorConfirmArgs args) => Attempt(() => ServerCall.Busy(async () =>
    {
        var decor = args.InnerDecor;
        if (await TryRenderSubscription(decor))
        {
            return;
        }

        if (!HouseServices.IsInnerDecorAvailable(decor))
        {
            if (TryRenderPass(decor) || await TryRenderNeedMorePopup(decor) || !await TryPurchaseItem(decor))
            {
                return;
            }

            RenderPurchase(decor);
        }

        if (GetItemOnItsWay(decor) is { } item)
        {
            RenderDeliveryProgressPopup(item, args).Forget();
        }
        else
        {
            await SyncUserAndDecors(await ServiceFactory.GetService<IDecorService>().InstallDecor(decor.Id));
            RenderInstalledDecor(args).Forget();
        }

        MonoAudioBehaviour.Instance.Play(Internal.DecorConfirm);
    }));

    /// <summary>Takes the user from the server's answer, and reads again the decor that the player owns and the decor on sale.</summary>
    private static async Task SyncUserAndDecors(UserWrapper answer)
    {
        Db.SyncUser(answer.ReadOnlyUser);
        await Db.SyncDecors();
        await Db.SyncShopDecors();
    }

    private static async Task<bool> TryRenderSubscription(InnerDecor decor)
    {
        if (decor.DecorType != DecorType.Subscription || User.HasAnySubscription())
        {
            return false;
        }

        await PopupManager.Render<SubscriptionPopup>(SubscriptionHelper.GetPopupName());
        return true;
    }

    private static bool TryRenderPass(InnerDecor decor)
    {
        if (decor.GetPassStatus() != DecorPassStatus.OnAir)
        {
            return false;
        }

        Storage.ReadyToMoveBattlePassRewardId = decor.Id;
        SceneFactory.Open(new LoadMainStrategy());
        return true;
    }

    private static async Task<bool> TryRenderNeedMorePopup(InnerDecor decor)
    {
        if (User.Gold >= decor.PriceGold)
        {
            return false;
        }

        await RenderNeedMorePopup();
        return true;
    }

    private static Task RenderNeedMorePopup() => NeedMorePopup.Show(CurrencyType.Gold);

    /// <summary>False when the server finds that the player cannot pay after all.</summary>
    private static async Task<bool> TryPurchaseItem(InnerDecor decor)
    {
        try
        {
            await SyncUserAndDecors(await ServiceFactory.GetService<IShopService>().PurchaseDecor(decor.Id));
            return true;
        }
        catch (HttpException error) when (error.PaymentRequired())
        {
            await RenderNeedMorePopup();
            return false;
        }
    }

    /// <summary>A delivery that has not arrived yet, while deliveries are switched on.</summary>
    private static DecorItem? GetItemOnItsWay(InnerDecor decor) =>
        Remotes.HouseDeliveryEnabled && HouseServices.GetDecorItem(decor) is { } item && HouseServices.IsOnItsWay(item) ? item : null;

    private static void SendPurchaseItemAnalytics(InnerDecor decor)
    {
        AnalyticsWrapper.Event(Meta.BuyHouseItem, ("id", decor.Id));
        if (decor is { PriceGold: > 0, IsDefault: false, DecorType: not DecorType.Subscription })
        {
            AnalyticsWrapper.ResourceSpentEvent(CurrencyType.Gold, decor.PriceGold, "decor");
        }
    }

    private void RenderPurchase(InnerDecor decor)
    {
        // Should the installation fail, the panel stays open, and must not ask for the price again.
        Selection.Refresh();
        CurrencyBehaviour.Refresh(withRecount: true).Forget();
        UpdateRewardProgress(isFirstEnter: false).Forget();
        SendPurchaseItemAnalytics(decor);
    }

    private async Task RenderInstalledDecor(DecorConfirmArgs args)
    {
        var decor = args.InnerDecor;
        Selection.Hide();
        if (args.WithCongrats)
        {
            ui.CongratsLayout.Render(decor.RoomType, decor.RoomItemType);
        }

        room.InitializeInnerDecor(decor, isConfirm: true);
        room.SetActivePlaceholders(true);

        // A free decor counts towards the room's presents as well, and no purchase has moved the bar for it.
        if (decor.PriceGold < 1)
        {
            UpdateRewardProgress(isFirstEnter: false).Forget();
        }

        if (decor.Keys > 0)
        {
            var counter = CurrencyBehaviour.GetCurrencyRect(CurrencyType.Keys);
            await CurrencyEffectRenderer.Render(CurrencyType.Keys, Selection.TargetCurrencyRoot, counter);
        }

        await CurrencyBehaviour.Refresh(withRecount: true);
        await TryTakeDeliveryItem();
    }
}
