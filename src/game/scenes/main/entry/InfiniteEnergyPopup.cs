/*
 * Render looks up the free energy effect in the shop, writes its duration and shows the popup, or
 * reports the server as unavailable if the effect can't be found. A tap runs HandlePurchase, which
 * grants the effect on the server, closes the popup and then plays the sound and the flight of
 * energy to the counter.
 */
using Reqo.Requests.Exceptions;

namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>The gift of a spell of unlimited energy, made once for each install.</summary>
public sealed partial class InfiniteEnergyPopup : Popup
{
    private const string EffectId = "com.tessaly.iap.energy";

    private Label notesText = null!;
    private RichButton takeButton = null!;
    private Node effectOrigin = null!;

    public override async Task Render()
    {
        if (await FindEffect() is not { } effect)
        {
            Fail();
            return;
        }

        var span = TimeSpan.FromMilliseconds(effect.Duration);
        // 7,200,000 ms read as 2 hours, 1,800,000 ms as 30 minutes.
        var period = span.TotalHours >= 1
            ? string.Format(_.GetString("{0} hours"), span.TotalHours)
            : string.Format(_.GetString("{0} minutes"), span.TotalMinutes);
        notesText.Text = string.Format(_.GetString("Unlimited energy for {0}"), period);
        OnClick(takeButton, HandlePurchase);
        ShowSelf();
    }

    private static async Task<InnerEffects?> FindEffect()
    {
        try
        {
            // A shop that is already loaded is reused. A failed sync is only reported, and the
            // lookup below then yields null if there is still no shop, which Render turns into the
            // alert.
            await (Db.Shop is null ? ServerCall.Busy(Db.SyncShop) : Task.CompletedTask);
        }
        catch (HttpException error)
        {
            Events.Caught(error);
        }

        return Db.Shop?.Effects.FirstOrDefault(effect => effect.Id == EffectId);
    }

    private static async Task Grant()
    {
        await ServiceFactory.GetService<IShopService>().PurchaseEffects(EffectId);
        await Db.SyncEnergy();
        // Reached only after both server calls succeed, so a failure leaves the count as it was.
        Storage.InfinityEnergyCount++;
    }

    private async Task HandlePurchase()
    {
        // Keeps a second tap from purchasing again while the first is under way.
        takeButton.Interactable = false;
        try
        {
            await ServerCall.Busy(Grant, hasBackground: true);
        }
        catch (HttpException)
        {
            Fail();
            return;
        }
        finally
        {
            // Closes the popup whatever the outcome, exceptions other than HttpException included;
            // on success the sound and the effect come after it.
            CloseSelf();
        }

        MonoAudioBehaviour.Instance.Play(Internal.Purchase);
        var counter = CurrencyBehaviour.GetCurrencyRect(CurrencyType.Energy);
        await CurrencyEffectRenderer.Render(CurrencyType.EnergyGold, effectOrigin, counter);
        await CurrencyBehaviour.Refresh();
    }

    private void Fail()
    {
        AlertPopup.Inform(_.GetString("Server not available. Please try again later")).Forget();
        CloseSelf();
    }
}
