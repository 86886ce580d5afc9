/*
 * Builds a window with three alternative layouts, for resources, no ads and subscription, of which
 * Show activates one; the message and the button serve them all.
 */
namespace Kestrova.Tessaly.Scenes;

public sealed partial class TakeResourcePopup
{
    /// <summary>
    /// One cell is made for each kind, in grid order. Render looks up every cell's kind in its
    /// dictionary, so a kind added here needs an entry there, or the lookup throws.
    /// </summary>
    private static readonly CurrencyType[] Kinds =
        [CurrencyType.Gold, CurrencyType.Energy, CurrencyType.Fills, CurrencyType.Zooms, CurrencyType.Bomb, CurrencyType.Puzzle];

    protected override Node Template() => Look.Group(
        Look.Dimmer(),
        Look.Rays(1900),
        fireworksBehaviour = new FireworksBehaviour().At(0, 700),
        Look.Window(
            Look.DialogWidth,
            Look.Ribbon(_.GetString("Reward")),
            resourcesLayout = Look.Grid(3, 244, 268).With(resources = [.. Kinds.Select(kind => new RewardBehaviour(kind))]),
            noAdsLayout = Look.Illustration(Icons.NoAds),
            subscriptionLayout = Look.Column(
                8,
                Look.Illustration(Icons.Crown),
                Look.Title(_.GetString("Premium")).Upper(),
                Look.Note(_.GetString("Adventure pass")).Upper()),
            messageText = Look.Body(),
            takeButton = Look.Button(Palette.Leaf)));
}
