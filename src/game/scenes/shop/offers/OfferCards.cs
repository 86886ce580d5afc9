/*
 * Defines the offers as small subclasses that supply an emblem, a colour, a title and products.
 * Their Template methods pass these to Card, and the base class does the rendering, the purchase
 * and the countdown. A timed offer is identified by its first product, and its static IsActive
 * asks the base about that id.
 */
namespace Kestrova.Tessaly.Scenes.Shop;

/// <summary>The timed offer of energy.</summary>
public sealed class OfferEnergyBehaviour : OfferBehaviour
{
    /// <summary>
    /// Hides the base method behind a property, so callers need not know the product id.
    /// </summary>
    public static new bool IsActive => OfferBehaviour.IsActive(Store.OfferEnergy);

    public override Sprite Emblem => Icons.EnergyPile;

    protected override Node Template() => Card(
        Palette.Sky.Shade(),
        _.GetString("Energetic Offer"),
        [new(Store.OfferEnergy, CurrencyType.Energy, CurrencyType.Gold)]);
}

/// <summary>The timed offer of boosters.</summary>
public sealed class OfferArtistBehaviour : OfferBehaviour
{
    public static new bool IsActive => OfferBehaviour.IsActive(Store.OfferArtist);

    public override Sprite Emblem => ShopLook.PaintPots;

    protected override Node Template() => Card(
        Palette.Coral,
        _.GetString("Artist Pack"),
        [new(Store.OfferArtist, CurrencyType.Gold, CurrencyType.Fills, CurrencyType.Zooms)]);
}

/// <summary>The timed offer of two packs, of which the player takes one.</summary>
public sealed class OfferDoubleBehaviour : OfferBehaviour
{
    /// <summary>
    /// The first pack's id stands for both, in line with TimedProductId, which takes the first
    /// item.
    /// </summary>
    public static new bool IsActive => OfferBehaviour.IsActive(Store.OfferDouble1);

    public override Sprite Emblem => ShopLook.PaintBox;

    protected override Node Template() => Card(
        Palette.Rose.Shade(0.15f),
        _.GetString("Epic Pack"),
        [new(Store.OfferDouble1, [.. InnerContents.Currencies]), new(Store.OfferDouble2, [.. InnerContents.Currencies])]);
}

/// <summary>The offer to a player who has run out of energy. It has no end.</summary>
public sealed class OfferStarterBehaviour : OfferBehaviour
{
    public override Sprite Emblem => Icons.EnergyPile;

    /// <summary>
    /// Null hides the timer pill and starts no countdown, so this card does not fade away by
    /// itself.
    /// </summary>
    protected override string? TimedProductId => null;

    protected override Node Template() => Card(
        Palette.Violet,
        _.GetString("Need more energy") + "?",
        [new(Store.OfferStarter, CurrencyType.Energy, CurrencyType.Gold)],
        Look.Column(
            12,
            Look.Pill(_.GetString("Special offer"), Palette.Gold),
            Look.Caption(_.GetString("Will be enough to buy important things!"), TextSize.Small, 920)).Padded(new(0, 0, 0, 16)));
}
