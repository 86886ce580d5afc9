namespace Kestrova.Tessaly.Scenes.Shop;

/// <summary>What the popups that offer something from the shop's catalogue have in common.</summary>
public abstract class ShopPopup : Popup
{
    /// <summary>Reads the catalogue unless it is held, until that succeeds. None when the popup has been closed meanwhile.</summary>
    protected async Task<InnerShop?> ReadShop()
    {
        if (Db.Shop is null && !await (ServerCall.Required with { HasBackground = true }).Run(Db.SyncShop))
        {
            CloseSelf();
        }

        return IsClosing ? null : Db.Shop;
    }

    protected void Present()
    {
        ShowSelf();
        MonoAudioBehaviour.Instance.Play(Internal.PopUpShow);
    }

    protected static void ReportOffer(string type) =>
        AnalyticsWrapper.Event(Views.OfferPopUp, ("type", type), ("rootScreen", SceneFactory.GetCurrentSceneName()));
}
