using Kestrova.Tessaly.Scenes.House;
using Kestrova.Tessaly.Scenes.House.Room;
using Kestrova.Tessaly.Scenes.Shop;
using Reqo.Requests.Exceptions;

namespace Kestrova.Tessaly.Scenes.Room;

// From a confirmed choice to the decor standing in the room: the gates, the purchase and the installation.
public sealed partial class RoomControllerBehaviour
{
    private static async Task Reread(UserWrapper answer)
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

    private static void SendPurchaseItemAnalytics(InnerDecor decor)
    {
        AnalyticsWrapper.Event(Meta.BuyHouseItem, ("id", decor.Id));
        if (decor is { PriceGold: > 0, IsDefault: false, DecorType: not DecorType.Subscription })
        {
            AnalyticsWrapper.ResourceSpentEvent(CurrencyType.Gold, decor.PriceGold, "decor");
        }
    }

    private Task<bool> OnDecorConfirm(DecorConfirmArgs args) => Attempt(() => ServerCall.Busy(() => Confirm(args)));

    private async Task Confirm(DecorConfirmArgs args)
    {
        var decor = args.InnerDecor;
        if (await TryRenderSubscription(decor)
            || (!HouseServices.IsInnerDecorAvailable(decor) && (TryRenderPass(decor) || !await TryPurchaseItem(decor))))
        {
            return;
        }

        if (Remotes.HouseDeliveryEnabled && HouseServices.GetDecorItem(decor) is { } item && HouseServices.IsOnItsWay(item))
        {
            RenderDeliveryProgressPopup(item, args).Forget();
        }
        else
        {
            await TryInstallDecor(args);
        }

        MonoAudioBehaviour.Instance.Play(Internal.DecorConfirm);
    }

    private async Task<bool> TryPurchaseItem(InnerDecor decor)
    {
        if (await TryRenderNeedMorePopup(decor))
        {
            return false;
        }

        try
        {
            await Reread(await ServiceFactory.GetService<IShopService>().PurchaseDecor(decor.Id));
        }
        catch (HttpException error) when (error.PaymentRequired())
        {
            await RenderNeedMorePopup();
            return false;
        }

        // Should the installation fail, the panel stays open, and must not ask for the price again.
        Selection.Refresh();
        CurrencyBehaviour.Refresh(withRecount: true).Forget();
        UpdateRewardProgress(isFirstEnter: false).Forget();
        SendPurchaseItemAnalytics(decor);
        return true;
    }

    private async Task TryInstallDecor(DecorConfirmArgs args)
    {
        await Reread(await ServiceFactory.GetService<IDecorService>().InstallDecor(args.InnerDecor.Id));
        RenderInstalledDecor(args).Forget();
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
