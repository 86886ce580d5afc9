/*
 * Shows the buttons that fit the state of the selected decor. Refresh works that state out: an
 * available decor gets the confirm button, one without a pass its price and a buy button, and one
 * from a current or coming pass the season's name. Clicks are passed on through Cancel and
 * Confirm, and what follows is up to the listeners. Refresh writes to controls that Template
 * assigns, so Template has to run first.
 */
using Kestrova.Tessaly.Scenes.LiveEvents;

namespace Kestrova.Tessaly.Scenes.House.Room;

/// <summary>The foot of the decor panel: a way out, and what it takes to have the selected decor.</summary>
public sealed class DecorSelectionControlLayout : Component
{
    private const float Height = 124;

    private RichButton cancelButton = null!;
    private RichButton buyButton = null!;
    private RichButton passInfoButton = null!;
    private Node buyRoot = null!;
    private Node passRoot = null!;
    private Plate buyCost = null!;
    private Image passIcon = null!;
    private Label passTitle = null!;
    private Label passSeasonName = null!;

    public event Action? Cancel;

    /// <summary>
    /// Raised by the confirm, buy and check buttons alike, so a listener has to tell from the decor
    /// which step is meant.
    /// </summary>
    public event Action? Confirm;

    public RichButton ConfirmButton { get; private set; } = null!;

    public Node TargetCurrencyRoot => Node;

    public void Refresh(InnerDecor? decor)
    {
        var isAvailable = decor is not null && HouseServices.IsInnerDecorAvailable(decor);
        // Null means that no pass or purchase is in question, because there is no decor or it is
        // already available. Comparisons of null with a status are false, so the buy and pass rows
        // both stay hidden.
        var status = decor is null || isAvailable ? (DecorPassStatus?)null : decor.GetPassStatus();
        var isOnAir = status == DecorPassStatus.OnAir;
        ConfirmButton.Node.SetActive(isAvailable);
        buyRoot.SetActive(status == DecorPassStatus.None);
        passRoot.SetActive(status is DecorPassStatus.OnAir or DecorPassStatus.Next);
        passInfoButton.Node.SetActive(isOnAir);
        buyCost.Text = $"{decor?.PriceGold}";
        passIcon.Sprite = isOnAir ? Icons.TicketGold : Icons.Ticket;
        passTitle.Text = isOnAir ? _.GetString("Available in:") : _.GetString("Will be available in:");
        // Written even while the row is hidden; without a decor or a season number it falls back
        // to season 1.
        passSeasonName.Text = BattlePassTitles.GetSeasonTitle(decor?.SeasonNumber ?? 1);
    }

    protected override Node Template() => Look.Row(
        24,
        cancelButton = Look.IconButton(Glyphs.Close, Palette.Rose, Height).Named("Cancel"),
        ConfirmButton = Look.Button(Palette.Leaf, "", 340, Height).Named("Confirm").With(Look.Icon(Glyphs.Check, 76).At(0, 6)),
        buyRoot = Look.Row(
            24,
            buyCost = Look.Pill(icon: Icons.Gold, height: 100),
            buyButton = Look.Button(Palette.Coral, _.GetString("Buy"), 340, Height)),
        passRoot = Look.Row(
            16,
            passIcon = Look.Icon(size: 110),
            Look.Column(0, passTitle = Look.Note(width: 420, height: 52), passSeasonName = Look.Heading(width: 420, height: 68)),
            passInfoButton = Look.Button(Palette.Gold, _.GetString("Check"), 260, Height)));

    protected override void OnCreated()
    {
        cancelButton.AddListener(() => Cancel?.Invoke());
        foreach (var button in (RichButton[])[ConfirmButton, buyButton, passInfoButton])
        {
            button.AddListener(() => Confirm?.Invoke());
        }
    }
}
