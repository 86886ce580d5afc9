/*
 * Offers the two boosters and reports a press, without applying the booster or taking payment
 * itself. Template builds both buttons through Booster, and OnCreated then starts Initialize,
 * which reads the shop and writes the prices into them. Both buttons raise the same event, and the
 * booster's id tells the subscriber which was pressed.
 */
namespace Kestrova.Tessaly.Scenes.BlocksPuzzle;

/// <summary>The two booster buttons, with their prices. Every press buys one use.</summary>
public sealed class BoostersLayout : BehaviourBase
{
    /// <summary>Gives the booster's id in the shop.</summary>
    public event Action<string>? OnBoosterPurchase;

    public RichButton ReplaceButton { get; private set; } = null!;

    public RichButton RotateButton { get; private set; } = null!;

    /// <summary>
    /// Null when no shop is loaded or it does not list the id; Initialize then writes an empty
    /// text.
    /// </summary>
    public static int? PriceOf(string boosterId) => Db.Shop?.Boosts.FirstOrDefault(boost => boost.Id == boosterId)?.Price;

    /// <summary>When the shop cannot be read, the prices stay empty.</summary>
    public async Task Initialize()
    {
        try
        {
            // PriceOf reads Db.Shop, so the shop has to be synchronised before the prices are
            // looked up.
            await Db.SyncShop();
            (ReplaceButton.Text.Text, RotateButton.Text.Text) = ($"{PriceOf(Settings.BoosterReplaceId)}", $"{PriceOf(Settings.BoosterRotateId)}");
        }
        catch (Exception error)
        {
            // OnCreated does not await Initialize, so the error is reported here rather than
            // passed on to a caller.
            Events.Caught(error);
        }
    }

    public void SetInteractable(bool isInteractable) => ReplaceButton.Interactable = RotateButton.Interactable = isInteractable;

    protected override Node Template() => Look.Row(
        Look.Gap * 2,
        ReplaceButton = Booster(FigureBoosterType.Replacement, Settings.BoosterReplaceId).Named("Replace"),
        RotateButton = Booster(FigureBoosterType.Rotation, Settings.BoosterRotateId).Named("Rotate")).At(Anchor.Bottom, 0, 80);

    protected override void OnCreated() => Initialize().Forget();

    private RichButton Booster(FigureBoosterType type, string boosterId)
    {
        // The caption starts empty and is both placed on the slab and handed to the button,
        // through whose Text Initialize fills it.
        var price = Look.Caption("", TextSize.Heading, 120, 90);
        var button = Look.Tappable(
            Look.Slab(Palette.Violet, 420, 160, Radius.Card).With(
                Look.Icon(BlocksPuzzleAssets.GetBoosterSprite(type), 112).At(Anchor.Left, 40, 0),
                Look.Icon(Icons.Gold, 72).At(Anchor.Left, 190, 0),
                price.At(Anchor.Left, 265, 0)),
            price);
        button.AddListener(() => OnBoosterPurchase?.Invoke(boosterId));
        return button;
    }
}
