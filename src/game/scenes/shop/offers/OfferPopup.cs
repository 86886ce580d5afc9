/*
 * Puts an offer's card in a dimmed popup under a picture of the heroine and the offer's emblem.
 * Render reads the shop, fills the card, presents the popup and reports the offer under its
 * analytics type. The concrete popups only pair a card with that type. The card comes in through
 * the constructor and is placed by Template, so Render fills the same object that is on screen.
 */
namespace Kestrova.Tessaly.Scenes.Shop;

/// <summary>Shows one offer's card outside the shop. It closes with true when the player has got an item of it.</summary>
public abstract class OfferPopup(OfferBehaviour offer, string analyticsType) : ShopPopup
{
    private Button closeButton = null!;

    public override async Task Render()
    {
        // Has to come first, because the card looks its packs up in Db.Shop.
        if (await ReadShop() is null)
        {
            return;
        }

        OnClick(closeButton, () => CloseSelf());
        offer.Render(() => CloseSelf(withResult: true));
        Present();
        ReportOffer(analyticsType);
    }

    protected override Node Template() => Look.Group(
        Look.Dimmer(),
        Look.Column(
            0,
            Look.Box(
                ShopLook.CardWidth,
                560,
                Look.Glow(760, Palette.Sunlight.WithAlpha(0.5f)).At(200, -40),
                ShopLook.Heroine(560).At(Anchor.BottomLeft, 10, 0),
                Look.Illustration(offer.Emblem, 380).At(230, -70),
                Look.Sparkles(420, 420).At(230, -60),
                closeButton = Look.CloseButton().At(Anchor.TopRight, 0, 0)),
            offer).At(0, 100).Having(new PopIn()));
}

public sealed class OfferEnergyPopup() : OfferPopup(new OfferEnergyBehaviour(), "energetic");

public sealed class OfferArtistPopup() : OfferPopup(new OfferArtistBehaviour(), "artist");

public sealed class OfferDoublePopup() : OfferPopup(new OfferDoubleBehaviour(), "double");

public sealed class OfferStarterPopup() : OfferPopup(new OfferStarterBehaviour(), "starter");
